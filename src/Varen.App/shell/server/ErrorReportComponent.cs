/*
 * Listens to the log from OnStart to OnDestroy and posts errors to the address in the server
 * configuration. Report keeps the messages already sent in a set, which OnUpdate empties whenever
 * the interval has run out.
 */
namespace VarenClient;

/// <summary>Posts logged errors to the server, each distinct message at most once in an interval.</summary>
public sealed class ErrorReportComponent : FrameworkComponent
{
    private const int AuthoringResourceVersion = -1;

    private readonly HashSet<string> m_ReportSet = [];
    private float m_ResetTime;

    /// <summary>In seconds.</summary>
    public int ResetInterval { get; set; } = 60;

    protected override void OnStart() => Components.Log.Logged += Report;

    /// <summary>
    /// The interval belongs to the whole set, not to a message: with 60 seconds, an error posted at
    /// second 59 can go out again at second 61.
    /// </summary>
    protected override void OnUpdate(float seconds)
    {
        m_ResetTime += Engine.Clock.UnscaledDelta;
        if (m_ResetTime < ResetInterval)
            return;

        m_ReportSet.Clear();
        m_ResetTime = 0;
    }

    protected override void OnDestroy() => Components.Log.Logged -= Report;

    private static int ResourceVersion =>
        GameEntry.Resource.Mode == ResourceMode.Folder
            ? AuthoringResourceVersion
            : GameEntry.Resource.InternalResourceVersion;

    private void Report(LogEntry entry)
    {
        // The order matters: a message enters the set last, so an error logged before the address
        // is known is not marked as sent and can be posted when it recurs.
        if (
            GameEntry.ServerData is not { ErrorUrl: not "" } server
            || !entry.IsError
            || !m_ReportSet.Add(entry.Message)
        )
            return;

        var form = new WebForm
        {
            { "device_id", GameEntry.Base.Device.Id },
            { "platform", server.Platform },
            { "channel", server.Channel },
            { "pkg_ver", GameEntry.Base.AppVersion },
            { "res_ver", ResourceVersion },
            { "message", entry.Message },
            { "stack", entry.StackTrace },
            { "account", server.Account },
            { "group_id", server.GroupId },
            { "uin", server.Uin },
        };
        GameEntry.WebRequest.Post(server.ErrorUrl, form);
    }
}
