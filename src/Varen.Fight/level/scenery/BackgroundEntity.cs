namespace VarenClient;

/// <summary>One tile of a background layer. It slides left and wraps around.</summary>
public sealed class BackgroundEntity : BaseEntity
{
    public LFloat MoveSpeedRatio;

    /// <summary>The x at which it jumps back to <see cref="ResetPosition"/>, keeping its overshoot.</summary>
    public LFloat ResetTarget;
    public LFloat ResetPosition;

    // For the view only.
    public LFloat FollowCameraRatio;
    public bool FollowCameraScale;

    public override void DoAwake()
    {
        EntityType = EntityType.Background;
        HasView = true;
    }

    public override void DoUpdate(LFloat deltaTime)
    {
        base.DoUpdate(deltaTime);
        if (Transform.Pos.x <= ResetTarget)
            Transform.Pos.x += ResetPosition - ResetTarget;
        Transform.Pos.x -= World.BackgroundSystem.GetLayerSpeed(MoveSpeedRatio) * deltaTime;
    }

    protected override void Describe(StateWriter state)
    {
        state.Add(BeIgnoreFromSkill);
        DescribeCommonFields(state);
        state.Nested(Transform);
        state.Add(MoveSpeedRatio);
        state.Add(ResetPosition);
        state.Add(ResetTarget);
    }
}
