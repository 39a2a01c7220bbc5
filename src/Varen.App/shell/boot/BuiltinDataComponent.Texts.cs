using System.Globalization;

namespace VarenClient;

public sealed partial class BuiltinDataComponent
{
    public string GetConfigFailureText => Texts.GetConfigFailure;
    public string RequestVersionFailureText => Texts.RequestVersionFailure;
    public string ForceUpdateText => Texts.ForceUpdate;
    public string DownloadNoticeText => Texts.DownloadNotice;
    public string UpdateDescText => Texts.UpdateDesc;
    public string UpdateFinishText => Texts.UpdateFinish;
    public string UpdateFailText => Texts.UpdateFail;
    public string VerifyDescText => Texts.VerifyDesc;
    public string VerifyFinishText => Texts.VerifyFinish;
    public string MinVersionText => Texts.MinVersion;

    /// <summary>Why a downloaded module did not run, and where the player puts the key that lets it.</summary>
    public string UntrustedModuleText(string keyFile) =>
        string.Format(
            CultureInfo.InvariantCulture,
            Texts.UntrustedModule,
            keyFile,
            SettingNames.ModulePublicKey,
            ModuleKeys.PublicKeyFile
        );

    internal BootTexts Texts { get; private set; } = BootTexts.Default;

    /// <summary>A code other than SC, TC, EN, KR and JP changes nothing.</summary>
    public void SetLanguage(string language) => Texts = BootTexts.Find(language) ?? Texts;
}
