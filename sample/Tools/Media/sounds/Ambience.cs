/*
 * Builds the background loops from layers of noise, with bird calls or clicks on top. Each cue
 * goes through Loop, which joins its ends and limits it to one at a time.
 */
using static VarenClient.Media.Cue;

namespace VarenClient.Media;

/// <summary>The loops behind the story's levels.</summary>
internal static class Ambience
{
    private const int Seconds = 9;

    public static Bank Bank =>
        new(
            "Ambience",
            "category_sound",
            [Loop("meadow_wind", -30, Wind), Loop("cove_waves", -28, Waves), Loop("keep_ticking", -30, Clockwork)]
        );

    /// <summary>
    /// The second noise is as much shorter as it starts later, so both end at 9 seconds.
    /// </summary>
    public static Sound Waves =>
        Noise(Seconds, 350, 350, 0.7f).Fluttering(0.25f, 0.7f)
        + Noise(Seconds - 0.6f, 1900, 1900, 0.6f).Fluttering(0.25f, 1).After(0.6f) * 0.5f;

    private static Sound Wind =>
        Noise(Seconds, 420, 420, 2).Fluttering(0.25f)
        + Noise(Seconds, 800, 800, 5).Fluttering(0.375f, 0.9f) * 0.4f
        + Birdsong(3).After(2.2f)
        + Birdsong(2).After(6.1f);

    /// <summary>
    /// Eighteen clicks half a second apart fill the 9 seconds, high and low in turn.
    /// </summary>
    private static Sound Clockwork =>
        Noise(Seconds, 110, 110, 5) * 0.2f + Sound.Series(2 * Seconds, 0.5f, i => Click(i % 2 == 0 ? 900 : 680));

    private static Sound Birdsong(int calls) =>
        Sound.Series(calls, 0.13f, i => Tone(0.08f, 2800, 3700 - 200 * i).Swelling() * 0.3f);
}
