/*
 * Holds the start-up messages as a fixed table, one record per language, and looks a record up by
 * its code. BuiltinDataComponent starts with Default, switches through Find when a language is
 * chosen, and hands single messages out by way of its Texts property. BuiltinLayer reads the table
 * as well, to offer one toggle per entry. Several messages are patterns for string.Format, so
 * their numbered placeholders are a contract with the code that fills them.
 */
namespace VarenClient;

/// <summary>What start-up says in one language. These are built in, since no resource can be loaded yet.</summary>
internal sealed record BootTexts(
    string Code,
    string Name,
    string Confirm,
    string GetConfigFailure,
    string RequestVersionFailure,
    string ForceUpdate,
    string DownloadNotice,
    string UpdateDesc,
    string UpdateFinish,
    string UpdateFail,
    string VerifyDesc,
    string VerifyFinish,
    string MinVersion,
    string UntrustedModule
)
{
    /// <summary>
    /// The order here is the order of the toggles in the language window, and a new entry gets its
    /// toggle without further code. Translations may move placeholders about but must keep their
    /// meaning: in UpdateDesc {0}/{1} are resource counts, {2}/{3} sizes and {4} the speed, while
    /// in UntrustedModule {0} is the key file's path, {1} the setting's name and {2} the published
    /// key's file name. A number beyond the values passed would make string.Format throw.
    /// </summary>
    public static BootTexts[] All { get; } =
    [
        new(
            Code: "SC",
            Name: "简体中文",
            Confirm: "确定",
            GetConfigFailure: "获取服务器配置失败，点击确定键重试。",
            RequestVersionFailure: "请求版本信息失败，点击确定键重试。",
            ForceUpdate: "需要下载新的游戏安装包，点击确定键继续。",
            DownloadNotice: "需要下载{0}更新，点击确定键开始。",
            UpdateDesc: "已下载 {0}/{1} 个资源，总大小 {2}/{3}，{4}/s",
            UpdateFinish: "正在应用更新",
            UpdateFail: "更新发生错误，点击确定键重试。",
            VerifyDesc: "正在验证资源{0}/{1}",
            VerifyFinish: "资源验证完成",
            MinVersion: "当前游戏版本过低，请下载最新版本。",
            UntrustedModule: "脚本模块的密钥不受信任。请将发布者的密钥（服务器站点中的 {2}）复制到 {0}，或将其内容写入设置 {1}。"
        ),
        new(
            Code: "TC",
            Name: "繁體中文",
            Confirm: "確定",
            GetConfigFailure: "獲取伺服器配置失敗，點擊確定鍵重試。",
            RequestVersionFailure: "請求版本資訊失敗，點擊確定鍵重試。",
            ForceUpdate: "需要下載新的遊戲安裝包，點擊確定鍵繼續。",
            DownloadNotice: "需要下載{0}更新，點擊確定鍵開始。",
            UpdateDesc: "已下載{0}/{1}個資源，總大小{2}/{3}, {4}/s",
            UpdateFinish: "正在應用更新",
            UpdateFail: "更新發生錯誤，點擊確定鍵重試。",
            VerifyDesc: "正在驗證資源{0}/{1}",
            VerifyFinish: "資源驗證完成",
            MinVersion: "當前遊戲版本過低，請下載最新版本。",
            UntrustedModule: "腳本模組的金鑰不受信任。請將發佈者的金鑰（伺服器站點中的 {2}）複製到 {0}，或將其內容寫入設定 {1}。"
        ),
        new(
            Code: "EN",
            Name: "English",
            Confirm: "Confirm",
            GetConfigFailure: "Failed to acquire server configuration. Tap Confirm to retry.",
            RequestVersionFailure: "Failed to request version information. Tap Confirm to retry.",
            ForceUpdate: "Game update is required. Tap Confirm to continue.",
            DownloadNotice: "An update of {0} is required. Tap Confirm to start.",
            UpdateDesc: "Downloaded {0}/{1} resources. Total size: {2}/{3}, {4}/s",
            UpdateFinish: "Applying updates...",
            UpdateFail: "An error occurred during the update. Tap Confirm to retry.",
            VerifyDesc: "Verifying resources... {0}/{1}",
            VerifyFinish: "Resource verification completed",
            MinVersion: "The current game version is too old, please download the latest version.",
            UntrustedModule: "The script module's key is not trusted. Copy the publisher's key, {2} in the server's site, to {0}, or put its text in the setting {1}."
        ),
        new(
            Code: "KR",
            Name: "한국어",
            Confirm: "확인",
            GetConfigFailure: "서버 세팅 불러오기에 실패했습니다. 확인을 눌러 다시 시도하세요.",
            RequestVersionFailure: "버전 정보 불러오기에 실패했습니다. 확인을 눌러 다시 시도하세요.",
            ForceUpdate: "최신 게임 설치팩을 다운로드받아야 합니다. 확인을 눌러 계속하세요.",
            DownloadNotice: "확인 버튼을 눌러 {0} 업데이트 리소스를 다운로드하세요.",
            UpdateDesc: "리소스 다운로드: {0}/{1}. 리소스 크기: {2}/{3}, {4}/s",
            UpdateFinish: "업데이트 중",
            UpdateFail: "업데이트 오류 발생. 확인을 눌러 다시 시도하세요.",
            VerifyDesc: "리소스 검증 중{0}/{1}",
            VerifyFinish: "리소스 검증 완료",
            MinVersion: "현재 게임 버전이 낮습니다. 최신 버전을 다운로드받으세요.",
            UntrustedModule: "스크립트 모듈의 키를 신뢰할 수 없습니다. 배포자의 키(서버 사이트의 {2})를 {0}에 복사하거나 그 내용을 설정 {1}에 넣으세요."
        ),
        new(
            Code: "JP",
            Name: "日本語",
            Confirm: "確定",
            GetConfigFailure: "サーバー配置の情報取得にエラーが発生しました。 確定ボタンを押して再度お試しください。",
            RequestVersionFailure: "バージョン情報の取得に失敗しました。 確定ボタンを押して再度お試しください。",
            ForceUpdate: "最新なゲームパックをダウンロードする必要があります。 確定ボタンを押して開始してください。",
            DownloadNotice: "{0}をアップデートする必要があります。 確定ボタンを押してダウンロードを開始してください。",
            UpdateDesc: "ダウンロード済みリソース（{0}/{1}）、 総容量{2}/{3}, {4}/s",
            UpdateFinish: "アップデート中",
            UpdateFail: "アップデートにエラーが発生しました。 確定ボタンを押して再度お試しください。",
            VerifyDesc: "リソース検証中{0}/{1}",
            VerifyFinish: "リソース検証完了",
            MinVersion: "ゲームバージョンが低いです。 最新バージョンをダウンロードしてください。",
            UntrustedModule: "スクリプトモジュールの鍵が信頼されていません。配布元の鍵（サーバーのサイトにある {2}）を {0} にコピーするか、その内容を設定 {1} に入れてください。"
        ),
    ];

    /// <summary>
    /// Must stay below All: static initialisers run in textual order, and Find reads All, which
    /// would still be null if this ran first. The EN entry has to exist too, since the
    /// null-forgiving mark only quiets the compiler and BuiltinDataComponent takes its first texts
    /// from here.
    /// </summary>
    public static BootTexts Default { get; } = Find("EN")!;

    /// <summary>
    /// Compares codes exactly, case included, so "EN" finds the English texts while "en" gives
    /// null. SetLanguage relies on that null to keep the texts it already has.
    /// </summary>
    public static BootTexts? Find(string code) => Array.Find(All, texts => texts.Code == code);
}
