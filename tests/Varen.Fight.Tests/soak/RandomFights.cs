namespace VarenClient.Tests;

/// <summary>Plays a fight with random inputs, has its replay and the verifier agree, and answers how it went.</summary>
internal static class RandomFights
{
    private const int TicksPerLook = 32;

    // A victory stops the level's timer, and random terrain may never bring the end.
    private const int LastTickOnRandomRecords = 20 * TicksPerLook;

    /// <summary>The sample's records are sound, so here not even a clear error will do.</summary>
    public static string OnSampleRecords(Random random)
    {
        using var errors = new LoggedErrors();
        var setup = SampleContent.Setup(random.Pick(SampleContent.LevelIds), random.Next());
        using var client = HeadlessFight.Play(SampleContent.Tables, setup, random.RulesVersion());

        var played = Course.Of(client, new RandomPlayer(client, random).Play, TicksPerLook);

        Agreement.AssertOfReplay(client, played, SampleContent.Config);
        Agreement.AssertOfVerifier(client, played, SampleContent.Config);
        Assert.Empty(errors.Messages);
        return Summary(played);
    }

    public static string OnRandomRecords(Random random, Reach reach)
    {
        var (config, setup) = RandomContent.Make(random);
        var tables = new FightTables(config);
        SetupCheck.Run(setup, tables, "set-up");
        using var client = HeadlessFight.Play(tables, setup, random.RulesVersion());

        var beforeTick = reach.Watch(client.World) + new RandomPlayer(client, random).Play;
        var played = Course.Of(client, beforeTick, TicksPerLook, LastTickOnRandomRecords);

        Assert.Null(Record.Exception(AssertAgreement));
        return Summary(played);

        void AssertAgreement()
        {
            if (client.Result is not null)
                Agreement.AssertOfVerifier(client, played, config);
            // Replays of version 5 have always lacked the skills that are named only for their buffs.
            if (client.World.RulesAfterVersion5)
                Agreement.AssertOfReplay(client, played, config);
        }
    }

    private static string Summary(Course course) =>
        course.Result + string.Join(' ', course.Moments.Select(moment => moment.Hash));
}
