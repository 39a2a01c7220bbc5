namespace VarenClient.Bench;

/// <summary>Limits a figure other than time, which the benchmark leaves in a static property of its class.</summary>
public sealed class MaxReadingAttribute(string property, double limit, string unit) : TargetAttribute(limit)
{
    public override double? Figure(Measurement measured, Measurement? baseline) =>
        (double?)measured.Benchmark.Descriptor.Type.GetProperty(property)!.GetValue(null);

    public override FormattableString Describe(double figure) => $"{figure:0} {unit}";
}
