using System.Globalization;
using System.Text.Json.Nodes;

namespace VarenClient;

/// <summary>The only door to the distribution channel's SDK.</summary>
public sealed partial class SdkComponent(IHostActivity host) : FrameworkComponent
{
    private ISdk m_SdkHandler = null!;

    /// <summary>
    /// Whether the host has said that its SDK is ready. It belongs to the run, not to a handler: the host says so once,
    /// and a handler put in later must not wait for it again.
    /// </summary>
    internal bool HostInitialised { get; set; }

    /// <summary>Puts another handler, such as a <see cref="NormalSdk"/>, in the place of the host's.</summary>
    public void UseHandler(ISdk handler)
    {
        m_SdkHandler = handler;
        handler.Init();
    }

    public string GetChannelName() => m_SdkHandler.GetChannelName();

    public void SdkLogin() => m_SdkHandler.SdkLogin();

    public string GetHttpLoginParams() => m_SdkHandler.GetHttpLoginParams();

    public void SdkLogout() => m_SdkHandler.SdkLogout();

    public void ReportData(string jsonData) => m_SdkHandler.ReportData(jsonData);

    public void OpenWebView(string url) => m_SdkHandler.OpenWebView(url);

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
    ) =>
        m_SdkHandler.SdkPay(
            serialNo,
            productId,
            productName,
            payPrice,
            gameMoney,
            groupId,
            groupName,
            roleId,
            roleName,
            orderTime,
            paySign,
            extraData,
            account,
            isSubscription
        );

    public bool ShowAgreement() => m_SdkHandler.ShowAgreement();

    public bool AllowLaunch() => m_SdkHandler.AllowLaunch();

    public void SdkFeature(int id) => m_SdkHandler.SdkFeature(id);

    public void ManageSubscriptions() => m_SdkHandler.ManageSubscriptions();

    public void SdkReview() => m_SdkHandler.SdkReview();

    public void ReportScene(string jsonData) => m_SdkHandler.ReportScene(jsonData);

    public void SdkShare(string jsonData, byte[] imagePng, int imageLen) =>
        m_SdkHandler.SdkShare(jsonData, imagePng, imageLen);

    public void SdkPurchase(string jsonData) => m_SdkHandler.SdkPurchase(jsonData);

    public void SdkGetProductInfo()
    {
        if (GameEntry.Script.Call("GetProductIds") is IEnumerable<string> products)
            m_SdkHandler.SdkGetProductInfo([.. products]);
    }

    /// <param name="isOnce">The same name, key and value are not reported again while the settings' marks last.</param>
    public void TrackGameEvent(string eventName, string eventKey, int eventValue, bool isOnce)
    {
        var value = eventValue.ToString(CultureInfo.InvariantCulture);
        var marker = $"{eventName}.{eventKey}.{value}";
        if (!GameEntry.Language.Enable || (isOnce && GameEntry.Setting.HasMark(marker)))
            return;

        if (isOnce)
            GameEntry.Setting.Mark(marker);
        ReportScene(
            new JsonObject
            {
                ["eventName"] = eventName,
                ["eventKey"] = eventKey,
                ["eventValue"] = value,
            }.ToJsonString()
        );
    }

    /// <summary>A developer's check that calls reach the host.</summary>
    public void Test() => host.Call("EngineCallAndroid");

    protected override void OnCreate() => UseHandler(new AndroidMainSdk(host, this));

    protected override void OnUpdate(float seconds) => m_SdkHandler.Update();
}
