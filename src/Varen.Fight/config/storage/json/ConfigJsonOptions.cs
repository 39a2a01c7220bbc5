/*
 * Builds the one set of serializer options that both writing and comparing records use. Three
 * modifiers shape each type's metadata: members without a setter are dropped, fields at their
 * creation value are left out, and marble paths gain their points. AreAlike compares the text that
 * these options produce, and IsCreationValue calls it for nested records, so changing what is
 * written also changes what counts as equal.
 */
using System.Collections;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace VarenClient;

/// <summary>The serializer's settings for writing designers' files, which <see cref="ConfigJsonReader"/> reads.</summary>
internal static class ConfigJsonOptions
{
    private static readonly JsonSerializerOptions Options = Create();

    public static JsonTypeInfo For(Type type) => Options.GetTypeInfo(type);

    /// <summary>Whether two records hold the same values throughout.</summary>
    public static bool AreAlike(object left, object right) => ToText(left) == ToText(right);

    private static JsonSerializerOptions Create()
    {
        // The order of the modifiers matters. AddTo comes last because its Points property has no
        // setter, so DropComputedProperties would remove it, and OmitCreationValues would replace
        // the ShouldSerialize rules that it sets.
        var options = new JsonSerializerOptions
        {
            TypeInfoResolver = ConfigJsonContext
                .Default.WithAddedModifier(DropComputedProperties)
                .WithAddedModifier(OmitCreationValues)
                .WithAddedModifier(MarblePathPoints.AddTo),
            IncludeFields = true,
            WriteIndented = true,
            NewLine = "\n",
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping, // dialogue stays readable in every script
            Converters = { new Vector2TextConverter(), new Vector3TextConverter(), new DefinedEnumConverterFactory() },
        };
        options.MakeReadOnly();
        return options;
    }

    private static void DropComputedProperties(JsonTypeInfo type)
    {
        foreach (var computed in type.Properties.Where(property => property.Set is null).ToList())
            type.Properties.Remove(computed);
    }

    /// <summary>
    /// Takes the creation values from a new instance of the type, so a field created as 5 is left
    /// out at 5 but written at 0.
    /// </summary>
    private static void OmitCreationValues(JsonTypeInfo type)
    {
        if (type is not { Kind: JsonTypeInfoKind.Object, CreateObject: { } create })
            return;

        var fresh = create();
        foreach (var property in type.Properties)
        {
            var creationValue = property.Get!(fresh)!;
            property.ShouldSerialize = (_, value) => !IsCreationValue(value, creationValue);
        }
    }

    private static bool IsCreationValue(object? value, object creationValue) =>
        value switch
        {
            null or ValueType or string => creationValue.Equals(value),
            ICollection list => list.Count == 0, // every list starts empty
            _ => AreAlike(value, creationValue),
        };

    private static string ToText(object record) => JsonSerializer.Serialize(record, For(record.GetType()));
}
