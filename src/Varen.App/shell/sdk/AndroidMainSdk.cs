using System.Globalization;
using System.Text.Json.Nodes;

namespace VarenClient;

/// <summary>The handler that passes every request on to the host activity.</summary>
public sealed class AndroidMainSdk(IHostActivity host, SdkComponent receiver) : ISdk
{
    private string m_ClientId = "";
    private string m_ChildGameId = "";

    public void Init() => host.Attach(receiver);

    public string GetChannelName() => host.Call("getChannelName") as string ?? "";

    public void SdkLogin() => host.Call("login");

    public string GetHttpLoginParams() =>
        $"&client_id={WebUtility.EscapeString(m_ClientId)}&c_game_id={WebUtility.EscapeString(m_ChildGameId)}";

    public void SdkLogout() => host.Call("logout");

    public void ReportData(string jsonData) => host.Call("reportData", jsonData);

    public void Update()
    {
        var input = receiver.Engine.Input;
        if (input.IsDown(Key.Escape) || input.WasPressed(Key.Escape))
            host.Call("exit");
    }

    public void OpenWebView(string url) => host.Call("openWebView", url);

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
    )
    {
        var order = new JsonObject
        {
            ["serial_no"] = serialNo,
            ["product_id"] = productId,
            ["product_name"] = productName,
            ["pay_price"] = payPrice.ToString(CultureInfo.InvariantCulture),
            ["game_money"] = gameMoney.ToString(CultureInfo.InvariantCulture),
            ["group_id"] = groupId,
            ["group_name"] = groupName,
            ["role_id"] = roleId,
            ["role_name"] = roleName,
            ["order_time"] = orderTime,
            ["pay_sign"] = paySign,
            ["extra_data"] = extraData,
            ["account"] = account,
            ["subscription"] = isSubscription,
        };
        host.Call("pay", order.ToJsonString());
    }

    public bool ShowAgreement() => true;

    public bool AllowLaunch() => receiver.HostInitialised;

    public void SdkFeature(int id) => host.Call("sdkFeature", id);

    public void ManageSubscriptions() => host.Call("manageSubscriptions");

    public void SdkReview() =>
        host.OpenStoreReview(
            GameEntry.Setting.GetString(SettingNames.StoreAppId),
            () => Log.Info("打开游戏评论区成功")
        );

    public void ReportScene(string jsonData) => host.Call("reportScene", jsonData);

    public void SdkShare(string jsonData, byte[] imagePng, int imageLen) =>
        host.Call("share", jsonData, imagePng, imageLen);

    public void SdkPurchase(string jsonData) { }

    public void SdkGetProductInfo(string[] products) { }

    public void SdkInitSuccess(string jsonData) => receiver.HostInitialised = true;

    public void SdkLoginSuccess(string jsonData)
    {
        var (login, server) = (new SdkMessage(nameof(SdkLoginSuccess), jsonData), GameEntry.ServerData);
        (server.Account, server.Token, m_ClientId, m_ChildGameId) = (
            login["uid"],
            login["token"],
            login["client_id"],
            login["child_game_id"]
        );
    }
}
