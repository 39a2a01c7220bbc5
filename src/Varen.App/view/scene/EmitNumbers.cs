/*
 * Shows a short-lived number at a place in the fight, using widgets that go round between a stack
 * of idle ones and the screen. The constructor starts loading the UI package, and its callback
 * fills the pool and prepares the digits; until then Show does nothing. Show takes an idle widget,
 * or makes one, and plays a transition whose finish callback puts it back. Dispose ends the
 * loading and releases both the widgets and the package.
 */
using System.Globalization;

namespace VarenClient;

/// <summary>The numbers that fly from hits and heals, from a pool that is filled before the fight begins.</summary>
internal sealed class EmitNumbers : IDisposable
{
    internal const string PackageFile = "ui/Fight/Fight_facet.bytes";
    private const int PreWarmCount = 50;
    private const int Jitter = 30;
    /// <summary>
    /// Holds each character that Show can write, so that PreWarm can prepare them all; a new symbol
    /// in the text belongs here too.
    /// </summary>
    private const string Characters = "+-0123456789";

    private readonly Stack<Number> m_Idle = [];
    /// <summary>
    /// Keeps each number ever made, whether idle or playing. It only grows, which the index
    /// captured in Create relies on.
    /// </summary>
    private readonly List<Number> m_All = [];
    private readonly AssetRequest m_Request;
    private UiPackage? m_Package;

    public EmitNumbers() => m_Request = GameEntry.Resource.Load<UiPackage>(PackageFile, PreWarm);

    public void Show(EmitNumberStyle style, int value, bool right, Vector2 place)
    {
        if (m_Package is null || LookOf(style, right) is not var (font, transition))
            return;

        // Never the fight's random source, in which one draw more would change all that follows.
        place += new Vector2(Random.Shared.Next(-Jitter, Jitter), Random.Shared.Next(-Jitter, Jitter));
        // With the pool empty, a further widget is made and later joins the pool, so no number is
        // dropped or cut short.
        var (widget, label, finish) = m_Idle.TryPop(out var idle) ? idle : Create();
        // From the fight's world to the screen, then to the UI root, worked out once as the number
        // starts.
        widget.Position = GameEntry.Ui.Root.ToLocal(GameEntry.Camera.MainCamera.ToScreen(place));
        widget.Visible = true;
        label.Font = font;
        // The sign comes from the style, not the value: 25 reads "+25" as a heal and "-25" as a
        // crit.
        label.Text = string.Create(
            CultureInfo.InvariantCulture,
            $"{(style == EmitNumberStyle.Heal ? '+' : '-')}{value}"
        );
        widget.Play(transition, finish);
    }

    public void Dispose()
    {
        m_Request.Cancel();
        // Goes through all numbers rather than the idle ones, so that those still playing are
        // disposed of as well.
        foreach (var number in m_All)
            number.Widget.Dispose();
        if (m_Package is not null)
            GameEntry.Resource.Unload(m_Package);
    }

    /// <summary>
    /// Null for a style without a look, which Show and PreWarm then pass over. A heal plays the
    /// same transition on either side.
    /// </summary>
    private static (string Font, string Transition)? LookOf(EmitNumberStyle style, bool right) =>
        style switch
        {
            EmitNumberStyle.Normal => ("ui://Common/EmitNumberFont1", right ? "Normal_R" : "Normal_L"),
            EmitNumberStyle.Crit => ("ui://Common/EmitNumberFont2", right ? "Crit_R" : "Crit_L"),
            EmitNumberStyle.Parry => ("ui://Common/EmitNumberFont3", right ? "Parry_R" : "Parry_L"),
            EmitNumberStyle.Heal => ("ui://Common/EmitNumberFont4", "Heal"),
            EmitNumberStyle.Dodge => ("ui://Common/EmitNumberFont5", right ? "Dodge_R" : "Dodge_L"),
            _ => null,
        };

    private void PreWarm(UiPackage package)
    {
        m_Package = package;
        for (var i = 0; i < PreWarmCount; i++)
            m_Idle.Push(Create());
        // Rasterising a digit in the middle of the fight would hold up the frame that first shows it.
        foreach (var style in Enum.GetValues<EmitNumberStyle>())
        {
            // Either side will do, as it changes the transition but not the font.
            if (LookOf(style, right: false) is ({ } font, _))
                GameEntry.Ui.Prepare(new Label(Characters) { Font = font });
        }
    }

    private Number Create()
    {
        var widget = GameEntry.Ui.Root.Add(GameEntry.Ui.Packages.Create("Fight", "EmitNumber"));
        (widget.Visible, widget.Touchable, widget.Pivot) = (false, false, Spot.Centre);
        // Ties the transitions to the game's speed, so that numbers slow down along with the
        // fight.
        widget.Transitions.ForEach(static transition => transition.IgnoresTimeScale = false);
        var label = widget.Children is [Label first, ..]
            ? first
            : throw new ContentException(PackageFile, "components.EmitNumber", "needs a label as its first child");

        // The callback needs the number that is only now being built, so it looks it up by index
        // when it runs.
        var index = m_All.Count;
        m_All.Add(new Number(widget, label, () => PutBack(m_All[index])));
        return m_All[index];
    }

    private void PutBack(Number number)
    {
        number.Widget.Visible = false;
        m_Idle.Push(number);
    }

    private sealed record Number(Widget Widget, Label Label, Action Finish);
}
