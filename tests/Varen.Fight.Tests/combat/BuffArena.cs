namespace VarenClient.Tests;

/// <summary>Three heroes and an enemy, each with 1000 hit points and 100 attack, to lay buffs on by hand.</summary>
public abstract class BuffArena : IDisposable
{
    protected const int SkillId = 7;
    protected const int NormalEnemyId = 1;
    protected const int BossId = 2;
    protected const int BlockId = 3;
    protected const int AtkCode = 1;

    private int m_LastPartId;
    private int m_LastListenerId = 500;

    protected BuffArena()
    {
        var builder = new FightBuilder();
        builder.AddHero(SkillId);
        builder.AddHero();
        builder.AddHero();
        builder.AddEnemy(NormalEnemyId);
        builder.AddEnemy(BossId, EnemyType.Boss);
        builder.AddEnemy(BlockId, EnemyType.Block);
        Skill = builder.AddSkill(SkillId);
        Fight = builder.Start();
        (Hero, Mate, Third) = (Heroes[0].Attribute, Heroes[1].Attribute, Heroes[2].Attribute);
        Foe = Fight.Spawn(NormalEnemyId).Attribute;
    }

    protected TestFight Fight { get; }

    /// <summary>The skill that every buff comes from.</summary>
    protected SkillInfo Skill { get; }

    protected CAttribute Hero { get; }

    protected CAttribute Mate { get; }

    protected CAttribute Third { get; }

    protected CAttribute Foe { get; }

    /// <summary>What the next percentage roll will be.</summary>
    protected LFloat NextRoll
    {
        get
        {
            var twin = new RandomService();
            twin.InitSeed(Fight.Random.State);
            return twin.Roll();
        }
    }

    private List<HeroEntity> Heroes => Fight.All<HeroEntity>();

    public void Dispose()
    {
        Fight.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static LFloat Num(double value) => SkillArena.Fixed(value);

    protected static void Is(double expected, LFloat actual) => Assert.Equal(Num(expected), actual);

    /// <summary>Updates one fighter's buffs, in ticks of 100 ms.</summary>
    protected static void Update(CAttribute holder, int ticks = 1)
    {
        for (var i = 0; i < ticks; i++)
            holder.DoUpdate(LFloat.FromRaw(100));
    }

    /// <summary>A part with an id of its own, whose buff lasts that many milliseconds or else for ever.</summary>
    protected SkillPartInfo Part(
        BuffType type,
        double v1 = 0,
        double v2 = 0,
        double v3 = 0,
        double v4 = 0,
        double v5 = 0,
        int selector = 0,
        int? ms = null,
        DurationType? until = null,
        int stacks = 1
    ) =>
        new()
        {
            SkillPartId = ++m_LastPartId,
            BuffType = type,
            ResultValue = Num(v1),
            ResultValue2 = Num(v2),
            ResultValue3 = Num(v3),
            ResultValue4 = Num(v4),
            ResultValue5 = Num(v5),
            ResultSelector = selector,
            ResultDurationType = until ?? (ms is null ? DurationType.Infinite : DurationType.Time),
            ResultDuration = ms ?? 0,
            StackCount = stacks,
        };

    /// <summary>Lays the part's buff, by default as the holder's own.</summary>
    /// <returns>Null when it was refused.</returns>
    protected BaseBuff? Lay(CAttribute holder, SkillPartInfo part, CAttribute? giver = null) =>
        holder.SetBuff(giver ?? holder, holder, Skill, part, 1, LFloat.zero, out var buff, out _) ? buff : null;

    protected void Hit(CAttribute holder, double damage, bool ignoreArmor = false)
    {
        var giver = holder == Foe ? Hero : Foe;
        holder.TakeDamage(
            Num(damage),
            DamageType.Normal,
            LVector2.zero,
            giver.Entity,
            SkillId,
            ignoreArmor,
            ignoreTrigger: false
        );
    }

    protected FightContribution ContributionOf(CAttribute fighter) =>
        Fight.World.DataSystem.GetFightContribution()[fighter.Entity.StatisticId];

    /// <summary>Gives the fighter a skill that runs the action whenever that event reaches it.</summary>
    protected void On(CAttribute fighter, SkillTriggerType type, Action action, int selector = 0) =>
        Listen(
            fighter,
            new()
            {
                TriggerType = type,
                TriggerSelector = selector,
                ResultType = SkillResultType.NoResult,
            }
        ).StartCastEvent = action;

    /// <summary>A list that fills with those events as they reach their fighters.</summary>
    protected List<SkillTriggerType> Hear(params (CAttribute Fighter, SkillTriggerType Type)[] events)
    {
        var heard = new List<SkillTriggerType>();
        foreach (var (fighter, type) in events)
            On(fighter, type, () => heard.Add(type));
        return heard;
    }

    /// <summary>The amount that comes with that event during the action; null when it does not occur.</summary>
    protected int? AmountWith(CAttribute fighter, SkillTriggerType type, Action action)
    {
        // A buff without any effect keeps the amount that its cast was given.
        var part = Part(BuffType.ShieldIgnoreDamage);
        (part.TriggerType, part.ResultType) = (type, SkillResultType.AddBuffSelf);
        Listen(fighter, part);
        action();
        return fighter.BuffList.Find(buff => buff.BelongPartInfo == part)?.CustomVal.ToInt();
    }

    private SkillPart Listen(CAttribute fighter, SkillPartInfo part)
    {
        var skiller = fighter.Entity.GetSkiller()!;
        var skill = new Skill(skiller, new SkillInfo { SkillId = ++m_LastListenerId, SkillPartInfoList = [part] }, 1);
        skill.ClearCd();
        skiller.GetAllSkill().Add(skill);
        return skill.GetPartList()[0];
    }
}
