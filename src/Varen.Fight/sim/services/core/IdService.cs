/*
 * Hands out ids by post-incrementing one counter, so the first is 1, and feeds that counter into
 * the state hash and dump.
 */
using System.Globalization;
using System.Text;

namespace VarenClient;

/// <inheritdoc cref="IIdService"/>
public sealed class IdService : IIdService, IHashCode, IDumpStr
{
    private int m_Id = 1;

    public int GenId() => m_Id++;

    public void Reset() => m_Id = 1;

    public int GetHash(ref int idx) => HashCodeExtension.Weigh(m_Id, ref idx);

    public void DumpStr(StringBuilder sb, string prefix) =>
        sb.Append(CultureInfo.InvariantCulture, $"{prefix}Id:{m_Id}\n");
}
