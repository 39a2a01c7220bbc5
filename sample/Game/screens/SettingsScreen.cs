/*
 * Shows the current settings and applies each change at once, with no step to confirm it. Volumes
 * and quality go straight to their services, while the display switches are stored and also passed
 * to the fight's view if there is one. Whether the game has a fight is checked once, as the screen
 * is built. A new language or a check of the resources is stored first and then followed by a
 * restart.
 */
using static VarenClient.QualityComponent;

namespace VarenClient.Game;

/// <summary>Volumes, display switches and quality; outside a fight also what restarts the app.</summary>
internal sealed class SettingsScreen : Screen
{
    private const float ColumnWidth = 640;

    public SettingsScreen(SampleGame game)
        : base(game)
    {
        var sound = Column(
            Volume("music", ToneCategory.Music),
            Volume("sound", ToneCategory.Sound),
            Volume("voice", ToneCategory.Voice),
            QualitySwitch()
        );
        var display = Column(
            Switch("showNumbers", GameView.ShowEmitNumberSetting, (view, on) => view.IsShowEmitNumber = on),
            Switch("showUltra", GameView.ShowUltraSkillSetting, (view, on) => view.IsShowUltraSkill = on),
            Switch("showShake", GameView.ShowShakeSetting, (view, on) => view.IsShowShake = on)
        );
        var columns = Stack.Row(sound, display);
        (columns.Align, columns.Gap) = (Spot.Top, 32);
        var window = AddWindow(1440, new Label(Texts["settings"], Theme.Title), columns);
        if (game.Fight is null)
        {
            display.Add(Stack.Row(HalfButton("measure", MeasureQuality), HalfButton("verify", VerifyResources)));
            window.Add(new Label(Texts["chooseLanguage"], Theme.Note));
            window.Add(Stack.Row([.. Texts.Languages.Select(LanguageButton)]));
        }
        window.Add(BackButton());
    }

    /// <summary>
    /// Any level but Low counts as high.
    /// </summary>
    private static bool IsHighQuality => GameEntry.Quality.CurrentQualityLevel != QualityLevel.Low;

    private static Stack Column(params ReadOnlySpan<Widget> rows)
    {
        var column = new Stack { Size = new(ColumnWidth, 0) };
        // Add returns the row it was given, so its stretch can be set here; each row then fills
        // the column's width of 640.
        foreach (var row in rows)
            column.Add(row).Stretch = Vector2.UnitX;
        return column;
    }

    // The start-up chain settles the language, and everything after it is loaded in that language.
    private static Button LanguageButton((string Code, string Name) language) =>
        new(
            language.Name,
            () =>
            {
                // Choosing the language already in use does nothing, which spares a needless
                // restart.
                if (language.Code == GameEntry.Language.Language)
                    return;
                GameEntry.Setting.Set(SettingNames.Language, language.Code);
                GameEntry.Base.Restart();
            }
        )
        {
            Size = new(249, 0),
            IsPrimary = language.Code == GameEntry.Language.Language,
            Enabled = GameEntry.Language is { Enable: true, FixedLanguage: "" },
        };

    private Button HalfButton(string key, Action clicked)
    {
        // Each half is 640 / 2 - 8 = 312 wide, so two of them leave 16 of the column for the gap
        // between them.
        var button = new Button(Texts[key], clicked) { Size = new(ColumnWidth / 2 - 8, 0) };
        button.Caption.Style = Styles.Small;
        return button;
    }

    private Slider Volume(string key, string category) =>
        new(Texts[key], GameEntry.Tone.GetVolume(category), volume => GameEntry.Tone.SetVolume(category, volume));

    /// <summary>
    /// A setting that was never stored counts as on. A change is saved before the view is looked
    /// for, so it is kept even when there is no view to apply it to.
    /// </summary>
    private Toggle Switch(string key, string setting, Action<GameView, bool> apply) =>
        new(
            Texts[key],
            GameEntry.Setting.GetBool(setting, otherwise: true),
            on =>
            {
                GameEntry.Setting.Set(setting, on);
                GameEntry.Setting.Save();
                if (GameEntry.Fight.GameView is { } view)
                    apply(view, on);
            }
        );

    /// <summary>
    /// The quality service holds the real state, not the toggle: a click only asks for High or Low,
    /// and each update then sets the toggle from the service's level.
    /// </summary>
    private Toggle QualitySwitch()
    {
        var toggle = new Toggle(
            Texts["highQuality"],
            IsHighQuality,
            on => GameEntry.Quality.SwitchGameQuality(on ? QualityLevel.High : QualityLevel.Low)
        );
        // Measuring changes the level too.
        toggle.Updating += _ =>
        {
            toggle.IsOn = IsHighQuality;
            GameEntry.Quality.ApplyQuality(useMax: false);
        };
        return toggle;
    }

    /// <summary>
    /// The message depends on the level as the measurement leaves it, so measuring must come first.
    /// </summary>
    private void MeasureQuality()
    {
        GameEntry.Quality.DetectionQualityByDrawMesh();
        Game.Tell(IsHighQuality ? "measuredHigh" : "measuredLow");
    }

    /// <summary>
    /// In any mode but Updatable the player is only told so, and nothing restarts. Otherwise the
    /// flag must be set before the restart, so that the next start can find it.
    /// </summary>
    private void VerifyResources()
    {
        if (GameEntry.Resource.Mode != ResourceMode.Updatable)
        {
            Game.Tell("nothingToVerify");
            return;
        }
        GameEntry.Setting.Set(SettingNames.NeedVerify, true);
        GameEntry.Base.Restart();
    }
}
