using System.Globalization;
using Google.Protobuf;

namespace VarenClient;

/// <summary>What the app knows of its servers and of its logged-in player, and the server's clock.</summary>
public sealed class ServerDataComponent : FrameworkComponent
{
    private double m_Timestamp;

    public ServerConfigInfo? ServerConfigInfo { get; set; }

    /// <summary>The resource server chosen for this run.</summary>
    public string ResUrl { get; set; } = "";

    public string Account { get; set; } = "";
    public int GroupId { get; set; }
    public string Token { get; set; } = "";
    public string Area { get; set; } = "";
    public int Uin { get; set; }
    public string ServerIp { get; set; } = "";
    public int ServerPort { get; set; }
    public ByteString Sign { get; set; } = ByteString.Empty;
    public TimeZoneInfo? TimeZoneInfo { get; set; }

    public string Platform => Config?.Platform ?? "";
    public string Channel => Config?.Channel ?? "";
    public string ResDir => Config?.ResDir ?? "";
    public string ApiUrl => Config?.ApiUrl ?? "";
    public string GiftUrl => Config?.GiftUrl ?? "";
    public string GroupUrl => Config?.GroupsUrl ?? "";
    public string LoginUrl => Config?.LoginUrl ?? "";
    public string ReplayUrl => Config?.ReplayUrl ?? "";
    public string ErrorUrl => Config?.ErrorUrl ?? "";
    public long TimeOffset => Config?.TimeOffset ?? 0;

    /// <summary>The server's clock in whole seconds. Once set, it runs on by itself.</summary>
    public long Timestamp
    {
        get => (long)m_Timestamp;
        set => m_Timestamp = value;
    }

    /// <summary>Empty until there are a configuration and a script module to tell the date.</summary>
    public string ServerDateTime =>
        ServerConfigInfo is not null && GameEntry.Script?.Call("GetDateTime", Timestamp) is DateTime now
            ? now.ToString(CultureInfo.InvariantCulture)
            : "";

    private ServerConfigInfo.DataTable? Config => ServerConfigInfo?.Data;

    public bool IsIOSEnvironment() => Config?.Environment == 0;

    /// <exception cref="FormatException">The configuration's list of resource servers is empty.</exception>
    public void InitResUrl()
    {
        if (Config?.ResUrl is not { } servers)
            return;
        if (servers.Count == 0)
            throw new FormatException("res_url: is empty");

        ResUrl = servers[Random.Shared.Next(servers.Count)] ?? "";
    }

    public void InitTimeOffset()
    {
        if (Config is { } config)
            TimeZoneInfo = TimeZoneInfo.CreateCustomTimeZone(
                "ServerTime",
                TimeSpan.FromSeconds(config.TimeOffset),
                config.TimeZone,
                config.TimeZone
            );
    }

    protected override void OnUpdate(float seconds) => m_Timestamp += Engine.Clock.UnscaledDelta;
}
