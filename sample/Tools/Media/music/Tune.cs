namespace VarenClient.Media;

/// <summary>
/// A piece of music, written one letter to an eighth note: "-" holds the note before, "." rests, and spaces part bars.
/// Notes are steps of the scale, from "zyx" below the key note through "1234567" to "89abcd" above.
/// </summary>
internal sealed record Tune(string Name, int Key, int[] Scale, int Tempo, string Chords, string Melody)
{
    private const string Steps = "zyx123456789abcd";
    private const int StepsBelowKey = 3;
    private const int Octave = 12;
    private const int Decibels = -15;
    private const float RingingSeconds = 1.5f;

    public Instrument Lead { get; init; } = Flute;
    public Instrument Backing { get; init; } = Harp;

    /// <summary>One bar, repeated. In this and the bass line, steps count from the root of the bar's chord.</summary>
    public string Figure { get; init; } = "13583853";
    public string BassLine { get; init; } = "1--.5-1.";

    /// <summary>One bar of the letters of <see cref="Drums"/>, in as many even parts as it has letters.</summary>
    public string Rhythm { get; init; } = ".";
    public bool Loops { get; init; } = true;

    private string[] Bars => Melody.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries);
    private float Eighth => 30f / Tempo;
    private float BarSeconds => Bars[0].Length * Eighth;

    public Cue Record()
    {
        var hall = new Hall(Bars.Length * BarSeconds + (Loops ? 0 : RingingSeconds), Loops);
        for (var bar = 0; bar < Bars.Length; bar++)
            PlayBar(hall, bar);
        return new Cue(Name, Recording.Stereo(hall.Mix()).Leveled(Decibels), Loops);
    }

    private void PlayBar(Hall hall, int bar)
    {
        // High chords are taken from below, so that the backing stays under the melody.
        var root = Chords[bar] - '1' is var step and < 4 ? step : Chords[bar] - '1' - Scale.Length;
        var start = bar * BarSeconds;
        hall.Add(Line(Bars[bar], Lead, Key, 0) * 0.9f, start, pan: 0.1f, echo: 1);
        hall.Add(Line(Figure, Backing, Key - Octave, root) * 0.36f, start, pan: -0.45f, echo: 1);
        hall.Add(Line(BassLine, Bass, Key - 2 * Octave, root) * 0.45f, start, pan: 0, echo: 0);
        hall.Add(Chord(root) * 0.25f, start, pan: 0.45f, echo: 1);
        hall.Add(Beat() * 0.5f, start, pan: 0, echo: 0.3f);
        if (bar >= Bars.Length / 2)
            hall.Add(Line(Bars[bar], Glint, Key + Octave, 0) * 0.12f, start, pan: 0.6f, echo: 1);
    }

    private Sound Line(string notes, Instrument instrument, int key, int root) =>
        Sound.Series(
            notes.Length,
            Eighth,
            i =>
            {
                if (!Steps.Contains(notes[i]))
                    return new Sound([]);
                var held = 1 + notes.Skip(i + 1).TakeWhile(letter => letter == '-').Count();
                var accent = i % 2 == 0 ? 1 : 0.85f;
                return instrument(Pitch(key, root + Steps.IndexOf(notes[i]) - StepsBelowKey), held * Eighth) * accent;
            }
        );

    private Sound Chord(int root) =>
        Sound.Series(3, 0, i => Strings(Pitch(Key - Octave, root + 2 + 2 * i), BarSeconds));

    private Sound Beat() =>
        Sound.Series(Rhythm.Length, BarSeconds / Rhythm.Length, i => Drums.GetValueOrDefault(Rhythm[i], new Sound([])));

    private float Pitch(int key, int step)
    {
        var octaves = (int)MathF.Floor((float)step / Scale.Length);
        return Hertz(key + octaves * Octave + Scale[step - octaves * Scale.Length]);
    }
}
