using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace VarenClient;

/// <summary>Keeps a traced fight's state as text, tick by tick. Comparing two dumps shows where two runs parted.</summary>
public sealed class DumpHelper(IServiceContainer serviceContainer, WorldSystem world)
    : BaseSimulatorHelper(serviceContainer, world)
{
    private const string Rule = "--------------------";

    // This class, the driver that forwards to it, and the code that asked for the trace.
    private const int OwnStackFrames = 3;

    // A replay brings its own switch for tracing, and must not fill the memory and the disk of whoever plays it.
    private const int MaxLength = 256 << 20;

    private readonly SortedDictionary<int, StringBuilder> m_Tick2RawFrameData = [];
    private StringBuilder? m_CurSb;

    /// <summary>Characters that may still be kept; the ticks after that are left out.</summary>
    internal int Room { get; set; } = MaxLength;

    public void DumpFrame()
    {
        if (Room <= 0)
            return;
        m_Tick2RawFrameData[Tick] = m_CurSb = Dump();
        Room -= m_CurSb.Length;
        if (Room <= 0)
            DebugService.LogError("FightConfig.TraceLog: the trace is full, and ends with tick {0}", Tick);
    }

    public StringBuilder Dump()
    {
        var sb = new StringBuilder().Append(CultureInfo.InvariantCulture, $"Tick : {Tick}{Rule}\n");
        DumpStr(sb, "");
        return sb;
    }

    public void DumpStr(StringBuilder sb, string prefix)
    {
        foreach (var part in ServicesThenSystems<IDumpStr>())
        {
            sb.Append(part.GetType().FullName).Append($" {Rule}\n");
            part.DumpStr(sb, "\t" + prefix);
        }
    }

    public void Trace(string msg, bool isNewLine, bool isNeedLogTrace)
    {
        if (m_CurSb is null)
            return;
        m_CurSb.Append(msg).Append(isNewLine ? "\n" : "");
        if (!isNeedLogTrace)
            return;
        foreach (var method in new StackTrace(OwnStackFrames).GetFrames().Select(frame => frame.GetMethod()))
            m_CurSb.Append(method?.DeclaringType?.FullName).Append("::").Append(method?.Name).Append('\n');
    }

    public void OnFrameEnd() => m_CurSb = null;

    /// <summary>The dump is only a diagnostic: a folder that cannot be written costs an error line, not the fight.</summary>
    public void DumpAll(string dumpAllPath, int localPlayerId)
    {
        try
        {
            // Fights side by side, as in the verifier, share the name: the file is replaced whole, so the last one stays.
            Directory.CreateDirectory(dumpAllPath);
            var file = Path.Combine(dumpAllPath, FormattableString.Invariant($"All_{localPlayerId}.txt"));
            DataFile.Write(file, WriteTicks);
        }
        catch (Exception error) when (error is DataFileException || DataFile.IsFileSystemError(error))
        {
            DebugService.LogError("{0}: the trace was not written: {1}", dumpAllPath, error.Message);
        }
    }

    private void WriteTicks(Stream file)
    {
        using var writer = new StreamWriter(file, leaveOpen: true);
        foreach (var dump in m_Tick2RawFrameData.Values)
        {
            writer.Write(dump);
            writer.Write('\n');
        }
    }
}
