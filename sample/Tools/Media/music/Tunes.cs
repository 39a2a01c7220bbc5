/*
 * Holds the scores of the sample's music and renders them into one bank. Each Tune is only text
 * and numbers until Record plays it bar by bar. Its strings must fit together: Chords needs a
 * digit for each bar of the melody, and the bars, Figure and BassLine need the same number of
 * letters, since the first bar's length sets the time between bars. Rhythm may have another
 * length, because its letters share the bar evenly.
 */
namespace VarenClient.Media;

/// <summary>The sample's music. Keys are MIDI notes, and each chord is the step of the scale that it stands on.</summary>
internal static class Tunes
{
    /// <summary>
    /// Semitones above the key note for the steps 1 to 7; other octaves are worked out from these,
    /// so a scale covers one octave only.
    /// </summary>
    private static readonly int[] Major = [0, 2, 4, 5, 7, 9, 11];
    private static readonly int[] Minor = [0, 2, 3, 5, 7, 8, 10];
    private static readonly int[] Dorian = [0, 2, 3, 5, 7, 9, 10];
    private static readonly int[] Hijaz = [0, 1, 4, 5, 7, 8, 10];

    /// <summary>
    /// Every access renders all the tunes again, so it should be read once.
    /// </summary>
    public static Bank Bank => new("Music", "category_music", [.. All.Select(tune => tune.Record())]);

    private static Tune[] All => [Menu, Meadow, Cove, Keep, Boss, Glide, Duel, Temple, Desert, Storm, Victory, Defeat];

    /// <summary>
    /// The second chord, 5, is moved down an octave: 4 steps up becomes 4 - 7 = -3, which is 5
    /// semitones below the key. Sixteen bars of 8 eighths, each 30 / 96 seconds, loop after 40
    /// seconds.
    /// </summary>
    private static Tune Menu =>
        new(
            "menu",
            Key: 65,
            Major,
            Tempo: 96,
            Chords: "1564154563414155",
            """
            3---5-8- 7---5--- 6---8-a- 9-8-6--- 5---3-5- 9---7-5- 6-8-6-4- 5-----..
            a---8-6- 7---5-3- 4-6-8-9- a---8--- 8-6-4-6- 5-3-5-8- 9---7-5- 7---9-..
            """
        )
        {
            BassLine = "1-----5-",
            Rhythm = "..h...h.",
        };

    /// <summary>
    /// The z in the bass line lies 3 steps below the root of the bar's chord. On chord 1 that is
    /// MIDI note 67 - 24 - 5 = 38.
    /// </summary>
    private static Tune Meadow =>
        new(
            "meadow",
            Key: 67,
            Major,
            Tempo: 132,
            Chords: "1145164545364125",
            """
            3-5-8-5- 6-5-3--. 4-6-8-6- 7-5-2--. 3-5-8-9- a-8-6--. 4-6-8-69 7---5-..
            6--68-6- 7--79-7- a-7-5-7- 8-7-6--. 4-6-8-a- c-a-8-5- 6-4-2-4- 5-7-9-..
            """
        )
        {
            Figure = ".585.585",
            BassLine = "1-.1z-1.",
            Rhythm = "khshkksh",
        };

    /// <summary>
    /// Sixteen letters of rhythm over 8 eighths make each part half an eighth long.
    /// </summary>
    private static Tune Cove =>
        new(
            "cove",
            Key: 65,
            Major,
            Tempo: 116,
            Chords: "1451145144162515",
            """
            3.35.58. 6--4.68. 7.79.75. 8--5.3.. 3.35.58. a--8.68. 9.97.57. 8-----..
            6.68.8b. a--8.6.. 5.58.8a. 8--6.3.. 4.46.69. 7--5.79. a.98.53. 2--5.z..
            """
        )
        {
            Lead = SteelDrum,
            Backing = Marimba,
            Figure = ".58.58.a",
            BassLine = "1--3--5-",
            Rhythm = "k.hth.h.k.hho.h.",
        };

    private static Tune Keep =>
        new(
            "keep",
            Key: 69,
            Minor,
            Tempo: 120,
            Chords: "1167146541736455",
            """
            5.3.1.3. 5.8.5--. 6.8.a.8. 7.4.2--. 5.3.1.3. 4.6.8--. a.8.6.8. 7---5-..
            8-6-4-6- 5-3-1-3- 2-4-7-9- a---7--- 8.a.8.6. 4.6.8.6. 5-7-9-7- 5-----..
            """
        )
        {
            Lead = Bell,
            Figure = "15351535",
            BassLine = "1.5.1.5.",
            Rhythm = "ktotktot",
        };

    /// <summary>
    /// The x that ends the melody is one step below the key note: 64 - 12 + 10 = 62 in this minor
    /// scale.
    /// </summary>
    private static Tune Boss =>
        new(
            "boss",
            Key: 64,
            Minor,
            Tempo: 152,
            Chords: "1167114567116755",
            """
            1--1.35- 4-3-1--. 6--6.8a- 9-7-4--. 1--1.35- 8-7-5--. 4--4.68- 7---5---
            8--6.8a- 9--7.9b- a-9-8-5- 8-----.. a-8-6-8- 9-7-4-7- 5-7-9-7- 5-4-2-x-
            """
        )
        {
            Lead = Horn,
            Figure = "85585585",
            BassLine = "11811815",
            Rhythm = "k.h.s.hkk.h.s.hh",
        };

    /// <summary>
    /// Bars have 6 eighths here, so Figure and BassLine have 6 letters too. The 3 letters of Rhythm
    /// last two eighths each.
    /// </summary>
    private static Tune Glide =>
        new(
            "glide",
            Key: 68,
            Major,
            Tempo: 126,
            Chords: "1341251545362511",
            """
            5---8- 7---5- 6-8-a- 8---5- 4---6- 9-7-5- 3-5-8- 9---..
            a---8- 9---7- a-7-5- 8---6- 4-6-9- 7-8-9- 8----- 5---..
            """
        )
        {
            Figure = "158a85",
            BassLine = "1---..",
            Rhythm = ".hh",
        };

    /// <summary>
    /// Six eighths to a bar, as in Glide, but with a drum part on each eighth. Chord 7 becomes the
    /// step just below the key note, 2 semitones down in this scale.
    /// </summary>
    private static Tune Duel =>
        new(
            "duel",
            Key: 64,
            Dorian,
            Tempo: 144,
            Chords: "1177117133771471",
            """
            1-35-5 8-75-3 4-24-7 9-74-. 1-35-5 8-9a-9 7-42-x 1--1-.
            a--7-5 3-57-a 9--7-4 2-47-9 8-53-5 4-68-6 7-42-x 1--1-.
            """
        )
        {
            Lead = Accordion,
            Figure = ".58.58",
            BassLine = "1-.5-.",
            Rhythm = "k.hs.h",
        };

    private static Tune Temple =>
        new(
            "temple",
            Key: 63,
            Major,
            Tempo: 100,
            Chords: "1616412516164125",
            """
            3.5.6.5. 3-.1.23. 5.6.8.6. 6-.3.... 6.8.9.8. 5-.3.56. 6.5.2.3. 2-.z....
            8.a.9.8. 6-.3.56. 8.5.3.5. 6-.8.... a.9.8.6. 5-.8.53. 2.3.6.5. 5-.2....
            """
        )
        {
            Lead = Marimba,
            Backing = Marimba,
            Figure = "1.58.5a5",
            BassLine = "1-----5-",
            Rhythm = "d..o..h.",
        };

    /// <summary>
    /// The scale's second step is 1 semitone above the key note and its third is 4, so the melody's
    /// 1-2-3 moves by 1 and then 3 semitones.
    /// </summary>
    private static Tune Desert =>
        new(
            "desert",
            Key: 64,
            Hijaz,
            Tempo: 144,
            Chords: "1121142144714721",
            """
            1-235-45 3-21-... 2-46-542 3---1-.. 5-565-43 4-68-654 6-42-432 1-----..
            8-878-6- 4-68---. 7-979-7- 8-65---. 4-686-4- 7-6-4-2- 2-464-32 1-----..
            """
        )
        {
            Lead = Accordion,
            Figure = "15.51585",
            BassLine = "1--11-5-",
            Rhythm = "d.t.oot.d.oot.oo",
        };

    /// <summary>
    /// The d in the melody is the highest letter there is: step 12 above the key note, or 62 + 12 +
    /// 8 = 82. From the ninth bar on, Glint doubles the melody an octave higher still.
    /// </summary>
    private static Tune Storm =>
        new(
            "storm",
            Key: 62,
            Minor,
            Tempo: 160,
            Chords: "1637164567136455",
            """
            5--8--7- 8--6--3- 5--7--a- 9---7--- 5--8--9- a--8--6- 8--6--4- 5-----..
            6-8-a--- 7-9-b--- c-a-8-5- a---7--- 8-a-d-a- b-8-6-8- 9--7--5- 7---9-..
            """
        )
        {
            Lead = Horn,
            Figure = "58a58a85",
            BassLine = "18181818",
            Rhythm = "k.hhs.h.k.khs.hh",
        };

    /// <summary>
    /// Without a loop, the hall gets 1.5 seconds more for the last notes to ring: 3 bars of 8
    /// eighths at 30 / 168 seconds, about 4.3 seconds, become 5.8.
    /// </summary>
    private static Tune Victory =>
        new("victory", Key: 67, Major, Tempo: 168, Chords: "141", "1358-58- 6-8-b-9- 8-------")
        {
            Lead = Horn,
            Figure = "1358a...",
            BassLine = "1-------",
            Rhythm = "k...s...",
            Loops = false,
        };

    /// <summary>
    /// No Rhythm is given, so the default "." leaves the drums silent.
    /// </summary>
    private static Tune Defeat =>
        new("defeat", Key: 64, Minor, Tempo: 132, Chords: "451", "8-6-4- 5-2-x- 1-----")
        {
            Figure = "1.5.8.",
            BassLine = "1-----",
            Loops = false,
        };
}
