/*
 * Binding resets the two flags and puts the rig in its waiting or normal loop. Each update then
 * eases the node into place, advances the rig and starts a one-time animation when the prop's
 * state calls for it.
 */
namespace VarenClient;

/// <summary>Draws a prop as it waits, becomes active and is taken.</summary>
public sealed class PropView : EntityLogicView<PropEntity>
{
    /// <summary>
    /// Each flag lets its animation start only once per bind. Without it, the clip would start
    /// again on every update for as long as the state lasts.
    /// </summary>
    private bool m_GetAnimPlayed;
    private bool m_ActiveAnimPlayed;

    protected override void OnBind()
    {
        (m_GetAnimPlayed, m_ActiveAnimPlayed) = (false, false);
        if (Puppet is not { } puppet)
            return;

        puppet.DefaultFade = 0;
        puppet.Rest();
        if (Data.Info.DelayActive)
            puppet.Loop(Data.Info.WaitAnimation);
        else if (Data.Info.SetNormalAnimation)
            puppet.Loop(Data.Info.NormalAnimation);
    }

    protected override void UpdateByData(bool onShow, float elapseSeconds)
    {
        SmoothTransform(Data.Transform.Pos, elapseSeconds, onShow);
        if (Puppet is not { } puppet)
            return;

        puppet.Advance(elapseSeconds);
        ShowProgress(puppet, Data.Info);
        // Only a RushBall prop is turned, by its parameter as a whole number; the others are held
        // at 0.
        Node.Rotation = Data.Info.Type == PropType.RushBall ? Data.Info.PropParameter.ToInt() : 0;
    }

    private void ShowProgress(Puppet puppet, PropInfo info)
    {
        if (info.SetGetAnimation && Data.IsDead && !m_GetAnimPlayed)
        {
            m_GetAnimPlayed = true;
            puppet.Play(info.GetAnimation, info.GetAnimationLoop);
        }
        else if (info.DelayActive && Data.IsActive && !m_ActiveAnimPlayed)
        {
            m_ActiveAnimPlayed = true;
            puppet.Play(info.ActiveAnimation, loop: false);
            if (info.SetNormalAnimation)
                puppet.Queue(info.NormalAnimation, loop: true);
        }
    }
}
