/*
 * Runs the start-up from launch to game against a local test site and checks the language choice,
 * the resource modes, the failure windows and the error reports. A test sets up the fixture's site
 * and Play, calls Launch or LaunchFailing, and then expects either the game or a window with a
 * given text. Failure tests often go on with MendAndRetry, to show that the player can get in once
 * the cause is gone. What Launch is given to prepare takes effect before the start-up reads its
 * settings.
 */
namespace VarenClient.Tests;

public sealed class LaunchTests : StartUpFixture
{
    [Fact]
    public void A_first_launch_waits_for_the_language_and_the_intro_and_the_next_remembers_the_language()
    {
        // An empty request takes the normal way in, which asks for the language. Without it the
        // fixture goes straight into a level.
        Play = new PlayRequest();
        Launch(ResourceMode.Folder);
        // However long the player waits, the language window stays and the intro does not begin.
        App.Step(300);
        Assert.True(Layer.SelectLanguageWindow.Visible);
        Assert.Equal(InitAnimStatus.None, Boot.GetInitAnimStatus());

        Layer.LanguageToggleGroup.Get<Toggle>("KR").Focus();
        App.Step();
        App.Confirm();
        // The language is chosen, but the launch procedure still waits for the intro.
        App.Step(120);
        Assert.IsType<ProcedureLaunch>(GameEntry.Procedure.Current);
        ExpectGame();
        Assert.Equal(["/service/domain?channel=desktop&version=1.0.0&res_tag=1"], Site.Requests);
        Assert.Equal(1, GameEntry.Setting.GetInt("ExtraRes"));

        Launch(ResourceMode.Folder);
        // With the language stored there is nothing to ask, so the built-in layer is gone at once.
        Assert.Null(Boot.BuiltinLayer);
        Assert.Equal(("KR", "업데이트 중"), (GameEntry.Language.Language, Boot.UpdateFinishText));
    }

    [Fact]
    public void A_fixed_language_overrides_the_stored_one()
    {
        Play = new PlayRequest();
        Launch(prepare: () =>
        {
            GameEntry.Components.Get<LanguageComponent>().FixedLanguage = "EN";
            GameEntry.Setting.Set("Setting.Language", "JP");
        });
        Assert.Equal("EN", GameEntry.Language.Language);
        Assert.Null(Boot.BuiltinLayer);
    }

    [Theory]
    [InlineData(ResourceMode.Folder)]
    [InlineData(ResourceMode.Packed)]
    [InlineData(ResourceMode.Updatable)]
    public void Going_straight_into_a_level_asks_nothing_in_any_mode(ResourceMode mode)
    {
        Launch(mode);
        ExpectGame();

        Assert.Equal(InitAnimStatus.None, Boot.GetInitAnimStatus());
        // The question was skipped, not answered, so no language may be stored that would keep it
        // from being asked later.
        Assert.False(GameEntry.Setting.Has("Setting.Language"));
        Assert.Equal("first", Read(TestSite.Record));
        Assert.Equal("frames", File.ReadAllText(GameEntry.Resource.Locate(TestSite.Video)!));
        Assert.Empty(App.Errors);
    }

    [Fact]
    public void Packs_that_came_with_the_app_are_never_touched_and_a_lost_list_can_be_retried()
    {
        var (list, stranger) = (Path.Join(Site.Packs, "packs.list"), Path.Join(Site.Packs, "other.pack"));
        // Leaves the packs without their list and beside a file that no list names. The copy
        // brings the list back, and the unlisted file must survive both the failure and the retry.
        File.Move(list, stranger);
        Launch(ResourceMode.Packed);
        ExpectWindow(Boot.RequestVersionFailureText);

        File.Copy(stranger, list);
        MendAndRetry();
        Assert.True(File.Exists(stranger));
    }

    [Fact]
    public void The_debugger_window_follows_its_setting_and_shows_the_log()
    {
        Launch(ResourceMode.Folder, () => GameEntry.Setting.Set("Setting.Debugger", true));
        Log.Warning("look here");
        App.Step(seconds: 1);
        Assert.Contains("Warning: look here", GameEntry.Debugger.Text);
    }

    /// <summary>
    /// Numbers are compared as numbers, so 10 is above 9. The first difference decides: for 2.0.0
    /// against 1.x.0 the x is never reached. A version with a part missing, such as 1.2, is
    /// refused.
    /// </summary>
    [Theory]
    [InlineData("1.2.3", "1.2.3", true)]
    [InlineData("1.2.3", "1.2.4", false)]
    [InlineData("1.2.3", "1.1.9", true)]
    [InlineData("1.10.0", "1.9.9", true)]
    [InlineData("1.2.3", "1.2", false)]
    [InlineData("2.0.0", "1.x.0", true)]
    public void Versions_are_compared_by_their_first_differing_number(string app, string least, bool isAllowed)
    {
        App.Start();
        GameEntry.Base.AppVersion = app;
        Assert.Equal(isAllowed, ProcedureGetConfig.CheckVersionEnable(least));
    }

    /// <summary>
    /// Failures of the transfer, a reply that is not JSON, a status of the wrong type, missing
    /// data, and fields with unusable values, among them a folder that leads upwards. All must end
    /// in the same window.
    /// </summary>
    [Theory]
    [InlineData("500")]
    [InlineData("slow")]
    [InlineData("cut")]
    [InlineData("<html>")]
    [InlineData("""{"status":"false"}""")]
    [InlineData("""{"status":true}""")]
    [InlineData("""{"status":true,"data":{"min_ver":"1.x.0"}}""")]
    [InlineData("""{"status":true,"data":{"min_ver":"1.0.0","res_url":[]}}""")]
    [InlineData("""{"status":true,"data":{"min_ver":"1.0.0","res_dir":"../secret"}}""")]
    public void A_bad_configuration_shows_the_window_each_time_until_a_retry_gets_a_good_one(string how)
    {
        LaunchFailing(TestSite.Config, how);
        ExpectWindow(Boot.GetConfigFailureText);
        App.Confirm();
        ExpectWindow(Boot.GetConfigFailureText);
        // One error for each attempt, the launch and the first retry.
        Assert.Equal(2, App.Errors.Count);
        MendAndRetry();
    }

    [Fact]
    public void What_a_server_says_cannot_steer_the_terminal()
    {
        LaunchFailing(TestSite.Config, """{"status":true,"data":{"min_ver":"\u001b[2J.0.0"}}""");
        ExpectWindow(Boot.GetConfigFailureText);
        Assert.Contains("' [2J'", App.Logged.Single(entry => entry.IsError).Printable);
    }

    [Fact]
    public void A_server_that_is_down_shows_the_window()
    {
        Site.Stop();
        Launch();
        ExpectWindow("Failed to acquire server configuration. Tap Confirm to retry.");

        Site.Serve();
        // The address is read again after the restart, so the retry goes to where the site now
        // listens.
        Boot.ServerUrl = Site.Address;
        MendAndRetry();
    }

    [Fact]
    public void An_app_that_is_too_old_asks_again_and_is_turned_away_again()
    {
        Site.Serve(minVersion: "1.0.1");
        Launch();
        ExpectWindow(Boot.MinVersionText);
        App.Confirm();
        ExpectWindow(Boot.MinVersionText);
        // Confirming fetches the configuration anew instead of judging the old reply again, so a
        // lowered minimum would let the player in.
        Assert.Equal(2, Site.Requests.Count);
    }

    [Fact]
    public void Errors_reach_the_server_once_a_minute_and_without_the_token()
    {
        Launch(ResourceMode.Folder, () => Log.Error("too early"));
        ExpectGame();
        (GameEntry.ServerData.Account, GameEntry.ServerData.Token) = ("ann", "secret");
        // Puts a full minute between anything reported during start-up and the errors below.
        App.Step(seconds: 60);

        Log.Warning("only a warning");
        Log.Error("boom");
        // The second error comes 59 s after the first and is held back; the third comes at 60 s
        // and is sent. That makes two reports, and the warning adds none.
        App.Step(seconds: 59);
        Log.Error("boom");
        App.Step(seconds: 1);
        Log.Error("boom");
        App.StepUntil(() => GameEntry.WebRequest.PendingCount == 0);

        Assert.Equal(2, Site.Reports.Count);
        // The pattern is anchored at both ends, so an additional field such as the token would
        // fail the match.
        Assert.All(
            Site.Reports,
            report =>
                Assert.Matches(
                    """
                    ^\{"device_id":"\w+","platform":"sample","channel":"desktop","pkg_ver":"1.0.0","res_ver":"-1","message":"boom","stack":".+","account":"ann","group_id":"0","uin":"0"\}$
                    """,
                    report
                )
        );
    }

    [Fact]
    public void An_error_before_the_first_version_list_reports_resource_version_0()
    {
        LaunchFailing(VersionInfo.FileName, "500");
        ExpectWindow(Boot.RequestVersionFailureText);
        Log.Error("boom");
        App.StepUntil(() => GameEntry.WebRequest.PendingCount == 0);
        // Here the version is 0, unlike the -1 reported in folder mode.
        Assert.Contains("\"res_ver\":\"0\"", Assert.Single(Site.Reports));
    }

    [Fact]
    public void The_server_clock_runs_on_in_real_time()
    {
        App.Start();
        (GameEntry.ServerData.Timestamp, GameEntry.Engine.Clock.Scale) = (1000, 0);
        App.Step(3, seconds: 0.5f);
        Assert.Equal(1001, GameEntry.ServerData.Timestamp);
    }
}
