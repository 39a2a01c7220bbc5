using System.IO.Hashing;
using System.Text.Json.Serialization;

namespace VarenClient.Platform;

/// <summary>One pack: a zip archive of content files, which is fetched and checked as a whole.</summary>
public sealed record PackInfo(string Name, string Group, long Length, ulong Hash, string[] Files)
{
    internal const string Extension = ".pack";

    /// <summary>Each version has a name of its own, so a new one is never written over a good one.</summary>
    [JsonIgnore]
    public string FileName => $"{Name}.{Hash:x16}{Extension}";

    internal static ulong HashOf(Stream stream)
    {
        var hash = new XxHash3();
        hash.Append(stream);
        return hash.GetCurrentHashAsUInt64();
    }

    internal bool Matches(Stream stream) => stream.Length == Length && HashOf(stream) == Hash;
}
