using System.Text.Json;

namespace VarenClient;

/// <summary>
/// How a file gives a value of one type, in its <see cref="JsonDialect"/>. Forms hand values over boxed, so that the
/// records' many value types need no generic code made for them when a process first reads its files.
/// </summary>
internal abstract class JsonForm
{
    /// <summary>Reads the value that starts at the current token, and leaves the reader on its last token.</summary>
    /// <exception cref="JsonException">The value is not of this form; the message says what was expected.</exception>
    public abstract object? Read(ref Utf8JsonReader reader, JsonFieldPath path);

    /// <summary>Moves to the next token, which a value that is not yet closed must have.</summary>
    protected static void Advance(ref Utf8JsonReader reader)
    {
        if (!reader.Read())
            throw new JsonException("the file ends too soon");
    }
}

/// <summary>Reads the value of the current token.</summary>
internal delegate object? JsonTokenRead(ref Utf8JsonReader reader);

/// <summary>The form of a value of one token, which a method of its own reads.</summary>
internal sealed class JsonTokenForm(JsonTokenRead read) : JsonForm
{
    public override object? Read(ref Utf8JsonReader reader, JsonFieldPath path) => read(ref reader);
}
