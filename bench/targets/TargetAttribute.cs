namespace VarenClient.Bench;

/// <summary>A limit that a benchmark must keep. The end of a run prints each one beside the measured figure.</summary>
[AttributeUsage(AttributeTargets.Method)]
public abstract class TargetAttribute(double limit) : Attribute
{
    public double Limit => limit;

    /// <summary>The figure must reach the limit instead of staying below it.</summary>
    public virtual bool IsMinimum => false;

    /// <summary>The figure to hold against the limit; null when the run did not yield it.</summary>
    public abstract double? Figure(Measurement measured, Measurement? baseline);

    public abstract FormattableString Describe(double figure);
}
