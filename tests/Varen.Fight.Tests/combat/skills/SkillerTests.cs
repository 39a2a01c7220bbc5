/*
 * Checks how an entity's skiller adds, triggers, updates and hashes skills. A test gives probe
 * skills to arena entity A, offers an event through TriggerSkill or Fire, or runs DoUpdate, and
 * then reads m_Arena.Results, which lists the started parts in order. xUnit builds a new instance
 * for each test case, so results and skill ids start afresh. Ids count up from 10 in the order in
 * which skills are defined or given, and the expected lists rely on that.
 */
using System.Text;
using static VarenClient.Tests.SkillArena;

namespace VarenClient.Tests;

public sealed class SkillerTests : IDisposable
{
    private readonly SkillArena m_Arena = new();

    private CSkiller Skiller => m_Arena.A.Skiller;

    public void Dispose() => m_Arena.Dispose();

    [Fact]
    public void Adding_a_held_skill_enables_it_and_changes_only_its_source()
    {
        var skill = m_Arena.Give(m_Arena.A, Probe());
        Skiller.DisableAllSkill();
        Assert.False(m_Arena.Fire(skill));

        // The skill is held already, so lv 9 is dropped and the level stays 1, while the source
        // becomes B and the disabled skill can fire again.
        Skiller.AddSkill(skill.SkillId, lv: 9, m_Arena.B);

        Assert.True(m_Arena.Fire(Assert.Single(Skiller.GetAllSkill())));
        Assert.Equal((1, m_Arena.B), (m_Arena.Results[0].SkillLv, m_Arena.Results[0].SourceEntity));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(999, 1)]
    public void A_skill_without_a_record_is_skipped(int id, int errors)
    {
        // Id 0 means no skill and passes silently; 999 is an id without a record and logs one
        // error. Neither throws.
        Skiller.AddSkill(id, lv: 1);
        Assert.Empty(Skiller.GetAllSkill());
        Assert.Equal(errors, m_Arena.Fight.Errors.Count);
    }

    [Fact]
    public void Events_nest_depth_first_in_the_order_of_skills_and_parts()
    {
        var first = Probe();
        first.TriggerPartList = [3];
        // Parts get ids 1, 2, 3 by position. Part 1 triggers part 3, whose result comes before
        // that of part 2, because a nested event runs to its end before the outer one moves on.
        m_Arena.Give(m_Arena.A, first, Probe(), Probe(SkillTriggerType.Part));
        m_Arena.Give(m_Arena.A, Probe());

        Assert.True(Skiller.TriggerSkill(SkillTriggerType.ExtraSkill));

        Assert.Equal(
            [(10, 1), (10, 3), (10, 2), (11, 1)],
            m_Arena.Results.Select(result => (result.SkillId, result.PartId))
        );
    }

    [Fact]
    public void An_event_reaches_the_skills_that_were_held_when_it_was_offered()
    {
        // Ids by creation: the taught skill is 10, the teacher 11, the bystander 12. The first
        // event starts 11 and 12; skill 10, learned meanwhile, has to wait. The teacher removes
        // itself while casting, so the second event starts 12 and then 10, which was added last.
        var teach = Probe();
        (teach.ResultType, teach.ResultSelector) = (
            SkillResultType.AddSkill,
            m_Arena.Define(SkillType.Other, Probe()).SkillId
        );
        var teacher = m_Arena.Give(m_Arena.A, teach);
        m_Arena.Give(m_Arena.A, Probe());
        teacher.GetPartList()[0].StartCastEvent = () => Skiller.RemoveSkill(teacher.SkillId);

        Skiller.TriggerSkill(SkillTriggerType.ExtraSkill);
        Skiller.TriggerSkill(SkillTriggerType.ExtraSkill);

        Assert.Equal([11, 12, 12, 10], m_Arena.Results.Select(result => result.SkillId));
    }

    [Fact]
    public void A_part_that_triggers_itself_for_ever_ends_the_fight_with_an_error()
    {
        var echo = Probe(SkillTriggerType.Part);
        // The part's own id is 1, so its cast offers the event that starts it again.
        echo.TriggerPartList = [1];
        m_Arena.Give(m_Arena.A, echo);

        var error = Assert.Throws<FightException>(() => Skiller.TriggerSkill(SkillTriggerType.Part, selector: 1));

        Assert.StartsWith("Skill 10:", error.Message);
    }

    [Fact]
    public void So_do_two_ultra_skills_that_answer_each_other()
    {
        m_Arena.Give(m_Arena.A, SkillType.Ultra, Probe(SkillTriggerType.SkillMainPart));
        m_Arena.Give(m_Arena.A, SkillType.Ultra, Probe(SkillTriggerType.SkillMainPart));
        Assert.Throws<FightException>(() => Skiller.TriggerSkill(SkillTriggerType.SkillMainPart));
    }

    [Fact]
    public void Only_nesting_counts_toward_that_limit()
    {
        var skill = m_Arena.Give(m_Arena.A, Probe());
        // These casts follow one another, so the depth must fall back after each; a counter that
        // kept growing would fail halfway.
        Assert.All(Enumerable.Range(0, 2 * TriggerDepth.Limit), _ => Assert.True(m_Arena.Fire(skill)));
    }

    [Fact]
    public void A_waiting_level_pauses_every_skill_and_a_fight_show_all_but_enemy_skills()
    {
        m_Arena.Give(m_Arena.A, SkillType.General, Probe(SkillTriggerType.Auto));
        var enemySkill = m_Arena.Give(m_Arena.A, SkillType.Enemy, Probe(SkillTriggerType.Auto));

        m_Arena.World.LevelSystem.WaitTime = 1;
        Skiller.DoUpdate(Tick);
        Assert.Empty(m_Arena.Results);

        // The wait must end first, or it would hold back the enemy skill as well.
        m_Arena.World.LevelSystem.WaitTime = 0;
        m_Arena.World.HeroSystem.StartFightShow(1000, beIgnored: false);
        Skiller.DoUpdate(Tick);
        Assert.Equal(enemySkill.SkillId, Assert.Single(m_Arena.Results).SkillId);
    }

    [Fact]
    public void The_hash_weighs_each_field_in_the_order_of_the_dump()
    {
        m_Arena.Give(m_Arena.A, new SkillPartInfo { CdTime = 100 });
        Skiller.DoUpdate(Tick);
        Skiller.AddBulletBoxRef(FirstSkillId, 1, entityId: 7);
        var (index, dump) = (0, new StringBuilder());
        int Prime(int i) => PrimerLUT.GetPrimer(i);

        // One running index numbers the fields across nested objects, and fields that are zero use
        // up a number too: 10 and 1 are the skill and part ids at 3 and 4, and the cooldown of 30
        // stands at 9. A nested hash is then weighted with the next free number, 12 for the part
        // and 13 for the skill.
        var part = 1 + 10 * Prime(3) + Prime(4) + 30 * Prime(9) + 7 * Prime(11);
        var skill = 1 + Prime(1) + 10 * Prime(2) + part * Prime(12);
        Assert.Equal(1 + 7 * Prime(0) + skill * Prime(13), Skiller.GetHash(ref index));
        Skiller.DumpStr(dump, "");
        Assert.Contains(
            "SkillId:10 SkillPartId:1 m_CastGapTime:0 m_CastTotalCount:0 m_CastedCount:0 m_CdFinish:False m_CdTime:30 m_IsCasting:False",
            dump.Replace("\t", "").Replace('\n', ' ').ToString()
        );
    }
}
