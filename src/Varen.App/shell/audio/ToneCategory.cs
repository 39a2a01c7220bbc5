namespace VarenClient;

/// <summary>The categories that the settings bank must define.</summary>
public static class ToneCategory
{
    public const string Music = "category_music";
    public const string Sound = "category_sound";
    public const string Voice = "category_voice";

    /// <summary>Menus and cut-scenes: as loud as <see cref="Sound"/>, but not paused with the fight.</summary>
    public const string UiAndTimeline = "category_ui_tl";
}
