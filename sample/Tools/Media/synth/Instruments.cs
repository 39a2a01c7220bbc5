/*
 * Defines the instruments as functions from a pitch and a length to a new sound, and the drums as
 * ready sounds made once and shared. Struck and plucked instruments ignore the length and ring for
 * a fixed time through Ring. Held ones shape a Tone or a Pair to the length asked for, and some
 * outlast it so that notes overlap.
 */
namespace VarenClient.Media;

/// <summary>Plays one note. What is struck or plucked rings for its own time.</summary>
internal delegate Sound Instrument(float hertz, float seconds);

/// <summary>The band.</summary>
internal static class Instruments
{
    public static readonly Instrument Marimba = (hertz, _) => Ring(0.55f, hertz, (4, 0.4f), (9.2f, 0.08f));
    public static readonly Instrument Glint = (hertz, _) => Ring(0.3f, hertz, (2, 0.25f), (3, 0.1f));
    public static readonly Instrument Bell = (hertz, _) => Ring(1.3f, hertz, (2, 0.3f), (3, 0.12f), (5.4f, 0.08f));
    public static readonly Instrument SteelDrum = (hertz, _) => Ring(0.7f, hertz, (2.005f, 0.8f), (3.01f, 0.35f));

    public static readonly Instrument Harp = (hertz, _) =>
        Ring(0.9f, hertz, (2, 0.5f), (3, 0.33f), (4, 0.2f), (5, 0.12f), (6, 0.08f)) * 0.7f;

    /// <summary>
    /// The fall takes 0.12 s but the tone is only 0.06 s longer than the note, so fading starts
    /// 0.06 s before the note's end and runs as long into the next.
    /// </summary>
    public static readonly Instrument Flute = (hertz, seconds) =>
        Tone(seconds + 0.06f, hertz, hertz, 0.2f, 0.004f).Faded(0.035f, 0.12f) * 0.6f;

    public static readonly Instrument Accordion = (hertz, seconds) =>
        Pair(seconds, hertz, 0.55f).Faded(0.02f, 0.06f) * 0.4f;

    public static readonly Instrument Horn = (hertz, seconds) =>
        Tone(seconds + 0.04f, hertz, hertz, 0.4f, 0.003f).Faded(0.025f, 0.1f) * 0.45f
        + Tone(0.2f, hertz, hertz, 0.65f).Swelling(0.2f) * 0.25f;

    /// <summary>
    /// A note shorter than 0.4 s starts to fall before its 0.3 s rise is over, so it never reaches
    /// full strength.
    /// </summary>
    public static readonly Instrument Strings = (hertz, seconds) =>
        Pair(seconds + 0.4f, hertz, 0.42f).Faded(0.3f, 0.5f) * 0.3f;

    /// <summary>
    /// The decay depends on time and not on length: after one second about 11% is left, however
    /// long the note is held.
    /// </summary>
    public static readonly Instrument Bass = (hertz, seconds) =>
        Tone(seconds, hertz, hertz, 0.35f).Shaped(time => MathF.Exp(-2.2f * time)).Faded(0.006f, 0.04f);

    /// <summary>By their letters in a rhythm.</summary>
    public static readonly Dictionary<char, Sound> Drums = new()
    {
        ['k'] = Thump(0.2f, 140),
        ['s'] = Noise(0.15f, 3000, 1800, 0.7f).Struck() * 0.6f + Thump(0.09f, 260) * 0.4f,
        ['h'] = Noise(0.06f, 8000, 7000).Faded(0.008f, 0.05f) * 0.12f,
        ['t'] = Click(1100) * 0.3f,
        ['o'] = Click(760) * 0.3f,
        ['d'] = Ring(0.3f, 105, (1.6f, 0.4f), (2.3f, 0.3f)) * 0.8f,
    };

    // Two voices slightly out of tune sound like many.
    private static Sound Pair(float seconds, float hertz, float edge) =>
        Tone(seconds, hertz * 0.998f, hertz * 0.998f, edge)
        + Tone(seconds, hertz * 1.002f, hertz * 1.002f, edge) * 0.5f;
}
