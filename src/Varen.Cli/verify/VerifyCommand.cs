/*
 * Declares the verify subcommand and turns its parsed arguments into one batch run. BatchOf loads
 * the content and reserves the replay names, then Run feeds the files to the batch and prints each
 * verdict as it arrives. BatchOf is evaluated as an argument of Run, so content that fails to load
 * or a replay name that is taken ends the command before any report is read.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace VarenClient.Cli;

/// <summary><c>varen verify</c>: runs reported fights again and prints one line for each, in input order.</summary>
internal static class VerifyCommand
{
    private const int MaxJobs = 256;

    private static readonly Argument<string[]> Files = new("FILE")
    {
        Description = "A reported fight; - reads one fight a line from standard input.",
        Arity = ArgumentArity.OneOrMore,
        Validators = { RefuseStrayOptions },
    };

    private static readonly Option<string> Config = new("--config")
    {
        Description = "A config file written by pack, in place of the content folder.",
        HelpName = "FILE",
    };

    private static readonly Option<int?> Jobs = new("--jobs")
    {
        Description = "How many fights run at a time; one for each core by default.",
        HelpName = "N",
        CustomParser = WholeNumber.OptionalParser<int>("a number of jobs", 1, MaxJobs),
    };

    private static readonly Option<string> Replay = new("--replay")
    {
        Description =
            "Saves NAME.replay, and NAME_2.replay and so on for further fights; refused when a replay of the name is there.",
        HelpName = "NAME",
    };

    public static Command Create()
    {
        var command = new Command("verify", "Runs reported fights again and prints their results.")
        {
            Files,
            Config,
            Jobs,
            Replay,
        };
        command.SetAction((request, _) => Run(BatchOf(request), request.GetRequiredValue(Files)));
        return command;
    }

    private static void RefuseStrayOptions(ArgumentResult argument)
    {
        // The pattern needs a dash and at least one more character: "-" passes as standard input,
        // "--job" is refused, and a file named "-x" has to be typed as "./-x".
        if (argument.Tokens.FirstOrDefault(token => token.Value is ['-', _, ..]) is { } stray)
            argument.AddError($"Unrecognized option '{stray.Value}'.");
    }

    private static VerifyBatch BatchOf(ParseResult request)
    {
        var config = request.GetValue(Config) is { } configFile
            ? CheckedContent.Load(configFile)
            : CheckedContent.Read(request.ContentFolder());
        var jobs = request.GetValue(Jobs) ?? Environment.ProcessorCount;
        // Reserve comes last because it puts an empty file on the disk: content that fails to load
        // leaves none behind.
        return new VerifyBatch(new FightServer(config), jobs, ReplayNames.Reserve(request.GetValue(Replay)));
    }

    private static async Task<int> Run(VerifyBatch batch, string[] files)
    {
        var status = ExitStatus.Done;
        // Each file is one fight, but standard input holds an unknown number of them, so no total
        // is given then.
        await BatchProgress.Show(
            files.Contains(ReportSource.StandardInput) ? null : files.Length,
            async print =>
            {
                await foreach (var verdict in batch.Run(ReportSource.Of(files)))
                {
                    print(verdict.Line);
                    // One failed verdict settles the exit status, yet the loop goes on to print
                    // the rest.
                    if (verdict.HasFailed)
                        status = ExitStatus.Failed;
                }
            }
        );
        return status;
    }
}
