/*
 * Applies skill results to an arena of heroes A, B and C and enemies X and Y, then reads the
 * change from the target, its team or the fight. xUnit builds a new instance for each case, so
 * every case starts with a fresh arena and disposes it afterwards. Most tests call Apply, which
 * runs one result at once; its short form, which names only the target, casts from A. Where
 * triggers or cooldowns matter, a skill is handed over with Give, and Fire sets it off if the test
 * needs a casting.
 */
using static VarenClient.Tests.SkillArena;
using Result = VarenClient.SkillResultType;

namespace VarenClient.Tests;

public sealed class SkillResultTests : IDisposable
{
    private const int PropId = 1;

    /// <summary>
    /// The prop record has to be in the builder, since the release of a prop looks it up by this
    /// id.
    /// </summary>
    private readonly SkillArena m_Arena = new(builder => builder.Add(new PropInfo { PropId = PropId }));

    /// <summary>
    /// Taken from the enum itself, so a newly added result type is covered without touching the
    /// test.
    /// </summary>
    public static TheoryData<Result> EveryResult => [.. Enum.GetValues<Result>()];

    private WorldSystem World => m_Arena.World;

    private TeamData TeamA => World.HeroSystem.TeamDataDic[EntityTeam.A];

    public void Dispose() => m_Arena.Dispose();

    [Theory]
    [MemberData(nameof(EveryResult))]
    public void Any_result_survives_missing_records_components_and_teams(Result type)
    {
        // Terrain stands in for an entity that lacks what heroes and enemies have. The pairs below
        // use it once as caster and once as target.
        var bare = m_Arena.Fight.All<TerrEntity>()[^1];
        var part = new SkillPartInfo
        {
            ResultType = type,
            ResultSelector = 999,
            ResultSelector2 = 999,
            ResultSelector3 = 2,
        };
        foreach (
            var (caster, target) in ((BaseEntity, BaseEntity)[])
                [(bare, m_Arena.B), (m_Arena.A, m_Arena.X), (m_Arena.Y, bare)]
        )
            m_Arena.Apply(part, caster, target);

        // Results may leave work for later updates, so the fight runs on for two steps. An
        // exception here or in Apply fails the case.
        m_Arena.Fight.Step(2);

        Assert.Empty(m_Arena.Results);
    }

    /// <summary>
    /// Two updates of 30 ms make 60 ms. A duration of 60 is over by then, 61 has 1 ms left, and -1
    /// never runs out. What is left is 1 or 0, which also scales the expected speed of (3, 4).
    /// </summary>
    [Theory]
    [InlineData(60, 0)]
    [InlineData(61, 1)]
    [InlineData(-1, 1)]
    public void Lasting_results_are_taken_back_when_their_time_is_up(int duration, int left)
    {
        m_Arena.Apply(new() { ResultType = Result.BeIgnore, ResultDuration = duration }, m_Arena.A, m_Arena.X);
        m_Arena.Apply(
            new()
            {
                ResultType = Result.AddEnemySpeed,
                ResultDuration = duration,
                ResultValue = 3,
                ResultValue2 = 4,
            },
            m_Arena.A,
            m_Arena.X
        );

        World.SkillSystem.DoUpdate(Tick);
        World.SkillSystem.DoUpdate(Tick);

        Assert.Equal(
            (left, new LVector2(3 * left, 4 * left)),
            (m_Arena.X.BeIgnoreFromSkill, m_Arena.X.Mover.GetSpeed())
        );
    }

    /// <summary>
    /// B starts at its full 1000. Halving first gives 500, and two heals of 300 are capped at 1000.
    /// With the heals first they are wasted on full health, and 500 remains. A single part heals
    /// once, to 800, and costs a draw only when the list offers a choice.
    /// </summary>
    [Theory]
    [InlineData(false, false, new[] { 2, 3 }, 0, 1000)]
    [InlineData(true, false, new[] { 2, 3 }, 0, 500)]
    [InlineData(false, true, new[] { 3 }, 0, 800)]
    [InlineData(false, true, new[] { 2, 3 }, 1, 800)]
    public void Further_parts_get_the_targets_before_or_after_the_result(
        bool before,
        bool single,
        int[] parts,
        int draws,
        int hp
    )
    {
        SkillPartInfo Heal() =>
            new()
            {
                TriggerType = SkillTriggerType.Part,
                PickerType = SkillPickerType.FromTrigger,
                ResultType = Result.Heal,
                ResultValue = 300,
                CastCount = -1,
            };
        // The endless cast count of -1 avoids the multi-cast draw, here and in the heals, so the
        // draws counted are those that choose a part.
        var halve = Probe(picker: SkillPickerType.FromTrigger);
        (halve.ResultType, halve.ResultValue, halve.CastCount) = (Result.LossHp, Fixed(0.5), -1);
        (halve.TriggerBeforeResult, halve.TriggerSinglePart, halve.TriggerPartList) = (before, single, [.. parts]);
        var skill = m_Arena.Give(m_Arena.A, halve, Heal(), Heal());

        Assert.Equal(draws, m_Arena.Fight.DrawsOf(() => m_Arena.Fire(skill, "B")));
        Assert.Equal(Fixed(hp), m_Arena.B.Attribute.CurHp);
    }

    /// <summary>
    /// Without laying there is no counter to change, so the count stays 0. A newly laid counter
    /// already stands at one, and that one is part of the 5 added: the first round gives 5, not 6,
    /// and the second gives 10. Setting instead of adding stays at 5.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(0, 1, 5, 10)]
    [InlineData(0, 2, 5, 10)]
    [InlineData(1, 1, 5, 5)]
    public void Laying_a_counter_counts_as_one_of_what_is_added(int set, int lay, int once, int twice)
    {
        var counter = m_Arena.Define(SkillType.Other, Buff(BuffType.Counting)).SkillId;
        var part = new SkillPartInfo
        {
            ResultType = Result.ChangeCounting,
            ResultValue = 5,
            ResultSelector = set,
            ResultSelector2 = counter,
            ResultSelector3 = lay,
            ResultSelector4 = 1,
        };

        foreach (var count in (int[])[once, twice])
        {
            m_Arena.Apply(part, m_Arena.A, m_Arena.X);
            // Counters are kept per skill and per caster, so the lookup needs the id of A as well.
            Assert.Equal(count, m_Arena.X.Attribute.GetBuffCounting(counter, m_Arena.A.EntityId));
        }
    }

    /// <summary>
    /// Only the first row names a skill and a part that both exist. A wrong part or a wrong skill
    /// lays nothing and logs exactly one error.
    /// </summary>
    [Theory]
    [InlineData(FirstSkillId, 1, true)]
    [InlineData(FirstSkillId, 2, false)]
    [InlineData(999, 1, false)]
    public void A_buff_of_another_skill_is_laid_or_logged_as_missing(int skillId, int partId, bool exists)
    {
        m_Arena.Define(SkillType.Other, Buff(BuffType.PureDamage));
        m_Arena.Apply(Result.AddBuffById, m_Arena.X, selector: skillId, selector2: partId);
        Assert.Equal((exists, !exists), (m_Arena.X.Attribute.CheckPureDamage(), m_Arena.Fight.Errors.Count == 1));
    }

    /// <summary>
    /// CdTime is in milliseconds and the remaining time in seconds. Mode 0 clears it, mode 1 takes
    /// off 300 ms (2 to 1.7), and mode 2 takes off a share (2 less a quarter is 1.5). Undefined
    /// reaches the General skill too, while Ultra leaves it at 2.
    /// </summary>
    [Theory]
    [InlineData(SkillType.General, 0, 0, 0)]
    [InlineData(SkillType.General, 1, 300, 1.7)]
    [InlineData(SkillType.Undefined, 2, 0.25, 1.5)]
    [InlineData(SkillType.Ultra, 1, 300, 2)]
    public void Cooldowns_are_cleared_or_shortened_by_skill_type(SkillType type, int how, double value, double seconds)
    {
        var part = m_Arena.Give(m_Arena.B, SkillType.General, new SkillPartInfo { CdTime = 2000 }).GetPartList()[0];
        m_Arena.Apply(Result.ClearSkillCd, m_Arena.B, value, (int)type, how);
        Assert.Equal(Fixed(seconds), part.GetRemainCd());
    }

    /// <summary>
    /// With selector 1 the target is dead but stays in the fight, so both flags have to be checked.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void Destroy_kills_and_removes_unless_the_death_is_to_be_seen(int selector, bool removed)
    {
        m_Arena.Apply(Result.Destroy, m_Arena.X, selector: selector);
        Assert.Equal((true, removed), (m_Arena.X.IsDead, m_Arena.X.IsDestroyed));
    }

    [Fact]
    public void Enemies_props_and_terrain_appear_at_the_target()
    {
        m_Arena.Apply(Result.CallEnemyAt, m_Arena.Y, selector: EnemyId);
        m_Arena.Apply(Result.ReleasePropAt, m_Arena.Y, selector: PropId);
        m_Arena.Apply(Result.CreateTerrAt, m_Arena.Y, value: 900, selector: 1, selector2: 5);

        var terrain = m_Arena.Fight.All<TerrEntity>()[^1];
        // X and Y hold the first two places, which makes the called enemy number 2. It and the
        // prop take the full position of Y, while the terrain below takes only its x and lies at
        // height 0.
        Assert.Equal(new LVector2(1800, 300), m_Arena.Fight.All<EnemyEntity>()[2].Transform.Pos);
        Assert.Equal(new LVector2(1800, 300), Assert.Single(m_Arena.Fight.All<PropEntity>()).Transform.Pos);
        Assert.Equal(
            (new LVector2(1800, 0), m_Arena.A, TerrMoveXMode.Stand, TerrMoveYMode.FollowBelong, 900),
            (terrain.Transform.Pos, terrain.BelongEntity, terrain.XMode, terrain.YMode, terrain.TerrLiveDuration)
        );
    }

    /// <summary>
    /// From a target of 2 and a value of 3, the modes give 3, 2 + 3 = 5 and 2 * 3 = 6. An unknown
    /// mode changes nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(1, 5)]
    [InlineData(2, 6)]
    [InlineData(3, 2)]
    public void The_map_roll_is_set_added_to_or_multiplied(int how, int ratio)
    {
        World.LevelSystem.MapRollSpeedRatioTarget = 2;
        m_Arena.Apply(Result.MapRollSpeed, m_Arena.A, 3, how);
        Assert.Equal(Fixed(ratio), World.LevelSystem.MapRollSpeedRatioTarget);
    }

    [Fact]
    public void Team_results_fall_on_the_side_of_the_target()
    {
        (World.FightConfig.PvpFogSoundId, World.FightConfig.PvpReverseOperateSoundId) = (71, 72);
        // Drops the calls made while the fight was starting, so that only sounds from the results
        // below are compared.
        m_Arena.Fight.Host.Calls.Clear();

        m_Arena.Apply(Result.PvpFog, m_Arena.B, 3);
        // An enemy has no hero team to cover in fog: team A keeps its 3 seconds and the fog sound
        // is not played again.
        m_Arena.Apply(Result.PvpFog, m_Arena.X, 9);
        m_Arena.Apply(Result.PvpReverseOperate, m_Arena.B, 4);
        m_Arena.Apply(Result.AssistSkillChargePoint, m_Arena.B, 50);
        m_Arena.Apply(Result.AttackDirection, m_Arena.X, selector: 1);

        Assert.Equal(
            (Fixed(3), Fixed(4), Fixed(50), true),
            (TeamA.FogTime, TeamA.ReverseOperateTime, TeamA.AssistSkiller.Point, TeamA.ReverseAttack)
        );
        Assert.Equal([71, 72], m_Arena.Fight.Host.CallsTo("PlaySound").Select(args => (int)args[0]!));
    }

    /// <summary>
    /// Each Apply gives its part a skill id of its own, counting up from FirstSkillId. The last row
    /// therefore hits the Dot, which is laid first.
    /// </summary>
    [Theory]
    [InlineData(Result.CleanControl, 0, BuffType.Control)]
    [InlineData(Result.CleanArmor, 0, BuffType.Armor)]
    [InlineData(Result.RemoveDot, (int)DotType.Poison, BuffType.Dot)]
    [InlineData(Result.RemoveChangeAttr, 2, BuffType.ChangeAttr)]
    [InlineData(Result.RemoveBuffStackBySkillId, FirstSkillId, BuffType.Dot)]
    public void A_purge_ends_only_its_kind_of_buff(Result type, int selector, BuffType purged)
    {
        BuffType[] laid = [BuffType.Dot, BuffType.Control, BuffType.Armor, BuffType.ChangeAttr];
        foreach (var buff in laid)
            m_Arena.Apply(Buff(buff, buff == BuffType.Dot ? 1 : 100, selector: 1), m_Arena.A, m_Arena.X);

        m_Arena.Apply(type, m_Arena.X, selector: selector);
        // The list is read only after a step, once the fight has had an update in which to drop
        // the ended buffs.
        m_Arena.Fight.Step();

        Assert.Equal(laid.Except([purged]), m_Arena.X.Attribute.BuffList.Select(buff => buff.BelongPartInfo.BuffType));
    }

    [Theory]
    [InlineData(0, 60)]
    [InlineData(1, 30)]
    public void Energy_is_added_or_set(int set, int energy)
    {
        // Apply returns the id of the skill it made, and the gauge is addressed by that id. The
        // buff must be there before its energy can change.
        var gauge = m_Arena.Apply(Buff(BuffType.Energy, 100), m_Arena.A, m_Arena.B);
        m_Arena.Apply(Result.ChangeEnergy, m_Arena.B, 30, set, gauge);
        m_Arena.Apply(Result.ChangeEnergy, m_Arena.B, 30, set, gauge);
        Assert.Equal(Fixed(energy), m_Arena.B.Attribute.GetEnergy(gauge));
    }

    [Fact]
    public void A_revival_serves_the_casters_team_and_shows_no_effect_when_nobody_is_dead()
    {
        var revive = new SkillPartInfo
        {
            ResultType = Result.ReviveHero,
            ResultValue = Fixed(0.3),
            EffectBulletId = BulletId,
        };
        // Selector 0 kills and also removes C, so the revival has to bring back a hero who is gone
        // from the fight.
        m_Arena.Apply(Result.Destroy, m_Arena.C);

        m_Arena.Apply(revive, m_Arena.A, m_Arena.X);
        m_Arena.Apply(revive, m_Arena.A, m_Arena.X);

        // C returns with 0.3 of 1000. The second revival finds nobody dead, so the single box is
        // the one from the first.
        Assert.Equal([1000, 1000, 300], m_Arena.Fight.All<HeroEntity>().Select(hero => hero.Attribute.CurHp.ToInt()));
        Assert.Single(m_Arena.Fight.All<BulletBoxEntity>());
    }
}
