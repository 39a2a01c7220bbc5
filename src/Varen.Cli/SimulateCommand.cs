/*
 * Plays one level with the autopilot, without a window, and prints the result as JSON. Run makes
 * sure that the level exists, checks its setup against the content's tables, plays the fight to
 * its end, and saves a report if --report was given.
 */
using System.CommandLine;

namespace VarenClient.Cli;

/// <summary><c>varen simulate</c>: the autopilot plays a level without a window.</summary>
internal static class SimulateCommand
{
    public static Command Create()
    {
        var level = new Option<int>("--level")
        {
            Description = "The level to play.",
            HelpName = "ID",
            Required = true,
            CustomParser = WholeNumber.Parser<int>(WholeNumber.LevelMeaning),
        };
        // The default is fixed at 1, so runs without --seed share the same seed.
        var seed = new Option<ulong>("--seed")
        {
            Description = "The fight's seed.",
            HelpName = "N",
            DefaultValueFactory = _ => 1,
            CustomParser = WholeNumber.Parser<ulong>(WholeNumber.SeedMeaning),
        };
        var report = new Option<string>("--report")
        {
            Description = "Writes the fight as a client reports it.",
            HelpName = "FILE",
        };
        var command = new Command(
            "simulate",
            "Lets the autopilot play a level without a window, and prints the result."
        )
        {
            level,
            seed,
            report,
        };
        command.SetAction(request =>
            Run(
                request.ContentFolder(),
                request.GetValue(level),
                request.GetValue(seed),
                OutputFile.Check(request.GetValue(report))
            )
        );
        return command;
    }

    private static void Run(string content, int levelId, ulong seed, string? reportFile)
    {
        var tables = new FightTables(CheckedContent.Read(content));
        // Tested before the setup is loaded, so that an unknown level gets the same message as in
        // play.
        if (tables.Find<LevelInfo>(levelId) is null)
            throw SharedOptions.NoSuchLevel(content, levelId);
        var setup = SetupFiles.Load(content, levelId, seed);
        SetupCheck.Run(setup, tables, SetupFiles.Locate(content, levelId));

        using var fight = HeadlessFight.PlayByAutopilot(tables, setup);
        var result = fight.RunToEnd();
        // The report is taken while the fight is still open, and saved before the result is
        // printed: if saving throws, no result appears.
        if (reportFile is not null)
            FightReport.Of(fight.Logic).Save(reportFile);
        Console.WriteLine(FightJson.WriteResult(result));
    }
}
