/*
 * Tests a hero's own data rather than its movement: suit replacements, skill animations and skins,
 * skill levels, the state hash and the text dump. Hero records are completed before Start, and the
 * hero is then read or driven directly. The hash and dump tests pin down output in which a small
 * change to the fields shows up.
 */
using System.Text;

namespace VarenClient.Tests;

public sealed class HeroEntityTests
{
    private readonly FightBuilder m_Builder = new();

    [Fact]
    public void A_suit_replaces_only_what_its_first_entry_lists()
    {
        var data = m_Builder.AddHero();
        data.HeroSuit = 7;
        m_Builder.Add(
            new HeroInfo
            {
                HeroId = data.HeroId,
                SuitReplaceInfoList = [Suit(6, "ice"), Suit(7, "fire"), Suit(7, "mud")],
            }
        );
        using var fight = m_Builder.Start();
        var hero = fight.Hero;

        Assert.Equal("hero_7", hero.PrefabName);
        // Suit 7 has two entries and the first wins, so "arrow" becomes "fire" and not "mud"; the
        // entry for suit 6 is passed over. "axe" is not listed and comes back unchanged, as does
        // sound 2 in the next check.
        Assert.Equal(("fire", "axe"), (hero.GetSuitReplacePrefab("arrow"), hero.GetSuitReplacePrefab("axe")));
        Assert.Equal((7, 2), (hero.GetSuitReplaceSound(1), hero.GetSuitReplaceSound(2)));

        static SuitReplaceInfo Suit(int id, string arrow) =>
            new()
            {
                SuitId = id,
                BulletPrefabReplaceInfoList = [new() { OriginPrefab = "arrow", NewPrefab = arrow }],
                BulletSoundReplaceInfoList = [new() { OriginSoundId = 1, NewSoundId = id }],
            };
    }

    [Fact]
    public void A_skill_shows_its_animations_and_skin_for_their_times_unless_a_custom_animation_cuts_in()
    {
        var show = new SkillAnimInfo
        {
            SkillId = 10,
            SkillPartId = 1,
            AnimQueue = [new() { AnimTime = 60 }, new() { AnimTime = 40 }],
            SkinName = "angry",
            SkinTime = 150,
        };
        m_Builder.AddListener(10, SkillTriggerType.Ball);
        m_Builder.Add(new HeroInfo { HeroId = m_Builder.AddHero(10).HeroId, SkillAnimInfoList = [show] });
        using var fight = m_Builder.Start();
        var hero = fight.Hero;
        fight.Watch(hero);

        hero.TriggerUltraSkill();
        // The queue holds 60 and 40 ms and the skin lasts 150 ms, which is five ticks of 30 ms. By
        // the fifth tick the animation is over and the skin is back to "normal".
        Assert.Equal(5, fight.StepUntil(() => hero.AnimationState != AnimationStateType.Skill));
        Assert.Equal(["angry", "normal"], fight.Host.CallsTo(nameof(IEntityView.ChangeSkin)).Select(args => args[0]));

        hero.TriggerUltraSkill();
        // A time of 30 ms is one tick. Afterwards the hero runs: the skill animation that was cut
        // short does not resume.
        hero.SetCustomAnim("wave", 30);
        fight.Step();
        Assert.Equal(AnimationStateType.Custom, hero.AnimationState);
        fight.Step();
        Assert.Equal(AnimationStateType.RunFast, hero.AnimationState);
    }

    [Fact]
    public void Skills_beyond_the_list_of_levels_have_level_1()
    {
        m_Builder.AddListener(10, SkillTriggerType.Ball);
        m_Builder.AddListener(11, SkillTriggerType.Ball);
        m_Builder.AddHero(10, 11).SkillLvList = [5];
        using var fight = m_Builder.Start();

        // The list has one level for two skills, so the second falls back to 1.
        Assert.Equal([5, 1], fight.Hero.Skiller.GetAllSkill().Select(skill => skill.SkillLv));
    }

    [Fact]
    public void The_hash_covers_queued_operations_but_not_those_due_at_0_nor_the_control_id()
    {
        using var fight = m_Builder.Start();
        var hero = fight.Hero;
        var before = Hash();

        hero.AddDelayOperate(OperateType.Up);
        // Changed between two queued operations, so the one comparison below covers the control id
        // as well as both of them.
        hero.HeroControlId = 1;
        hero.AddDelayOperate(OperateType.CancelUp);
        Assert.Equal(before, Hash());

        hero.AddDelayOperate(OperateType.Down);
        Assert.NotEqual(before, Hash());

        int Hash()
        {
            // The index starts at 0 for each hash; carried over from the last one, it could change
            // the result for an equal state.
            var index = 0;
            return hero.GetHash(ref index);
        }
    }

    [Fact]
    public void Dumps_keep_their_labels()
    {
        using var fight = m_Builder.Start();
        var dump = new StringBuilder();

        fight.Hero.DumpStr(dump, "");
        fight.Hero.BelongPlayer.DumpStr(dump, "");

        // The start fixes the first three labels, their order and the way that false, zero and an
        // empty name are written. Renaming or reordering those fields breaks the test.
        Assert.StartsWith("AnimationIsAttack:False\nBeIgnoreFromSkill:0\nCustomAnimName:\n", dump.ToString());
        Assert.Contains("\nIsFreeze:False\nLocalId:0\n", dump.ToString());
    }
}
