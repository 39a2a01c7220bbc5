/*
 * Connects the app's network channels to sockets that the test accepts itself, then compares raw
 * bytes, delivered messages and errors. The constructor loads the game module and subscribes to
 * the packet and error events, which fill m_Received and m_Errors. Open creates a channel and
 * returns it with the server's end of the connection. Incoming data is handled while the app is
 * stepped, and the helpers here step with zero time so that only explicit seconds bring
 * heartbeats.
 */
using System.Net;
using System.Net.Sockets;
using Google.Protobuf.WellKnownTypes;
using VarenClient.Game;

namespace VarenClient.Tests;

/// <summary>Channels with the app's helper, over real sockets. Every message is a text.</summary>
public sealed class ChannelTests : IDisposable
{
    /// <summary>
    /// Total length 0x1A = 26, header length 0x10 = 16, a zero byte, service type 3, uin 7, group 3
    /// and message id 0x03E9 = 1001. The body is field 1 with 8 bytes of text, "abcdefgh".
    /// </summary>
    private const string Sample = "0000001A 10 00 0003 00000007 0003 03E9 0A08 6162636465666768";
    /// <summary>
    /// A 20-byte header: the four FF bytes after the usual 16 must be skipped. With the 3-byte body
    /// "x" the total is 0x17 = 23.
    /// </summary>
    private const string LongHeader = "00000017 14 00 0008 00000000 0000 0003 FFFFFFFF 0A01 78";

    private readonly TestApp m_App = new();
    /// <summary>
    /// Port 0 lets the system pick a free port, which Port reads back.
    /// </summary>
    private readonly TcpListener m_Listener = new(IPAddress.Loopback, 0);
    private readonly List<Socket> m_Servers = [];
    private readonly List<string> m_Received = [];
    private readonly List<string> m_Errors = [];

    public ChannelTests()
    {
        m_Listener.Start();
        m_App.Start(options => options with { ModuleFile = GameBridge.ModuleFile });
        GameEntry.Script.LoadGameDLL();
        m_App.StepUntil(() => GameEntry.Script.IsDLLStart);
        GameEntry.Event.Subscribe<HandlePacketEventArgs>(packet =>
            m_Received.Add($"{packet.Channel} {packet.MessageId} {((StringValue)packet.Message!).Value}")
        );
        GameEntry.Event.Subscribe<ChannelErrorEvent>(error => m_Errors.Add(error.ErrorMessage));
    }

    private int Port => ((IPEndPoint)m_Listener.LocalEndpoint).Port;

    public void Dispose()
    {
        m_App.Dispose();
        m_Servers.ForEach(server => server.Dispose());
        m_Listener.Dispose();
    }

    /// <summary>
    /// The group field has 16 bits, so 70000 is sent as 70000 - 65536 = 4464, or 0x1170.
    /// </summary>
    [Theory]
    [InlineData(3, Sample)]
    [InlineData(70000, "0000001A 10 00 0003 00000007 1170 03E9 0A08 6162636465666768")]
    public void A_packet_is_a_big_endian_header_and_its_message(int groupId, string expected)
    {
        var (channel, server) = Open(NetworkChannel.Logic);
        (GameEntry.ServerData.Uin, GameEntry.ServerData.GroupId) = (7, groupId);

        channel.Send(
            new PacketBase
            {
                ServiceType = ServiceType.Logic,
                MessageId = 1001,
                Message = new StringValue { Value = "abcdefgh" },
            }
        );

        var sent = new byte[26];
        using var stream = new NetworkStream(server);
        stream.ReadExactly(sent);
        Assert.Equal(Bytes(expected), sent);
    }

    /// <summary>
    /// The three packets are 65 bytes together. Pieces of 1 and 7 split every header, 17 joins a
    /// header with the start of what follows, and 1000 sends everything at once.
    /// </summary>
    [Theory]
    [InlineData(NetworkChannel.Logic, 1)]
    [InlineData(NetworkChannel.Sync, 7)]
    [InlineData(NetworkChannel.Fight, 17)]
    [InlineData(NetworkChannel.Replay, 1000)]
    public void Packets_are_read_however_the_network_splits_or_joins_them(string name, int pieceLength)
    {
        // Only a header, with no body: an empty text that must still be delivered.
        const string Empty = "00000010 10 00 0007 00000000 0000 0002";
        var (_, server) = Open(name);

        foreach (var piece in Bytes(Sample + LongHeader + Empty).Chunk(pieceLength))
        {
            server.Send(piece);
            Step();
        }

        StepUntil(() => m_Received.Count == 3);
        Assert.Equal([$"{name} 1001 abcdefgh", $"{name} 3 x", $"{name} 2 "], m_Received);
    }

    [Fact]
    public void The_reader_takes_any_readable_stream()
    {
        var (helper, bytes) = (new NetworkChannelHelper(), Bytes(LongHeader));
        // Only the fixed 16 bytes go in here. The four extra header bytes lead the second stream,
        // where DeserializePacket has to pass over them.
        var header = helper.DeserializePacketHeader(new MemoryStream(bytes[..16], writable: false), out _);
        var body = new BufferedStream(new MemoryStream(bytes[16..], writable: false));

        var packet = (PacketBase)helper.DeserializePacket(header!, body, out _)!;
        Assert.Equal((3, "x"), (packet.MessageId, ((StringValue)packet.Message!).Value));
        // One byte short of a header gives null, not an exception.
        Assert.Null(helper.DeserializePacketHeader(new MemoryStream(bytes[..15], writable: false), out _));
    }

    [Theory]
    [InlineData(NetworkChannel.Sync, 1)]
    [InlineData(NetworkChannel.Fight, 0)]
    public void Only_the_sync_channel_delivers_at_once(string name, int deliveredAtOnce)
    {
        new PacketHandler(name).Handle(this, new PacketBase { MessageId = 1, Message = new StringValue() });
        Assert.Equal(deliveredAtOnce, m_Received.Count);
        // The step delivers what was queued. The sync packet must not arrive a second time.
        Step();
        Assert.Single(m_Received);
    }

    /// <summary>
    /// The claimed size is the total minus the 16 header bytes: 0x7FFFFFFF gives 2147483631 and
    /// 0x0F gives -1. Then come message id 0, service type 0, a header length below 16, a header of
    /// 20 in a packet of 17, and a text of 127 bytes in a body of 2.
    /// </summary>
    [Theory]
    [InlineData("7FFFFFFF 10 00 0003 00000000 0000 0001", "claims 2147483631 bytes")]
    [InlineData("0000000F 10 00 0003 00000000 0000 0001", "claims -1 bytes")]
    [InlineData("00000010 10 00 0003 00000000 0000 0000", "header is not valid")]
    [InlineData("00000010 10 00 0000 00000000 0000 0001", "header is not valid")]
    [InlineData("00000010 0F 00 0003 00000000 0000 0001", "header is not valid")]
    [InlineData("00000011 14 00 0003 00000000 0000 0001 00", "header is not valid")]
    [InlineData("00000012 10 00 0003 00000000 0000 0001 0A7F", "ended unexpectedly")]
    public void A_malformed_packet_closes_its_channel_and_no_other(string hex, string problem)
    {
        var (harmed, attacker) = Open(NetworkChannel.Logic);
        var (_, server) = Open(NetworkChannel.Sync);

        // A good packet follows the bad one. It must be dropped with the channel, as the reader
        // can no longer tell where packets begin.
        attacker.Send(Bytes(hex + Sample));
        StepUntil(() => harmed.Socket is null);
        server.Send(Bytes(Sample));
        StepUntil(() => m_Received.Count > 0);

        Assert.StartsWith("channel \"Logic\": malformed packet: ", Assert.Single(m_Errors));
        Assert.Contains(problem, m_Errors[0]);
        Assert.Equal(["Sync 1001 abcdefgh"], m_Received);
    }

    [Fact]
    public void Ten_unanswered_heartbeats_in_a_row_close_the_channel()
    {
        var (channel, server) = Open(NetworkChannel.Logic);
        m_App.Step(10, seconds: 1);
        // Any packet from the server restarts the count of unanswered heartbeats.
        server.Send(Bytes(Sample));
        StepUntil(() => m_Received.Count > 0);

        m_App.Step(10, seconds: 1);
        // Ten have gone unanswered since the packet and the channel is still open; the next second
        // closes it.
        Assert.True(channel.IsConnected);
        Assert.Equal(20, m_App.Logged.Count(entry => entry.Message == "heartbeat"));
        m_App.Step(1, seconds: 1);
        Assert.False(channel.IsConnected);
    }

    [Fact]
    public void A_channel_that_was_closed_or_refused_can_connect_again()
    {
        var (channel, server) = Open(NetworkChannel.Logic);
        // Closes in the middle of a packet, after 20 of 26 bytes. That remainder must be
        // forgotten, or the first packet of the new connection would be misread.
        server.Send(Bytes(Sample)[..20]);
        server.Dispose();
        StepUntil(() => channel.Socket is null);

        channel.Connect("127.0.0.1", port: -1);
        StepUntil(() => channel.Socket is null);
        // The only error is the failed connection: being closed by the server adds none.
        Assert.StartsWith("channel \"Logic\": cannot connect: ", Assert.Single(m_Errors));

        Connect(channel).Send(Bytes(Sample));
        StepUntil(() => m_Received.Count > 0);
        Assert.Equal(["Logic 1001 abcdefgh"], m_Received);
    }

    private static byte[] Bytes(string hex) => Convert.FromHexString(hex.Replace(" ", ""));

    // Frames of no length, so that no heartbeat falls due while a test waits.
    private void Step() => m_App.Step(seconds: 0);

    private void StepUntil(Func<bool> happened) => m_App.StepUntil(happened, seconds: 0);

    private (TcpChannel Channel, Socket Server) Open(string name)
    {
        var channel = GameEntry.Network.CreateChannel(name, new NetworkChannelHelper());
        return (channel, Connect(channel));
    }

    private Socket Connect(TcpChannel channel)
    {
        channel.Connect("127.0.0.1", Port);
        // Blocks until the connection arrives, so Connect must begin it without waiting for a
        // step.
        m_Servers.Add(m_Listener.AcceptSocket());
        // Sends small pieces at once instead of gathering them, which the splitting test needs.
        m_Servers[^1].NoDelay = true;
        StepUntil(() => channel.IsConnected);
        return m_Servers[^1];
    }
}
