namespace VarenClient;

/// <summary>A fitter: from its start to its end, it reacts to every change of the screen's size.</summary>
public abstract class AdaptationBase : Behaviour
{
    private AdaptationComponent? m_Adaptation;

    protected AdaptationComponent Adaptation => m_Adaptation ??= GameEntry.Components.Get<AdaptationComponent>();

    protected override void OnStart() => Adaptation.OnScreenResize += OnScreenResize;

    protected override void OnDestroy() => m_Adaptation?.OnScreenResize -= OnScreenResize;

    protected abstract void OnScreenResize();
}
