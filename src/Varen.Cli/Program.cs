/*
 * Builds the command tree, parses the arguments, runs the chosen command, and turns a parse
 * mistake or an exception into one line on standard error and an exit status.
 */
using System.CommandLine;
using System.Text;

namespace VarenClient.Cli;

/// <summary>The <c>varen</c> command.</summary>
internal static class Program
{
    private static async Task<int> Main(string[] args)
    {
        Console.OutputEncoding = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
        var root = new RootCommand("Varen: a side-view action game, and the verifier of its fights.")
        {
            SharedOptions.Content,
            SharedOptions.Data,
            PlayCommand.Create(),
            SimulateCommand.Create(),
            VerifyCommand.Create(),
            PackCommand.Create(),
            ServeCommand.Create(),
        };
        // Must follow the building of the tree, because it walks the options and subcommands
        // present when it is called.
        root.RefuseEmptyValues();

        var request = Parse(root, args);
        if (request.Errors is [var mistake, ..])
            return Fail(ExitStatus.WrongUsage, $"{mistake.Message} See varen --help.");
        // The library's own exception handler is turned off so that a command's exception reaches
        // the catch below.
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

    /// <summary>
    /// Makes play the default: --level 3 alone is an error at the root, so it is parsed again as
    /// play --level 3. Errors inside a named command, such as simulate without --level, are kept.
    /// </summary>
    private static ParseResult Parse(RootCommand root, string[] args)
    {
        var request = root.Parse(args);
        var isWithoutCommand = request.CommandResult.Command == root && request.Errors.Count > 0;
        return isWithoutCommand ? root.Parse([PlayCommand.Name, .. args]) : request;
    }

    private static int Fail(int status, string message)
    {
        Console.Error.WriteLine($"varen: {message.ReplaceLineEndings(" ")}");
        return status;
    }
}
