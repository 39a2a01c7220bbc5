/*
 * Turns a JSON file into an object of plain values and back, logging read and write failures. Read
 * decides what Write may do later, so it has to come first: a file that could not be read blocks
 * writing for the life of this instance, while one with bad content is moved aside, which leaves
 * the path free. Absent, unreadable and damaged files alike read as an empty object.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace VarenClient.Platform;

/// <summary>The settings on disk: one JSON object. A file that cannot be used is never written over.</summary>
internal sealed class SettingsFile(string path, EngineLog log)
{
    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true, NewLine = "\n" };

    private bool m_MustBeLeftAlone;

    public JsonObject Read()
    {
        try
        {
            return File.Exists(path) ? Parse(File.ReadAllBytes(path)) : [];
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            m_MustBeLeftAlone = true;
            log.Error(
                $"{path}: cannot be used, so settings are at their defaults and will not be saved: {error.Message}"
            );
            return [];
        }
    }

    public bool Write(JsonObject values)
    {
        if (m_MustBeLeftAlone)
            return false;

        try
        {
            AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(values, Indented));
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log.Error($"{path}: cannot be written: {error.Message}");
            return false;
        }
    }

    private JsonObject Parse(byte[] bytes)
    {
        try
        {
            var root = new ContentFile(path, bytes).Root;
            // Select is lazy, but the constructor runs through it here, so an error from Scalar is
            // still raised inside this try.
            return new JsonObject(
                root.Members().Select(member => KeyValuePair.Create(member.Name, Scalar(member.Value)))
            );
        }
        catch (ContentException error)
        {
            // SetAside runs while this message is being built. If its move throws an IOException,
            // nothing is logged here, and Read's catch marks the file to be left alone.
            log.Error($"{error.Message}. Settings are at their defaults; the damaged file is kept as {SetAside()}");
            return [];
        }
    }

    private static JsonNode? Scalar(Field field)
    {
        try
        {
            return field.Json.ValueKind switch
            {
                JsonValueKind.String => field.Text(),
                JsonValueKind.True or JsonValueKind.False => field.Flag(),
                JsonValueKind.Number => JsonValue.Create(field.Json),
                _ => throw field.Error("must be a text, a number, true or false"),
            };
        }
        catch (InvalidOperationException)
        {
            // Parse does not catch InvalidOperationException, so it becomes the field's own error.
            throw field.Error("is not valid text");
        }
    }

    private string SetAside()
    {
        var kept = $"{path}.damaged";
        // With path.damaged and path.damaged2 taken, the file goes to path.damaged3.
        for (var copy = 2; File.Exists(kept); copy++)
            kept = $"{path}.damaged{copy}";
        File.Move(path, kept);
        return kept;
    }
}
