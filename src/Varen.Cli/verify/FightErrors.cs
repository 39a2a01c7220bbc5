namespace VarenClient.Cli;

/// <summary>Prints one fight's errors under its name, each only once: a fight may log the same one on every tick.</summary>
internal sealed class FightErrors(string name) : IFightLog
{
    private const int MaxLines = 20;

    private readonly HashSet<string> m_Printed = [];

    public bool HasLostReplay { get; private set; }

    public void Error(string message)
    {
        var isLostReplay = message.StartsWith(FightServer.ReplayNotSaved, StringComparison.Ordinal);
        HasLostReplay |= isLostReplay;
        if (isLostReplay || (m_Printed.Count < MaxLines && m_Printed.Add(message)))
            Console.Error.WriteLine($"{name}: {message}");
    }

    public void Fatal(string message) => throw new FightException(message);
}
