using System.Text.Json;

namespace VarenClient.Platform;

/// <summary>One value of a content file. Reading it as what it is not gives an error that names the file and field.</summary>
public readonly record struct Field(ContentFile File, string Path, JsonElement Json, Node? Owner)
{
    public bool IsText => Json.ValueKind == JsonValueKind.String;
    public bool IsList => Json.ValueKind == JsonValueKind.Array;

    public ContentException Error(string problem) => new(File.Path, Path, problem);

    public string Text()
    {
        try
        {
            return IsText ? Json.GetString()! : throw Error("must be a text");
        }
        catch (InvalidOperationException)
        {
            // An escape can spell half a character.
            throw Error("is not valid text");
        }
    }

    public bool Flag() =>
        Json.ValueKind is JsonValueKind.True or JsonValueKind.False
            ? Json.GetBoolean()
            : throw Error("must be true or false");

    public int Whole() =>
        Json.ValueKind == JsonValueKind.Number && Json.TryGetInt32(out var value)
            ? value
            : throw Error("must be a whole number");

    public float Number(float least = float.MinValue) =>
        Json.ValueKind != JsonValueKind.Number || !Json.TryGetSingle(out var value) || !float.IsFinite(value)
            ? throw Error("must be a number")
        : value < least ? throw Error(FormattableString.Invariant($"must be at least {least}"))
        : value;

    /// <summary>Two numbers, or one that stands for both.</summary>
    public Vector2 Vector() =>
        !IsList ? new Vector2(Number())
        : Items() is [var x, var y] ? new Vector2(x.Number(), y.Number())
        : throw Error("must be two numbers");

    public Rect Rect() =>
        Items() is [var x, var y, var width, var height]
            ? new Rect(x.Number(), y.Number(), width.Number(0), height.Number(0))
            : throw Error("must be [x, y, width, height]");

    public Color Color() =>
        Platform.Color.TryParse(Text(), out var color) ? color : throw Error("must be \"#rrggbb\" or \"#rrggbbaa\"");

    public T Choice<T>()
        where T : struct, Enum
    {
        var (text, names) = (Text(), Enum.GetNames<T>());
        var index = Array.FindIndex(names, name => name.Equals(text, StringComparison.OrdinalIgnoreCase));
        return index >= 0 ? Enum.GetValues<T>()[index] : throw Error($"must be one of {string.Join(", ", names)}");
    }

    /// <summary>The node at this path, counted from the node whose behaviour is being read.</summary>
    public Node Node() => Owner?.Find(Text()) ?? throw Error($"there is no node \"{Text()}\"");

    public T Asset<T>()
        where T : class
    {
        var path = Text();
        try
        {
            return File.Asset<T>(path);
        }
        catch (PlatformException error)
        {
            throw Error(error.Message);
        }
    }

    public Field[] Items()
    {
        var list = IsList ? this : throw Error("must be a list");
        return [.. Json.EnumerateArray().Select((item, i) => list with { Path = $"{list.Path}[{i}]", Json = item })];
    }

    /// <summary>The members of an object whose names are the author's own.</summary>
    public (string Name, Field Value)[] Members()
    {
        var map = Json.ValueKind == JsonValueKind.Object ? this : throw Error("must be an object");
        var prefix = Path.Length == 0 ? "" : Path + ".";
        return [.. Json.EnumerateObject().Select(m => (m.Name, map with { Path = prefix + m.Name, Json = m.Value }))];
    }

    /// <summary>Reads an object. A member that the reader does not ask for is an error.</summary>
    public T Object<T>(Func<Fields, T> read)
    {
        var fields = new Fields(this);
        var result = read(fields);
        fields.RejectUnread();
        return result;
    }
}
