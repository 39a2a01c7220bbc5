using System.Text;

namespace VarenClient;

/// <summary>Something that takes part in the per-tick state dump.</summary>
public interface IDumpStr
{
    void DumpStr(StringBuilder sb, string prefix);
}
