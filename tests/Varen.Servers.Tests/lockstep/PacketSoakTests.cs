/*
 * Feeds damaged relay packets to a running fight and checks that the fight survives whatever still
 * gets through. RunCase encodes a whole conversation, damages its bytes, and then takes turns
 * reading one message, delivering it to the simulator and stepping the fight, until the bytes run
 * out. The Random it is handed picks both the values in the messages and the damage done to them.
 * Read and Deliver stand in for a connection: the first parses with the relay's own reader, the
 * second passes on what a player's simulator takes in.
 */
using Google.Protobuf;

namespace VarenClient.Tests;

/// <summary>A damaged stream of packets ends its connection, and what gets through does not break the fight.</summary>
public sealed class PacketSoakTests
{
    /// <summary>
    /// Conversation counts from 2, so 12 ticks give frames 2 to 13, which follow on from tick 1
    /// inside its MissedFrames.
    /// </summary>
    private const int Ticks = 12;

    private static readonly Trial Packets = new("packets", CasesPerRound: 400, MayBeRefused: true, RunCase);

    [Fact]
    public void The_first_cases_break_nothing() => Packets.AssertSound(count: 200);

    /// <summary>What <c>scripts/soak</c> runs.</summary>
    [Fact(Explicit = true)]
    public void Nor_does_a_long_run() => LongRun.AssertSound(Packets);

    private static string RunCase(Random random)
    {
        // All packets are joined into one run of bytes before the damage, so harm to one packet
        // can also shift where the next is read from.
        var bytes = Conversation(random).SelectMany(RelayWire.Encode).ToArray();
        using var stream = new MemoryStream(Harm.ToBytes(bytes, random));
        using var fight = new FightBuilder { Mode = FightMode.Multi, RecordsCalls = false }.Start();
        while (stream.Position < stream.Length)
        {
            Deliver(Read(stream), fight.Simulator);
            fight.Clock.Milliseconds += FightBuilder.TickMs;
            fight.Step();
        }
        return $"{fight.World.Tick} {fight.Simulator.CalcHash()}";
    }

    // What either side says, since both read with the same parsers.
    private static IEnumerable<IMessage> Conversation(Random random) =>
        [
            new JoinRequest { LevelId = 1 },
            new ResumeRequest { SeatToken = ByteString.CopyFromUtf8("token") },
            new MissedFrames
            {
                StartTick = Number(0, random),
                EndTick = Number(2, random),
                Frames = { Frame(1, random) },
            },
            new PingReply { Timestamp = random.ExtremeFloat()._val, MsSinceStart = random.ExtremeFloat()._val },
            .. Enumerable.Range(2, Ticks).Select(tick => Frame(tick, random)),
        ];

    private static FrameMessage Frame(int tick, Random random) =>
        new()
        {
            Tick = Number(tick, random),
            Inputs =
            {
                new InputMessage
                {
                    Player = Number(0, random),
                    Up = random.OneIn(2),
                    Down = random.OneIn(2),
                    Deg = random.ExtremeFloat()._val,
                    X = random.ExtremeFloat()._val,
                },
            },
        };

    /// <summary>
    /// About one number in twenty is extreme and the rest are sound: Number(2, random) mostly gives
    /// 2. With more extremes, few conversations would stay plausible beyond their first packets.
    /// </summary>
    private static int Number(int sound, Random random) => random.OneIn(20) ? random.ExtremeInt() : sound;

    private static IMessage Read(Stream stream)
    {
        try
        {
            // The stream lies in memory, so blocking here waits for nothing. GetResult rethrows
            // the reader's own exception, where Result would wrap it in an AggregateException that
            // the filter below does not match.
            return RelayWire.ReadAsync(stream, TcpChannel.MaxPacketLength, default).GetAwaiter().GetResult();
        }
        catch (Exception error) when (error is IOException or InvalidDataException)
        {
            // The two that a connection's reader expects, and ends that connection with.
            throw new DataFileException("connection", error.Message);
        }
    }

    /// <summary>
    /// Join and resume requests, and other kinds that damage may produce, match no branch and are
    /// dropped, yet the fight still steps after them.
    /// </summary>
    private static void Deliver(IMessage message, SimulatorService driver)
    {
        if (message is FrameMessage frame)
            driver.OnServerFrame(frame.ToFrame());
        else if (message is MissedFrames missed)
            driver.OnServerFrame(missed.ToFrames());
        else if (message is PingReply ping)
            driver.OnPlayerPing(new() { SendTimestamp = ping.Timestamp, TimeSinceServerStart = ping.MsSinceStart });
    }
}
