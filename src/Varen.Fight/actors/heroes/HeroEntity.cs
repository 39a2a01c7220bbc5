namespace VarenClient;

/// <summary>One hero of a team's row. Made by <see cref="HeroSystem"/>; a revived hero is a new entity.</summary>
public sealed partial class HeroEntity : BaseEntity, ILocalHero
{
    /// <summary>From this height above its floor on, a runner counts as airborne.</summary>
    public const int FALL_DISTANCE = 30;
    public const int NoPositionBullet = -1;

    public readonly CMover Mover = new();
    public readonly CBoundingBox BoundingBox = new();
    public readonly CSkiller Skiller = new();
    public readonly CAttribute Attribute = new();

    public LVector2 StartPosition;
    public int HeroInfoId;
    public HeroInfo Info = null!;
    public FightHeroData FightHeroData = null!;
    public int PlayerId;
    public GamePlayer BelongPlayer = null!;
    public HeroStateType HeroState;

    /// <summary>Its order among the team's living heroes.</summary>
    public int HeroIndex;

    /// <summary>Its place in the row, which leaves out heroes that a bullet carries; 0 leads.</summary>
    public int HeroPosId;

    /// <summary>Its place among its player's heroes: each place repeats an operation a little later.</summary>
    public int HeroControlId;

    /// <summary>The bullet that carries it.</summary>
    public int PositionBulletId = NoPositionBullet;

    private bool m_Glide;

    public HeroSystem HeroSystem => World.HeroSystem;
    public HeroType HeroType => FightHeroData.HeroType;
    public HeroClass HeroClass => FightHeroData.HeroClass;
    public HeroGender HeroGender => FightHeroData.HeroGender;
    public bool OnSlidingRope => Mover.OnSlidingRope;
    public bool OnStandCollider => Mover.OnStandCollider;
    public bool IsCarried => PositionBulletId != NoPositionBullet;
    public override bool InWater => LevelSystem.CheckInWater(Transform.Pos.y + FightConfig.SwimSkew);

    public AnimationStateType LocalAnimationState => AnimationState;
    public CMover LocalMover => Mover;
    public CTransform2D LocalTransform => Transform;
    public bool LocalAnimationIsAttack => AnimationIsAttack;

    private LevelSystem LevelSystem => World.LevelSystem;
    private bool OnFoot => HeroSystem.TeamMode == TeamMode.Normal;
    private bool IsAirborne => Transform.Pos.y - Mover.CurrentFloor >= FALL_DISTANCE;

    /// <summary>Its home in the row, which trails away from the side that the team faces.</summary>
    public LFloat CalHeroPosX()
    {
        var behind = FightConfig.HeroGapPositionX * HeroPosId;
        return EntityTeam == EntityTeam.A ? StartPosition.x - behind : StartPosition.x + behind;
    }

    public void ResetMoveMode() => Mover.Mode = OnFoot && !InWater ? MoveMode.Land : MoveMode.Air;

    public bool CheckCanMove() =>
        !IsCarried && !Attribute.CheckInControl(ControlType.Stun) && !Attribute.CheckInControl(ControlType.Fetter);

    public bool CheckTeamLeader() => HeroPosId == 0 && !IsCarried;

    public bool CheckControlLeader(int playerId) => PlayerId == playerId && HeroControlId == 0;

    public override bool IsBeIgnored() =>
        HeroSystem.IsRush()
        || IsDead
        || BeIgnoreFromSkill > 0
        || HeroSystem.FightShowBeIgnored
        || HeroSystem.VictoryBeIgnored;

    public override void DoDie()
    {
        if (IsDead)
            return;
        IsDead = true;
        HeroSystem.AddAssistSkillPoint(EntityTeam, FightConfig.AssistSkillDiePoint);
        Skiller.TriggerSkill(SkillTriggerType.Die);
        World.AudioService.PlayFightVoice(Info.DieVoiceId);
        HeroSystem.TriggerHeroDie(this);
        DoDestroy();
        HeroSystem.CheckHeroAllDie(EntityTeam);
        HeroSystem.SortIndex(this, join: false);
        World.ViewService.NoticeHeroDie(Info.HeroId, EntityTeam);
    }

    /// <summary>Only a prediction has something to take down.</summary>
    public void DestroyLocalHero() { }

    private void ShowEffect(int effectId, LVector2 pos) =>
        World.BulletSystem.CreateBulletBoxEffect(effectId, this, pos);
}
