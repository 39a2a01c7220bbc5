/*
 * Collects facts about the machine from the runtime, the environment and a few system files when
 * the record is created. Each is an init property, so a caller can put its own value in place of
 * the one read. Reachability is held as a function instead, and so reads the network adapters at
 * each call. The system files are read through one helper that gives null on failure, which lets
 * the model and processor fall back to other values.
 */
using System.Net.NetworkInformation;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace VarenClient.Platform;

/// <summary>How the device reaches the network.</summary>
public enum Reachability
{
    None,
    Carrier,
    LocalNetwork,
}

/// <summary>What is known of the machine that the game runs on.</summary>
public sealed record DeviceInfo
{
    private const string Unknown = "unknown";

    /// <summary>The same at every start. It is a digest, so the system's own identifier never leaves the machine.</summary>
    public string Id { get; init; } = Digest($"varen {FirstLine("/etc/machine-id")} {Environment.MachineName}");

    public string Name { get; init; } = Environment.MachineName;
    public string Model { get; init; } = FirstLine("/sys/class/dmi/id/product_name") ?? Unknown;
    public string Processor { get; init; } = DescribeProcessor();
    public int ProcessorCount { get; init; } = Environment.ProcessorCount;
    /// <summary>
    /// Shifting right by 20 divides by 1,048,576, so 8,589,934,592 bytes give 8192.
    /// </summary>
    public int MemoryMegabytes { get; init; } = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);
    public string SystemDescription { get; init; } = RuntimeInformation.OSDescription;
    public string RuntimeVersion { get; init; } = RuntimeInformation.FrameworkDescription;

    public string Platform { get; init; } =
        OperatingSystem.IsWindows() ? "Windows"
        : OperatingSystem.IsMacOS() ? "macOS"
        : "Linux";

    /// <summary>Asked anew each time, since it changes while the game runs.</summary>
    public Func<Reachability> CheckReachability { get; init; } = ReadReachability;

    private static Reachability ReadReachability()
    {
        var kinds = NetworkInterface
            .GetAllNetworkInterfaces()
            .Where(adapter => adapter.OperationalStatus == OperationalStatus.Up)
            .Select(adapter => adapter.NetworkInterfaceType)
            .Where(kind => kind is not (NetworkInterfaceType.Loopback or NetworkInterfaceType.Tunnel))
            .ToList();
        // This must come before the test below, since All is true of an empty list and would
        // report a carrier.
        if (kinds.Count == 0)
            return Reachability.None;

        // One adapter of another kind is enough for LocalNetwork: mobile and Ethernet both up give
        // LocalNetwork, mobile alone gives Carrier.
        return kinds.All(kind => kind is NetworkInterfaceType.Wwanpp or NetworkInterfaceType.Wwanpp2)
            ? Reachability.Carrier
            : Reachability.LocalNetwork;
    }

    /// <summary>
    /// Splitting into at most two parts keeps any later colon within the processor's name.
    /// </summary>
    private static string DescribeProcessor() =>
        FirstLine("/proc/cpuinfo", startingWith: "model name")?.Split(':', 2)[^1].Trim()
        ?? Environment.GetEnvironmentVariable("PROCESSOR_IDENTIFIER")
        ?? RuntimeInformation.ProcessArchitecture.ToString();

    /// <summary>
    /// Keeps the first 16 of the hash's 32 bytes, written as 32 lowercase hex digits.
    /// </summary>
    private static string Digest(string text) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)), 0, 16);

    private static string? FirstLine(string path, string startingWith = "")
    {
        try
        {
            // ReadLines is lazy, so reading stops at the first match; no match gives null.
            return File.Exists(path)
                ? File.ReadLines(path).FirstOrDefault(line => line.StartsWith(startingWith, StringComparison.Ordinal))
                : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
