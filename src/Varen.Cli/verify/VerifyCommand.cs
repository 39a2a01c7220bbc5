using System.CommandLine;

namespace VarenClient.Cli;

/// <summary><c>varen verify</c>: runs reported fights again and prints one line for each, in input order.</summary>
internal static class VerifyCommand
{
    private const int MaxJobs = 256;

    public static Command Create()
    {
        var files = new Argument<string[]>("FILE")
        {
            Description = "A reported fight; - reads one fight a line from standard input.",
            Arity = ArgumentArity.OneOrMore,
        };
        var config = new Option<string>("--config")
        {
            Description = "A config file written by pack, in place of the content folder.",
            HelpName = "FILE",
        };
        var replay = new Option<string>("--replay")
        {
            Description = "Saves NAME.replay, and NAME_2.replay and so on for further fights.",
            HelpName = "NAME",
        };
        var jobs = new Option<int?>("--jobs")
        {
            Description = "How many fights run at a time; one for each core by default.",
            HelpName = "N",
        };
        jobs.Validators.Add(option =>
        {
            if (
                !int.TryParse(option.Tokens is [var token] ? token.Value : "", out var count)
                || count is < 1 or > MaxJobs
            )
                option.AddError($"--jobs takes a number from 1 to {MaxJobs}.");
        });
        files.Validators.Add(argument =>
        {
            if (argument.Tokens.FirstOrDefault(token => token.Value is ['-', _, ..]) is { } stray)
                argument.AddError($"Unrecognized option '{stray.Value}'.");
        });

        var command = new Command("verify", "Runs reported fights again and prints their results.")
        {
            files,
            config,
            jobs,
            replay,
        };
        command.SetAction(
            async (request, _) =>
            {
                var server = new FightServer(
                    request.GetValue(config) is { } configFile
                        ? FightServerConfig.Format.Load(configFile)
                        : new ContentFolder(request.ContentFolder()).ReadFightServerConfig()
                );
                var batch = new VerifyBatch(
                    server,
                    request.GetValue(jobs) ?? Environment.ProcessorCount,
                    request.GetValue(replay)
                );
                return await Run(batch, request.GetRequiredValue(files));
            }
        );
        return command;
    }

    private static async Task<int> Run(VerifyBatch batch, string[] files)
    {
        var status = ExitStatus.Done;
        await BatchProgress.Show(
            files.Contains(ReportSource.StandardInput) ? null : files.Length,
            async print =>
            {
                await foreach (var verdict in batch.Run(ReportSource.Of(files)))
                {
                    print(verdict.Line);
                    if (verdict.HasFailed)
                        status = ExitStatus.Failed;
                }
            }
        );
        return status;
    }
}
