using System.Text.Json;

namespace VarenClient;

/// <summary>An enumeration by name or number, refusing any that is not defined.</summary>
internal sealed class JsonEnumForm(Type type) : JsonForm
{
    private readonly StoredEnum m_Stored = StoredEnum.Of(type);
    private readonly string m_Expected = DefinedEnumConverterFactory.Expected(type);

    public override object Read(ref Utf8JsonReader reader, JsonFieldPath path) =>
        DefinedEnumConverterFactory.ReadDefined(ref reader, m_Stored, m_Expected);
}
