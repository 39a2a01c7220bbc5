namespace VarenClient.Tests;

/// <summary>Collects the errors logged on the test's own thread, so that tests running beside it do not interfere.</summary>
internal sealed class LoggedErrors : IDisposable
{
    private readonly int m_Thread = Environment.CurrentManagedThreadId;

    public LoggedErrors() => DebugService.ErrorLogged += Collect;

    public List<string> Messages { get; } = [];

    public void Dispose() => DebugService.ErrorLogged -= Collect;

    private void Collect(string message)
    {
        if (Environment.CurrentManagedThreadId == m_Thread)
            Messages.Add(message);
    }
}
