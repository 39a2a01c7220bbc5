/*
 * Checks whom each target picker finds and in what order. The constructor sets health and attack
 * with ties between B and C and hides Y from skills, so the rows can show how ties and hidden
 * enemies are handled. Each test puts the picker on a probe part, fires it from the chosen holder
 * and compares the letters of the targets.
 */
using static VarenClient.Tests.SkillArena;
using Picker = VarenClient.SkillPickerType;

namespace VarenClient.Tests;

public sealed class PickerTests : IDisposable
{
    private const int Atk = 1;

    private readonly SkillArena m_Arena = new();

    public PickerTests()
    {
        (m_Arena.A.Attribute.CurHp, m_Arena.B.Attribute.CurHp, m_Arena.C.Attribute.CurHp) = (500, 200, 200);
        (m_Arena.B.Attribute.Atk, m_Arena.C.Attribute.Atk, m_Arena.Y.Attribute.Atk) = (300, 300, 900);
        // Y has the highest attack but is ignored by skills, so HostileAttr must fall to X. Only
        // rows that ask for hidden enemies find it.
        m_Arena.Y.BeIgnoreFromSkill = 1;
    }

    public void Dispose() => m_Arena.Dispose();

    /// <summary>
    /// Equal values keep the hero order, so B comes before C. Counts are rounded differently: 1.5
    /// gives HpMinHero two heroes, but 1.9 gives SelfBack only one. Huge counts such as 1e15 just
    /// return everyone there is. SelfFront lists the nearest first, B before A as seen from C. A
    /// question mark is the assist skiller, which has no arena letter.
    /// </summary>
    [Theory]
    [InlineData(Picker.Self, 'B', 0, 0, 0, "B")]
    [InlineData(Picker.Bullet, 'B', 0, 0, 0, "")]
    [InlineData(Picker.AllHero, 'B', 0, 0, 0, "ABC")]
    [InlineData(Picker.AllHero, 'X', 0, 0, 0, "")]
    [InlineData(Picker.AllHeroEntity, 'X', 0, 0, 0, "ABC")]
    [InlineData(Picker.HpMinHero, 'A', 1, 0, 0, "B")]
    [InlineData(Picker.HpMinHero, 'A', 1.5, 0, 0, "BC")]
    [InlineData(Picker.HpMinHero, 'A', 9, 0, 0, "BCA")]
    [InlineData(Picker.HeroType, 'A', 0, (int)HeroType.Supporter, 0, "C")]
    [InlineData(Picker.HeroClass, 'A', 0, (int)HeroClass.Warrior, 0, "AB")]
    [InlineData(Picker.HeroGender, 'A', 0, (int)HeroGender.Female, 0, "AC")]
    [InlineData(Picker.HeroFront, 'A', 2, 0, 0, "AB")]
    [InlineData(Picker.HeroBack, 'A', 2, 0, 0, "BC")]
    [InlineData(Picker.HeroAttr, 'A', 0, Atk, 0, "B")]
    [InlineData(Picker.HeroAttr, 'A', 0, Atk, 101, "A")]
    [InlineData(Picker.HeroAttr, 'A', 0, Atk, 202, "")]
    [InlineData(Picker.HeroAttr, 'A', 0, Atk, 302, "C")]
    [InlineData(Picker.SelfFront, 'C', 9, 0, 0, "BA")]
    [InlineData(Picker.SelfBack, 'A', 1.9, 0, 0, "B")]
    [InlineData(Picker.SelfBack, 'A', 1e15, 0, 0, "BC")]
    [InlineData(Picker.AllEnemy, 'A', 0, 0, 0, "X")]
    [InlineData(Picker.AllEnemy, 'A', 0, 1, 0, "XY")]
    [InlineData(Picker.AllEnemy, 'A', 0, 1, 3, "Y")]
    [InlineData(Picker.EnemyById, 'A', 0, BossId, 0, "Y")]
    [InlineData(Picker.AllHostile, 'A', 0, 0, 0, "X")]
    [InlineData(Picker.AllHostile, 'A', 0, 1, 0, "XY")]
    [InlineData(Picker.AllHostile, 'X', 0, 0, 0, "ABC")]
    [InlineData(Picker.HostileAttr, 'A', 0, Atk, 0, "X")]
    [InlineData(Picker.HostileAttr, 'X', 0, Atk, 0, "B")]
    [InlineData(Picker.SubEnemy, 'Y', 0, 0, 0, "X")]
    [InlineData(Picker.SubEnemy, 'A', 0, 0, 0, "")]
    [InlineData(Picker.AssistSkiller, 'A', 0, 0, 0, "?")]
    [InlineData(Picker.AssistSkiller, 'A', 0, 1, 0, "")]
    [InlineData(Picker.AssistSkiller, 'X', 0, 5, 0, "?")]
    public void A_picker_finds_its_targets_in_order(
        Picker picker,
        char holder,
        double param,
        int selector,
        int selector2,
        string targets
    )
    {
        // Gives Y a sub-enemy to find; a holder without such a list, like A, picks nobody.
        m_Arena.Y.SubEnemyList.Add(m_Arena.X);
        var part = Probe(picker: picker);
        (part.PickerParam, part.PickerSelector, part.PickerSelector2) = (Fixed(param), selector, selector2);
        m_Arena.Fire(m_Arena.Give(m_Arena[holder], part));
        Assert.Equal(targets, m_Arena.Targets);
    }

    /// <summary>
    /// The holder is B. HpMinHero leaves B out before counting and still fills its two places with
    /// C and A. HeroBack counts first: the last two are B and C, and only C remains. AllHeroEntity
    /// does not heed the exclusion.
    /// </summary>
    [Theory]
    [InlineData(Picker.AllHero, "AC")]
    [InlineData(Picker.HpMinHero, "CA")]
    [InlineData(Picker.HeroBack, "C")]
    [InlineData(Picker.HeroAttr, "C")]
    [InlineData(Picker.AllHeroEntity, "ABC")]
    public void Team_pickers_can_leave_the_holder_out(Picker picker, string targets)
    {
        var part = Probe(picker: picker);
        (part.PickerParam, part.PickerSelector, part.PickerExcludeSelf) = (2, Atk, true);
        m_Arena.Fire(m_Arena.Give(m_Arena.B, part));
        Assert.Equal(targets, m_Arena.Targets);
    }

    [Theory]
    [InlineData(false, 1, "C", 1)] // 207868892 mod 3 = 2
    [InlineData(true, 9, "BC", 1)] // mod 2 = 0, and the last one is taken without a draw
    public void Random_heroes_are_drawn_while_there_is_a_choice(bool excludeSelf, int count, string targets, int draws)
    {
        // A casting without end makes no multi-cast draw, so the draws counted are the picker's
        // alone.
        var part = Probe(picker: Picker.HeroRandom);
        (part.PickerParam, part.PickerExcludeSelf, part.CastCount) = (count, excludeSelf, -1);
        var skill = m_Arena.Give(m_Arena.A, part);
        // Seeded last, so that nothing before the casting can use up the number on which the
        // expected heroes depend.
        m_Arena.Fight.Random.InitSeed(KnownSeed);

        Assert.Equal(draws, m_Arena.Fight.DrawsOf(() => m_Arena.Fire(skill)));
        Assert.Equal(targets, m_Arena.Targets);
    }
}
