using System.Globalization;

namespace VarenClient.Platform;

/// <summary>The language of the device, which need not be the one that the game is played in.</summary>
public sealed class LocalizationComponent : FrameworkComponent
{
    private static readonly string[] LocaleVariables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    /// <summary>Its English name, such as "Korean", or its code where no name is known.</summary>
    public string Language { get; } = NameOf(CultureInfo.CurrentUICulture, Environment.GetEnvironmentVariable);

    // A program built without culture data has only the environment to go by.
    internal static string NameOf(CultureInfo culture, Func<string, string?> environment)
    {
        if (culture.Name.Length > 0)
            return culture.IsNeutralCulture ? culture.EnglishName : culture.Parent.EnglishName;

        var locale = LocaleVariables.Select(environment).FirstOrDefault(value => !string.IsNullOrEmpty(value));
        return locale?.Split('_', '.', '@')[0] switch
        {
            null or "" or "C" or "POSIX" => "Unspecified",
            "en" => "English",
            "zh" => "Chinese",
            "ko" => "Korean",
            "ja" => "Japanese",
            var code => code,
        };
    }
}
