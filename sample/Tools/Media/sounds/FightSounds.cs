/*
 * Synthesises the cues of a fight from noises, tones and short runs of notes, laid over one
 * another with + and put back in time with After. Bank joins the six groups into one sheet and
 * archive, and renders them again at each access. Frequent gives a cue a pitch spread and a limit
 * of 3, while Effect adds no settings but those passed to it. The decibels set the loudest moment
 * of the finished mix, so a factor such as * 0.5f only balances a layer against the others.
 */
using static VarenClient.Media.Cue;

namespace VarenClient.Media;

/// <summary>The bank that every fight loads.</summary>
internal static class FightSounds
{
    /// <summary>
    /// A cue's name is its key in the sheet and the stem of its file in the archive, so it may
    /// occur only once across all the groups.
    /// </summary>
    public static Bank Bank =>
        new("sound_fight", "category_sound", [.. Movement, .. PickUps, .. Heroes, .. Hits, .. Enemies, .. Travel]);

    /// <summary>
    /// The second jump sweeps about one and a half times as high as the first, 390 to 950 against
    /// 260 to 620, which tells them apart by ear. Both noises of rope_slide last 2 seconds, so
    /// neither drops out before the loop comes round.
    /// </summary>
    private static Cue[] Movement =>
        [
            Frequent("jump", -21, Tone(0.18f, 260, 620, 0.25f).Struck() + Whoosh(0.14f, 700, 1800) * 0.2f),
            Frequent("second_jump", -21, Tone(0.2f, 390, 950, 0.25f).Struck() + Whoosh(0.2f, 1000, 3000) * 0.25f),
            Frequent("drop", -24, Whoosh(0.22f, 1800, 400) + Tone(0.2f, 520, 220).Struck() * 0.6f),
            Frequent("land", -24, Thump(0.12f, 170) + Noise(0.08f, 900, 400).Struck() * 0.5f),
            Frequent("slide", -26, Noise(0.35f, 1900, 800).Swelling(0.15f)),
            Effect("rope_grab", -22, Click(900) + Ring(0.25f, 220, (2, 0.6f), (3, 0.4f))),
            Loop("rope_slide", -29, Noise(2, 1900, 1900, 7).Fluttering(18, 0.4f) + Noise(2, 600, 600, 2) * 0.5f),
            Effect("hero_hurt", -17, Thump(0.15f, 220) + Tone(0.3f, 520, 200, 0.5f, 0.06f, 24).Struck()),
            Frequent("splash", -21, Noise(0.5f, 2600, 700).Struck() + Bubbles(5) * 0.5f),
            Frequent("swim_stroke", -27, Whoosh(0.28f, 400, 900) + Bubbles(2).After(0.08f) * 0.6f),
            Effect("spring", -18, Tone(0.5f, 170, 560, 0.35f, 0.14f, 17).Struck()),
            Effect("vehicle_poof", -20, Noise(0.35f, 1400, 300).Struck() + Thump(0.15f, 260) * 0.7f),
        ];

    /// <summary>
    /// The coin sets its own limit of 2 and, unlike a Frequent cue, no pitch spread, so its notes
    /// keep their pitch.
    /// </summary>
    private static Cue[] PickUps =>
        [
            Effect("coin", -24, Run(Glint, 0.045f, 86, 91, 93), "\"limit\": 2"),
            Effect("skill_ball", -20, Run(Glint, 0.055f, 72, 79, 84, 88)),
            Effect("rush", -17, Whoosh(0.9f, 300, 3500) + Run(Glint, 0.06f, 67, 71, 74, 79, 83, 86)),
            Effect("magnet", -22, Tone(0.55f, 240, 480, 0.35f, 0.1f, 13).Swelling()),
            Effect("assist_charge", -20, Run(Marimba, 0.07f, 74, 78, 81, 86)),
        ];

    /// <summary>
    /// The brackets in ultra matter: After delays the boom and the bells together by 0.3 seconds,
    /// while the whoosh of 0.45 seconds is still sounding. In shield_up it delays the bells alone.
    /// </summary>
    private static Cue[] Heroes =>
        [
            Frequent("sword_wave", -26, Whoosh(0.22f, 2200, 600)),
            Frequent("fireball", -26, Whoosh(0.3f, 350, 1100, 1).Fluttering(35, 0.4f)),
            Frequent("arrow", -27, Ring(0.12f, 330, (2, 0.6f), (3, 0.4f)) + Whoosh(0.16f, 3600, 1800, 4) * 0.6f),
            Frequent("light_mote", -30, Tone(0.22f, 1050, 1400, 0.1f, 0.02f, 20).Struck()),
            Frequent("blade", -28, Whoosh(0.12f, 2500, 5000) + Ring(0.2f, 2100, (1.5f, 0.5f)).After(0.04f) * 0.25f),
            Effect("shield_up", -20, Tone(0.3f, 200, 400, 0.4f).Swelling() + Run(Bell, 0.02f, 67, 74).After(0.15f)),
            Effect("heal", -21, Run(Bell, 0.09f, 72, 76, 79, 84)),
            Effect(
                "ultra",
                -15,
                Whoosh(0.45f, 300, 4000) + (Boom(0.7f) + Run(Bell, 0.03f, 62, 69, 74, 78)).After(0.3f)
            ),
            Effect("starfall", -21, Run(Glint, 0.07f, 96, 93, 91, 88, 84, 81, 79) + Whoosh(0.8f, 4000, 700) * 0.5f),
            Effect("water_cannon", -19, Noise(0.9f, 700, 1900).Swelling(0.1f) + Bubbles(11) * 0.6f),
        ];

    private static Cue[] Hits =>
        [
            Frequent("hit", -24, Thump(0.1f, 300) + Noise(0.06f, 2200, 900).Struck() * 0.8f),
            Frequent("fire_hit", -24, Boom(0.25f) + Noise(0.22f, 3500, 2000).Struck().Fluttering(45) * 0.4f),
            Frequent("enemy_pop", -20, Tone(0.09f, 300, 1100).Struck() + Noise(0.25f, 1500, 400).Struck() * 0.5f),
            Frequent("explosion", -16, Boom(0.6f)),
        ];

    /// <summary>
    /// The clicks of gear_shot fall from 1300 to 1180, 1060 and 940, 0.04 seconds apart. In
    /// boss_roar the swelling is applied to the bracketed sum, so that tone and noise rise and fall
    /// as one.
    /// </summary>
    private static Cue[] Enemies =>
        [
            Frequent("spit", -24, Tone(0.14f, 620, 240, 0.3f).Struck() + Noise(0.07f, 1800, 1000, 3).Struck() * 0.6f),
            Frequent("sting", -26, Tone(0.18f, 240, 420, 0.7f, 0.05f, 45).Swelling()),
            Frequent("throw", -25, Whoosh(0.26f, 450, 1300, 3)),
            Frequent("gear_shot", -22, Thump(0.14f, 200) + Sound.Series(4, 0.04f, i => Click(1300 - 120 * i)) * 0.6f),
            Effect("beam_charge", -21, Tone(1, 140, 880, 0.45f).Fluttering(16).Swelling(0.9f)),
            Effect("beam", -18, Beam(0.9f, 165)),
            Effect("boss_roar", -14, (Tone(1.3f, 105, 62, 0.8f, 0.07f, 27) + Noise(1.3f, 700, 250, 2)).Swelling(0.15f)),
        ];

    // Gliding, the camel and the air battle, which have no banks of their own.
    private static Cue[] Travel =>
        [
            Frequent("flap", -24, Whoosh(0.16f, 700, 280, 1.2f)),
            Frequent("zap", -22, Crackle(0.25f, 1100, 300)),
            Effect("finish_cheer", -16, Run(Horn, 0.12f, 67, 72, 76, 79) + Run(Bell, 0.03f, 76, 79, 84).After(0.48f)),
            Frequent("gull", -25, Sound.Series(2, 0.24f, _ => Tone(0.2f, 1500, 950, 0.45f, 0.02f, 30).Swelling(0.2f))),
            Frequent("munch", -22, Sound.Series(3, 0.11f, i => Noise(0.08f, 1600 - 200 * i, 600, 2).Struck())),
            Frequent("cactus", -21, Thump(0.14f, 240) + Sound.Series(3, 0.03f, i => Click(2200 + 300 * i)) * 0.5f),
            Frequent("plane_shot", -32, Tone(0.08f, 900, 380, 0.2f).Struck()),
            Frequent("rocket", -24, Noise(0.5f, 400, 2200, 1.5f).Swelling(0.15f) + Thump(0.12f, 180)),
            Effect("thunder_beam", -17, Beam(1.1f, 110) + Boom(0.8f)),
            Effect("spark_cell", -23, Run(Glint, 0.05f, 81, 88) + Crackle(0.1f, 2000, 3000) * 0.2f),
            Effect("thunder_orb", -19, Run(Glint, 0.06f, 69, 76, 81, 85) + Crackle(0.4f, 400, 1600) * 0.4f),
            Frequent("storm_orb", -26, Tone(0.25f, 420, 190, 0.4f, 0.1f, 28).Struck()),
            Effect("flagship_down", -13, Sound.Series(4, 0.25f, i => Boom(0.6f + 0.4f * i))),
        ];

    /// <summary>
    /// The remainders scatter the pitches without chance, so each run gives the same sound. Starts
    /// go 380, 600, 820, 490, 710 and repeat after 5, ends go 900, 1380, 1220, 1060 and repeat
    /// after 4, so a pair returns only after 20 bubbles.
    /// </summary>
    private static Sound Bubbles(int count) =>
        Sound.Series(count, 0.065f, i => Tone(0.07f, 380 + i * 7 % 5 * 110, 900 + i * 3 % 4 * 160).Struck());

    /// <summary>
    /// Struck is applied to the sum, so that the noise dies away with the tone.
    /// </summary>
    private static Sound Crackle(float seconds, float from, float to) =>
        (Tone(seconds, from, to, 0.6f, 0.25f, 70) + Noise(seconds, 4000, 2500).Fluttering(60, 1)).Struck();

    /// <summary>
    /// The tone starts a fifth above the given pitch and sinks to it: 165 starts at 198.
    /// </summary>
    private static Sound Beam(float seconds, float hertz) =>
        (Tone(seconds, hertz * 1.2f, hertz, 0.7f, 0.03f, 32) + Noise(seconds, 2200, 1200, 3) * 0.7f).Faded(0.02f, 0.4f);
}
