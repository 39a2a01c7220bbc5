using System.Linq.Expressions;
using System.Reflection;
using BenchmarkDotNet.Running;

namespace VarenClient.Bench;

/// <summary>
/// Once warm, not one byte in a thousand calls. The harness's own count will not do for this: it takes in every thread
/// of the process and rounds to whole bytes an operation. So the calls are made again here and counted exactly.
/// </summary>
public sealed class NoAllocationAttribute() : TargetAttribute(0)
{
    private const int Calls = 1000;

    public override double? Figure(Measurement measured, Measurement? baseline) => AllocatedBytes(measured.Benchmark);

    public override FormattableString Describe(double figure) => $"{figure:0} B allocated";

    private static long AllocatedBytes(BenchmarkCase benchmark)
    {
        var methods = benchmark.Descriptor;
        var instance = Activator.CreateInstance(methods.Type)!;
        foreach (var parameter in benchmark.Parameters.Items)
            methods.Type.GetProperty(parameter.Name)!.SetValue(instance, parameter.Value);

        methods.GlobalSetupMethod?.Invoke(instance, null);
        var workload = WithoutBoxing(instance, methods.WorkloadMethod);
        CountBytes(workload); // Fills the pools.
        var bytes = CountBytes(workload);
        methods.GlobalCleanupMethod?.Invoke(instance, null);
        return bytes;
    }

    private static Action WithoutBoxing(object instance, MethodInfo method) =>
        Expression.Lambda<Action>(Expression.Call(Expression.Constant(instance), method)).Compile();

    private static long CountBytes(Action workload)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < Calls; i++)
            workload();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
