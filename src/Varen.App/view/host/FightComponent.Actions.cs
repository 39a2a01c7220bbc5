/*
 * BindActions creates the actions and ties their keys to callbacks defined elsewhere in the class.
 * Bind also records each action in a list, through which EnableActions switches them all together.
 */
namespace VarenClient;

// The keys. What the pointer does depends on the level, so the script module feeds that in itself.
public sealed partial class FightComponent
{
    private readonly List<InputAction> m_Actions = [];

    /// <summary>
    /// These properties are null until BindActions has run, despite their non-nullable type.
    /// </summary>
    public InputAction UpInput { get; private set; } = null!;
    public InputAction DownInput { get; private set; } = null!;
    public InputAction P2UpInput { get; private set; } = null!;
    public InputAction P2DownInput { get; private set; } = null!;
    public InputAction AssistSkill1Input { get; private set; } = null!;
    public InputAction AssistSkill2Input { get; private set; } = null!;
    public InputAction ExtraSkillInput { get; private set; } = null!;

    private void BindActions()
    {
        // Up and down also report the release of the key, while the skills below react only to the
        // press.
        UpInput = Bind([Key.W, Key.Space], UpCallback, CancelUpCallback);
        DownInput = Bind([Key.S], DownCallback, CancelDownCallback);
        P2UpInput = Bind([Key.Up], UpCallbackP2, CancelUpCallbackP2);
        P2DownInput = Bind([Key.Down], DownCallbackP2, CancelDownCallbackP2);
        AssistSkill1Input = Bind([Key.Q, Key.Digit1], AssistSkill1Callback);
        AssistSkill2Input = Bind([Key.E, Key.Digit2], AssistSkill2Callback);
        ExtraSkillInput = Bind([Key.R, Key.Digit3], ExtraSkillCallback);
    }

    private InputAction Bind(Key[] keys, Action started, Action? cancelled = null)
    {
        var action = Engine.Input.AddAction(keys);
        action.Started += started;
        // Adding a null handler to an event does nothing, so actions without a cancel callback
        // need no check.
        action.Cancelled += cancelled;
        // An action left out of this list would not respond to EnableActions.
        m_Actions.Add(action);
        return action;
    }

    private void EnableActions(bool enable)
    {
        foreach (var action in m_Actions)
            action.Enabled = enable;
    }
}
