using System.Globalization;

namespace VarenClient;

/// <summary>The handler for development without a host: the module's own account screen, and a test endpoint for orders.</summary>
public sealed class NormalSdk : ISdk
{
    public void Init() { }

    public string GetChannelName() =>
        GameEntry.Language.Enable
            ? GameEntry.Setting.GetString(SettingNames.DevelopLanguageChannel, "develop-global")
            : GameEntry.Setting.GetString(SettingNames.DevelopChannel, "develop");

    public void SdkLogin() => GameEntry.Script.Call("ShowAccountLayer");

    public string GetHttpLoginParams() => "";

    public void SdkLogout() => GameEntry.Sdk.SdkLogoutSuccess();

    public void ReportData(string jsonData) { }

    public void Update() { }

    public void OpenWebView(string url) { }

    public void SdkPay(
        string serialNo,
        string productId,
        string productName,
        double payPrice,
        int gameMoney,
        string groupId,
        string groupName,
        string roleId,
        string roleName,
        string orderTime,
        string paySign,
        string extraData,
        string account,
        bool isSubscription
    ) => RequestPayment(productId, payPrice.ToString(CultureInfo.InvariantCulture), extraData);

    public bool ShowAgreement() => false;

    public bool AllowLaunch() => true;

    public void SdkFeature(int id) { }

    public void ManageSubscriptions() { }

    public void SdkReview() { }

    public void ReportScene(string jsonData) { }

    public void SdkShare(string jsonData, byte[] imagePng, int imageLen) { }

    public void SdkPurchase(string jsonData)
    {
        var order = new SdkMessage(nameof(SdkPurchase), jsonData);
        RequestPayment(order["cpProductId"], order["tagMoney"], order["remark"]);
    }

    public void SdkGetProductInfo(string[] products) { }

    public void SdkInitSuccess(string jsonData) { }

    public void SdkLoginSuccess(string jsonData)
    {
        var (login, server) = (new SdkMessage(nameof(SdkLoginSuccess), jsonData), GameEntry.ServerData);
        (server.Account, server.Token) = (login["account"], login["token"]);
        GameEntry.Setting.Set(SettingNames.LocalAccount, server.Account);
        GameEntry.Setting.Save();
    }

    private void RequestPayment(string id, string price, string extra)
    {
        var endpoint = GameEntry.Setting.GetString(SettingNames.DevelopPayUrl);
        if (endpoint.Length == 0)
        {
            Log.Warning($"Nothing was paid: the setting {SettingNames.DevelopPayUrl} names no endpoint.");
            return;
        }

        var query =
            $"id={WebUtility.EscapeString(id)}&price={WebUtility.EscapeString(price)}&extra={WebUtility.EscapeString(extra)}";
        GameEntry.WebRequest.Get($"{endpoint}/local/pay?{query}", this);
    }
}
