using System.Text;

namespace VarenClient;

/// <summary>A piece of fight state whose hash and dump both come from one list of fields.</summary>
public abstract class StateObject : IHashCode, IDumpStr
{
    public int GetHash(ref int idx) => StateWriter.Hash(Describe, ref idx);

    public void DumpStr(StringBuilder sb, string prefix) => StateWriter.Dump(Describe, sb, prefix);

    /// <summary>Lists the fields. Their order is part of the hash.</summary>
    protected virtual void Describe(StateWriter state) { }
}
