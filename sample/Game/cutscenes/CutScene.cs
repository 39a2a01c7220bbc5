namespace VarenClient.Game;

/// <summary>Something that takes the screen over while the fight waits. One that cannot be shown ends at once.</summary>
internal abstract class CutScene : Widget
{
    private readonly Button m_SkipButton;
    private int m_BegunInFrame;

    protected CutScene(GameData data)
    {
        (Tables, Stretch, Visible) = (data, Vector2.One, false);
        Content = Add(new Widget { Stretch = Vector2.One });
        Content.PointerClicked += _ => Advance();
        m_SkipButton = Add(
            new Button($"{data.Texts["skip"]}  Esc", Skip) { Size = new(0, 64), Color = Styles.Glass }.At(
                Spot.TopRight,
                -24,
                24
            )
        );
        m_SkipButton.Caption.Style = Styles.Small;
    }

    public event Action? Ended;

    public bool HasBegun => Visible;

    /// <summary>A key of its first frame was meant for the fight, or for the scene before.</summary>
    public bool HearsKeys => HasBegun && m_BegunInFrame != GameEntry.Engine.Clock.Frame;

    protected GameData Tables { get; }

    protected Widget Content { get; }

    protected RecordLoans Loans { get; } = new();

    protected bool CanSkip
    {
        get => m_SkipButton.Visible;
        set => m_SkipButton.Visible = value;
    }

    public void Begin()
    {
        (Visible, m_BegunInFrame) = (true, GameEntry.Engine.Clock.Frame);
        OnBegin();
    }

    public void Skip()
    {
        if (CanSkip)
            OnSkip();
    }

    /// <summary>Gives the screen back. Merely disposing it, as the end of the fight does, tells nobody.</summary>
    public void End()
    {
        if (IsDisposed)
            return;
        Dispose();
        Ended?.Invoke();
    }

    protected abstract void OnBegin();

    /// <summary>A click, Enter or Space.</summary>
    public virtual void Advance() { }

    protected virtual void OnSkip() => End();

    protected override void OnDispose() => Loans.Dispose();

    protected void EndAsUnknown(string table, int id)
    {
        GameEntry.Components.Log.Error($"datatables/Catalogue.json: {table}: there is no {Texts.Number(id)}");
        End();
    }
}
