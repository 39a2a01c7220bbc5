using Spectre.Console;

namespace VarenClient.Cli;

/// <summary>Prints a batch's lines, with a progress bar on standard error when that is a terminal.</summary>
internal static class BatchProgress
{
    /// <param name="total">The number of lines to come, when it is known.</param>
    /// <param name="work">Is given the way to print a line.</param>
    public static Task Show(int? total, Func<Action<string>, Task> work)
    {
        // Results that go to the terminal are their own progress, and would tear the bar.
        if (total == 1 || Console.IsErrorRedirected || !Console.IsOutputRedirected)
            return work(Console.WriteLine);

        var terminal = AnsiConsole.Create(
            new AnsiConsoleSettings
            {
                Out = new AnsiConsoleOutput(Console.Error),
                Ansi = AnsiSupport.Yes,
                Interactive = InteractionSupport.Yes,
            }
        );
        return terminal
            .Progress()
            .Columns(new TaskDescriptionColumn(), new ProgressBarColumn(), new ElapsedTimeColumn())
            .StartAsync(progress =>
            {
                var bar = progress
                    .AddTask("0 verified", maxValue: total ?? int.MaxValue)
                    .IsIndeterminate(total is null);
                return work(line =>
                {
                    Console.WriteLine(line);
                    bar.Increment(1);
                    bar.Description = $"{bar.Value} verified";
                });
            });
    }
}
