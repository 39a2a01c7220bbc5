/*
 * Posts the device form, stores the reply in ServerDataComponent and compares the app's version
 * with the least one allowed. Exceptions thrown while the reply is handled are caught by
 * ProcedureWithRequest and come back through OnUnreadable, which offers a retry. GoOn then
 * branches on the resource mode: editor and packed resources lead to ProcedureScript, others to
 * ProcedureCheckVersion.
 */
using System.Globalization;

namespace VarenClient;

/// <summary>Fetches the server configuration, turns away an app that is too old, and chooses how resources are read.</summary>
public sealed class ProcedureGetConfig : ProcedureWithRequest<ServerConfigInfo>
{
    private const int VersionParts = 3;
    private const string Unreadable = "解析平台配置失败";

    /// <summary>Whether the app is at least that version. Parts are compared as numbers, up to the first that differs.</summary>
    /// <exception cref="FormatException">A part that had to be compared is no number.</exception>
    public static bool CheckVersionEnable(string ver)
    {
        // A version without exactly three parts fails the check instead of throwing, so 1.2 as the
        // least version turns every app away.
        var (least, own) = (ver.Split('.'), GameEntry.Base.AppVersion.Split('.'));
        if (least.Length != VersionParts || own.Length != VersionParts)
            return false;

        // For an own version of 1.10.0 and a least one of 1.9.5 the orders are 0 and 1, so the
        // result is true and the last parts are not parsed. Equal versions yield the default 0,
        // which passes.
        return own.Zip(least, (ours, theirs) => Parse(ours).CompareTo(Parse(theirs)))
                .FirstOrDefault(order => order != 0) >= 0;

        static int Parse(string part) => int.Parse(part, CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Passing this procedure as user data lets the base class tell its own reply from those to
    /// other requests.
    /// </summary>
    public void GetServerConfig() =>
        GameEntry.WebRequest.Post(GameEntry.BuiltinData.GetConfigUrl, DeviceForm.Fill(), this);

    protected override void Request() => GetServerConfig();

    protected override void OnReply(ServerConfigInfo? reply)
    {
        if (reply is not { Status: true })
        {
            Fail(Unreadable);
            return;
        }

        // Store runs first, so the configuration is kept even if the app then proves too old.
        if (CheckVersionEnable(Store(reply).MinVer ?? throw new FormatException("min_ver: is missing")))
            GameEntry.Engine.NextFrame(GoOn);
        else
            OfferRetry(GameEntry.BuiltinData.MinVersionText);
    }

    protected override void OnUnreadable(string problem) => Fail($"{Unreadable} {problem}");

    protected override void OnUnanswered(string problem) => Fail($"获取平台配置失败 message '{problem}'.");

    private static ServerConfigInfo.DataTable Store(ServerConfigInfo reply)
    {
        var config = reply.Data ?? throw new FormatException("data: is missing");
        // Checked before anything is stored, so a refused folder leaves the previous configuration
        // in place. An absent folder, or one of slashes alone, is accepted.
        if (config.ResDir?.Trim('/') is { Length: > 0 } folder && !RelativePath.IsSafe(folder))
            throw new FormatException("res_dir: leads out of the resource server's folder");

        // Has to precede the two calls below, which read the configuration from this property.
        GameEntry.ServerData.ServerConfigInfo = reply;
        GameEntry.ServerData.InitResUrl();
        // The offset must be whole minutes within 14 hours of universal time, such as 28800 for
        // eight hours ahead, or creating the time zone throws.
        GameEntry.ServerData.InitTimeOffset();
        return config;
    }

    private void Fail(string error)
    {
        Log.Error(error);
        OfferRetry(GameEntry.BuiltinData.GetConfigFailureText);
    }

    private void GoOn()
    {
        TrackStep("get_server_config");
        if (GameEntry.Base.EditorResourceMode)
            ChangeTo<ProcedureScript>();
        else if (GameEntry.Resource.Mode == ResourceMode.Packed)
            InitResources();
        else
            ChangeTo<ProcedureCheckVersion>();
    }

    /// <summary>
    /// A failure is retried from here, without asking for the configuration again.
    /// </summary>
    private void InitResources() =>
        GameEntry.Resource.InitResources(
            ChangeTo<ProcedureScript>,
            error =>
            {
                Log.Error(error);
                GameEntry.BuiltinData.ShowConfirmWindow(GameEntry.BuiltinData.RequestVersionFailureText, InitResources);
            }
        );
}
