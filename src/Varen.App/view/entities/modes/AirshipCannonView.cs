/*
 * The cannon idles in its standby loop, and PlayAnimation leads back into that loop after the
 * named clip. Team A's cannon is mirrored through the node's scale, with its stretched particles
 * handled separately.
 */
namespace VarenClient;

/// <summary>Draws an airship's cannon, turned towards the other ship.</summary>
public sealed class AirshipCannonView : EntityLogicView<AirshipCannonEntity>
{
    private const string Standby = "standby";

    private bool IsMirrored => Data.EntityTeam == EntityTeam.A;

    public override void PlayAnimation(string animName) => Puppet?.Lead(animName, Standby);

    protected override void OnBind()
    {
        if (IsMirrored)
            MirrorStretchedParticles();
        Puppet?.Loop(Standby);
    }

    protected override void OnUnbind()
    {
        // Pairs with the call in OnBind, so the team must not change in between.
        if (IsMirrored)
            MirrorStretchedParticles();
    }

    protected override void UpdateByData(bool onShow, float elapseSeconds)
    {
        Node.Scale = ViewUnits.Facing(IsMirrored);
        SmoothTransform(Data.Transform.Pos, elapseSeconds, onShow);
        Puppet?.Advance(elapseSeconds);
    }
}
