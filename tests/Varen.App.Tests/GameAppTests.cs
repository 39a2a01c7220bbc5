/*
 * Drives a whole app through TestApp, either frame by frame with Step or through Run until it
 * ends, and checks restarts, the working folder and how failures are reported. The effects are
 * read from the static GameEntry, from the exit code of Run and from the errors that TestApp
 * collects. xUnit creates the class anew for each test, so each has its own app, which Dispose
 * ends. The working folder belongs to the whole process, so a test that changes it has to put it
 * back.
 */
namespace VarenClient.Tests;

public sealed class GameAppTests : IDisposable
{
    private readonly TestApp m_App = new();

    public void Dispose() => m_App.Dispose();

    [Fact]
    public void A_restart_leaves_the_procedure_and_builds_everything_anew_with_the_settings_kept()
    {
        List<string> steps = [];
        // The factory makes a new Recording for each start, but all of them write to the same
        // list, so the second "enter" comes from the rebuilt procedure.
        m_App.Start(procedures: () => [new Recording(steps)]);
        // The old component is held here because GameEntry.Event gives the new one after the
        // restart.
        var before = GameEntry.Event;
        GameEntry.Setting.Set("Volume", 0.25f);

        GameEntry.Base.Restart();
        m_App.Step(2);

        Assert.Equal(["enter", "leave", "enter"], steps);
        Assert.True(before.IsDestroyed);
        Assert.NotSame(before, GameEntry.Event);
        Assert.Equal(0.25f, GameEntry.Setting.GetFloat("Volume"));
        Assert.Empty(m_App.Errors);
    }

    [Fact]
    public void The_data_folder_is_the_working_folder_while_the_app_runs()
    {
        var former = Environment.CurrentDirectory;
        m_App.Start();
        // The relative name is the point: the file lands wherever the working folder is at that
        // moment.
        File.WriteAllText("note.txt", "");
        m_App.Stop();

        Assert.True(File.Exists(Path.Join(m_App.DataFolder, "note.txt")));
        Assert.Equal(former, Environment.CurrentDirectory);
    }

    [Fact]
    public void An_app_started_in_a_folder_that_has_been_deleted_runs_in_its_data_folder()
    {
        // This has to be read before the folder goes, since a deleted working folder can no longer
        // be asked for.
        var former = Environment.CurrentDirectory;
        var gone = Directory.CreateDirectory(Path.Join(m_App.DataFolder, "..", "gone")).FullName;
        Environment.CurrentDirectory = gone;
        Directory.Delete(gone);
        try
        {
            m_App.Start();
            m_App.Stop();
            // There is no former folder to go back to, so the app stays in its data folder even
            // after Stop.
            Assert.Equal(m_App.DataFolder, Environment.CurrentDirectory);
        }
        finally
        {
            Environment.CurrentDirectory = former;
        }
    }

    [Fact]
    public void A_missing_content_folder_is_one_clear_line()
    {
        var missing = Path.Join(m_App.DataFolder, "nothing");
        var error = Assert.Throws<PlatformException>(() =>
            m_App.Start(options => options with { ContentFolder = missing })
        );
        Assert.Equal($"{missing}: no such folder", error.Message);
    }

    [Fact]
    public void A_run_outlives_a_failed_frame()
    {
        m_App.Start();
        GameEntry.Engine.NextFrame(() => throw new InvalidOperationException("once"));
        // This callback must run in spite of the exception before it, or nothing would end Run.
        GameEntry.Engine.NextFrame(() => GameEntry.Base.Quit());

        Assert.Equal(0, m_App.App.Run());
        Assert.Equal(["InvalidOperationException: once"], m_App.Errors);
    }

    [Fact]
    public void A_run_whose_every_frame_fails_ends_with_a_failure()
    {
        m_App.Start();
        // Nothing here calls Quit, so Run can return only by giving up on the failing frames.
        GameEntry.Engine.Updating += () => throw new InvalidOperationException("always");
        Assert.Equal(1, m_App.App.Run());
    }

    [Fact]
    public void A_run_goes_on_after_a_restart_and_ends_when_one_fails()
    {
        var starts = 0;
        m_App.Start(extend: _ =>
        {
            // Starts 1 to 3 each ask for another restart and the 4th throws. Run therefore has to
            // survive restarts before the failed one ends it with 1.
            if (++starts == 4)
                throw new PlatformException("no display");
            GameEntry.Base.Restart();
        });

        Assert.Equal(1, m_App.App.Run());
        Assert.Equal(["PlatformException: no display"], m_App.Errors);
    }

    [Fact]
    public void The_errors_of_a_fight_reach_the_log_of_the_app()
    {
        m_App.Start();
        DebugService.LogError("bullet {0}", 7);
        Assert.Equal(["bullet 7"], m_App.Errors);
    }

    private sealed class Recording(List<string> steps) : ProcedureBase
    {
        protected override void OnEnter() => steps.Add("enter");

        protected override void OnLeave() => steps.Add("leave");
    }
}
