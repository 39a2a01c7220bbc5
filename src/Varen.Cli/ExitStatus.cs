namespace VarenClient.Cli;

/// <summary>What a command tells the shell.</summary>
internal static class ExitStatus
{
    public const int Done = 0;

    /// <summary>Some input was refused or failed.</summary>
    public const int Failed = 1;
    public const int WrongUsage = 2;
}
