using System.Text.Json.Nodes;

namespace VarenClient;

/// <summary>
/// Stands in for the host activity on a desktop. It has a guest account and no store: nothing is ever paid, and no
/// report leaves the machine.
/// </summary>
public sealed class DesktopHost : IHostActivity
{
    private const string Channel = "desktop";
    private const string SharedFolder = "Shared";

    private SdkComponent m_Receiver = null!;
    private int? m_LastExitFrame;

    private Engine Engine => m_Receiver.Engine;

    public void Attach(SdkComponent receiver)
    {
        m_Receiver = receiver;
        Engine.NextFrame(() => receiver.SdkInitSuccess("{}"));
    }

    public object? Call(string method, params object[] arguments)
    {
        switch (method, arguments)
        {
            case ("getChannelName", []):
                return Channel;
            case ("login", []):
                Engine.NextFrame(() => m_Receiver.SdkLoginSuccess(GuestLogin()));
                break;
            case ("logout", []):
                Engine.NextFrame(m_Receiver.SdkLogoutSuccess);
                break;
            case ("exit", []):
                GoBack();
                break;
            case ("openWebView", [string url]):
                ExternalAddress.TryOpen(url);
                break;
            case ("share", [string, byte[] png, int length]):
                SavePicture(png[..length]);
                break;
            case ("pay", [string]):
                Log.Warning("Nothing was paid: the desktop has no store.");
                break;
            case ("sdkFeature" or "manageSubscriptions", _):
                Log.Warning("The desktop has no channel pages.");
                break;
            default:
                Log.Info($"The desktop host took the call {method}.");
                break;
        }

        return null;
    }

    public void OpenStoreReview(string appId, Action onOpened)
    {
        var scheme = GameEntry.Setting.GetString(SettingNames.StoreScheme);
        if (appId.Length == 0 || scheme.Length == 0)
            Log.Warning(
                $"There is no review page without the settings {SettingNames.StoreAppId} and {SettingNames.StoreScheme}."
            );
        else if (ExternalAddress.TryOpen($"{scheme}://review?id={WebUtility.EscapeString(appId)}"))
            onOpened();
    }

    private static string GuestLogin() =>
        new JsonObject
        {
            ["uid"] = $"guest-{GameEntry.Base.Device.Id}",
            ["token"] = System.Security.Cryptography.RandomNumberGenerator.GetHexString(32),
            ["client_id"] = Channel,
            ["child_game_id"] = Channel,
        }.ToJsonString();

    private static void SavePicture(byte[] png)
    {
        var name = FormattableString.Invariant($"{DateTime.Now:yyyyMMdd-HHmmss-fff}.png");
        var file = Path.Join(GameEntry.Base.Options.DataFolder, SharedFolder, name);
        GameEntry.Components.Log.Guard(() =>
        {
            DataFile.Write(file, png);
            Log.Info($"The picture to share is {file}.");
        });
    }

    // The call comes in every frame while the key is held, yet one press goes back one step.
    private void GoBack()
    {
        var isStillHeld = m_LastExitFrame == Engine.Clock.Frame - 1;
        m_LastExitFrame = Engine.Clock.Frame;
        if (!isStillHeld && !m_Receiver.CloseTopUI())
            GameEntry.Base.Quit();
    }
}
