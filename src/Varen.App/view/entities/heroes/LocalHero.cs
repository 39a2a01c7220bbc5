namespace VarenClient;

/// <summary>Predicts the height of one of the local player's heroes in lockstep, where inputs take a round trip to count.</summary>
/// <remarks>It moves a mover and a transform of its own, and only ever reads the fight.</remarks>
public sealed partial class LocalHero(HeroEntity heroData) : ILocalHero
{
    /// <summary>Up to this vertical speed, a hero counts as settled.</summary>
    private const int CorrectCheckSpeed = 50;

    /// <summary>From this gap in height on, a settled prediction is wrong.</summary>
    private const int ForceCorrectDistance = 300;

    private int m_ForceCorrectFlag;

    public HeroEntity HeroData => heroData;
    public HeroStateType HeroState { get; private set; }
    public AnimationStateType LocalAnimationState { get; private set; }
    public CMover LocalMover { get; } = new();
    public CTransform2D LocalTransform { get; } = new();
    public bool LocalAnimationIsAttack { get; private set; }

    private HeroSystem HeroSystem => heroData.HeroSystem;
    private FightConfig FightConfig => heroData.FightConfig;
    private int TickLength => heroData.World.ConstStateService.UpdateDeltaTime;
    private bool OnFoot => HeroSystem.TeamMode == TeamMode.Normal;
    private bool IsAirborne => LocalTransform.Pos.y - LocalMover.CurrentFloor >= HeroEntity.FALL_DISTANCE;

    public void DoStart()
    {
        LocalMover.OnFloorEvent = () => HeroState = HeroStateType.Running;
        LocalMover.SetTransform(LocalTransform);
        LocalMover.BindRef(heroData);
        LocalMover.Mode = MoveMode.Land;
        LocalMover.Gravity = FightConfig.Gravity;
        LocalMover.DoStart();
        LocalTransform.Pos = heroData.Transform.Pos;
        GameEntry.Fight.GameView?.SetLocalHero(heroData.EntityId, this);
    }

    public void DestroyLocalHero() => GameEntry.Fight.GameView?.RemoveLocalHero(heroData.EntityId);

    /// <summary>One tick.</summary>
    public void DoUpdate(LFloat deltaTime)
    {
        var lastY = LocalTransform.Pos.y;
        if (OnFoot)
            RunOnFoot();
        else
            Ride();
        m_OperateTime += deltaTime.Milliseconds();

        LocalMover.DoUpdate(deltaTime);
        HandleAnimation(deltaTime, isRising: LocalTransform.Pos.y > lastY);
        LocalTransform.Pos.x = heroData.Transform.Pos.x;
        if (OnFoot && heroData.InWater)
            FollowSwimmer();
        else
            CheckPrediction();
    }

    private static bool IsSettled(CMover mover) => LMath.Abs(mover.GetSpeed().y) <= CorrectCheckSpeed;

    private int WholeTicks(int milliseconds) => TickLength == 0 ? 0 : milliseconds / TickLength;

    private void RunOnFoot()
    {
        LocalMover.Mode = MoveMode.Land;
        if (TakeDue(m_TimeToUp))
            TryJump();
        if (TakeDue(m_TimeToDown))
            TryFall();
    }

    private void Ride()
    {
        LocalMover.Mode = MoveMode.Air;
        LocalMover.SetSpeed(LVector2.zero);
        HeroState = HeroStateType.Running;
        if (heroData.Vehicle is { } vehicle)
            LocalTransform.Pos = vehicle.GetSeatPos(heroData.VehiclePosId);
    }

    // The private mover knows nothing of water, and would run along the sea bed.
    private void FollowSwimmer()
    {
        ForceCorrect();
        LocalMover.SetSpeedY(heroData.Mover.GetSpeed().y);
    }

    // The fight is a round trip behind, so a gap proves nothing until it has lasted that long.
    private void CheckPrediction()
    {
        var isWrong =
            IsSettled(LocalMover)
            && IsSettled(heroData.Mover)
            && LMath.Abs(LocalTransform.Pos.y - heroData.Transform.Pos.y) >= ForceCorrectDistance;
        m_ForceCorrectFlag = isWrong ? m_ForceCorrectFlag + 1 : 0;
        if (isWrong && m_ForceCorrectFlag >= WholeTicks(GameEntry.Fight.PingVal))
            ForceCorrect();
    }

    private void ForceCorrect()
    {
        m_ForceCorrectFlag = 0;
        LocalTransform.Pos = heroData.Transform.Pos;
        HeroState = heroData.HeroState;
        LocalAnimationState = heroData.AnimationState;
        LocalAnimationIsAttack = heroData.AnimationIsAttack;
        DebugService.LogInfo("<color=#C55C4B>ForceCorrect!</color>");
    }
}
