namespace VarenClient;

/// <summary>The names under which the shell stores its settings.</summary>
public static class SettingNames
{
    public const string Debugger = "Setting.Debugger";
    public const string Language = "Setting.Language";
    public const string ServerUrl = "Setting.ServerUrl";
    public const string QualityLevel = "Setting.QualityLevel";

    /// <summary>When true, the next start checks every downloaded pack.</summary>
    public const string NeedVerify = "Setting.NeedVerify";

    /// <summary>Holds an <see cref="ExtraResStage"/>.</summary>
    public const string ExtraRes = "ExtraRes";

    /// <summary>The public key, as PEM text, that a downloaded script module must be signed for.</summary>
    public const string ModulePublicKey = "Setting.ModulePublicKey";

    public const string StoreAppId = "Store.AppId";

    /// <summary>The one scheme besides http and https whose addresses may be opened.</summary>
    public const string StoreScheme = "Store.Scheme";

    public const string LocalAccount = "LocalAccount";
    public const string DevelopPayUrl = "Develop.PayUrl";
    public const string DevelopChannel = "Develop.Channel";
    public const string DevelopLanguageChannel = "Develop.LanguageChannel";
}
