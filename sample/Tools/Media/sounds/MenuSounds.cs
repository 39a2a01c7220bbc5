/*
 * Synthesises the short cues of the user interface and gathers them in a bank of their own. All
 * are plain effects without settings.
 */
using static VarenClient.Media.Cue;

namespace VarenClient.Media;

/// <summary>The sounds of menus, stories and cut-scenes, which go on while a fight is paused.</summary>
internal static class MenuSounds
{
    public static Bank Bank =>
        new(
            "UI",
            "category_ui_tl",
            [
                Effect("click", -23, Click(800) + Glint(Hertz(79), 0) * 0.5f),
                Effect("confirm", -21, Run(Glint, 0.07f, 72, 79, 84)),
                Effect("back", -23, Run(Glint, 0.07f, 74, 67)),
                Effect("page", -28, Whoosh(0.12f, 1500, 3200, 1)),
                Effect("warning", -18, Sound.Series(2, 0.5f, _ => Run(Horn, 0.22f, 69, 65))),
                Effect("gate", -17, Gate),
            ]
        );

    /// <summary>
    /// The 14 clicks climb from 480 to 662, the last at 1.43 seconds, just before the boom at 1.5,
    /// which overlaps the end of the noise.
    /// </summary>
    private static Sound Gate =>
        Noise(1.6f, 130, 190, 3).Swelling()
        + Sound.Series(14, 0.11f, i => Click(480 + 14 * i) * 0.6f)
        + Boom(0.7f).After(1.5f);
}
