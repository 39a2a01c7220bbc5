using System.Globalization;

namespace VarenClient.Platform;

/// <summary>The language of the device, which need not be the one that the game is played in.</summary>
public sealed class LocalizationComponent : FrameworkComponent
{
    /// <summary>Its English name, such as "Korean".</summary>
    public string Language { get; } = NameOf(CultureInfo.CurrentUICulture);

    private static string NameOf(CultureInfo culture) =>
        culture.Name.Length == 0 ? "Unspecified"
        : culture.IsNeutralCulture ? culture.EnglishName
        : culture.Parent.EnglishName;
}
