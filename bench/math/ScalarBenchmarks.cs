/*
 * Compares LFloat with plain arithmetic in four categories, each with its own baseline on the same
 * operands. The constructor prepares 1024 values as fixed-point numbers, as doubles and as pairs;
 * each benchmark runs through one of these arrays and returns the sum, so that the loop is not
 * optimised away. OperationsPerInvoke divides the measured time by Count, which gives the cost of
 * one operation.
 */
namespace VarenClient.Bench;

/// <summary>Fixed-point arithmetic beside the bare integer or floating-point operation, on the same values.</summary>
public class ScalarBenchmarks
{
    private const int Count = 1024;

    private readonly LFloat[] m_Values;
    private readonly double[] m_Doubles;
    private readonly (LFloat, LFloat)[] m_Pairs;

    public ScalarBenchmarks()
    {
        var random = new Random(1);
        // Raw values from 1 to 99,999 are 0.001 to 99.999: never zero, as they serve as divisors,
        // and never negative, as Sqrt takes them.
        m_Values = [.. Enumerable.Range(0, Count).Select(_ => LFloat.FromRaw(random.Next(1, 100_000)))];
        m_Doubles = [.. m_Values.Select(value => value.ToDouble())];
        // Lowering by 50 gives left operands of both signs. The right one is mirrored from the
        // end: 0 goes with 1023, 1 with 1022.
        m_Pairs = [.. m_Values.Select((value, i) => (value - 50, m_Values[Count - 1 - i]))];
    }

    [Benchmark(OperationsPerInvoke = Count, Baseline = true), BenchmarkCategory("multiply")]
    public long BareMultiply()
    {
        var sum = 0L;
        // The raw product counts millionths, so it is brought back to thousandths: 1.5 * 2 is 1500
        // * 2000 / 1000 = 3000.
        foreach (var (a, b) in m_Pairs)
            sum += a._val * b._val / 1000;
        return sum;
    }

    [Benchmark(OperationsPerInvoke = Count), BenchmarkCategory("multiply"), MaxRatio(1.5), NoAllocation]
    public LFloat Multiply()
    {
        var sum = LFloat.zero;
        foreach (var (a, b) in m_Pairs)
            sum += a * b;
        return sum;
    }

    [Benchmark(OperationsPerInvoke = Count, Baseline = true), BenchmarkCategory("divide")]
    public long BareDivide()
    {
        var sum = 0L;
        // Scales up before dividing, or the fraction would be lost: 3 / 2 is 3000 * 1000 / 2000 =
        // 1500.
        foreach (var (a, b) in m_Pairs)
            sum += a._val * 1000 / b._val;
        return sum;
    }

    [Benchmark(OperationsPerInvoke = Count), BenchmarkCategory("divide"), MaxRatio(1.5), NoAllocation]
    public LFloat Divide()
    {
        var sum = LFloat.zero;
        foreach (var (a, b) in m_Pairs)
            sum += a / b;
        return sum;
    }

    [Benchmark(OperationsPerInvoke = Count, Baseline = true), BenchmarkCategory("sqrt")]
    public double DoubleSqrt()
    {
        var sum = 0.0;
        foreach (var value in m_Doubles)
            sum += Math.Sqrt(value);
        return sum;
    }

    [Benchmark(OperationsPerInvoke = Count), BenchmarkCategory("sqrt"), MaxRatio(4), NoAllocation]
    public LFloat Sqrt()
    {
        var sum = LFloat.zero;
        foreach (var value in m_Values)
            sum += LMath.Sqrt(value);
        return sum;
    }

    [Benchmark(OperationsPerInvoke = Count, Baseline = true), BenchmarkCategory("sin")]
    public double DoubleSin()
    {
        var sum = 0.0;
        foreach (var value in m_Doubles)
            sum += Math.Sin(value);
        return sum;
    }

    [Benchmark(OperationsPerInvoke = Count), BenchmarkCategory("sin"), MaxRatio(1), NoAllocation]
    public LFloat Sin()
    {
        var sum = LFloat.zero;
        foreach (var value in m_Values)
            sum += LMath.Sin(value);
        return sum;
    }
}
