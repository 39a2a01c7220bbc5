/*
 * Follows a skill from its trigger through cooldown, repeated casts and target choice to the
 * bullet boxes it releases. Each test fills in the shared probe part, gives it to A, then fires
 * the skill or lets CastTicks run A's skiller tick by tick. Results and boxes collected by the
 * arena show what was cast and when. The part has to be complete before Give, and control states
 * are set on the holder's attributes directly.
 */
using static VarenClient.Tests.SkillArena;

namespace VarenClient.Tests;

public sealed class CastingTests : IDisposable
{
    private readonly SkillArena m_Arena = new();
    private readonly SkillPartInfo m_Part = Probe();

    private HeroEntity Holder => m_Arena.A;

    private List<BulletBoxEntity> Boxes => m_Arena.Fight.All<BulletBoxEntity>();

    public void Dispose() => m_Arena.Dispose();

    /// <summary>
    /// A tick of 30 ms first checks the cooldown and then advances it, so a cast comes one tick
    /// after the time is full. At 45 ms a tick, 135 is reached in tick 3 and the cast falls in tick
    /// 4; the 35 left over plus two ticks make 125, hence tick 6. The rates belong to General and
    /// Auto skills, so Other runs at plain speed.
    /// </summary>
    [Theory]
    [InlineData(SkillType.Other, false, new[] { 5, 8, 11 })] // 120, 20 + 90, 10 + 90
    [InlineData(SkillType.General, false, new[] { 4, 6, 8, 10 })] // 45 ms a tick
    [InlineData(SkillType.General, true, new[] { 5, 8, 11 })]
    [InlineData(SkillType.Auto, false, new[] { 8 })] // 15 ms a tick
    public void A_cooldown_runs_at_its_rate_and_carries_its_overshoot(SkillType type, bool ignoreRate, int[] castTicks)
    {
        (Holder.Attribute.GeneralSkillCdRate, Holder.Attribute.AutoSkillCdRate) = (Fixed(0.51), Fixed(-0.5));
        (m_Part.TriggerType, m_Part.CdTime, m_Part.IgnoreCdRate) = (SkillTriggerType.Auto, 100, ignoreRate);
        m_Arena.Give(Holder, type, m_Part);
        Assert.Equal(castTicks, CastTicks(11));
    }

    [Fact]
    public void An_endless_cooldown_after_the_initial_one_waits_to_be_cleared()
    {
        (m_Part.TriggerType, m_Part.CdTime, m_Part.CustomInitCd) = (SkillTriggerType.Auto, -1, true);
        m_Arena.Give(Holder, SkillType.General, m_Part);
        Assert.Equal([1], CastTicks(5));

        // Clearing another type leaves the General skill waiting; Undefined clears it whatever its
        // type.
        Holder.Skiller.ClearCd(SkillType.Ultra);
        Assert.Empty(CastTicks(5));
        Holder.Skiller.ClearCd(SkillType.Undefined);
        Assert.Equal([1], CastTicks(5));
    }

    /// <summary>
    /// The first cast happens in Fire itself. The gap of 60 ms fills in two ticks, so the others
    /// fall in ticks 3 and 5. Disabling the skill does not stop a casting under way, and the draw
    /// is made once for the whole casting, not per cast.
    /// </summary>
    [Fact]
    public void Further_casts_follow_at_the_gap_even_when_disabled_and_share_one_multicast_draw()
    {
        (m_Part.CastCount, m_Part.CastGapTime) = (3, 60);
        var skill = m_Arena.Give(Holder, m_Part);

        var draws = m_Arena.Fight.DrawsOf(() =>
        {
            m_Arena.Fire(skill);
            skill.Enabled = false;
            Assert.Equal([3, 5], CastTicks(9));
        });

        Assert.Equal(1, draws);
    }

    [Fact]
    public void An_endless_casting_draws_nothing_and_lasts_until_a_control_breaks_it()
    {
        m_Part.CastCount = -1;
        var skill = m_Arena.Give(Holder, SkillType.General, m_Part);
        Assert.Equal(0, m_Arena.Fight.DrawsOf(() => m_Arena.Fire(skill)));
        Assert.Equal([1, 2, 3], CastTicks(3));

        Holder.Attribute.OnControlAdded(ControlType.Stun);
        // The tick under stun ends the casting for good. Were it only paused, the casts would
        // resume once the control is removed.
        Assert.Empty(CastTicks(1));
        Holder.Attribute.OnControlRemoved(ControlType.Stun);
        Assert.Empty(CastTicks(3));
    }

    [Theory]
    [InlineData(ControlType.Stun, "General Ultra Auto Enemy")]
    [InlineData(ControlType.Blind_Delete, "General Ultra Auto Enemy")]
    [InlineData(ControlType.Silence, "Ultra Auto Enemy")]
    [InlineData(ControlType.Disarm, "General Enemy")]
    [InlineData(ControlType.Fetter, "")]
    public void A_control_refuses_some_types_of_skill(ControlType control, string refused)
    {
        Holder.Attribute.OnControlAdded(control);
        // Each type gets a fresh skill, and Fire returns false when the control refuses it. The
        // query runs only once, inside the Join below, and keeps the order of the enum.
        var types = Enum.GetValues<SkillType>().Where(type => !m_Arena.Fire(m_Arena.Give(Holder, type, Probe())));
        Assert.Equal(refused, string.Join(' ', types));
    }

    /// <summary>
    /// The custom initial cooldown makes the skill ready at once despite its 1000 ms. With chance 0
    /// the casting still starts, so the first Fire succeeds, but no cast passes and the cooldown is
    /// given back.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(100, false)]
    public void A_casting_that_never_passed_its_conditions_can_give_the_cooldown_back(int chance, bool isReady)
    {
        (m_Part.CdTime, m_Part.CustomInitCd, m_Part.ClearCdWhenAllCastFailed) = (1000, true, true);
        m_Part.ConditionLogic = SkillConditionLogic.All;
        m_Part.CastConditionList = [new() { Type = SkillCastConditionType.Probability, Value = chance }];
        var skill = m_Arena.Give(Holder, m_Part);

        Assert.True(m_Arena.Fire(skill));
        Assert.Equal(isReady, m_Arena.Fire(skill));
    }

    [Fact]
    public void Random_targets_are_not_served_twice_in_one_casting()
    {
        (m_Part.PickerType, m_Part.RandomTargetCount) = (SkillPickerType.AllHero, 2);
        (m_Part.CastCount, m_Part.NoRepeatTargetInOnceTrigger) = (3, true);
        var skill = m_Arena.Give(Holder, m_Part);

        // One draw is for the multi-cast and two choose two of the three heroes.
        Assert.Equal(3, m_Arena.Fight.DrawsOf(() => m_Arena.Fire(skill)));
        // The second cast takes the one hero left without a draw. The third finds nobody and makes
        // no result.
        Assert.Equal(0, m_Arena.Fight.DrawsOf(() => Assert.Equal([1], CastTicks(3))));
        Assert.Equal("ABC", string.Concat(m_Arena.Targets.Order()).Trim());

        // A new casting forgets who was served, so it again has two targets to give.
        m_Arena.Fire(skill);
        Assert.Equal([2, 1, 2], m_Arena.Results.Select(result => result.TargetIdList.Count));
    }

    [Fact]
    public void Only_the_first_cast_sees_the_targets_and_the_value_of_its_trigger()
    {
        (m_Part.PickerType, m_Part.CastCount) = (SkillPickerType.FromTrigger, 2);
        (m_Part.BulletId, m_Part.ReleaseFromTrigger) = (BulletId, true);
        m_Arena.Fire(m_Arena.Give(Holder, m_Part), "YX", customVal: 42);
        // The trigger brings two boxes, at Y and X, both with the value 42. The second cast has no
        // trigger targets: its one box starts at the holder's release point with value 0, and no
        // target is added.
        CastTicks(2);

        Assert.Equal("YX", m_Arena.Targets);
        Assert.Equal([42, 42, 0], Boxes.Select(box => box.CustomVal.ToInt()));
        Assert.Equal(
            [
                new LVector2(1800, 300),
                new LVector2(1500, 300),
                Holder.Transform.Pos + Holder.Transform.ReleaseBulletSkew,
            ],
            Boxes.Select(box => box.Transform.Pos)
        );
    }

    [Fact]
    public void A_release_skips_an_entity_that_is_gone_and_needs_no_collision_box()
    {
        (m_Part.BulletId, m_Part.ReleaseFromTrigger) = (BulletId, true);
        m_Arena.Give(Holder, m_Part);
        var boxless = m_Arena.World.HeroSystem.TeamDataDic[EntityTeam.A].AssistSkiller;

        // The first id belongs to no entity and must be passed over without ending the release.
        // The ids are given directly, since Fire addresses targets by their arena letters.
        Holder.Skiller.TriggerSkill(SkillTriggerType.ExtraSkill, [99_999, boxless.EntityId]);

        Assert.Equal(boxless.Transform.Pos, Assert.Single(Boxes).Transform.Pos);
    }

    [Fact]
    public void Bullets_that_carry_the_result_lock_onto_the_targets_in_its_place()
    {
        (m_Part.PickerType, m_Part.BulletId) = (SkillPickerType.AllEnemy, BulletId);
        (m_Part.CreateResultWhenBulletHit, m_Part.ReleaseFromTarget) = (true, true);
        m_Arena.Fire(m_Arena.Give(Holder, m_Part));

        Assert.Empty(m_Arena.Results);
        // One box starts from each target, but each of them locks onto both.
        Assert.Equal(
            ["XY", "XY"],
            Boxes.Select(box => m_Arena.NamesOf(box.LockTargetList!.Select(each => each.EntityId)))
        );
    }

    /// <summary>
    /// Without the stay flag the second casting removes the box of the first, leaving one, and that
    /// goes when the holder is destroyed. With it, both boxes survive both events.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 0)]
    [InlineData(true, 2, 2)]
    public void Boxes_go_with_the_next_casting_or_the_holder_unless_made_to_stay(bool stay, int afterRecast, int atEnd)
    {
        (m_Part.BulletId, m_Arena.Box.NotDestroy) = (BulletId, stay);
        var skill = m_Arena.Give(Holder, m_Part);

        m_Arena.Fire(skill);
        m_Arena.Fire(skill);
        Assert.Equal(afterRecast, Boxes.Count);
        Holder.DoDestroy();
        Assert.Equal(atEnd, Boxes.Count);
    }

    /// <summary>The ticks, from 1, in which a result was made.</summary>
    private List<int> CastTicks(int ticks) =>
        [
            .. Enumerable
                .Range(1, ticks)
                .Where(_ =>
                {
                    var before = m_Arena.Results.Count;
                    // Only the holder's skiller is updated, not the whole fight. The count begins
                    // at 1 in each call, while cooldowns and castings carry on from the call
                    // before.
                    Holder.Skiller.DoUpdate(Tick);
                    return m_Arena.Results.Count > before;
                }),
        ];
}
