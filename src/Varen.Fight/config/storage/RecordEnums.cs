/*
 * Supplies the JSON converter for an enum type that is known only at run time. A table, built once
 * and then only read, maps each listed enum to a small holder object whose type argument was fixed
 * when the program was compiled. ForJson asks that holder for a converter and turns to reflection
 * when the enum is not listed; both ways construct the same generic converter class from the same
 * two arguments.
 */
using System.Collections.Frozen;
using System.Text.Json.Serialization;

namespace VarenClient;

/// <summary>
/// The enumerations that records hold. A converter made for one of these is named here, so that its code is compiled
/// ahead with the program's; one that reflection makes for any other is compiled anew in every process that reads it.
/// </summary>
internal static class RecordEnums
{
    /// <summary>
    /// Each holder supplies its own key, so listing another enum takes one more entry and nothing
    /// else. An enum left out still gets its converter, through the reflection path in ForJson.
    /// </summary>
    private static readonly FrozenDictionary<Type, Converters> Named = new Converters[]
    {
        new Converters<ActionChooseConditionType>(),
        new Converters<ActionChooseLogic>(),
        new Converters<AdditionRuleType>(),
        new Converters<AirBattleBoundType>(),
        new Converters<AssistSkillType>(),
        new Converters<BgType>(),
        new Converters<BuffType>(),
        new Converters<BulletChildOperateType>(),
        new Converters<BulletRotateType>(),
        new Converters<CameraEventType>(),
        new Converters<ComboChangeType>(),
        new Converters<DialogShakePos>(),
        new Converters<DurationType>(),
        new Converters<EnemyMoveType>(),
        new Converters<EnemyType>(),
        new Converters<EnergyLogicType>(),
        new Converters<FightShowType>(),
        new Converters<HeroClass>(),
        new Converters<HeroGender>(),
        new Converters<HeroType>(),
        new Converters<LFloatEaseType>(),
        new Converters<LevelSpecialMode>(),
        new Converters<MoveMode>(),
        new Converters<MoveTargetBase>(),
        new Converters<MoveTargetXBase>(),
        new Converters<PathMoveType>(),
        new Converters<PropGetType>(),
        new Converters<PropType>(),
        new Converters<ReleasePositionType>(),
        new Converters<RepeatEndType>(),
        new Converters<SkillCastConditionType>(),
        new Converters<SkillConditionLogic>(),
        new Converters<SkillPickerType>(),
        new Converters<SkillResultType>(),
        new Converters<SkillTriggerType>(),
        new Converters<SkillType>(),
        new Converters<SoundType>(),
        new Converters<SpecialBulletEffect>(),
        new Converters<StageSwitchType>(),
        new Converters<StoryDialogPos>(),
        new Converters<SubEnemyType>(),
        new Converters<TrackDirection>(),
        new Converters<TrackPickerType>(),
        new Converters<TrackType>(),
    }.ToFrozenDictionary(converters => converters.Type);

    /// <summary>
    /// Matches the exact type: a nullable form such as SkillType? is a different Type and is not
    /// found.
    /// </summary>
    public static bool IsNamed(Type type) => Named.ContainsKey(type);

    /// <summary>
    /// Builds a new converter on each call, since stored and expected are part of it; nothing is
    /// cached here.
    /// </summary>
    public static JsonConverter ForJson(Type type, StoredEnum stored, string expected) =>
        Named.TryGetValue(type, out var named)
            ? named.ForJson(stored, expected)
            : Make<JsonConverter>(typeof(DefinedEnumConverterFactory.Converter<>), type, stored, expected);

    /// <summary>
    /// The arguments are matched to a constructor only at run time. If the converter's constructor
    /// changes, this still compiles and then throws for unlisted enums, so keep the order used in
    /// ForJson in step with it.
    /// </summary>
    private static T Make<T>(Type converter, Type type, params object[] arguments) =>
        (T)Activator.CreateInstance(converter.MakeGenericType(type), arguments)!;

    /// <summary>
    /// The non-generic base lets holders of different enums share one dictionary and be called
    /// without knowing T.
    /// </summary>
    private abstract class Converters
    {
        public abstract Type Type { get; }

        public abstract JsonConverter ForJson(StoredEnum stored, string expected);
    }

    private sealed class Converters<T> : Converters
        where T : struct, Enum
    {
        public override Type Type => typeof(T);

        /// <summary>
        /// A plain constructor call, so the compiler checks these arguments, unlike those that pass
        /// through Make.
        /// </summary>
        public override JsonConverter ForJson(StoredEnum stored, string expected) =>
            new DefinedEnumConverterFactory.Converter<T>(stored, expected);
    }
}
