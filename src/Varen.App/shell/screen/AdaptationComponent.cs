namespace VarenClient;

/// <summary>Compares the screen with the one that the game is laid out for, and tells the fitters when it changes.</summary>
public sealed class AdaptationComponent : FrameworkComponent
{
    public event Action? OnScreenResize;

    public int DefaultWidth { get; set; } = 1920;
    public int DefaultHeight { get; set; } = 1080;
    public float DefaultRatio { get; private set; }
    public float ActualRatio { get; private set; }

    /// <summary>The screen is wider than it is high.</summary>
    public bool WideMode { get; private set; }
    public Vector2 ScreenSize { get; private set; }

    /// <summary>The screen is narrower than the design, so fitting its height would cut off the sides.</summary>
    public bool IsNarrow => DefaultRatio > ActualRatio;

    /// <summary>The whole screen in design units: the design size, and more along one axis.</summary>
    public Vector2 RootSize => Screen * MathF.Max(DefaultWidth / Screen.X, DefaultHeight / Screen.Y);

    // A minimised window has no size at all.
    internal Vector2 Screen => Vector2.Max(Engine.ScreenSize, Vector2.One);

    public void Init()
    {
        DefaultRatio = (float)DefaultWidth / DefaultHeight;
        RefreshData();
    }

    public void RefreshData()
    {
        ActualRatio = Screen.X / Screen.Y;
        WideMode = ActualRatio > 1;
        OnScreenResize?.Invoke();
    }

    protected override void OnUpdate(float seconds)
    {
        if (Engine.ScreenSize == ScreenSize)
            return;

        ScreenSize = Engine.ScreenSize;
        RefreshData();
    }
}
