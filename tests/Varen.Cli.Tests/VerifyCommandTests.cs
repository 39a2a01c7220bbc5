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

        var run = await VarenProcess.Run(
            ["verify", "--config", m_Config, "--jobs", "4", m_Folder.PathOf("first.json"), "-", "gone.json"],
            string.Join('\n', lines)
        );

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
    public async Task Each_fight_gets_its_own_replay_a_lost_one_is_a_failure_with_a_result_and_none_is_a_report()
    {
        var (report, result) = Lasting(1);
        var twice = $"{report.ToJson()}\n{report.ToJson()}\n";
        Directory.CreateDirectory(m_Folder.PathOf("taken.replay"));
        Directory.CreateDirectory(m_Folder.PathOf("taken_2.replay"));

        var saved = await VarenProcess.Run(
            ["verify", "--config", m_Config, "--replay", m_Folder.PathOf("r"), "-"],
            twice
        );
        var lost = await VarenProcess.Run(
            ["verify", "--config", m_Config, "--replay", m_Folder.PathOf("taken"), "-"],
            twice
        );
        var replay = m_Folder.PathOf("r.replay");
        var mistaken = await VarenProcess.Run(["verify", "--config", m_Config, replay, m_Config, m_Folder.Root]);

        Assert.Equal((0, 1), (saved.Status, lost.Status));
        Assert.True(File.Exists(replay) && File.Exists(m_Folder.PathOf("r_2.replay")));
        Assert.Equal([result, result], lost.Output);
        Assert.Equal(2, lost.Errors.Length);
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
    public async Task A_line_of_too_many_frames_is_refused_while_it_comes_and_one_at_the_limit_is_run()
    {
        const int MostFrames = 108_000; // two for each tick of the longest fight
        var blank = Lasting(1).Report with { Frames = "[]" };
        var head = blank.ToJson()[..^"[]}".Length] + "[";
        var frames = string.Concat(Enumerable.Repeat("""{"Tick":0},""", MostFrames));
        using var verifier = VarenProcess.Start("verify", "--config", m_Config, "-");
        verifier.Input.AutoFlush = true;

        await verifier.Input.WriteAsync(head + frames + frames);
        await verifier.WaitUntil(() => !verifier.Output.IsEmpty);
        await verifier.Input.WriteLineAsync("{}]}");
        await verifier.Input.WriteLineAsync(head + frames[..^1] + "]}");
        await verifier.Input.WriteLineAsync(blank.ToJson());
        await verifier.WaitUntil(() => verifier.Output.Count == 3);

        Assert.Collection(
            verifier.Output,
            line => Assert.Equal($$"""{"error": "line 1: frames: has more than {{MostFrames}} frames"}""", line),
            line => Assert.StartsWith("""{"VictoryTeam":""", line, StringComparison.Ordinal),
            line => Assert.Equal(verifier.Output.ElementAt(1), line)
        );
    }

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

    private static (FightReport Report, string Result) Lasting(int seconds)
    {
        var builder = ShortFight.Builder();
        builder.Setup.LevelDefeatTime = seconds;
        return ShortFight.Play(builder);
    }
}
