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
            _ when type == typeof(int) => new JsonTokenForm(
                (ref reader) => LenientInt32JsonConverter.ReadLenient(ref reader)
            ),
            _ when type == typeof(bool) => new JsonTokenForm(
                (ref reader) => LenientBooleanJsonConverter.ReadLenient(ref reader)
            ),
            _ when type == typeof(ulong) => new JsonTokenForm(
                (ref reader) => WrappingUInt64JsonConverter.ReadWrapping(ref reader)
            ),
            _ when type == typeof(LVector2) => new JsonTokenForm(
                (ref reader) => LVector2JsonConverter.ReadBarred(ref reader)
            ),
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
