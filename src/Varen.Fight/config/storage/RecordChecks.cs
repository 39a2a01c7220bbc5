/*
 * Enforces rules that deserializing to the right types leaves open: unique ids, allowed record
 * kinds, prize waves that fit their movement rules, and enough levels for assist skills. Check
 * chooses among the other methods by the runtime type of the object it gets, while the two public
 * ones can also be called directly on their part of the data. Nothing is changed or returned; the
 * first broken rule ends the run with a DataFileException that names the file and the path to the
 * field.
 */
using System.Globalization;

namespace VarenClient;

/// <summary>What a file must keep beyond the types of its fields, in either stored form.</summary>
public static class RecordChecks
{
    /// <summary>Refuses a record outside the fight tables, and two records of one kind and id.</summary>
    public static void CheckInfoList(List<BaseInfo> records, string file)
    {
        const string field = nameof(FightServerConfig.InfoList);
        // A null from Find fails the pattern too, so an unknown type is refused just like a known
        // kind outside the fight tables.
        var stranger = records.FindIndex(record => RecordKind.Find(record.GetType()) is not { IsFightTable: true });
        if (stranger >= 0)
            throw new DataFileException(
                file,
                $"{field}[{stranger}]",
                $"fights do not read a {records[stranger].GetType().Name}"
            );

        CheckIds(records, file, field);
    }

    /// <summary>Refuses a prize wave that has more prizes than there are ways for them to move.</summary>
    public static void CheckFightConfig(FightConfig config, string file)
    {
        // ToList parses the groups at once, so a malformed one is refused even when no wave needs
        // its rule.
        var smallestGroups = config
            .PvpPropAiRuleList.Select((rule, index) => SmallestGroup(rule, index, file))
            .ToList();
        foreach (var (ruleIndex, rule) in config.PvpPropRuleList.Index())
        {
            foreach (var (waveIndex, wave) in rule.PropGroupList.Index())
            {
                var field = $"FightConfig.PvpPropRuleList[{ruleIndex}].PropGroupList[{waveIndex}]";
                var prizes = CountIds(wave, file, field);
                // A wave "5|6|7" has 3 prizes and looks up index 2. If that rule's groups hold 3
                // and 4 types, the smallest is 3 and the wave passes; a group of 2 would get it
                // refused. A missing rule reads as 0, below any wave's count.
                if (smallestGroups.ElementAtOrDefault(prizes - 1) < prizes)
                    throw new DataFileException(
                        file,
                        field,
                        $"a wave of {prizes} needs PvpPropAiRuleList[{prizes - 1}], with groups of at least {prizes} AI types"
                    );
            }
        }
    }

    internal static void Check(object content, string file)
    {
        // An object of a type without a case passes unchecked.
        switch (content)
        {
            case FightServerConfig config:
                CheckFightConfig(config.FightConfig, file);
                CheckInfoList(config.InfoList, file);
                CheckSkillLevels(config.AssistHeroDic, file);
                break;
            case Dictionary<int, FightHeroData> assistHeroes:
                CheckSkillLevels(assistHeroes, file);
                break;
            case FightOverview fight:
                CheckFightConfig(fight.FightConfig, file);
                break;
            case MusicOverview music:
                CheckIds(music.MusicList, file, nameof(music.MusicList));
                break;
            case SoundOverview sounds:
                CheckIds(sounds.SoundList, file, nameof(sounds.SoundList));
                break;
            case VoiceOverview voices:
                CheckIds(voices.VoiceList, file, nameof(voices.VoiceList));
                break;
            case DrawingOverview drawings:
                CheckIds(drawings.DrawingList, file, nameof(drawings.DrawingList));
                CheckIds(drawings.BubbleIconList, file, nameof(drawings.BubbleIconList));
                break;
        }
    }

    private static void CheckIds(IEnumerable<BaseInfo> records, string file, string field)
    {
        // The type belongs to the key because one list can mix kinds: id 7 may occur once in each
        // type.
        var seen = new HashSet<(Type, int)>();
        foreach (var (index, record) in records.Index())
        {
            if (!seen.Add((record.GetType(), record.GetId())))
                throw new DataFileException(
                    file,
                    $"{field}[{index}]",
                    $"a second {record.GetType().Name} with id {record.GetId()}"
                );
        }
    }

    private static void CheckSkillLevels(Dictionary<int, FightHeroData> assistHeroes, string file)
    {
        foreach (var (id, hero) in assistHeroes)
        {
            // Surplus levels pass; only a shortage is refused.
            if (hero.SkillLvList.Count < hero.SkillList.Count)
                throw new DataFileException(
                    file,
                    $"{id}.{nameof(hero.SkillLvList)}",
                    "needs a level for each skill of SkillList"
                );
        }
    }

    /// <summary>
    /// Without groups Min would throw, so DefaultIfEmpty supplies a 0, which fits no wave.
    /// </summary>
    private static int SmallestGroup(PvpPropAiRule rule, int ruleIndex, string file) =>
        rule
            .AiGroupList.Select(
                (group, index) =>
                    CountIds(group, file, $"FightConfig.PvpPropAiRuleList[{ruleIndex}].AiGroupList[{index}]")
            )
            .DefaultIfEmpty()
            .Min();

    private static int CountIds(string joinedIds, string file, string field)
    {
        var count = 0;
        foreach (var id in joinedIds.AsSpan().Split('|'))
        {
            // Here id is a range within the string, not a number. Empty pieces fail to parse, so
            // "3||7" and an empty string are refused, while "3|3" counts 2.
            if (!int.TryParse(joinedIds.AsSpan(id), CultureInfo.InvariantCulture, out _))
                throw new DataFileException(file, field, "expected ids joined by \"|\"");
            count++;
        }

        return count;
    }
}
