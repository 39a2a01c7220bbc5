/*
 * Renders the sample's banks of cues, then its films, into the given content folder. It exits with
 * 0 when all is written, 2 for a wrong argument, and 1 when a file or an outside program fails;
 * other errors are not caught.
 */
using System.ComponentModel;
using VarenClient.Media;

if (args is not [var content] || !Directory.Exists(content))
{
    Console.Error.WriteLine("usage: dotnet run -c Release --project sample/Tools/Media -- sample/content");
    return 2;
}

try
{
    Bank[] banks =
    [
        FightSounds.Bank,
        ModeSounds.Versus,
        ModeSounds.Marbles,
        Ambience.Bank,
        MenuSounds.Bank,
        Tunes.Bank,
    ];
    foreach (var bank in banks)
        bank.Save(Path.Join(content, "tone"));
    Films.Save(Path.Join(content, "video"));
    return 0;
}
catch (Exception error) when (Cause(error) is IOException or Win32Exception)
{
    Console.Error.WriteLine(Cause(error).Message);
    return 1;
}

// A film's frames are drawn side by side, which wraps what went wrong with them.
static Exception Cause(Exception error) =>
    error is AggregateException aggregate ? aggregate.Flatten().InnerExceptions[0] : error;
