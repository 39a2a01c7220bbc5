using System.Net.Sockets;

namespace VarenClient.Platform;

public sealed partial class TcpChannel
{
    private readonly MemoryStream m_Outgoing = new();
    private int m_SentBytes;

    /// <summary>Hands the packet to the system at once, and keeps what that will not take yet.</summary>
    /// <returns>False when the channel is not connected, or the packet is not of its kind.</returns>
    public bool Send(Packet packet)
    {
        if (!IsConnected || !Helper.Serialize(packet, m_Outgoing))
            return false;

        Flush();
        if (m_Outgoing.Length > 2 * MaxPacketLength)
            Fail("the other side does not take what is sent");
        return IsConnected;
    }

    private void Flush()
    {
        while (IsConnected && m_SentBytes < m_Outgoing.Length)
        {
            var unsent = m_Outgoing.GetBuffer().AsSpan(m_SentBytes..(int)m_Outgoing.Length);
            var count = Socket!.Send(unsent, SocketFlags.None, out var error);
            if (!WentThrough(error))
                return;
            m_SentBytes += count;
        }

        m_SentBytes = 0;
        m_Outgoing.SetLength(0);
    }

    private bool WentThrough(SocketError error)
    {
        if (error is not (SocketError.Success or SocketError.WouldBlock))
            Fail(new SocketException((int)error).Message);
        return error == SocketError.Success;
    }
}
