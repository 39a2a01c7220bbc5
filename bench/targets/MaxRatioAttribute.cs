namespace VarenClient.Bench;

/// <summary>Takes at most this many times as long as the baseline of its class and category.</summary>
public sealed class MaxRatioAttribute(double ratio) : TargetAttribute(ratio)
{
    public override double? Figure(Measurement measured, Measurement? baseline) =>
        measured.Nanoseconds / baseline?.Nanoseconds;

    public override FormattableString Describe(double figure) => $"{figure:0.00} x baseline";
}
