/*
 * Runs a team's assist skills and the points that pay for them. DoStart needs PlayerId and
 * EntityTeam set; it finds the player, fills the pool, registers the attribute and skill
 * components and then adds the skills. From then on DoUpdate follows the leading hero, casts on
 * the player's buttons and lets the points grow. PointPool keeps the balance, and the casting half
 * of the class spends it.
 */
namespace VarenClient;

/// <summary>A team's unseen caster: it holds the assist points and every skill that belongs to no single hero.</summary>
public sealed partial class AssistSkillerEntity : BaseEntity
{
    public const int ChargePoint = PointPool.ChargePoint;
    /// <summary>
    /// The cap before level rules: 2 charges of 1000 points make 2000, and a bonus of 1 makes 3000.
    /// Being a long, it keeps the sum from wrapping, and PointPool.Start then saturates the product
    /// to an int.
    /// </summary>
    private const long BaseCharges = 2;

    public readonly CSkiller Skiller = new();
    public readonly CAttribute Attribute = new();

    /// <summary>The player whose buttons cast the assist skills.</summary>
    public int PlayerId;
    public GamePlayer BelongPlayer = null!;

    private readonly PointPool m_Pool = new();

    public LFloat Point => m_Pool.Point;
    public int MaxPoint => m_Pool.MaxPoint;
    public LFloat AddPointRate => m_Pool.AddPointRate;

    /// <summary>The share of a cast's cost that comes back.</summary>
    public LFloat ReturnPointRate { get; private set; }

    private HeroSystem HeroSystem => World.HeroSystem;

    public override void DoAwake() => EntityType = EntityType.AssistSkiller;

    public override void DoStart()
    {
        BelongPlayer = HeroSystem.GetPlayer(PlayerId, nameof(FightAssistSkillData.BelongPlayer));
        // A team with no assist setup gets a default one, so the rest of the start needs no null
        // checks.
        var setup = HeroSystem.GetTeamSetup(EntityTeam).AssistSkill ?? new FightAssistSkillData();
        StartPool(setup.StartAssistPoint);

        RegisterComponent(Attribute);
        RegisterComponent(Skiller);
        HeroSystem.InitAttributeByTeamAvg(Attribute, EntityTeam);
        base.DoStart();

        Skiller.AddSkill(FightConfig.RushSkillId, 1);
        if (HeroSystem.IsPvp)
            Skiller.AddSkills(FightConfig.PvpSpecialSkill, levels: []);
        AddSkill(setup.AssistSkill1, setup.AssistSkill2);
        World.LevelSystem.CheckRuleAddSkill(this);
    }

    public override void DoUpdate(LFloat deltaTime)
    {
        base.DoUpdate(deltaTime);
        // With no valid hero left, the caster stays where it last was.
        if (HeroSystem.GetFirstValidHero(EntityTeam) is { } leader)
            Transform.Pos = leader.Transform.Pos;
        ExecuteInput();
        // Comes after the input, so points gained in this update can be spent from the next one
        // on. A full pool, or one that a refund has lifted over its cap, gains nothing.
        AddPoint(FightConfig.AssistSkillTimePoint * deltaTime);
    }

    // It lasts as long as the fight.
    public override void DoDie() { }

    public override void DoDestroy() { }

    public void AddPoint(LFloat val) => m_Pool.Add(val);

    private void StartPool(int startPoint)
    {
        var level = World.LevelSystem;
        m_Pool.Start(
            startPoint,
            BaseCharges + level.CheckRuleAssistSkillMaxPoint(EntityTeam),
            level.CheckRuleAssistSkillPointRate(EntityTeam)
        );
        ReturnPointRate = level.CheckRuleAssistSkillReturnRate(EntityTeam);
    }

    protected override void Describe(StateWriter state)
    {
        state.Add(BeIgnoreFromSkill);
        DescribeCommonFields(state);
        state.Nested(Attribute);
        state.Nested(Skiller);
        state.Nested(Transform);
    }
}
