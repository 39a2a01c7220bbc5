using System.Text;

namespace VarenClient.Tests;

public sealed class SettingTests : IDisposable
{
    private readonly TempFolder m_Folder = new();
    private readonly List<string> m_Errors = [];

    private string SettingsPath => m_Folder.PathOf("settings.json");
    private string MarksPath => m_Folder.PathOf("marks.json");

    public void Dispose() => m_Folder.Dispose();

    [Fact]
    public void Settings_outlast_the_run_and_one_of_another_type_reads_as_the_default()
    {
        Run(settings =>
        {
            settings.Set("flag", true);
            settings.Set("count", -3);
            settings.Set("volume", 0.1f);
            settings.Set("name", "한국어");
            Assert.Equal(-3f, settings.GetFloat("count"));
        });

        Run(settings =>
        {
            Assert.Equal((true, -3), (settings.GetBool("flag"), settings.GetInt("count")));
            Assert.Equal((0.1f, "한국어"), (settings.GetFloat("volume"), settings.GetString("name")));
            Assert.Equal(
                (7, 7, "none"),
                (settings.GetInt("name", 7), settings.GetInt("volume", 7), settings.GetString("flag", "none"))
            );
            Assert.False(settings.Has("other"));
        });
        Assert.Empty(m_Errors);
        Assert.Single(Directory.GetFiles(m_Folder.Root));
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{"count": 1, "na""")]
    [InlineData("[1]")]
    [InlineData("""{"count": {}}""")]
    [InlineData("""{"count": 1, "count": 2}""")]
    [InlineData("""{"name": "\ud800"}""")]
    [InlineData("""{"\ud800": 1}""")]
    [InlineData("{\"name\": \"\u00ff\"}")]
    public void A_damaged_file_is_reported_and_kept_beside_earlier_ones(string text)
    {
        File.WriteAllText(SettingsPath + ".damaged", "earlier");
        File.WriteAllText(SettingsPath, text, Encoding.Latin1);

        Run(settings => settings.Set("count", settings.GetInt("count") + 5));
        Run(settings => Assert.Equal(5, settings.GetInt("count")));

        var error = Assert.Single(m_Errors);
        Assert.StartsWith(SettingsPath + ": ", error);
        Assert.EndsWith(SettingsPath + ".damaged2", error);
        Assert.Equal(text, File.ReadAllText(SettingsPath + ".damaged2", Encoding.Latin1));
        Assert.Equal("earlier", File.ReadAllText(SettingsPath + ".damaged"));
    }

    [Fact]
    public void A_save_that_fails_is_reported_and_tried_again()
    {
        Directory.CreateDirectory(SettingsPath);
        Run(settings =>
        {
            settings.Set("count", 1);
            settings.Save();
            Directory.Delete(SettingsPath);
        });

        Assert.Contains("cannot be written", Assert.Single(m_Errors));
        Run(settings => Assert.Equal(1, settings.GetInt("count")));
        Assert.Single(Directory.GetFiles(m_Folder.Root));
    }

    [Fact]
    public void Marks_outlast_the_run_apart_from_the_settings()
    {
        const string Reported = "custom_loss.check_version.1";
        Run(settings =>
        {
            settings.Set("flag", true);
            settings.Mark(Reported);
            Assert.False(settings.Has(Reported));
        });

        Run(settings => Assert.True(settings.HasMark(Reported) && !settings.HasMark("flag")));
        Assert.DoesNotContain(Reported, File.ReadAllText(SettingsPath));
    }

    private void Run(Action<SettingComponent> use)
    {
        using var framework = new TestFramework();
        use(framework.Components.Add(new SettingComponent(SettingsPath, MarksPath)));
        framework.Components.Dispose();
        m_Errors.AddRange(framework.Errors);
    }
}
