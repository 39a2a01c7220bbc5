/*
 * Mixes the sounds of a tune into stereo. Add lays each one into a direct track and, scaled by its
 * echo, into a mono track; Mix then adds delayed copies of the mono track to a copy of the direct
 * one.
 */
namespace VarenClient.Media;

/// <summary>Where a tune is played. In a loop, what rings on past the end is heard at the start, so there is no seam.</summary>
internal sealed class Hall(float seconds, bool loops)
{
    private const int Reflections = 90;
    private const float ReverberationSeconds = 0.9f;

    private readonly Vector2[] m_Direct = new Vector2[(int)(seconds * Sound.Rate)];
    private readonly float[] m_Reflected = new float[(int)(seconds * Sound.Rate)];

    public void Add(Sound sound, float start, float pan, float echo)
    {
        // Keeps the power equal wherever the sound stands: pan 0 gives 1 and 1, pan 0.6 gives
        // about 0.63 and 1.26, and the squares add up to 2. Pan must stay within -1 and 1.
        var ears = Vector2.SquareRoot(new Vector2(1 - pan, 1 + pan));
        var first = (int)(start * Sound.Rate);
        for (var i = 0; i < sound.Samples.Length && (loops || first + i < m_Direct.Length); i++)
        {
            m_Direct[(first + i) % m_Direct.Length] += ears * sound.Samples[i];
            m_Reflected[(first + i) % m_Direct.Length] += echo * sound.Samples[i];
        }
    }

    public Vector2[] Mix()
    {
        var (mix, random) = (m_Direct.ToArray(), new Random(1));
        for (var reflection = 0; reflection < Reflections; reflection++)
        {
            // Spreads the delays from about 0.02 to 0.92 seconds.
            var lateness = (reflection + 2 + random.NextSingle()) / Reflections;
            var ears = new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f);
            Reflect(mix, (int)(lateness * ReverberationSeconds * Sound.Rate), ears * 0.26f * MathF.Exp(-4 * lateness));
        }
        return mix;
    }

    private void Reflect(Vector2[] mix, int delay, Vector2 gain)
    {
        for (var i = 0; i < mix.Length - (loops ? 0 : delay); i++)
            mix[(i + delay) % mix.Length] += gain * m_Reflected[i];
    }
}
