namespace VarenClient.Tests;

/// <summary>Collects the errors that the test logs while it lives. Tests running beside it do not interfere.</summary>
public sealed class LoggedErrors : IFightLog, IDisposable
{
    private readonly IDisposable m_Redirection;

    public LoggedErrors() => m_Redirection = DebugService.Redirect(this);

    public List<string> Messages { get; } = [];

    public void Error(string message) => Messages.Add(message);

    public void Fatal(string message) => throw new FightException(message);

    public void Dispose() => m_Redirection.Dispose();
}
