using System.CommandLine;
using System.Text;

namespace VarenClient.Cli;

internal static class Program
{
    private static async Task<int> Main(string[] args)
    {
        Console.OutputEncoding = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
        var root = new RootCommand("Varen: a side-view action game, and the verifier of its fights.")
        {
            SharedOptions.Content,
            SimulateCommand.Create(),
            VerifyCommand.Create(),
            PackCommand.Create(),
        };

        var request = root.Parse(args);
        if (request.Errors is [var mistake, ..])
            return Fail(ExitStatus.WrongUsage, $"{mistake.Message} See varen --help.");
        try
        {
            // Ctrl+C simply ends the process: every file is written whole or not at all.
            return await request.InvokeAsync(
                new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null }
            );
        }
        catch (Exception error)
        {
            return Fail(ExitStatus.Failed, error.Message);
        }
    }

    private static int Fail(int status, string message)
    {
        Console.Error.WriteLine($"varen: {message.ReplaceLineEndings(" ")}");
        return status;
    }
}
