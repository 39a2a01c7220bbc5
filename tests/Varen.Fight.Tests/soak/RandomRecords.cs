/*
 * Fills records of any type field by field: MakeRecord creates one and asks MakeValue for each
 * field, which goes back to MakeRecord for a nested record and through MakeList for a list. Names
 * steer the numbers, since MakeInt and MakeFloat look for words in them to choose a range. Each
 * instance picks one theme for all its records, so that a trigger and what fires it can meet in
 * the same fight. All draws come from one Random, so changing their order changes what a seed
 * produces.
 */
using System.Collections;

namespace VarenClient.Tests;

/// <summary>
/// Makes records with every field drawn, by its type and name. Ids are as small as the selectors' codes, so that a
/// selector makes sense whichever of the two it is read as.
/// </summary>
/// <param name="extremeOneIn">How rare an extreme number is; <see cref="int.MaxValue"/> for as good as never.</param>
internal sealed class RandomRecords(Random random, int extremeOneIn)
{
    public const int LastId = 6;
    private const int AiTypes = 2;

    /// <summary>Rare triggers with what fires them, which chance alone would seldom bring together.</summary>
    private static readonly Enum[][] Themes =
    [
        [],
        [],
        [],
        [SkillTriggerType.TeamHeroRevive, SkillResultType.ReviveHero, SkillResultType.DamagePer],
        [SkillTriggerType.EnemyEnergyMax, SkillResultType.AddEnemyEnergy],
        [SkillTriggerType.ArmorBreak, SkillTriggerType.GiveArmorOverTime, BuffType.Armor],
        [SkillTriggerType.AfterRemoveDot, SkillResultType.RemoveDot, BuffType.Dot],
        [SkillTriggerType.TakeCountingBuff, SkillResultType.ChangeCounting, BuffType.Counting],
    ];

    /// <summary>
    /// Groups the picked theme by enum type, which is how MakeEnum asks for it. Three of the eight
    /// themes are empty and leave a lookup that contains no type, so nothing is favoured then.
    /// </summary>
    private readonly ILookup<Type, Enum> m_Theme = random.Pick(Themes).ToLookup(kind => kind.GetType());

    /// <summary>
    /// Next excludes its upper bound, hence the + 1: the ids run from 1 to 6.
    /// </summary>
    public int AnyId() => random.Next(1, LastId + 1);

    public T Make<T>() => (T)MakeRecord(typeof(T));

    /// <summary>The records with the ids 1 to <see cref="LastId"/>.</summary>
    public IEnumerable<BaseInfo> MakeTable<T>()
        where T : BaseInfo => Enumerable.Range(1, LastId).Select(id => (BaseInfo)Numbered(Make<T>(), id));

    /// <summary>
    /// Overwrites the id that MakeRecord drew with the record's place in its table or list, which
    /// keeps ids unique there. Anything else, such as a number in a list, comes back unchanged.
    /// </summary>
    private static object Numbered(object record, int id)
    {
        switch (record)
        {
            case SkillPartInfo part:
                part.SkillPartId = id;
                break;
            case ActionChooseInfo choice:
                choice.ChooseId = id;
                break;
            case AiTypeInfo aiType:
                // AI types count from 0, so an enemy's two get 0 and 1, the very values that
                // MakeInt draws for an AiTypeId.
                aiType.AiTypeId = id - 1;
                break;
            case BaseInfo or ActionInfo:
                // The id field is found by the type's name: SkillInfo leads to SkillId. Single
                // throws if there is not exactly one such field, so a new table type has to keep
                // to this naming.
                var idName = record.GetType().Name.Replace("Info", "Id", StringComparison.Ordinal);
                RecordFields.Of(record.GetType()).Single(field => field.Name == idName).Set(record, id);
                break;
        }
        return record;
    }

    private static bool Has(string name, params ReadOnlySpan<string> words)
    {
        foreach (var word in words)
        {
            if (name.Contains(word, StringComparison.Ordinal))
                return true;
        }
        return false;
    }

    /// <summary>
    /// The type needs a parameterless constructor. Nothing here limits the depth, so a type that
    /// always held another of itself would never be finished.
    /// </summary>
    private object MakeRecord(Type type)
    {
        var record = Activator.CreateInstance(type)!;
        foreach (var field in RecordFields.Of(type))
            field.Set(record, MakeValue(field.Type, field.Name));
        return record;
    }

    /// <summary>
    /// Whatever no arm recognises is taken for a nested record, so a new simple field type needs an
    /// arm of its own. An int is first given its chance of being extreme, whatever its name.
    /// </summary>
    private object MakeValue(Type type, string name) =>
        type switch
        {
            { IsEnum: true } => MakeEnum(type),
            { IsGenericType: true } => MakeList(type, name),
            _ when type == typeof(string) => "",
            _ when type == typeof(bool) => random.OneIn(Has(name, "HitSelf", "Ignored", "Repeat", "Die") ? 10 : 4),
            _ when type == typeof(int) => random.OneIn(extremeOneIn) ? random.ExtremeInt() : MakeInt(name),
            _ when type == typeof(LFloat) => MakeFloat(name),
            _ when type == typeof(LVector2) => new LVector2(MakeFloat(name), MakeFloat(name)),
            _ => MakeRecord(type),
        };

    /// <summary>
    /// Takes any generic type for a list with one type argument. Entries are drawn under the list's
    /// own name, which is why MakeInt has arms for names with "List".
    /// </summary>
    private IList MakeList(Type type, string name)
    {
        var list = (IList)Activator.CreateInstance(type)!;
        // The extreme arm stands first, so that even the lists of fixed length are sometimes
        // empty.
        var count = name switch
        {
            _ when random.OneIn(extremeOneIn) => 0,
            nameof(TerrInfo.MarblePathList) => 0,
            nameof(EnemyInfo.AiTypeList) => AiTypes,
            nameof(EnemyInfo.ActionInfoList) => 3,
            nameof(SkillInfo.SkillPartInfoList) => random.Next(2, 7),
            nameof(AiTypeInfo.SubEnemyList) => random.Pick([0, 0, 0, 1, 2]),
            nameof(SkillPartInfo.TriggerPartList) or nameof(SkillPartInfo.SkillFlag) => random.Next(3),
            _ => random.Next(1, 4),
        };
        for (var id = 1; id <= count; id++)
            list.Add(Numbered(MakeValue(type.GenericTypeArguments[0], name), id));
        return list;
    }

    // Most triggers wait for what a few common kinds do, so those get more than their share.
    private object MakeEnum(Type type)
    {
        // The theme has the first say, then the common kinds, then all values evenly. For a
        // trigger in a theme that has some, that makes 1/3 from the theme, 2/9 common and 4/9 from
        // the whole enum.
        if (m_Theme.Contains(type) && random.OneIn(3))
            return random.Pick([.. m_Theme[type]]);
        if (type == typeof(SkillTriggerType) && random.OneIn(3))
            return random.Pick([SkillTriggerType.Auto, SkillTriggerType.Auto, SkillTriggerType.Ai]);
        if (type == typeof(SkillPickerType) && random.OneIn(3))
            return random.Pick([SkillPickerType.Self, SkillPickerType.Bullet, SkillPickerType.AllHostile]);
        if (type == typeof(SkillResultType) && random.OneIn(2))
            return random.Pick([SkillResultType.AddBuff, SkillResultType.AddBuff, SkillResultType.Damage]);
        if (type == typeof(BuffType) && random.OneIn(3))
            return random.Pick([BuffType.Dot, BuffType.Armor, BuffType.Control]);
        var values = Enum.GetValues(type);
        return values.GetValue(random.Next(values.Length))!;
    }

    /// <summary>
    /// The first matching arm wins, so exact names and special words must stay above the general
    /// ones. SkillId always gets an id from 1 to 6, whereas another name that only ends in "Id"
    /// falls to the later arm and is 0 in at least fifteen of sixteen draws.
    /// </summary>
    private int MakeInt(string name) =>
        name switch
        {
            "AiTypeId" => random.Next(AiTypes),
            "AttributeId" or "EnemyId" or "PropId" or "SkillId" => AnyId(),
            "BulletId" => random.OneIn(2) ? AnyId() : 0,
            "CdTime" => random.OneIn(30) ? 0 : random.Pick([100, 500, 1000, 3000]),
            _ when Has(name, "ActionId", "ActionList") => random.Pick([0, 1, 2, 3, EnemyEntity.FirstGroupId + 1]),
            _ when Has(name, "List") => AnyId(),
            _ when Has(name, "Selector") => random.Pick([0, 0, 0, 1, AnyId(), AnyId(), AnyId(), random.Next(45)]),
            _ when Has(name, "Time", "Duration", "Delay", "Gap", "Point") => random.Pick([-1, 0, 30, 300, 900, 2000]),
            _ when name.EndsWith("Id", StringComparison.Ordinal) => random.OneIn(16) ? AnyId() : 0,
            _ => random.Pick([0, 1, 1, 1, 2, 3]),
        };

    /// <summary>
    /// The order counts here too: a name with both "Base" and "Speed" gets 0 to 499 and is never
    /// negative, short of an extreme. The last line draws raw values, unlike the ones above it.
    /// </summary>
    private LFloat MakeFloat(string name)
    {
        if (random.OneIn(extremeOneIn))
            return random.ExtremeFloat();
        if (Has(name, "HalfSize", "Random", "Base"))
            return random.Next(500);
        if (Has(name, "Born", "Width"))
            return random.Next(2400);
        if (Has(name, "Speed", "Pos", "Point", "Skew", "Radius", "Deg", "Angle", "Move", "Acceleration"))
            return random.OneIn(3) ? 0 : random.Next(-600, 600);
        return LFloat.FromRaw(random.Pick([0, 0, 100, 500, 900, 1000, 2000, 3000, 50_000, -500]));
    }
}
