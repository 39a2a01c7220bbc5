/*
 * Collects the operations of two local players into pending inputs; taking one hands it over and
 * puts a fresh input in its place. ProcessInput works the other way and deals a finished frame out
 * to the players in the game state. Operations are dropped unless the simulator is running and not
 * paused.
 */
namespace VarenClient;

/// <inheritdoc cref="IInputService"/>
public sealed class GameInputService : BaseService, IInputService
{
    /// <summary>
    /// Stands in for a player whom the frame leaves out. Nothing but its tick is changed, so it
    /// stays empty.
    /// </summary>
    private readonly PlayerInput m_NoInput = new();
    private PlayerInput m_CurInput = new();
    private PlayerInput m_Player2Input = new();

    public List<PlayerInput> InputRecord { get; set; } = [];

    public bool HasInput { get; private set; }

    private bool AcceptsInput => SimulatorService.IsSimulating && !SimulatorService.IsPause;

    public void AddInput(OperateType type, bool isAuto) => AddInput(type, LFloat.zero, LVector2.zero, isAuto);

    public void AddInput(OperateType type, LFloat param, LVector2 param2, bool isAuto)
    {
        if (!AcceptsInput)
            return;
        HasInput = true;
        var isSkill = type is OperateType.AssistSkill1 or OperateType.AssistSkill2 or OperateType.ExtraSkill;
        // A manual move, aim or place pauses auto fight; the three skill operations leave it
        // running.
        if (!isAuto && !isSkill)
            SimulatorService.World.AutoFightSystem.PauseAuto();
        m_CurInput.Add(type, param, param2);
        ViewService.AddLocalInput(type);
    }

    public void AddP2Input(OperateType type)
    {
        if (!AcceptsInput)
            return;
        if (type is not (OperateType.Up or OperateType.Down or OperateType.CancelUp or OperateType.CancelDown))
            throw new ArgumentOutOfRangeException(nameof(type));
        m_Player2Input.Add(type);
    }

    public PlayerInput GetPlayerInput()
    {
        var input = m_CurInput;
        if (HasInput && ConstStateService.FightMode == FightMode.Client)
        {
            // The tick is stamped just before recording; an input that is not recorded keeps tick
            // 0.
            input.Tick = SimulatorService.World.Tick;
            InputRecord.Add(input);
        }
        HasInput = false;
        // Replaced, not cleared, because the record may now hold the old object.
        m_CurInput = new PlayerInput();
        return input;
    }

    public PlayerInput GetPlayer2Input()
    {
        var input = m_Player2Input;
        m_Player2Input = new PlayerInput();
        return input;
    }

    public void ProcessInput(ServerFrame frame)
    {
        m_NoInput.Tick = frame.Tick;
        // Copied, because an AI player writes into its input and the frame may be a shared replay's.
        foreach (var player in GameStateService.GetGamePlayers())
            player.Input.CopyFrom(frame.InputOf(player.PlayerId) ?? m_NoInput);
    }
}
