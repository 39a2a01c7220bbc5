namespace VarenClient;

public abstract partial class EntityLogicView
{
    private readonly SmoothMove m_SmoothMove = new();

    /// <summary>The share of its lag that the view makes up in each frame.</summary>
    protected virtual float FixRatio => 0.05f;

    /// <summary>How far to the side a hit throws a view, with so many milliseconds of the shake left.</summary>
    protected static LFloat DamageShake(LFloat timeLeft, int count, int duration, int range) =>
        timeLeft > 0 ? LMath.Sin((2 * count * LMath.PI * timeLeft).ShareOf(duration)) * range : LFloat.zero;

    protected void SmoothTransform(LVector2 dataPos, float elapseSeconds, bool noLerp) =>
        SmoothTransform(dataPos, Node, m_SmoothMove, elapseSeconds, noLerp);

    protected void SmoothTransform(LVector2 dataPos, Node node, SmoothMove smoothMove, float elapseSeconds, bool noLerp)
    {
        var (target, host) = (dataPos.Whole(), GameEntry.Fight);
        var jumps = noLerp || host.GameView is { EntityNoLerp: true } || !host.IsSimulating();
        if (jumps || SmoothMove.IsBeyondSmoothing(target - node.Position, elapseSeconds))
        {
            smoothMove.Snap(target, World.Tick);
            node.Position = target;
            return;
        }

        var ticks = elapseSeconds / World.ConstStateService.UpdateDeltaTimeFloat;
        node.Position += smoothMove.Advance(target, World.Tick, ticks, FixRatio);
    }
}
