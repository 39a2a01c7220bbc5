/*
 * Checks the values behind the stat codes: changing and reading by code, taking over a hero's
 * record, moving the maximum of hit points, and hashing and dumping. StatNames is the fixed
 * reference here, where position plus one is the code, so its order must follow the codes. Most
 * tests use a bare CAttribute; the one on unknown codes needs the arena's hero, whose errors the
 * fight collects.
 */
using System.Text;

namespace VarenClient.Tests;

public class StatTests : BuffArena
{
    // In the order of their codes, from 1.
    private static readonly string[] StatNames = """
        Atk Def MaxHp Wis Tech ExtraCritProbability CritDamageRate ExtraAntiCritProbability ExtraParryProbability
        ParryDamageRate ExtraAntiParryProbability MakeDamageIncrease TakeDamageDecrease MakeHealIncrease
        TakeHealIncrease MakeControlIncreaseProbability TakeControlDecreaseProbability MakeControlTimeIncrease
        TakeControlTimeDecrease AutoSkillCdRate GeneralSkillCdRate AntiDefRate GeneralMakeDamageIncrease
        UltraMakeDamageIncrease ShieldIncrease ArmorIncrease DotPoisonIncrease DotBleedIncrease DotBurnIncrease
        ModeMakeDamageIncrease ModeTakeDamageDecrease SpMakeDamageIncrease SpTakeDamageDecrease PvpMakeDamageIncrease
        PvpTakeDamageDecrease ModeBackupMakeDamageIncrease ModeBackupTakeDamageDecrease AutoMakeDamageIncrease
        DodgeProbability AccuracyProbability AntiAntiDefRate AntiCritDamageRate AntiParryDamageRate
        """.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries);

    [Fact]
    public void Each_code_changes_and_reads_its_own_stat()
    {
        (int Code, string Name)[] table =
        [
            .. StatNames.Select((name, index) => (index + 1, name)),
            (91, "SkillSpMakeIncrease"),
            (92, "SkillSpTakeDecrease"),
            .. StatNames.Take(5).Select((name, index) => (index + 101, "Init" + name)),
        ];
        var attribute = new CAttribute();

        // Each stat is raised by its own code number, so no two end up equal. Reading starts only
        // after the last change, which also exposes a change that spills over into another stat.
        foreach (var (code, _) in table)
            attribute.TakeChangeAttr(code, code);

        foreach (var (code, name) in table)
        {
            Is(code, (LFloat)typeof(CAttribute).GetField(name)!.GetValue(attribute)!);
            Is(code, attribute.GetAttr(code));
        }
    }

    [Fact]
    public void A_hero_takes_its_stats_from_its_record_and_scales_only_its_hit_points()
    {
        var record = new FightHeroData
        {
            Atk = 1,
            Def = 2,
            MaxHp = 1000,
            CurHp = 250,
            Wis = 50,
            Tech = 20,
            HpScaleRatio = 2,
            ExtraCritPercentage = 5,
            ExtraAntiCritPercentage = 6,
            ExtraParryPercentage = 7,
            ExtraAntiParryPercentage = 8,
            CritDamageRate = 1,
            ParryDamageRate = 2,
        };
        // Codes 12 to 43, the end of StatNames. The record uses the same names for these; the four
        // that it names differently have lower codes and are set by hand above.
        var modifierCodes = Enumerable.Range(12, 32).ToList();
        foreach (var code in modifierCodes)
            typeof(FightHeroData).GetField(StatNames[code - 1])!.SetValue(record, new LFloat(code));
        var hero = new CAttribute();

        // With a ratio of 2 the hit points become 500 of 2000. Code 3 still reads the unscaled
        // 1000, while 201 and 202 give the shares left and lost, 0.25 and 0.75. Codes 7 and 10
        // read 0.5 above the record's values.
        hero.InitByHeroData(record);

        Is(2000, hero.MaxHp);
        Is(500, hero.CurHp);
        (int Code, double Value)[] expected =
        [
            (1, 1),
            (2, 2),
            (3, 1000),
            (7, 1.5),
            (10, 2.5),
            (101, 1),
            (102, 2),
            (103, 1000),
            (104, 50),
            (105, 20),
            (201, 0.25),
            (202, 0.75),
            (301, 15),
            (302, 11),
            (303, 11),
            (304, 10),
        ];
        Assert.All(expected, stat => Is(stat.Value, hero.GetAttr(stat.Code)));
        Assert.All(modifierCodes, code => Is(code, hero.GetAttr(code)));
    }

    /// <summary>
    /// The share is cut to three decimals before it is applied: 100 of 300 is 0.333, and 0.333 of
    /// 300 gives 99.9. A maximum that falls to 0 would leave nothing, so 1 is kept, but a fighter
    /// already at 0 stays there and is not revived.
    /// </summary>
    [Theory]
    [InlineData(50, 200, 100, 75)]
    [InlineData(100, 300, 0, 99.9)]
    [InlineData(50, 200, -200, 1)]
    [InlineData(0, 200, 100, 0)]
    public void A_new_maximum_keeps_the_truncated_share_of_hit_points_and_never_kills(
        int hp,
        int maxHp,
        int change,
        double expected
    )
    {
        var attribute = new CAttribute { CurHp = hp, MaxHp = maxHp };
        attribute.TakeChangeAttr(3, change);
        Is(maxHp + change, attribute.MaxHp);
        Is(expected, attribute.CurHp);
    }

    /// <summary>
    /// Code 201 can be read but not changed, and 44 is one past the last of StatNames. Neither
    /// throws: the change has no effect and the read gives 0.
    /// </summary>
    [Fact]
    public void Unknown_codes_are_logged_and_ignored()
    {
        Hero.TakeChangeAttr(201, 5);
        Is(0, Hero.GetAttr(44));
        Assert.Equal(["设置属性失败 属性类型不正确: 201", "获取属性失败 属性类型不正确: 44"], Fight.Errors);
    }

    [Fact]
    public void The_hash_and_the_dump_cover_the_core_stats_in_alphabetical_order()
    {
        var attribute = new CAttribute { Atk = Num(1.5), FlashRemainTime = 7 };
        var (plain, index) = (new CAttribute(), 0);
        var plainHash = plain.GetHash(ref index);
        Assert.Equal(29, index);

        // GetHash moves the index on by one for each term, 29 in all, and the index picks the
        // primer. Without the reset the second hash would use other primers and could not be
        // compared.
        index = 0;
        // The hash is a sum of values times primers, so a flash time of 7 adds exactly 7 times its
        // own primer. AntiDefRate adds nothing, which shows that it is not hashed.
        Assert.Equal(
            plainHash + 7 * PrimerLUT.GetPrimer(9),
            new CAttribute { FlashRemainTime = 7, AntiDefRate = 1 }.GetHash(ref index)
        );

        var dump = new StringBuilder();
        attribute.DumpStr(dump, ">");
        var lines = dump.ToString().TrimEnd().Split('\n');
        Assert.Equal((">Atk:1.5", ">m_FlashCdTime:0"), (lines[0], lines[28]));
        // Ordinal order puts capitals before small letters, so the m_ fields come last.
        Assert.Equal(lines.Order(StringComparer.Ordinal), lines);
    }
}
