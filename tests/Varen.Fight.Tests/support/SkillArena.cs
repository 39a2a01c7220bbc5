namespace VarenClient.Tests;

/// <summary>Three heroes, A to C, against a normal enemy X and a boss Y, with skills made up as the test goes.</summary>
public sealed class SkillArena : IDisposable
{
    public const int FirstSkillId = 10;
    public const int EnemyId = 1;
    public const int BossId = 2;

    /// <summary>One bullet that hovers where it is released, from a box that stays.</summary>
    public const int BulletId = 5;

    /// <summary>The first draw from this seed is 207868892: a roll of 68.892.</summary>
    public const int KnownSeed = 12345;

    private const string Names = "ABCXY";

    private readonly Queue<SkillInfo> m_BlankSkills = [];
    private readonly BaseEntity[] m_Fighters;

    public SkillArena(Action<FightBuilder>? adjust = null)
    {
        var builder = new FightBuilder();
        AddHero(builder, HeroType.Attacker, HeroClass.Warrior, HeroGender.Female);
        AddHero(builder, HeroType.Defender, HeroClass.Warrior, HeroGender.Male);
        AddHero(builder, HeroType.Supporter, HeroClass.Scholar, HeroGender.Female);
        builder.AddEnemy(EnemyId);
        builder.AddEnemy(BossId, EnemyType.Boss);
        builder.Add(new BulletInfo { BulletId = BulletId, BoxInfoList = [Box] });
        for (var id = FirstSkillId; id < FirstSkillId + 40; id++)
            m_BlankSkills.Enqueue(builder.AddSkill(id));
        adjust?.Invoke(builder);

        Fight = builder.Start();
        m_Fighters = [.. Fight.All<HeroEntity>().Take(3), Fight.Spawn(EnemyId), Fight.Spawn(BossId, x: 1800)];
        Fight.Step();
    }

    public static LFloat Tick => LFloat.FromRaw(FightBuilder.TickMs);

    public BulletBoxInfo Box { get; } =
        new()
        {
            LoopCount = 2,
            LoopDelay = 100_000,
            PathInfoList = [new() { FlyDuration = -1 }],
        };

    public TestFight Fight { get; }

    public WorldSystem World => Fight.World;

    public HeroEntity A => (HeroEntity)this['A'];

    public HeroEntity B => (HeroEntity)this['B'];

    public HeroEntity C => (HeroEntity)this['C'];

    public EnemyEntity X => (EnemyEntity)this['X'];

    public EnemyEntity Y => (EnemyEntity)this['Y'];

    /// <summary>The results that have not ended yet, oldest first.</summary>
    public List<SkillResultEntity> Results => Fight.All<SkillResultEntity>();

    /// <summary>The names of each result's targets, such as "AB X" for two results.</summary>
    public string Targets => string.Join(' ', Results.Select(result => NamesOf(result.TargetIdList)));

    public BaseEntity this[char name] => m_Fighters[Names.IndexOf(name)];

    public static LFloat Fixed(double value) => LFloat.FromRaw((long)Math.Round(value * 1000));

    /// <summary>A part that only leaves a trace in <see cref="Results"/>.</summary>
    public static SkillPartInfo Probe(
        SkillTriggerType trigger = SkillTriggerType.ExtraSkill,
        SkillPickerType picker = SkillPickerType.Self
    ) =>
        new()
        {
            TriggerType = trigger,
            PickerType = picker,
            ResultType = SkillResultType.NoResult,
        };

    public static SkillPartInfo Buff(BuffType type, LFloat value = default, int selector = 0) =>
        new()
        {
            ResultType = SkillResultType.AddBuff,
            BuffType = type,
            ResultDurationType = DurationType.Infinite,
            ResultValue = value,
            ResultSelector = selector,
        };

    public int[] Ids(string names) => [.. names.Select(name => this[name].EntityId)];

    public string NamesOf(IEnumerable<int> ids) =>
        string.Concat(
            ids.Select(id =>
                Array.FindIndex(m_Fighters, each => each.EntityId == id) is >= 0 and var i ? Names[i] : '?'
            )
        );

    /// <summary>A record under the next free id, with its parts numbered from 1.</summary>
    public SkillInfo Define(SkillType type, params SkillPartInfo[] parts)
    {
        var skill = m_BlankSkills.Dequeue();
        skill.SkillType = type;
        skill.SkillPartInfoList = [.. parts];
        foreach (var (index, part) in parts.Index())
            part.SkillPartId = index + 1;
        return skill;
    }

    public Skill Give(BaseEntity holder, params SkillPartInfo[] parts) => Give(holder, SkillType.Other, parts);

    public Skill Give(BaseEntity holder, SkillType type, params SkillPartInfo[] parts)
    {
        var id = Define(type, parts).SkillId;
        holder.GetSkiller()!.AddSkill(id, lv: 1);
        return holder.GetSkiller()!.GetSkill(id)!;
    }

    /// <summary>Offers the skill the event that a plain <see cref="Probe"/> waits for.</summary>
    public bool Fire(Skill skill, string targets = "", int customVal = 0) =>
        skill.BelongSkiller.TriggerSingleSkill(
            skill.SkillId,
            SkillTriggerType.ExtraSkill,
            Ids(targets),
            customVal: customVal
        );

    /// <summary>Applies the part's result, as a skill of its own.</summary>
    /// <returns>The id of that skill.</returns>
    public int Apply(SkillPartInfo part, BaseEntity caster, BaseEntity target, int customVal = 0)
    {
        var skill = Define(SkillType.Ultra, part);
        World.SkillSystem.CreateSkillResult([target], skill, part, 1, caster, customVal, caster);
        return skill.SkillId;
    }

    /// <summary>Has A apply a result that needs no more than a value and two selectors.</summary>
    public void Apply(SkillResultType type, BaseEntity target, double value = 0, int selector = 0, int selector2 = 0) =>
        Apply(
            new()
            {
                ResultType = type,
                ResultValue = Fixed(value),
                ResultSelector = selector,
                ResultSelector2 = selector2,
            },
            A,
            target
        );

    /// <summary>Lays a counting buff from A.</summary>
    /// <returns>The id of its skill.</returns>
    public int Count(BaseEntity target, int count)
    {
        var skillId = Apply(Buff(BuffType.Counting), A, target);
        target.GetAttribute()!.SetBuffCounting(skillId, count, A.EntityId);
        return skillId;
    }

    /// <summary>Ends the results made so far, to see what comes next alone.</summary>
    public void ForgetResults() => Results.ToList().ForEach(result => result.DoDestroy());

    public void Dispose() => Fight.Dispose();

    private static void AddHero(FightBuilder builder, HeroType type, HeroClass heroClass, HeroGender gender)
    {
        var hero = builder.AddHero();
        (hero.HeroType, hero.HeroClass, hero.HeroGender) = (type, heroClass, gender);
    }
}
