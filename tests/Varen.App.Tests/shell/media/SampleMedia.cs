namespace VarenClient.Tests;

/// <summary>The app over the sample's content, with its records and sound banks loaded.</summary>
internal static class SampleMedia
{
    public static TestApp StartWithSampleSound(this TestApp app)
    {
        app.Start(options => options with { ContentFolder = SampleFolder.Content });
        GameEntry.GameConfig.LoadAllGameConfig();
        GameEntry.Tone.PreLoadAudio(["sound_fight", "Ambience", "UI"]);
        app.Step(3);
        return app;
    }
}
