namespace VarenClient.Bench;

/// <summary>Once warm, an operation allocates nothing.</summary>
public sealed class NoAllocationAttribute() : TargetAttribute(0)
{
    public override double? Figure(Measurement measured, Measurement? baseline) => measured.AllocatedBytes;

    public override FormattableString Describe(double figure) => $"{figure:0} B allocated";
}
