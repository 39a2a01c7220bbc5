namespace VarenClient;

/// <summary>How far the intro has come. It never goes back.</summary>
public enum InitAnimStatus
{
    None,
    Playing,
    Finish,
}

/// <summary>What start-up needs before there are any resources: the server's address, its screens and their texts.</summary>
public sealed partial class BuiltinDataComponent : FrameworkComponent
{
    /// <summary>The resource tag of this build, which packed resources are stamped with.</summary>
    public const int DefaultResTag = 1;

    private BuiltinLayer? m_BuiltinLayer;
    private InitLayer? m_InitLayer;
    private InitAnimStatus m_InitStatus;

    public string ServerUrl { get; set; } = "";

    /// <summary>For the script module: which channel's SDK this build carries.</summary>
    public string SdkType { get; set; } = "";
    public int ResTag { get; set; } = DefaultResTag;

    public string GetConfigUrl =>
        FormattableString.Invariant(
            $"{ServerUrl}/service/domain?channel={WebUtility.EscapeString(GameEntry.Sdk.GetChannelName())}&version={WebUtility.EscapeString(GameEntry.Base.AppVersion)}&res_tag={ResTag}"
        );

    /// <summary>Null until something has been shown on it, and again once it is destroyed.</summary>
    public BuiltinLayer? BuiltinLayer => m_BuiltinLayer;

    private BuiltinLayer Layer => m_BuiltinLayer ??= new Node(nameof(BuiltinLayer), Node).Add(new BuiltinLayer(this));

    public void SetServerUrl(string serverUrl)
    {
        ServerUrl = serverUrl;
        GameEntry.Setting.Set(SettingNames.ServerUrl, serverUrl);
        GameEntry.Setting.Save();
    }

    public void ShowSelectLanguage() => Layer.ShowSelectLanguage();

    public void ShowConfirmWindow(string text, Action? callback) => Layer.ShowConfirmWindow(text, callback);

    public void ShowProgress() => Layer.ShowProgress();

    public void SetProgress(int successCount, int totalCount, long successLength, long totalLength, float speed)
    {
        ShowProgress();
        Layer.SetProgress(successCount, totalCount, successLength, totalLength, speed);
    }

    public void SetVerifyProgress(int successCount, int totalCount)
    {
        ShowProgress();
        Layer.SetVerifyProgress(successCount, totalCount);
    }

    public void PlayInitAnim()
    {
        m_InitLayer ??= new Node(nameof(InitLayer), Node).Add(new InitLayer());
        m_InitStatus = InitAnimStatus.Playing;
        m_InitLayer.Play(InitAnimFinish);
    }

    public InitAnimStatus GetInitAnimStatus() => m_InitStatus;

    public void InitAnimFinish() => m_InitStatus = InitAnimStatus.Finish;

    public void DestroyBuiltinLayer()
    {
        m_BuiltinLayer?.Node.Destroy();
        m_InitLayer?.Node.Destroy();
        (m_BuiltinLayer, m_InitLayer) = (null, null);
    }

    protected override void OnCreate() => ServerUrl = GameEntry.Base.Options.ServerUrl ?? ServerUrl;
}
