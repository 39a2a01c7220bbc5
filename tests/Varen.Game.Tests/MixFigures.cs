namespace VarenClient.Tests;

/// <summary>What a stretch of the finished mix measures, both channels together, in decibels of full scale.</summary>
/// <param name="Held">Samples at the limiter's ceiling: where the mix would have clipped, and was turned down.</param>
/// <param name="Clipped">Samples beyond full scale, which a device would cut off.</param>
/// <param name="Loud">The RMS of the loudest tenth of its 100 ms windows: how loud sparse sounds are when they come.</param>
/// <param name="Quiet">The RMS of the quietest tenth of those windows: what lies under everything, when anything does.</param>
internal sealed record MixFigures(double Rms, double Loud, double Quiet, double Peak, int Held, int Clipped)
{
    private const float Ceiling = 0.979f;
    private const int WindowFrames = Mixer.SampleRate / 10;

    public static MixFigures Of(List<Vector2> heard)
    {
        var (peak, held, clipped) = (0f, 0, 0);
        foreach (var frame in heard)
        {
            foreach (var sample in (float[])[MathF.Abs(frame.X), MathF.Abs(frame.Y)])
            {
                peak = MathF.Max(peak, sample);
                held += sample >= Ceiling ? 1 : 0;
                clipped += sample > 1 ? 1 : 0;
            }
        }
        var windows = heard.Chunk(WindowFrames).Select(RmsOf).Order().ToList();
        return new MixFigures(RmsOf(heard), Tenth(windows, 9), Tenth(windows, 0), Decibels(peak), held, clipped);
    }

    private static double RmsOf(IReadOnlyCollection<Vector2> frames) =>
        Decibels(Math.Sqrt(frames.Sum(frame => (double)frame.LengthSquared()) / Math.Max(1, 2 * frames.Count)));

    /// <param name="tenth">From 0, the quietest, to 9, the loudest.</param>
    private static double Tenth(List<double> orderedWindows, int tenth) =>
        orderedWindows.Count == 0 ? double.NegativeInfinity : orderedWindows[orderedWindows.Count * tenth / 10];

    public override string ToString() =>
        FormattableString.Invariant(
            $"RMS {Rms:F1}, loud {Loud:F1}, quiet {Quiet:F1}, peak {Peak:F1} dBFS, {Held} held, {Clipped} clipped"
        );

    private static double Decibels(double amplitude) =>
        amplitude > 0 ? 20 * Math.Log10(amplitude) : double.NegativeInfinity;
}
