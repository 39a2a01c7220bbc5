using System.Globalization;

namespace VarenClient.Tests;

public sealed class LocalizationTests
{
    [Theory]
    [InlineData("ko_KR.UTF-8", "en_US", "Korean")]
    [InlineData("", "de_DE@euro", "de")]
    [InlineData(null, "C.UTF-8", "Unspecified")]
    public void Without_culture_data_the_language_comes_from_the_environment(string? all, string lang, string name)
    {
        var environment = new Dictionary<string, string?> { ["LC_ALL"] = all, ["LANG"] = lang };
        Assert.Equal(name, LocalizationComponent.NameOf(CultureInfo.InvariantCulture, environment.GetValueOrDefault));
    }
}
