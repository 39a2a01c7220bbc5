namespace VarenClient;

/// <summary>Works out how large to draw a canvas that is laid out at the design size.</summary>
public sealed class AdaptationCanvas : AdaptationBase
{
    /// <summary>The canvas fits the screen's height rather than its width. A portrait screen leaves this as it was.</summary>
    public bool MatchesHeight { get; private set; } = true;

    /// <summary>Screen pixels to a design unit.</summary>
    public float Scale =>
        MatchesHeight ? Adaptation.Screen.Y / Adaptation.DefaultHeight : Adaptation.Screen.X / Adaptation.DefaultWidth;

    protected override void OnScreenResize()
    {
        if (Adaptation.WideMode)
            MatchesHeight = !Adaptation.IsNarrow;
    }
}
