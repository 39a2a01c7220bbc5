namespace VarenClient.Tests;

/// <summary>The app over the sample's content, with its records and sound banks loaded.</summary>
internal static class SampleMedia
{
    public static string Content { get; } = FindContent();

    public static TestApp StartWithSampleSound(this TestApp app)
    {
        app.Start(options => options with { ContentFolder = Content });
        GameEntry.GameConfig.LoadAllGameConfig();
        GameEntry.Tone.PreLoadAudio(["sound_fight", "Ambience", "UI"]);
        app.Step(3);
        return app;
    }

    private static string FindContent()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Join(folder.FullName, "Varen.slnx")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tests run outside the repository.");
        return Path.Join(folder.FullName, "sample", "content");
    }
}
