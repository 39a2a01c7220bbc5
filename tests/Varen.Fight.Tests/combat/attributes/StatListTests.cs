/*
 * Compares the stat lists by reflection, so that a new stat needs no change here unless it is an
 * exception. Stats and RecordFields hold the public LFloat fields of the attribute and of the
 * record, and CodesByStat finds the codes by experiment. The tests match these against each other,
 * against the values a hero takes over and against the dump and the printed line. Gaps are
 * collected as sentences and given to NothingMissing, so one run reports all that a check finds.
 */
using System.Reflection;
using System.Text;

namespace VarenClient.Tests;

/// <summary>
/// A fighter stat is written in five places: its field in <see cref="CAttribute"/>, its code in CAttribute.Codes.cs,
/// its field in <see cref="FightHeroData"/>, its copy in CAttribute.Init.cs and, for the core stats, the hash in
/// CAttribute.Hash.cs. Starting from any of them, these name the places that a new stat is still missing from.
/// </summary>
public class StatListTests : BuffArena
{
    // Fields, of the attribute and of the record alike, that are no stats with a code.
    private static readonly string[] NotStats = ["CurHp", "HpScaleRatio"];

    // The record's name of a stat where it differs.
    private static readonly Dictionary<string, string> RecordNames = new()
    {
        ["ExtraCritProbability"] = "ExtraCritPercentage",
        ["ExtraAntiCritProbability"] = "ExtraAntiCritPercentage",
        ["ExtraParryProbability"] = "ExtraParryPercentage",
        ["ExtraAntiParryProbability"] = "ExtraAntiParryPercentage",
    };

    // A fight record sets neither the two skill special modifiers nor the copies of the main stats.
    private static readonly string[] NotInRecord =
    [
        "SkillSpMakeIncrease",
        "SkillSpTakeDecrease",
        "InitAtk",
        "InitDef",
        "InitMaxHp",
        "InitWis",
        "InitTech",
    ];

    /// <summary>
    /// Static initializers run in textual order, so NotStats has to stay above this field and
    /// RecordFields, or the filter would meet a null array. The tests on order take the reflected
    /// order for the order of declaration.
    /// </summary>
    private static readonly FieldInfo[] Stats =
    [
        .. typeof(CAttribute)
            .GetFields()
            .Where(field => field.FieldType == typeof(LFloat) && !NotStats.Contains(field.Name)),
    ];

    private static readonly FieldInfo[] RecordFields =
    [
        .. typeof(FightHeroData)
            .GetFields()
            .Where(field => field.FieldType == typeof(LFloat) && !NotStats.Contains(field.Name)),
    ];

    /// <summary>
    /// An empty or shortened list could let the other checks pass with little to compare. This one
    /// pins both ends of the stats, two codes and one renamed record field.
    /// </summary>
    [Fact]
    public void The_stats_their_codes_and_the_record_fields_are_found_from_first_to_last()
    {
        var codes = CodesByStat();

        Assert.Equal(("Atk", "InitTech"), (Stats[0].Name, Stats[^1].Name));
        Assert.Equal((1, 101), (codes["Atk"], codes["InitAtk"]));
        Assert.Contains(RecordFields, field => field.Name == "ExtraCritPercentage");
    }

    [Fact]
    public void Every_stat_has_a_code_and_the_codes_follow_the_fields()
    {
        var codes = CodesByStat();

        NothingMissing(
            Stats
                .Where(stat => !codes.ContainsKey(stat.Name))
                .Select(stat => $"{stat.Name}: no code in CAttribute.Codes.cs")
        );
        // Each stat is paired with its successor, and only a falling code is reported. Jumps are
        // fine, such as those up to the codes above 100.
        var coded = Stats.Where(stat => codes.ContainsKey(stat.Name)).ToList();
        NothingMissing(
            coded
                .Zip(coded.Skip(1))
                .Where(pair => codes[pair.First.Name] > codes[pair.Second.Name])
                .Select(pair =>
                    $"{pair.Second.Name}: code {codes[pair.Second.Name]} in CAttribute.Codes.cs, below the code "
                    + $"{codes[pair.First.Name]} of {pair.First.Name}, which CAttribute.cs declares before it"
                )
        );
    }

    /// <summary>
    /// Looks both ways. NotInRecord excuses a stat without a record field, but nothing excuses a
    /// record field without a stat.
    /// </summary>
    [Fact]
    public void Every_stat_but_the_few_named_has_a_field_in_the_record_and_back()
    {
        var recordNames = RecordFields.Select(field => field.Name).ToHashSet();
        var statNames = Stats.Select(stat => stat.Name).ToHashSet();

        NothingMissing(
            Stats
                .Where(stat => !NotInRecord.Contains(stat.Name) && !recordNames.Contains(RecordName(stat)))
                .Select(stat => $"{stat.Name}: no field {RecordName(stat)} in FightHeroData")
        );
        NothingMissing(
            RecordFields
                .Where(field => !statNames.Contains(StatName(field)))
                .Select(field => $"FightHeroData.{field.Name}: no stat of that name in CAttribute")
        );
    }

    [Fact]
    public void A_hero_takes_every_stat_of_its_record()
    {
        var record = new FightHeroData();
        var bare = new CAttribute();
        // This has to run before the loop fills the same record. The bare attribute then holds
        // just the starting values, and subtracting them leaves what the record itself brought in.
        bare.InitByHeroData(record);
        // Values count up from 2, so they all differ and none is zero: a copy that is missing or
        // taken from the wrong field shows up. HpScaleRatio is not among these fields and keeps
        // its default, as a changed ratio would scale MaxHp away from its record value.
        foreach (var (index, field) in RecordFields.Index())
            field.SetValue(record, new LFloat(index + 2));
        var hero = new CAttribute();

        hero.InitByHeroData(record);

        // A record field that matches no stat is passed over here, because the comparison of names
        // already reports it.
        NothingMissing(
            RecordFields
                .Where(field =>
                    Stats.SingleOrDefault(stat => stat.Name == StatName(field)) is { } stat
                    && Value(stat, hero) - Value(stat, bare) != (LFloat)field.GetValue(record)!
                )
                .Select(field =>
                    $"{StatName(field)}: InitByHeroData in CAttribute.Init.cs does not copy FightHeroData.{field.Name}"
                )
        );
    }

    /// <summary>
    /// The hash is a single number, so the names are read from the dump. The inequality catches
    /// both errors at once: a core stat left out, and another stat let in.
    /// </summary>
    [Fact]
    public void The_hash_holds_the_core_stats_and_the_copies_of_the_main_stats_and_no_others()
    {
        var codes = CodesByStat();
        var dump = new StringBuilder();
        new CAttribute().DumpStr(dump, "");
        var hashed = dump.ToString().Split('\n').Select(line => line.Split(':')[0]).ToHashSet();

        NothingMissing(
            codes
                .Where(stat => IsCore(stat.Value) != hashed.Contains(stat.Key))
                .Select(stat =>
                    IsCore(stat.Value)
                        ? $"{stat.Key}: a core stat that CAttribute.Hash.cs leaves out"
                        : $"{stat.Key}: hashed in CAttribute.Hash.cs, which holds only the core stats"
                )
        );

        // Codes above 100 belong to the copies of the main stats, such as 101 for InitAtk. Those
        // between AttrCount and 100 must stay out of the hash.
        static bool IsCore(int code) => code <= CAttribute.AttrCount || code > 100;
    }

    [Fact]
    public void The_printed_line_names_the_stats_from_Atk_to_SpTakeDamageDecrease_in_field_order()
    {
        // PvpMakeDamageIncrease is the first field past the printed ones. A stat declared ahead of
        // it must therefore be printed too, and would move the fixed 32 below.
        var printed = Stats.TakeWhile(stat => stat.Name != "PvpMakeDamageIncrease").ToList();
        var attribute = new CAttribute { Atk = LFloat.FromRaw(1500) };
        // Numbering comes before the skip, so Def gets 1 and MaxHp 2, while Atk keeps the raw 1500
        // that prints as 1.5 and so covers a fraction.
        foreach (var (index, stat) in printed.Index().Skip(1))
            stat.SetValue(attribute, new LFloat(index));

        var line = attribute.AttrLine();

        Assert.StartsWith("Atk:1.5 Def:1 MaxHp:2 ", line);
        Assert.EndsWith(" SpTakeDamageDecrease:32", line);
        Assert.Equal(
            string.Join(
                ' ',
                printed.Select(stat => FormattableString.Invariant($"{stat.Name}:{Value(stat, attribute)}"))
            ),
            line
        );
    }

    /// <summary>
    /// Passes on an empty sequence. The list is made once, so the lazy query does not run a second
    /// time for the message.
    /// </summary>
    private static void NothingMissing(IEnumerable<string> gaps)
    {
        var lines = gaps.ToList();
        if (lines.Count > 0)
            Assert.Fail(string.Join('\n', lines));
    }

    private static string RecordName(FieldInfo stat) => RecordNames.GetValueOrDefault(stat.Name, stat.Name);

    /// <summary>
    /// Looks the renaming up backwards: ExtraCritPercentage gives ExtraCritProbability. Without a
    /// match the default pair has a null key and the field's own name is used. Two stats with the
    /// same record name would make SingleOrDefault throw.
    /// </summary>
    private static string StatName(FieldInfo recordField) =>
        RecordNames.SingleOrDefault(pair => pair.Value == recordField.Name).Key ?? recordField.Name;

    private static LFloat Value(FieldInfo stat, CAttribute attribute) => (LFloat)stat.GetValue(attribute)!;

    /// <summary>Finds each stat's code by changing a bare attribute through every code in turn.</summary>
    private Dictionary<string, int> CodesByStat()
    {
        var codes = new Dictionary<string, int>();
        for (var code = 1; code < 1000; code++)
        {
            // A fresh attribute for each code has zero in all its stats, so whatever is non-zero
            // after adding one belongs to this code. Codes without a stat leave no entry, and a
            // stat with a code of 1000 or more would count as having none.
            var probe = new CAttribute();
            probe.BindRef(Hero.Entity);
            probe.TakeChangeAttr(code, LFloat.one);
            foreach (var stat in Stats.Where(stat => Value(stat, probe) != LFloat.zero))
                Assert.True(codes.TryAdd(stat.Name, code), $"{stat.Name}: codes {codes[stat.Name]} and {code}");
        }
        return codes;
    }
}
