/*
 * Turns a JsonException into a short phrase, with the line when one is known. Explain cuts the
 * location off the message, Reword matches the rest against known wordings, and FormOf names the
 * expected kind of value from the .NET type in the message. A message that matches nothing, such
 * as the forms' own "expected a list", passes through unchanged.
 */
using System.Text.Json;

namespace VarenClient;

/// <summary>Puts the serializer's complaints in words for someone who knows the file but not the classes.</summary>
internal static class JsonErrors
{
    /// <summary>
    /// These must match the serializer's English wording, or its message is shown without being
    /// reworded.
    /// </summary>
    private const string WrongType = "The JSON value could not be converted to ";
    private const string UnknownField = "could not be mapped to any .NET member";
    private const string NoTokens = "The input does not contain any JSON tokens";
    private const string OpenAtEnd = "Expected depth to be zero at the end of the JSON payload";
    private const string EndOfData = "reached end of data";

    public static string Explain(this JsonException error) => error.Explain(error.LineNumber);

    /// <param name="line">Counted from 0, as the serializer counts it.</param>
    public static string Explain(this JsonException error, long? line)
    {
        // The serializer ends its messages with the path and a line that it counts from 0.
        var message = error.Message.Split([" Path: ", " LineNumber: "], 2, StringSplitOptions.None)[0].TrimEnd('.');
        // Returns before the line is added, so an empty file is reported without one.
        if (message.StartsWith(NoTokens, StringComparison.Ordinal))
            return "the file is empty";
        var problem = Reword(message);
        return line is { } counted ? $"{problem} (line {counted + 1})" : problem;
    }

    private static string Reword(string problem)
    {
        if (
            problem.StartsWith(OpenAtEnd, StringComparison.Ordinal)
            || problem.Contains(EndOfData, StringComparison.Ordinal)
        )
            return "the file ends too soon";
        // What follows the prefix is the type's name: "System.Int32" becomes "expected a whole
        // number within its range".
        if (problem.StartsWith(WrongType, StringComparison.Ordinal))
            return $"expected {FormOf(problem[WrongType.Length..])}";
        return problem.Contains(UnknownField, StringComparison.Ordinal) ? "there is no such field" : problem;
    }

    /// <summary>
    /// A name that Type.GetType cannot resolve gives null, whose type code is Empty, so it is told
    /// as an object.
    /// </summary>
    private static string FormOf(string typeName)
    {
        if (typeName.StartsWith(typeof(List<>).FullName!, StringComparison.Ordinal))
            return "a list";
        return Type.GetTypeCode(Type.GetType(typeName)) switch
        {
            TypeCode.Empty or TypeCode.Object => "an object",
            TypeCode.String => "a text",
            TypeCode.Boolean => "true or false",
            TypeCode.Single or TypeCode.Double => "a number",
            _ => "a whole number within its range",
        };
    }
}
