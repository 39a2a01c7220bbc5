namespace VarenClient.Bench;

/// <summary>Gets through the <see cref="ReportedFight"/> that it is given this many times faster than it was played.</summary>
public sealed class MinTimesRealTimeAttribute(double times) : TargetAttribute(times)
{
    public override bool IsMinimum => true;

    public override double? Figure(Measurement measured, Measurement? baseline) =>
        ((ReportedFight)measured.Benchmark.Parameters[0].Value).Duration.TotalNanoseconds / measured.Nanoseconds;

    public override FormattableString Describe(double figure) => $"{figure:N0} x real time";
}
