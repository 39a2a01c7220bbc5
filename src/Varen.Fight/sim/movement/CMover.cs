namespace VarenClient;

/// <summary>Moves its entity by speed and acceleration; on land it also falls, finds floors and stands on them.</summary>
public sealed partial class CMover : Component
{
    public MoveMode Mode;
    public LFloat Gravity;

    /// <summary>On land this holds back only the horizontal step: the mover still falls.</summary>
    public bool CanMove;

    /// <summary>How far above the floor the mover rests.</summary>
    public LFloat GroundDistance;
    public bool OnSlidingRope;

    /// <summary>A mover that is not rising is pulled onto its floor from this far above, so that it follows slopes.</summary>
    private const int LandingReach = 30;

    private CTransform2D m_Transform = null!;
    private LVector2 m_Speed;
    private LVector2 m_Acceleration;
    private bool m_FallingThrough;
    private int m_FallingThroughDuration;
    private int m_FallingTime;

    /// <summary>Raised in every tick that ends on a floor.</summary>
    public Action? OnFloorEvent { get; set; }

    private LFloat RestingHeight => CurrentFloor + GroundDistance;

    private bool IsDroppingThroughFloor => m_FallingThrough && CurrentFloor > MinFloor;

    public override void BindRef(BaseEntity entity)
    {
        base.BindRef(entity);
        m_Transform ??= entity.Transform;
    }

    public override void DoStart()
    {
        m_Speed = LVector2.zero;
        CanMove = true;
        m_FloorIndex = NoFloorIndex;
        CurrentFloor = LFloat.zero;
        m_FallingThroughDuration = FightConfig.FallingDuration;
    }

    public override void DoUpdate(LFloat deltaTime)
    {
        if (Mode == MoveMode.Land)
            MoveOnLand(deltaTime);
        else if (Mode == MoveMode.Air && CanMove)
            Fly(deltaTime);
    }

    /// <summary>Has it move this transform instead of its entity's own.</summary>
    public void SetTransform(CTransform2D transform2D) => m_Transform = transform2D;

    /// <summary>Lets it pass every floor but the lowest for a while.</summary>
    public void SetFallingThrough()
    {
        m_FallingThrough = true;
        m_FallingTime = 0;
    }

    public void SetFallingThroughDuration(int val) => m_FallingThroughDuration = val;

    public LVector2 GetAcceleration() => m_Acceleration;

    public void SetAcceleration(LVector2 val) => m_Acceleration = val;

    public void SetAccelerationX(LFloat val) => m_Acceleration.x = val;

    public void SetAccelerationY(LFloat val) => m_Acceleration.y = val;

    public LVector2 GetSpeed() => m_Speed;

    public void SetSpeed(LVector2 val) => m_Speed = val;

    public void SetSpeedX(LFloat val) => m_Speed.x = val;

    public void SetSpeedY(LFloat val) => m_Speed.y = val;

    public void AddSpeed(LVector2 val) => m_Speed += val;

    protected override void Describe(StateWriter state)
    {
        state.Add(CanMove);
        state.Add(CurrentFloor);
        state.Add(CurrentFloorIsRope);
        state.Add(Gravity);
        state.Add(GroundDistance);
        state.Add(MinFloor);
        state.Add(OnSlidingRope);
        state.Add(false, "OnlyMinFloor"); // Never set, but it holds a place in the hash.
        state.Add(m_Acceleration);
        state.Add(m_FallingThrough);
        state.Add(m_FallingTime);
        state.Add(m_FloorIndex);
        state.Add(m_FloorIndexChange);
        state.Add(m_Speed);
        state.Add(Mode);
    }

    private void Fly(LFloat deltaTime)
    {
        m_Speed += m_Acceleration * deltaTime;
        m_Transform.Pos += m_Speed * deltaTime;
    }

    private void MoveOnLand(LFloat deltaTime)
    {
        CalFloor();
        if (LetsGoOfRope())
            OnSlidingRope = false;
        if (CanMove)
            Run(deltaTime);
        Fall(deltaTime);
        if (ReachesFloor())
            Land();
        if (m_FallingThrough)
            CountFallingThrough(deltaTime);
    }

    private bool LetsGoOfRope() =>
        !CurrentFloorIsRope
        || (m_Speed.y > LFloat.zero && m_Transform.Pos.y > RestingHeight)
        || IsDroppingThroughFloor
        || m_FloorIndexChange;

    private void Run(LFloat deltaTime)
    {
        m_Speed.x += m_Acceleration.x * deltaTime;
        m_Transform.Pos.x += m_Speed.x * deltaTime;
    }

    private void Fall(LFloat deltaTime)
    {
        m_Speed.y += (m_Acceleration.y + Gravity) * deltaTime;
        m_Transform.Pos.y += m_Speed.y * deltaTime;
    }

    private bool ReachesFloor()
    {
        var isRising = m_Speed.y > LFloat.zero;
        var height = m_Transform.Pos.y;
        if (OnSlidingRope && (!isRising || height <= RestingHeight))
            return true;
        return !IsDroppingThroughFloor && !isRising && height <= RestingHeight + LandingReach;
    }

    private void Land()
    {
        m_Transform.Pos.y = RestingHeight;
        m_Speed.y = LFloat.zero;
        OnFloorEvent?.Invoke();
        if (CurrentFloorIsRope)
            OnSlidingRope = true;
    }

    private void CountFallingThrough(LFloat deltaTime)
    {
        if (m_FallingTime >= m_FallingThroughDuration)
            m_FallingThrough = false;
        m_FallingTime += deltaTime.Milliseconds();
    }
}
