using System.CommandLine;

namespace VarenClient.Cli;

/// <summary><c>varen pack</c>: checks a content folder and writes what servers need of it.</summary>
internal static class PackCommand
{
    private const string VerifierConfigFile = "fight.config";

    public static Command Create()
    {
        var content = new Argument<string?>("CONTENT")
        {
            Description = "The content folder; the sample's by default.",
            Arity = ArgumentArity.ZeroOrOne,
        };
        var output = new Option<string>("--out")
        {
            Description = "The folder to write to.",
            HelpName = "DIR",
            Required = true,
        };
        var command = new Command("pack", "Checks content and writes the verifier's config file.") { content, output };
        command.SetAction(request =>
            Run(request.ContentFolder(request.GetValue(content)), request.GetRequiredValue(output))
        );
        return command;
    }

    private static void Run(string content, string output)
    {
        var configFile = Path.Join(output, VerifierConfigFile);
        FightServerConfig.Format.Save(configFile, new ContentFolder(content).ReadFightServerConfig());
        Console.WriteLine(configFile);
    }
}
