/*
 * Applies stored settings on entry, then polls in OnUpdate until the host allows the launch and a
 * language is settled. After that it plays the intro, waits for its end and moves on to
 * ProcedureGetConfig. The language comes from the fixed one or else from the saved setting, so the
 * wait ends when either is filled in.
 */
namespace VarenClient;

/// <summary>The first procedure: prepares the app, waits for the host and for a language, and plays the intro.</summary>
public sealed class ProcedureLaunch : ProcedureBase
{
    private const float DebuggerScale = 2;
    private const string UnaskedLanguage = "EN";

    private static bool AsksNothing => GameEntry.Base.Options.Play.GoesStraightIn;

    /// <summary>Empty while the player has yet to choose.</summary>
    private static string SettledLanguage =>
        GameEntry.Language.FixedLanguage is { Length: > 0 } language
            ? language
            : GameEntry.Setting.GetString(SettingNames.Language);

    /// <summary>
    /// Read anew on each update. A run that goes straight in does not wait, even with no language
    /// settled.
    /// </summary>
    private static bool AwaitsLanguage => GameEntry.Language.Enable && SettledLanguage.Length == 0 && !AsksNothing;

    protected override void OnEnter()
    {
        GameEntry.Debugger.ActiveWindow = GameEntry.Setting.GetBool(SettingNames.Debugger);
        GameEntry.Debugger.WindowScale = DebuggerScale;
        GameEntry.Adaptation.Init();
        // The first launch moves the stage on and saves it, so the optional group is not among
        // those awaited at start-up.
        if (ResourceGroups.ExtraStage == ExtraResStage.NeverLaunched)
            ResourceGroups.ExtraStage = ExtraResStage.InBackground;
        if (GameEntry.Language.Enable)
            ChooseLanguage();
    }

    protected override void OnUpdate(float seconds)
    {
        if (!GameEntry.Sdk.AllowLaunch() || AwaitsLanguage)
            return;

        // None starts the intro, Finish leaves this procedure, and other states wait for a later
        // update. A run that asks nothing skips the intro.
        var intro = GameEntry.BuiltinData.GetInitAnimStatus();
        if (AsksNothing || intro == InitAnimStatus.Finish)
            ChangeTo<ProcedureGetConfig>();
        else if (intro == InitAnimStatus.None)
            GameEntry.BuiltinData.PlayInitAnim();
    }

    private static void ChooseLanguage()
    {
        // The last case is reached when no language is settled and the run may not ask. If the
        // content folder lacks that language too, none is applied here.
        if (AwaitsLanguage)
            GameEntry.BuiltinData.ShowSelectLanguage();
        else if (SettledLanguage.Length > 0)
            UseLanguage(SettledLanguage);
        else if (HasContentIn(UnaskedLanguage))
            UseLanguage(UnaskedLanguage);
    }

    private static void UseLanguage(string language)
    {
        GameEntry.Language.Language = language;
        GameEntry.BuiltinData.SetLanguage(language);
    }

    // Packs hold every language; a content folder that is still being written may not.
    private static bool HasContentIn(string language) =>
        !GameEntry.Base.EditorResourceMode
        || GameEntry.Resource.Exists(ContentPaths.Overview(typeof(DrawingOverview), language));
}
