namespace VarenClient;

/// <summary>What a distribution channel offers: accounts, payments, reports and pages of its own.</summary>
public interface ISdk
{
    void Init();
    string GetChannelName();
    void SdkLogin();

    /// <summary>What the script module appends to the query of its login request.</summary>
    string GetHttpLoginParams();
    void SdkLogout();
    void ReportData(string jsonData);
    void Update();
    void OpenWebView(string url);
    void SdkPay(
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
    );
    bool ShowAgreement();
    bool AllowLaunch();

    /// <param name="id">One of <see cref="SdkFeatureDefine"/>.</param>
    void SdkFeature(int id);
    void ManageSubscriptions();
    void SdkReview();
    void ReportScene(string jsonData);
    void SdkShare(string jsonData, byte[] imagePng, int imageLen);
    void SdkPurchase(string jsonData);
    void SdkGetProductInfo(string[] products);
    void SdkInitSuccess(string jsonData);

    /// <exception cref="PlatformException">The message is no login. Nothing has been stored.</exception>
    void SdkLoginSuccess(string jsonData);
}
