/*
 * Checks how GameConfigComponent loads overviews and single records, shares overlapping loads,
 * follows the language and reports faults. Each test writes JSON into the content of a TestApp,
 * starts a load and calls Step, since files not yet loaded answer only in a later frame. Results
 * come back through callbacks, GetInfo and the app's error list.
 */
namespace VarenClient.Tests;

public sealed class GameConfigTests : IDisposable
{
    /// <summary>
    /// Level 7 exists only in the base content and story 7 only under EN, which is what the
    /// language test relies on.
    /// </summary>
    private readonly TestApp m_App = new TestApp()
        .Write("configs/Level/Level_7.json", """{"LevelId": 7}""")
        .Write("languages/EN/configs/Story/Story_7.json", """{"StoryId": 7}""")
        .Start();

    private static GameConfigComponent Config => GameEntry.GameConfig;

    public void Dispose() => m_App.Dispose();

    [Fact]
    public void The_finish_is_announced_once_when_the_last_overview_has_loaded()
    {
        var (finishes, failures) = (0, 0);
        GameEntry.Event.Subscribe<LoadGameConfigFinishEventArgs>(_ => finishes++);
        // MusicOverview is left out on purpose, so the first round ends with one failure and
        // without the finish event.
        foreach (var name in new[] { "Sound", "Voice", "Fight", "Drawing", "Other" })
            m_App.Write($"configs/{name}Overview.json", "{}");

        Config.LoadAllGameConfig(() => failures++);
        m_App.Step(3);
        Assert.Equal((0, 1), (finishes, failures));

        m_App.Write("configs/MusicOverview.json", """{"MusicList": [{"MusicId": 4}]}""");
        Config.LoadAllGameConfig();
        // The second call overlaps the first, yet the finish must be announced once for both.
        Config.LoadAllGameConfig();
        m_App.Step(3);
        Assert.Equal(1, finishes);
        Assert.Equal(4, Config.GetInfo<MusicInfo>(4)?.MusicId);
        Assert.Null(Config.GetInfo<MusicInfo>(5));
        // Looking up id 5 gives null and also logs an error that names the id and the type.
        Assert.Equal("没有找到id:5的MusicInfo配置", m_App.Errors[^1]);
    }

    [Fact]
    public void Overlapping_loads_of_a_record_leave_nothing_behind_once_it_is_unloaded()
    {
        var answers = 0;
        Config.LoadConfigInfo<LevelInfo>(7, () => answers++);
        Config.LoadConfigInfo<LevelInfo>(7, () => answers++);
        // A load never answers within the call while the file is still to be read.
        Assert.Equal(0, answers);
        m_App.Step();
        // The record is loaded by now, so this callback runs at once, with no Step, and brings the
        // count to 3.
        Config.LoadConfigInfo<LevelInfo>(7, () => answers++);
        Assert.Equal((3, 7), (answers, Config.GetInfo<LevelInfo>(7)?.LevelId));

        // One unload must undo all three loads, or the file would still be listed as loaded.
        Config.UnloadAllConfig<LevelInfo>();
        Assert.False(Config.HasInfo<LevelInfo>(7));
        Assert.Empty(GameEntry.Resource.LoadedFiles);
    }

    [Fact]
    public void Stories_follow_the_language_and_levels_do_not()
    {
        GameEntry.Language.Language = "EN";
        Config.LoadConfigInfo<StoryInfo>(7);
        Config.LoadConfigInfo<LevelInfo>(7);
        m_App.Step();
        Assert.True(Config.HasInfo<StoryInfo>(7) && Config.HasInfo<LevelInfo>(7));
    }

    [Fact]
    public void A_damaged_record_is_reported_by_file_and_field()
    {
        var failed = false;
        // The damage is the mismatch: the file is named 8 but its LevelId says 9.
        m_App.Write("configs/Level/Level_8.json", """{"LevelId": 9}""");
        Config.LoadConfigInfo<LevelInfo>(8, failCallback: () => failed = true);
        m_App.Step();

        Assert.True(failed);
        Assert.StartsWith(
            "加载GameConfig配置失败 'Level_8' message 'configs/Level/Level_8.json: LevelId: ",
            Assert.Single(m_App.Errors)
        );
    }

    [Fact]
    public void A_catalogue_holds_the_assets_that_it_names()
    {
        LevelOverview? catalogue = null;
        // The catalogue names the level by path, and that level must be ready when the callback
        // gets the catalogue.
        m_App.Write("configs/LevelOverview.json", """{"EngineLevelInfos": ["configs/Level/Level_7.json"]}""");
        GameEntry.Resource.Load<LevelOverview>("configs/LevelOverview.json", loaded => catalogue = loaded);
        m_App.Step();
        Assert.Equal(7, catalogue?.EngineLevelInfos.Single().LevelInfo.LevelId);
    }
}
