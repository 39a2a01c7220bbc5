/*
 * Walks a content record by reflection and checks the ids in it. CheckFields first hands the
 * record to CheckSelectors, then passes its public instance fields to CheckValue, which goes down
 * into lists and nested objects and gives ints to CheckId. CheckId tells from the field's name
 * which table must hold the id. The owner, the record where the walk began, is passed down
 * unchanged, because part and action ids count only within it.
 */
using System.Collections;
using System.Reflection;

namespace VarenClient;

// Most references can be told by the name of their field, so a field added to a record is checked without more ado.
public sealed partial class ContentCheck
{
    /// <summary>Fields by their whole name, in which even 0 is an id.</summary>
    private static readonly Dictionary<string, Type> RequiredFields = new()
    {
        ["AttributeId"] = typeof(EnemyAttributeData),
        ["BackgroundId"] = typeof(BackgroundInfo),
        ["EnemyId"] = typeof(EnemyInfo),
        ["HeroId"] = typeof(HeroInfo),
        ["PropId"] = typeof(PropInfo),
        ["TerrId"] = typeof(TerrInfo),
    };

    /// <summary>Fields by the end of their name, in which only a number above 0 is an id.</summary>
    private static readonly (Type Kind, string[] Endings)[] OptionalFields =
    [
        (typeof(SkillInfo), ["SkillId", "SkillList", "PvpSpecialSkill"]),
        (typeof(BulletInfo), ["BulletId", "EffectId", "DustId"]),
        (typeof(CameraInfo), ["CameraId", "RushCameraEvent", "CamelLevelCamera"]),
        (typeof(EnemyInfo), ["EnemyId", "CamelFoodId"]),
        (typeof(EnemyAttributeData), ["AttributeId"]),
        (typeof(PvpPropInfo), ["PvpPropOnlyOnce", "PvpPropOnceReplace"]),
        (typeof(SoundInfo), ["SoundId"]),
        (typeof(MusicInfo), ["MusicId"]),
        (typeof(VoiceInfo), ["VoiceId"]),
        (typeof(SnapshotInfo), ["ToneSnapshot"]),
        (typeof(BubbleInfo), ["BubbleId"]),
        (typeof(TimelineInfo), ["TimelineId"]),
        (typeof(FightShowInfo), ["FightShowId"]),
        (typeof(DrawingInfo), ["DrawingInfoId"]),
        (typeof(BubbleIconInfo), ["HeadIconInfoId"]),
    ];

    private void CheckFields(object record, string path) => CheckFields(record, path, owner: record);

    /// <summary>
    /// Nothing marks the objects already visited, so a record must not contain itself, even
    /// indirectly, or the walk would not end.
    /// </summary>
    private void CheckFields(object record, string path, object owner)
    {
        CheckSelectors(record, path, owner);
        // Properties are not looked at: an id kept in one goes unchecked here.
        foreach (var field in record.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
            CheckValue(field.GetValue(record), field.Name, $"{path}.{field.Name}", owner);
    }

    private void CheckValue(object? value, string name, string path, object owner)
    {
        switch (value)
        {
            case int id:
                CheckId(id, name, path, owner);
                break;
            case IList list:
                // Elements keep the list's name, so the numbers in a SkillList are checked as
                // skill ids; only the path gains the index.
                for (var index = 0; index < list.Count; index++)
                    CheckValue(list[index], name, $"{path}[{index}]", owner);
                break;
            // Nulls, strings and value types other than int end the walk, as no id is looked for
            // in them.
            case not (null or string or ValueType):
                CheckFields(value, path, owner);
                break;
        }
    }

    private void CheckId(int id, string name, string path, object owner)
    {
        // The order matters: an exact name comes before the endings, so EnemyId must exist even
        // when it is 0, while a longer name such as PvpPropEnemyId passes with 0. Part ids are
        // looked up in the owning skill and have no exempt value.
        if (RequiredFields.TryGetValue(name, out var kind))
            Need(kind, id, path);
        else if (owner is SkillInfo skill && name == nameof(SkillPartInfo.TriggerPartList))
            NeedPart(skill, id, path);
        else if (owner is EnemyInfo enemy && id != 0 && EndsWithAny(name, "ActionId", "ActionList"))
            NeedAction(enemy, id, path);
        else if (id > 0 && Array.Find(OptionalFields, field => EndsWithAny(name, field.Endings)).Kind is { } optional)
            Need(optional, id, path);
    }

    private static bool EndsWithAny(string name, params string[] endings) =>
        endings.Any(ending => name.EndsWith(ending, StringComparison.Ordinal));
}
