namespace VarenClient.Bench;

/// <summary>Does at least this many times the work of the baseline of its class and category in the same time.</summary>
public sealed class MinSpeedupAttribute(double times) : TargetAttribute(times)
{
    public override bool IsMinimum => true;

    public override double? Figure(Measurement measured, Measurement? baseline) =>
        baseline?.Nanoseconds / measured.Nanoseconds;

    public override FormattableString Describe(double figure) => $"{figure:0.0} x the work";
}
