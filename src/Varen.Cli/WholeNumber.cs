using System.CommandLine.Parsing;
using System.Globalization;
using System.Numerics;

namespace VarenClient.Cli;

/// <summary>Reads an option's whole number. A mistake is told in the user's words, never by the type's name.</summary>
internal static class WholeNumber
{
    public const string LevelMeaning = "a level number";
    public const string SeedMeaning = "a seed, a whole number of 0 or more";

    /// <param name="meaning">What the number stands for, as in "is not a level number".</param>
    /// <param name="min">The least allowed, 0 by default.</param>
    /// <param name="max">The most allowed, the type's most by default.</param>
    public static Func<ArgumentResult, T> Parser<T>(string meaning, T? min = null, T? max = null)
        where T : struct, IBinaryInteger<T>, IMinMaxValue<T>
    {
        var (least, most) = (min ?? T.Zero, max ?? T.MaxValue);
        var range =
            least == T.Zero && most == T.MaxValue ? "" : FormattableString.Invariant($" from {least} to {most}");
        return given =>
        {
            var typed = given.Tokens is [var token] ? token.Value : "";
            if (
                T.TryParse(typed, NumberStyles.None, CultureInfo.InvariantCulture, out var value)
                && value >= least
                && value <= most
            )
                return value;

            given.AddError($"{OptionName(given)}: '{typed}' is not {meaning}{range}.");
            return default;
        };
    }

    /// <inheritdoc cref="Parser"/>
    public static Func<ArgumentResult, T?> OptionalParser<T>(string meaning, T? min = null, T? max = null)
        where T : struct, IBinaryInteger<T>, IMinMaxValue<T>
    {
        var parse = Parser(meaning, min, max);
        return given => parse(given);
    }

    private static string OptionName(ArgumentResult given) =>
        given.Parent is OptionResult option ? option.Option.Name : given.Argument.Name;
}
