using System.Text.Json;
using VarenClient.FixedPoint;

namespace VarenClient;

/// <summary>
/// How clients write set-ups and frames: no comments or trailing commas, fields that the records lack passed over,
/// whole numbers and truth values also as texts, and enumerations by number alone.
/// </summary>
internal static class ReportJsonDialect
{
    private const string NotAWholeNumber = "expected a whole number within its range";

    public static JsonDialect Rules { get; } = new(default, skipsUnknownFields: true, OwnForm, FieldsOf);

    private static JsonForm? OwnForm(Type type) =>
        type switch
        {
            _ when type == typeof(int) => new LenientWholeNumber(),
            _ when type == typeof(bool) => new LenientTrueOrFalse(),
            _ when type == typeof(ulong) => new WrappingWholeNumber(),
            _ when type == typeof(LVector2) => new BarredVector2(),
            { IsEnum: true } => new NumberedEnum(type),
            _ => null,
        };

    private static StoredField[] FieldsOf(Type type, StoredField[] stored) =>
        type == typeof(FightHeroData) ? [.. stored.Select(AllowAbsentAnimation)] : stored;

    // Only assist heroes have one, so clients send null for all the others.
    private static StoredField AllowAbsentAnimation(StoredField field) =>
        field.Name == nameof(FightHeroData.AssistAnimName)
            ? field with
            {
                Set = (hero, name) => field.Set(hero, name ?? ""),
            }
            : field;

    private sealed class LenientWholeNumber : JsonForm
    {
        public override object Read(ref Utf8JsonReader reader, JsonFieldPath path) =>
            LenientInt32JsonConverter.ReadLenient(ref reader);
    }

    private sealed class LenientTrueOrFalse : JsonForm
    {
        public override object Read(ref Utf8JsonReader reader, JsonFieldPath path) =>
            LenientBooleanJsonConverter.ReadLenient(ref reader);
    }

    private sealed class WrappingWholeNumber : JsonForm
    {
        public override object Read(ref Utf8JsonReader reader, JsonFieldPath path) =>
            WrappingUInt64JsonConverter.ReadWrapping(ref reader);
    }

    private sealed class BarredVector2 : JsonForm
    {
        public override object Read(ref Utf8JsonReader reader, JsonFieldPath path) =>
            LVector2JsonConverter.ReadBarred(ref reader);
    }

    // Any number that fits, named or not, as the serializer's own reading of enumerations takes it.
    private sealed class NumberedEnum : JsonForm
    {
        private readonly Type m_Type;

        public NumberedEnum(Type type)
        {
            if (Enum.GetUnderlyingType(type) != typeof(int))
                throw new NotSupportedException($"Reports cannot hold a {type}.");
            m_Type = type;
        }

        public override object Read(ref Utf8JsonReader reader, JsonFieldPath path) =>
            reader.TokenType == JsonTokenType.Number && reader.TryGetInt32(out var number)
                ? Enum.ToObject(m_Type, number)
                : throw new JsonException(NotAWholeNumber);
    }
}
