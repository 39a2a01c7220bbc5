namespace VarenClient;

/// <summary>A gun on a team's airship: one skill, cast with the stats of the team's average hero.</summary>
public sealed class AirshipCannonEntity : BaseEntity
{
    private const string AttackAnimation = "attack";

    public readonly CSkiller Skiller = new();
    public readonly CAttribute Attribute = new();

    /// <summary>The id of its skill.</summary>
    public int AirshipCannonId;
    public int Level;

    /// <summary>Its slot, counted from 0.</summary>
    public int PosIndex;
    public SkillPart? SkillMainPart;

    private AirshipEntity m_BelongAirship = null!;

    public override void DoAwake()
    {
        EntityType = EntityType.AirshipCannon;
        HasView = true;
    }

    public override void DoStart()
    {
        var slotCount = FightConfig.PvpCannonPos.Count;
        if (PosIndex < 0 || PosIndex >= slotCount)
            throw new FightException($"CannonList: Slot {PosIndex + 1} is not one of the airship's {slotCount} slots");

        PrefabName = FormattableString.Invariant($"airship_cannon_{AirshipCannonId}");
        RegisterComponent(Attribute);
        RegisterComponent(Skiller);
        World.HeroSystem.InitAttributeByTeamAvg(Attribute, EntityTeam);
        base.DoStart();

        Skiller.AddSkill(AirshipCannonId, Level);
        SkillMainPart = Skiller.GetSkill(AirshipCannonId)?.GetPartList().FirstOrDefault();
        SkillMainPart?.StartCastEvent = StartCastCallback;
        m_BelongAirship =
            World.HeroSystem.GetAirship(EntityTeam)
            ?? throw new FightException($"Airship: team {EntityTeam} has a cannon but no airship");
        Transform.Pos = GetBasePos();
    }

    public override void DoUpdate(LFloat deltaTime)
    {
        base.DoUpdate(deltaTime);
        Transform.Pos = GetBasePos() + m_BelongAirship.Transform.Pos;
    }

    /// <summary>Its offset from the ship. The slots are given for team B's ship, and team A's faces the other way.</summary>
    public LVector2 GetBasePos()
    {
        var slot = FightConfig.PvpCannonPos[PosIndex];
        return EntityTeam == EntityTeam.A ? new LVector2(-slot.x, slot.y) : slot;
    }

    private void StartCastCallback() => EntityView?.PlayAnimation(AttackAnimation);
}
