/*
 * Builds two named banks of effects from tones, noise and struck notes. Both banks are computed
 * properties, so every read synthesizes all their sounds again. MatchNotes and Rattle serve the
 * marble bank alone.
 */
using static VarenClient.Media.Cue;

namespace VarenClient.Media;

/// <summary>The banks that a duel and a marble level load.</summary>
internal static class ModeSounds
{
    /// <summary>
    /// MIDI notes of a rising pentatonic scale. Each becomes one effect named by its place, 67
    /// giving marble_match_1 and 84 marble_match_8, so adding or removing a note changes the set of
    /// names.
    /// </summary>
    private static readonly int[] MatchNotes = [67, 69, 72, 74, 76, 79, 81, 84];

    public static Bank Versus =>
        new(
            "sound_pvp",
            "category_sound",
            [
                Effect("fog", -21, Whoosh(1.3f, 1200, 250, 1.5f)),
                // Asked for on every frame while the fog thins, so each is a grain of one long breath.
                Effect("fog_lifts", -38, Whoosh(0.1f, 1500, 1900, 3), "\"pitchSpread\": 0.2, \"limit\": 8"),
                Effect("whirl", -21, Tone(0.9f, 700, 330, 0.2f, 0.2f, 7).Swelling() + Whoosh(0.9f, 1500, 600) * 0.5f),
                Frequent("cannon", -16, Boom(0.5f) + Click(300)),
                Effect("prize_rise", -22, Tone(0.45f, 400, 1200, 0.1f, 0.02f, 12).Swelling(0.7f)),
            ]
        );

    public static Bank Marbles =>
        new(
            "sound_chapter_6_marble",
            "category_sound",
            [
                Effect("marble_glint", -24, Run(Glint, 0.11f, 79, 84, 86, 88, 91, 93, 96, 93, 91, 96, 98, 100)),
                Effect("marble_roll_in", -22, (Noise(3, 180, 130, 3).Fluttering(9, 0.4f) + Rattle(3, 700)).Swelling()),
                Frequent("marble_shot", -21, Tone(0.12f, 240, 620).Struck() + Whoosh(0.15f, 900, 2000) * 0.4f),
                Frequent("marble_hit", -22, Click(1700)),
                Frequent("marble_join", -22, Click(1250) + Click(1500).After(0.05f) * 0.6f),
                .. MatchNotes.Select(
                    (note, i) => Effect($"marble_match_{i + 1}", -19, Run(Glint, 0.05f, note, note + 7, note + 12))
                ),
                Effect("marble_cleared", -17, Run(Bell, 0.1f, 67, 72, 76, 79, 84, 88)),
                Effect("marble_target", -18, Run(Bell, 0.14f, 79, 79, 84)),
                Effect("marble_drain", -20, Rattle(2, 1400) + Tone(2, 420, 90, 0.3f).Swelling(0.1f) * 0.3f),
            ]
        );

    /// <summary>
    /// Fourteen clicks a second, falling 2.5% at each step, while i * 7 % 5 runs 0, 2, 4, 1, 3 and
    /// lifts single clicks by up to 24%. Two seconds make 28 clicks, the base pitch ending near
    /// half. Zero seconds would throw, as Series cannot join an empty sequence.
    /// </summary>
    private static Sound Rattle(int seconds, float hertz) =>
        Sound.Series(seconds * 14, 1f / 14, i => Click(hertz * MathF.Pow(0.975f, i) * (1 + i * 7 % 5 * 0.06f)) * 0.6f);
}
