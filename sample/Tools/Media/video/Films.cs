/*
 * Renders two silent animations and their soundtracks into four-second videos. Save mixes the
 * sounds and passes each to Film with a drawing function from SeaFlight. Film has Render turn
 * every frame into a numbered PNG, writes the sound beside them, and returns the ffmpeg arguments
 * that join the two.
 */
namespace VarenClient.Media;

/// <summary>The sample's videos, drawn frame by frame.</summary>
internal static class Films
{
    private const int FrameRate = 30;
    private const int Seconds = 4;

    public static void Save(string folder)
    {
        var surf = new Sound(Ambience.Waves.Samples[..(Seconds * Sound.Rate)]).Faded(0.3f, 0.5f) * 0.3f;
        // The harp's last note starts at 2.2 s and the bells have died away by about 3.8 s, so the
        // tune fits within the four seconds of surf.
        var arrival =
            Run(Harp, 0.2f, 53, 60, 65, 69, 58, 65, 70, 74, 60, 67, 72, 76) + Run(Bell, 0.04f, 69, 72, 77).After(2.4f);
        Tool.Save(Path.Join(folder, "Fight", "1.mp4"), Film(SeaFlight.ToTheCove, surf + arrival * 0.5f, -17));
        Tool.Save(Path.Join(folder, "Menu", "Flight.movie.bytes"), Film(SeaFlight.OverOpenWater, surf, -30));
    }

    /// <param name="draw">Gives the SVG of the frame at a share of the film's length.</param>
    private static byte[] Film(Func<float, string> draw, Sound sound, int decibels) =>
        Tool.Encode(
            "film.mp4",
            folder =>
            {
                // Frames are drawn in parallel, so draw must not depend on their order or on
                // shared state. The loop ends before the arguments are returned, so the numbered
                // images come first.
                Parallel.For(0, Seconds * FrameRate, frame => Render(draw, frame, folder));
                var soundtrack = Recording.Mono(sound).Leveled(decibels).AsInput(folder);
                return $"-framerate {FrameRate} -i %d.png {soundtrack} -pix_fmt yuv420p -crf 27 -tune animation -b:a 64k";
            }
        );

    private static void Render(Func<float, string> draw, int frame, string folder)
    {
        File.WriteAllText(Path.Join(folder, $"{frame}.svg"), draw((float)frame / (Seconds * FrameRate)));
        Tool.Run("rsvg-convert", $"--output {frame}.png {frame}.svg", folder);
    }
}
