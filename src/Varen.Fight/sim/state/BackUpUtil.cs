/*
 * Writes a list as a heading with its count and a bracketed body, where elements that can dump
 * themselves do so one tab deeper and the others, null included, appear as index and value.
 */
using System.Globalization;
using System.Text;

namespace VarenClient;

/// <summary>The form that lists take in the state dump.</summary>
public static class BackUpUtil
{
    public static void DumpList<T>(string name, IReadOnlyList<T> list, StringBuilder sb, string prefix)
    {
        sb.Append(CultureInfo.InvariantCulture, $"{prefix}{name} Count:{list.Count}\n[");
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i] is IDumpStr state)
                state.DumpStr(sb, "\t" + prefix);
            else
                sb.Append(CultureInfo.InvariantCulture, $"{i}:{list[i]}");
        }
        sb.Append(']');
    }
}
