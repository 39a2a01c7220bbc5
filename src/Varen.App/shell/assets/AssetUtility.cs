/*
 * Turns names into logical paths by plain string building; nothing here looks whether the asset
 * exists. Prefabs other than timelines go through Template and game configs through Config, while
 * UI packages, configs and videos can be redirected to the current language's folder. That folder
 * is worked out anew on each call, so a path built before the language changes still points at the
 * old variant. ContentLayout.ToFile strips the Main or Res prefix from such paths to find the file
 * in a content folder.
 */
using System.Globalization;

namespace VarenClient;

/// <summary>The one place where the logical path of every asset is written down.</summary>
public static class AssetUtility
{
    internal const string Main = "Assets/GameMain/";
    /// <summary>
    /// Res itself starts with Main, so ContentLayout.ToFile has to try Res first:
    /// "Assets/GameMain/VarenRes/Music/a" becomes "music/a", where stripping only Main would give
    /// "varenres/Music/a".
    /// </summary>
    internal const string Res = Main + "VarenRes/";

    /// <summary>The folder of the current language's variants, or null in the base language.</summary>
    private static string? LanguageFolder =>
        GameEntry.Language is { IsLocalised: true } language ? $"{Res}Language/{language.Language}/" : null;

    public static string GetFontAsset(string assetName, string ext) => $"{Main}Fonts/{assetName}.{ext}";

    public static string GetMusicAsset(string assetName) => $"{Res}Music/{assetName}";

    public static string GetSoundAsset(string assetName) => $"{Res}Sounds/{assetName}";

    public static string GetBackgroundAsset(string assetName) => Template("Background", assetName);

    public static string GetTerrAsset(string assetName) => Template("Terr", assetName);

    public static string GetHeroAsset(string assetName) => Template("Hero", assetName);

    public static string GetEnemyAsset(string assetName) => Template("Enemy", assetName);

    public static string GetBulletAsset(string assetName) => Template("Bullet", assetName);

    public static string GetPropAsset(string assetName) => Template("Prop", assetName);

    public static string GetVehicleAsset(string assetName) => Template("Vehicle", assetName);

    public static string GetMarbleAsset(string assetName) => Template("Marble", assetName);

    public static string GetPvpAsset(string assetName) => Template("Pvp", assetName);

    public static string GetBattlePlaneAsset(string assetName) => Template("BattlePlane", assetName);

    public static string GetEnvironmentAsset(string assetName) => Template("Environment", assetName);

    public static string GetCameraAsset(string assetName) => Template("Camera", assetName);

    public static string GetUIEffectAsset(string assetName) => Template("UIEffect", assetName);

    public static string GetGameDLLEditorAsset(bool runtime) => EditorModule(runtime, "dll");

    public static string GetGamePDBEditorAsset(bool runtime) => EditorModule(runtime, "pdb");

    public static string GetGameDLLByteAsset() => $"{Main}GameDLL/Game.bytes";

    public static string GetFacetDescAsset(string packageName) =>
        GetFacetResAsset(packageName, $"{packageName}_facet.bytes");

    /// <summary>
    /// UI packages lie under Main in the base language but under Res when localised:
    /// "Assets/GameMain/UI/Shop/" against "Assets/GameMain/VarenRes/Language/fr/UI/Shop/".
    /// </summary>
    public static string GetFacetResAsset(string packageName, string assetName) =>
        $"{LanguageFolder ?? Main}UI/{packageName}/{assetName}";

    public static string GetDataTableJsonAsset(string path) => $"{Main}{path}.json";

    /// <summary>
    /// The flag counts only for DrawingOverview; for another name it is dropped and the shared
    /// config is used.
    /// </summary>
    public static string GetGameConfigOverviewAsset(string assetName, bool isLanguage) =>
        Config(assetName, isLanguage && assetName == nameof(DrawingOverview));

    public static string GetGameConfigAsset(string folder, string assetName, bool isLanguage = false) =>
        Config($"{folder}/{assetName}", isLanguage);

    public static string GetSkeletalAsset(string folder, string assetName) =>
        $"{Res}Skeletal/{folder}/{assetName}/{assetName}_rig.asset";

    /// <summary>
    /// The invariant culture keeps the number's form, such as its minus sign, the same whatever the
    /// device's locale, since the path has to match exactly.
    /// </summary>
    public static string GetTimelineAsset(int id) =>
        string.Create(CultureInfo.InvariantCulture, $"{Res}Timeline/Timeline_{id}.prefab");

    public static string GetImage(string folder, string assetName) => GetImage($"{folder}/{assetName}");

    public static string GetImage(string assetName) => $"{Res}Image/{assetName}.png";

    /// <summary>
    /// The folder name "Language" works as a marker: when localised it is dropped in favour of the
    /// current language's Video folder, while in the base language it stays an ordinary folder, as
    /// in "Video/Language/intro.mp4".
    /// </summary>
    public static string GetVideo(string folder, string assetName) =>
        folder == "Language" && LanguageFolder is { } language
            ? $"{language}Video/{assetName}.mp4"
            : $"{Res}Video/{folder}/{assetName}.mp4";

    /// <summary>An address under the resource server, unless resources are read from a content folder.</summary>
    /// <exception cref="ArgumentException">The names would lead out of the folder of online videos.</exception>
    public static string GetOnlineVideo(string folder, string assetName)
    {
        // The check comes before the choice of source, so that a bad name is refused in both
        // modes.
        var path = GetOnlineVideoPath(folder, assetName);
        if (!RelativePath.IsSafe(path))
            throw new ArgumentException($"'{folder}/{assetName}' is not the name of a video.", nameof(assetName));

        return GameEntry.Base.EditorResourceMode ? Res + path : WebAddress.Join(GameEntry.ServerData.ResUrl, path);
    }

    /// <summary>Where an online video lies on the resource server, and in the data folder once downloaded.</summary>
    public static string GetOnlineVideoPath(string folder, string assetName) => $"OnlineVideo/{folder}/{assetName}.mp4";

    public static string GetToneVideo(string folder, string assetName) =>
        $"{Res}Video/{folder}/{assetName}.movie.bytes";

    public static string GetVolumeProfile(string fileName) => $"{Res}VolumeProfile/{fileName}.asset";

    public static string GetToneAudioAsset(string assetName, string ext) => $"{Res}Tone/{assetName}_{ext}.bytes";

    public static string GetToneArchiveAsset(string name) => $"{Res}Tone/Archive/{name}.archive.bytes";

    private static string Template(string folder, string assetName) => $"{Res}Prefabs/{folder}/{assetName}.prefab";

    /// <summary>
    /// The brackets matter: ?? binds tighter than ?:, so without them a localised request in the
    /// base language would give null instead of falling back to Res.
    /// </summary>
    private static string Config(string name, bool isLanguage) =>
        $"{(isLanguage ? LanguageFolder : null) ?? Res}GameConfigs/{name}.asset";

    /// <summary>
    /// These paths lie outside Main, so ContentLayout.ToFile returns them unchanged.
    /// </summary>
    private static string EditorModule(bool runtime, string ext) =>
        $"Library/ScriptAssemblies/{(runtime ? "Game" : "VarenClient.Game")}.{ext}";
}
