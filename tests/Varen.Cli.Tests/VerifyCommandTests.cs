/*
 * Runs the verify command as a real process on reports of short fights, and checks its output
 * lines, errors, exit status and replay files. The constructor saves the config of ShortFight's
 * builder; Lasting plays a fight from such a builder inside the test, and its result is the line
 * that verify must print for the report. Tests that know their input beforehand use
 * VarenProcess.Run. Those that must act in the middle of a run start the program and wait for an
 * output line or a file before each next step.
 */
namespace VarenClient.Tests;

public sealed class VerifyCommandTests : IDisposable
{
    private readonly TempFolder m_Folder = new();
    private readonly string m_Config;

    public VerifyCommandTests()
    {
        m_Config = m_Folder.PathOf("fight.config");
        FightServerConfig.Format.Save(m_Config, ShortFight.Builder().Config);
    }

    [Fact]
    public async Task A_batch_answers_in_input_order_and_a_bad_fight_costs_only_its_own_line()
    {
        // The longest comes first, so that the others finish before it.
        int[] seconds = [600, 3, 2, 1];
        var fights = seconds.Select(Lasting).ToList();
        // The longest fight has 54,000 ticks, half the frame limit used further down, so this
        // frame lies one tick beyond it.
        var tooLong = fights[0].Report with { Frames = """[{"Tick":54001}]""" };
        m_Folder.Write("first.json", fights[0].Report.ToJson());
        string[] lines =
        [
            fights[1].Report.ToJson(),
            "{",
            "",
            tooLong.ToJson(),
            fights[2].Report.ToJson() + "\r",
            fights[3].Report.ToJson(),
        ];

        // The dash stands for standard input, so its lines must be answered between those of the
        // two files. Eight entries give seven answers, as the blank line has none.
        var run = await VarenProcess.Run(
            ["verify", "--config", m_Config, "--jobs", "4", m_Folder.PathOf("first.json"), "-", "gone.json"],
            string.Join('\n', lines)
        );

        // Bad fights show in the status even though the others were answered.
        Assert.Equal(1, run.Status);
        Assert.Collection(
            run.Output,
            line => Assert.Equal(fights[0].Result, line),
            line => Assert.Equal(fights[1].Result, line),
            line => Assert.StartsWith("""{"error": "line 2: """, line, StringComparison.Ordinal),
            line => Assert.StartsWith("""{"error": "line 4: frames: refused""", line, StringComparison.Ordinal),
            line => Assert.Equal(fights[2].Result, line),
            line => Assert.Equal(fights[3].Result, line),
            line => Assert.Equal("""{"error": "gone.json: no such file"}""", line)
        );
    }

    [Fact]
    public async Task Each_fight_gets_its_own_replay_and_a_name_in_use_is_refused_before_any_fight()
    {
        var (report, _) = Lasting(1);
        var twice = $"{report.ToJson()}\n{report.ToJson()}\n";
        // The first fight's replay takes the given name as it is, and the second gets "_2" before
        // the extension.
        var (first, second) = (m_Folder.PathOf("r.replay"), m_Folder.PathOf("r_2.replay"));

        var saved = await VarenProcess.Run(
            ["verify", "--config", m_Config, "--replay", m_Folder.PathOf("r"), "-"],
            twice
        );
        byte[][] written = [File.ReadAllBytes(first), File.ReadAllBytes(second)];
        var again = await VarenProcess.Run(
            ["verify", "--config", m_Config, "--replay", m_Folder.PathOf("r"), "-"],
            twice
        );
        // Now only the second name is in use. The next run must still be refused as a whole, which
        // shows that it looks at later names before it writes the first.
        File.Move(first, m_Folder.PathOf("kept.replay"));
        var afterMove = await VarenProcess.Run(
            ["verify", "--config", m_Config, "--replay", m_Folder.PathOf("r"), "-"],
            twice
        );
        var replay = m_Folder.PathOf("kept.replay");
        var mistaken = await VarenProcess.Run(["verify", "--config", m_Config, replay, m_Config, m_Folder.Root]);

        Assert.Equal((0, 1, 1), (saved.Status, again.Status, afterMove.Status));
        // Not even a result is printed, so the refusal comes before any fight is run.
        Assert.Equal([], again.Output.Concat(afterMove.Output));
        Assert.Equal(
            [
                $"varen: {first}: cannot be written: it is there already: give another name",
                $"varen: {first}: cannot be written: r_2.replay is there already: give another name",
            ],
            again.Errors.Concat(afterMove.Errors)
        );
        // The refused runs must not have touched the replays of the first one.
        Assert.Equal(written, [File.ReadAllBytes(replay), File.ReadAllBytes(second)]);
        Assert.False(File.Exists(first));
        Assert.Equal(
            [
                $$"""{"error": "{{replay}}: is a replay, not a reported fight"}""",
                $$"""{"error": "{{m_Config}}: is a config file, not a reported fight"}""",
                $$"""{"error": "{{m_Folder.Root}}: cannot be read: it is a folder"}""",
            ],
            mistaken.Output
        );
    }

    [Fact]
    public async Task Runs_that_name_one_replay_at_once_keep_each_replay_that_they_save()
    {
        var (report, result) = Lasting(1);
        var fights = string.Concat(Enumerable.Repeat(report.ToJson() + "\n", 4));
        string[] arguments = ["verify", "--config", m_Config, "--jobs", "2", "--replay", m_Folder.PathOf("c"), "-"];

        // Four processes compete for the same names, each with four fights and two jobs.
        var runs = await Task.WhenAll(Enumerable.Range(0, 4).Select(_ => VarenProcess.Run(arguments, fights)));

        var results = runs.Sum(run => run.Output.Count(line => line == result));
        var lost = runs.Sum(run => run.Errors.Count(line => line.Contains(FightServer.ReplayNotSaved)));
        var replays = Directory.GetFiles(m_Folder.Root, "c*.replay");
        Assert.Contains(runs, run => run.Status == 0);
        // A run that is refused at the start adds nothing to either side. A run that loses a name
        // later still prints the result but reports the replay as not saved. So one run that gets
        // through alone gives 4 results, 0 lost and 4 files.
        Assert.Equal(results - lost, replays.Length);
        // Loading each file shows that none of those counted is an empty placeholder or a
        // half-written replay.
        Assert.All(replays, file => GameReplay.Format.Load(file));
    }

    [Fact]
    public async Task A_replay_name_taken_during_the_run_costs_that_fight_its_replay_alone()
    {
        var (report, result) = Lasting(1);
        var name = m_Folder.PathOf("m");
        using var verifier = VarenProcess.Start("verify", "--config", m_Config, "--replay", name, "-");
        // Without it the lines would wait in the writer's buffer, and verify would have nothing to
        // answer.
        verifier.Input.AutoFlush = true;

        await verifier.Input.WriteLineAsync(report.ToJson());
        // The first answer has to be in before the second name is taken, so that the loss falls on
        // the second fight alone.
        await verifier.WaitUntil(() => verifier.Output.Count == 1);
        // A folder takes the name, so the replay cannot simply be written over it.
        Directory.CreateDirectory(name + "_2.replay");
        await verifier.Input.WriteLineAsync(report.ToJson());
        await verifier.Input.WriteLineAsync(report.ToJson());
        await verifier.WaitUntil(() => verifier.Output.Count == 3);

        Assert.Equal([result, result, result], verifier.Output);
        Assert.Equal(
            $"line 2: {FightServer.ReplayNotSaved}{name}_2.replay: cannot be written: another program has taken its name",
            Assert.Single(verifier.Errors)
        );
        _ = GameReplay.Format.Load(name + ".replay");
        // The number follows the fight's place in the input. The third replay keeps "_3" and does
        // not move up into the lost second place.
        _ = GameReplay.Format.Load(name + "_3.replay");
    }

    [Fact]
    public async Task A_run_stopped_with_ctrl_c_gives_back_the_names_that_it_saved_no_replay_under()
    {
        var (report, result) = Lasting(1);
        var name = m_Folder.PathOf("s");
        string[] arguments = ["verify", "--config", m_Config, "--replay", name, "-"];

        using (var idle = VarenProcess.Start(arguments))
        {
            // No report has been sent yet, so this file only holds the name: verify claims it
            // before the first fight.
            await idle.WaitUntil(() => File.Exists(name + ".replay"));
            await idle.Interrupt();
        }
        // The name was claimed but never used, so the stopped run must leave no file behind.
        Assert.Empty(Directory.GetFiles(m_Folder.Root, "s*"));
        using (var verifier = VarenProcess.Start(arguments))
        {
            verifier.Input.AutoFlush = true;
            await verifier.Input.WriteLineAsync(report.ToJson());
            await verifier.WaitUntil(() => verifier.Output.Count == 1);
            await verifier.Interrupt();
            // OfType drops null entries, so that only real lines are compared.
            Assert.Equal([result], verifier.Output.OfType<string>());
        }

        // One fight was answered, so its replay stays, while a name claimed for a following fight
        // must be gone.
        Assert.Equal([name + ".replay"], Directory.GetFiles(m_Folder.Root, "s*"));
        _ = GameReplay.Format.Load(name + ".replay");
    }

    [Fact]
    public async Task A_line_of_too_many_frames_is_refused_while_it_comes_and_one_at_the_limit_is_run()
    {
        const int MostFrames = 108_000; // two for each tick of the longest fight
        var blank = Lasting(1).Report with { Frames = "[]" };
        // Cuts the empty list and the closing brace off the JSON and opens the list again. This
        // works only while Frames is the report's last member.
        var head = blank.ToJson()[..^"[]}".Length] + "[";
        var frames = string.Concat(Enumerable.Repeat("""{"Tick":0},""", MostFrames));
        using var verifier = VarenProcess.Start("verify", "--config", m_Config, "-");
        verifier.Input.AutoFlush = true;

        // Sends 216,000 frames, twice the limit, and no line end. The answer awaited next can only
        // come if verify refuses the line before it is complete.
        await verifier.Input.WriteAsync(head + frames + frames);
        await verifier.WaitUntil(() => !verifier.Output.IsEmpty);
        // Ends the refused line. This remainder must be thrown away with it and not be answered as
        // a report of its own.
        await verifier.Input.WriteLineAsync("{}]}");
        // Dropping the last comma leaves exactly 108,000 frames in a well-formed list, which is
        // still allowed.
        await verifier.Input.WriteLineAsync(head + frames[..^1] + "]}");
        await verifier.Input.WriteLineAsync(blank.ToJson());
        await verifier.WaitUntil(() => verifier.Output.Count == 3);

        // The frames at the limit carry nothing but tick 0, so that fight must end just like the
        // third one, which has no frames.
        Assert.Collection(
            verifier.Output,
            line => Assert.Equal($$"""{"error": "line 1: frames: has more than {{MostFrames}} frames"}""", line),
            line => Assert.StartsWith("""{"VictoryTeam":""", line, StringComparison.Ordinal),
            line => Assert.Equal(verifier.Output.ElementAt(1), line)
        );
    }

    /// <summary>
    /// Status 2 is for arguments that cannot be understood, and 1 for well-formed ones that name
    /// something that is not there. The cases are split at spaces, so no argument in them can
    /// contain one.
    /// </summary>
    [Theory]
    [InlineData(2, "verify")]
    [InlineData(2, "verify --jobs 0 a")]
    [InlineData(2, "verify --fast a")]
    [InlineData(2, "simulate --level one")]
    [InlineData(1, "verify --config nowhere a")]
    [InlineData(1, "simulate --level 1 --content nowhere")]
    public async Task A_mistake_is_one_line_and_an_exit_status(int status, string arguments)
    {
        var run = await VarenProcess.Run(arguments.Split(' '));

        Assert.Equal(status, run.Status);
        Assert.Empty(run.Output);
        Assert.StartsWith("varen: ", Assert.Single(run.Errors), StringComparison.Ordinal);
    }

    public void Dispose() => m_Folder.Dispose();

    /// <summary>
    /// Plays the fight in the test's own process with the level's time limit set to the given
    /// seconds, and returns the report with the result line expected for it.
    /// </summary>
    private static (FightReport Report, string Result) Lasting(int seconds)
    {
        var builder = ShortFight.Builder();
        builder.Setup.LevelDefeatTime = seconds;
        return ShortFight.Play(builder);
    }
}
