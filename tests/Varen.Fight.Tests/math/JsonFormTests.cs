/*
 * Fixes the JSON forms of the game's number types by passing one record through the converters and
 * the generated serializer metadata. Numbers are written as raw integers and vectors as two raw
 * integers joined by a bar. The tests cover the exact round trip, the loose spellings that are
 * accepted, and the errors for the rest.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using static VarenClient.Tests.RawValues;

namespace VarenClient.Tests;

public class JsonFormTests
{
    private static readonly JsonFormContext Context = new(JsonExtension.InitJsonConverter(new()));

    [Fact]
    public void Values_are_written_raw_and_read_back_exactly()
    {
        const string Json =
            """{"Speed":-9223372036854775808,"At":"1500|-2000","Count":3,"IsOn":true,"Id":18446744073709551615}""";
        var sample = new JsonForms(LFloat.MinValue, Raw(1500, -2000), 3, true, ulong.MaxValue);
        Assert.Equal(Json, JsonSerializer.Serialize(sample, Context.JsonForms));
        Assert.Equal(sample, Read(Json));
    }

    [Fact]
    public void Loose_spellings_are_accepted()
    {
        // Speed is absent and stays 0, a third vector part is ignored, and -1 wraps to the largest
        // ulong.
        Assert.Equal(
            new(0, Raw(3, 4), -12, true, ulong.MaxValue),
            Read("""{"At":"3|4|x","Count":"-12","IsOn":"TRUE","Id":-1}""")
        );
        // Without a bar the text yields minValue instead of an error.
        Assert.Equal(LVector2.minValue, Read("""{"At":"3"}""").At);
    }

    /// <summary>
    /// JSON keys are text and take a different path from values, so both key types need their own
    /// round trip.
    /// </summary>
    [Fact]
    public void Integers_still_serve_as_keys()
    {
        const string Json = """{"-7":{"18446744073709551615":1}}""";
        var read = JsonSerializer.Deserialize(Json, Context.Keyed)!;
        Assert.Equal(1, read[-7][ulong.MaxValue]);
        Assert.Equal(Json, JsonSerializer.Serialize(read, Context.Keyed));
    }

    [Theory]
    [InlineData("Speed", "1.5", "\"1\"", "9223372036854775808")]
    [InlineData("At", "\"|4\"", "\"1|9223372036854775808\"", "\"\\ud800|1\"", "7")]
    [InlineData("Count", "2147483648", "\"x\"", "0.5")]
    [InlineData("IsOn", "1", "\"yes\"")]
    [InlineData("Id", "18446744073709551616", "\"1\"")]
    public void Bad_values_are_json_errors_that_name_the_field(string field, params string[] values) =>
        Assert.All(
            [.. values, "null", "[]", "{}"],
            (string value) =>
                Assert.Equal($"$.{field}", Assert.Throws<JsonException>(() => Read($"{{\"{field}\":{value}}}")).Path)
        );

    private static JsonForms Read(string json) => JsonSerializer.Deserialize(json, Context.JsonForms)!;
}

/// <summary>
/// Record equality lets a test compare the whole value at once, and the parameter order is the
/// order of the written fields.
/// </summary>
internal sealed record JsonForms(LFloat Speed, LVector2 At, int Count, bool IsOn, ulong Id);

[JsonSerializable(typeof(JsonForms))]
[JsonSerializable(typeof(Dictionary<int, Dictionary<ulong, int>>), TypeInfoPropertyName = "Keyed")]
internal sealed partial class JsonFormContext : JsonSerializerContext;
