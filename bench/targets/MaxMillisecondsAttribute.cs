/*
 * Judges the median time in milliseconds and turns it back into nanoseconds to print, so 600 shows
 * as "600 ms".
 */
namespace VarenClient.Bench;

/// <summary>One operation takes at most this long.</summary>
public sealed class MaxMillisecondsAttribute(double milliseconds) : TargetAttribute(milliseconds)
{
    public override double? Figure(Measurement measured, Measurement? baseline) => measured.Nanoseconds / 1e6;

    public override FormattableString Describe(double figure) => Measurement.Describe(figure * 1e6);
}
