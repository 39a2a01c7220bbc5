/*
 * Applies results to heroes and enemies and checks the state they leave behind. The arena holds
 * the heroes A and B, the enemy X and the boss Y, and AddStagedEnemies prepares further enemies
 * for the tests of stages and summons. Most tests apply a bare result straight to a target. Those
 * that depend on a trigger or a cooldown give a fighter a whole skill instead. A is the caster
 * where a call names none.
 */
using static VarenClient.Tests.SkillArena;
using Result = VarenClient.SkillResultType;

namespace VarenClient.Tests;

/// <summary>The results that act on a hero or an enemy itself, or on its skills.</summary>
public sealed class FighterResultTests : IDisposable
{
    private const int ParentId = 3;
    private const int LimbId = 4;
    private const int StrongTemplateId = 7;

    private readonly SkillArena m_Arena = new(AddStagedEnemies);

    public void Dispose() => m_Arena.Dispose();

    [Fact]
    public void A_rush_kills_an_enemy_and_stuns_a_boss()
    {
        m_Arena.Apply(Result.Rush, m_Arena.X);
        m_Arena.Apply(Result.Rush, m_Arena.Y);

        // The same result ends differently by kind of enemy: X dies at once, while the boss
        // survives and is stunned.
        Assert.Equal((true, false, EnemyStatus.Stun), (m_Arena.X.IsDead, m_Arena.Y.IsDead, m_Arena.Y.EnemyStatus));
    }

    [Theory]
    [InlineData('X', true, 90, 1)]
    [InlineData('Y', false, 0, 0)]
    public void A_freeze_shows_its_effect_only_where_it_takes(char name, bool frozen, int time, int effects)
    {
        var target = m_Arena[name];
        var freeze = new SkillPartInfo
        {
            ResultType = Result.Freeze,
            ResultDuration = 90,
            EffectBulletId = BulletId,
        };
        m_Arena.Box.NotDestroy = true;

        m_Arena.Apply(freeze, m_Arena.A, target);

        Assert.Equal((frozen, time), (target.IsFreeze, target.FreezeRemainTime));
        // The effect depends on the freeze having taken hold, so the boss that resists it must not
        // show one.
        Assert.Equal(effects, m_Arena.Fight.All<BulletBoxEntity>().Count);
    }

    [Fact]
    public void A_spring_throws_its_target_up()
    {
        m_Arena.Apply(Result.Spring, m_Arena.B, 800);

        // The value of the result becomes the upward speed as it stands.
        Assert.Equal((Fixed(800), HeroStateType.Spring), (m_Arena.B.Mover.GetSpeed().y, m_Arena.B.HeroState));
    }

    [Fact]
    public void The_target_is_made_to_release_its_ultra_skill()
    {
        // Both heroes get an ultra that targets its own holder, so the recorded name tells whose
        // skill went off.
        foreach (var hero in (HeroEntity[])[m_Arena.A, m_Arena.B])
            m_Arena.Give(hero, SkillType.Ultra, Probe(SkillTriggerType.Ball, SkillPickerType.Self));

        m_Arena.Apply(Result.TriggerUltra, m_Arena.B);

        // The first B is the target of the triggering result, the second comes from B's own ultra.
        // If the caster's ultra had been released, the second name would be A.
        Assert.Equal("B B", m_Arena.Targets);
        Assert.Equal([m_Arena.B.Info.HeroId], m_Arena.Fight.Asked<int>(nameof(IViewService.ReleaseUltraSkill)));
    }

    [Fact]
    public void A_given_skill_starts_at_level_1_and_remembers_its_giver()
    {
        // The skill is just defined here. No hero owns it until the result hands it to B.
        var gift = m_Arena.Define(SkillType.Other, Probe()).SkillId;

        m_Arena.Apply(Result.AddSkill, m_Arena.B, selector: gift);

        var skill = m_Arena.B.Skiller.GetSkill(gift)!;
        Assert.Equal((1, m_Arena.A), (skill.SkillLv, skill.SourceEntity));
    }

    [Fact]
    public void A_skill_can_shorten_its_own_cooldowns_alone()
    {
        var cut = Probe();
        (cut.ResultType, cut.ResultValue) = (Result.CutDownCdThisSkill, 300);
        var own = m_Arena.Give(m_Arena.B, cut, new SkillPartInfo { CdTime = 2000 });
        var other = m_Arena.Give(m_Arena.B, new SkillPartInfo { CdTime = 2000 });

        m_Arena.Fire(own);

        // Cooldowns are set in milliseconds and read in seconds: 2000 - 300 leaves 1.7. Parts are
        // numbered from 1, and the cut itself is part 1 of its skill, so its cooldown is on part
        // 2.
        Assert.Equal((Fixed(1.7), Fixed(2)), (own.GetPart(2)!.GetRemainCd(), other.GetPart(1)!.GetRemainCd()));
    }

    [Theory]
    [InlineData(0, 250)]
    [InlineData(1, 0)]
    public void A_record_takes_the_value_that_came_with_the_trigger(int selector2, int recorded)
    {
        var record = m_Arena.Apply(Buff(BuffType.Record, 1), m_Arena.A, m_Arena.B);
        // Selector 0 stores the 250 that came with the trigger, and selector 1 stores 0 here. The
        // part's own value of 7 is a decoy that must not be recorded in either case.
        var part = new SkillPartInfo
        {
            ResultType = Result.RecordValue,
            ResultValue = 7,
            ResultSelector = record,
            ResultSelector2 = selector2,
        };

        m_Arena.Apply(part, m_Arena.A, m_Arena.B, customVal: 250);

        Assert.Equal(Fixed(recorded), ((RecordBuff)m_Arena.B.Attribute.BuffList[0]).Value);
    }

    [Fact]
    public void An_enemy_gains_energy_and_takes_a_place_in_the_drawing_order()
    {
        m_Arena.Apply(Result.AddEnemyEnergy, m_Arena.X, 30);
        m_Arena.Apply(Result.AddEnemyEnergy, m_Arena.X, 2.5);
        m_Arena.Apply(Result.SetSortingOrder, m_Arena.X, -7.9);

        // Energy adds up and keeps its fraction, while the drawing order is cut towards zero, so
        // -7.9 becomes -7.
        Assert.Equal((Fixed(32.5), -7), (m_Arena.X.CurEnergy, m_Arena.X.SortingOrder));
    }

    [Theory]
    [InlineData(Result.SwitchStage, false, 1, 0)]
    [InlineData(Result.SwitchStage, true, 0, 0)]
    [InlineData(Result.SubEnemySwitchStage, true, 0, 1)]
    [InlineData(Result.SubEnemySwitchStage, false, 0, 0)]
    public void A_stage_is_switched_for_the_target_or_for_the_casters_sub_enemies(
        Result type,
        bool parentCasts,
        int parentStage,
        int limbStage
    )
    {
        var parent = m_Arena.Fight.Spawn(ParentId);
        m_Arena.Fight.Step();
        // The parent is on one side and X on the other, so each result type is tried with the
        // parent in both roles.
        var (caster, target) = parentCasts ? (parent, m_Arena.X) : (m_Arena.X, parent);

        m_Arena.Apply(new() { ResultType = type }, caster, target);
        m_Arena.Fight.Step();

        // SwitchStage moves its target, so it leaves the parent alone when the parent casts it at
        // X. SubEnemySwitchStage ignores its target and moves the sub-enemies of the caster, so it
        // does nothing when X casts it. Stages count from 0.
        Assert.Equal((parentStage, limbStage), (parent.CurStageIndex, parent.SubEnemyList[0].CurStageIndex));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_summoned_enemy_takes_the_named_stats_and_may_follow_its_summoner(int follows)
    {
        var summon = new SkillPartInfo
        {
            ResultType = Result.CallEnemyAt,
            ResultSelector = EnemyId,
            ResultSelector3 = StrongTemplateId,
            ResultSelector4 = follows,
        };

        m_Arena.Apply(summon, m_Arena.Y, m_Arena.X);

        // X and Y come first in the list, so index 2 is the newcomer. Its 4000 hit points come
        // from the template named by ResultSelector3, and the enemy it may follow is the caster Y,
        // not the target X.
        var summoned = m_Arena.Fight.All<EnemyEntity>()[2];
        Assert.Equal((Fixed(4000), follows == 1 ? m_Arena.Y : null), (summoned.Attribute.MaxHp, summoned.FollowEnemy));
    }

    /// <summary>
    /// The arena gets this as a callback to fill the builder, since these definitions must be there
    /// before an enemy is spawned from them.
    /// </summary>
    private static void AddStagedEnemies(FightBuilder builder)
    {
        builder.Config.EnemyAttributeDataDic[StrongTemplateId] = new() { BaseHp = 4000 };
        AddTwoStageEnemy(LimbId, StageSwitchType.ByParent);
        AddTwoStageEnemy(ParentId, StageSwitchType.BySkill).SubEnemyList.Add(new() { EnemyId = LimbId });

        // Gives the enemy a second stage, and sets on the first one what makes it move on. The AI
        // type is returned so that the parent can add its limb to it.
        AiTypeInfo AddTwoStageEnemy(int id, StageSwitchType switchType)
        {
            var ai = builder.AddEnemy(id).AiTypeList[0];
            ai.AiStageList[0].SwitchType = switchType;
            ai.AiStageList.Add(new() { ActionList = [1] });
            return ai;
        }
    }
}
