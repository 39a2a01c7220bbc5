/*
 * Talks to the relay over bare connections and checks how it pairs players, guards seats, merges
 * inputs, handles changed content and drops peers that misbehave. Many tests begin with
 * StartFight, which seats two clients on level 1 and returns with the fight running. Time passes
 * only by leaps: PassTicks moves the clock that makes frames, WaitClock the one that limits
 * waiting for a loader. An input therefore has to be sent and settled before PassTicks, or it
 * misses the frame that the test expects.
 */
using System.Diagnostics;
using Google.Protobuf;

namespace VarenClient.Tests;

/// <summary>The relay and bare connections. Its clocks move only when a test says so.</summary>
public sealed class RelayTests : IDisposable
{
    /// <summary>
    /// Read once and shared by the tests, so it must not be altered: the test that changes a level
    /// copies it first.
    /// </summary>
    private static readonly Dictionary<int, FightConstData> Setups = RelaySetups.Read(
        SampleFolder.Content,
        SampleContent.Config
    );

    private readonly TestServers m_Servers;
    private readonly List<BareClient> m_Clients = [];
    private volatile RelayContent m_Served = new(Version: 0, Setups);
    /// <summary>
    /// The servers call through this field, so a test can replace the act of reading as well as the
    /// content read, and so hold a read up halfway.
    /// </summary>
    private volatile Func<RelayContent> m_Read;

    public RelayTests()
    {
        m_Read = () => m_Served;
        m_Servers = new(() => m_Read(), speed: 0);
    }

    public void Dispose()
    {
        m_Clients.ForEach(client => client.Dispose());
        m_Servers.Dispose();
    }

    [Fact]
    public async Task Inputs_are_merged_by_tick_stamped_with_their_connection_and_reported()
    {
        var (first, second, _) = await StartFight();
        var aim = new PlayerInput
        {
            Deg = LFloat.zero,
            Pos = new LVector2(-3, 4),
            Down = true,
        };
        // It claims player 0, but the frame must say player 1, the seat of the connection it came
        // over. This message's Up and the next one's Down, Deg and Pos end up in a single input
        // for tick 1.
        second.Send(new InputMessage { Player = 0, Up = true });
        second.Send(InputMessage.Of(aim));
        await second.Settle();
        PassTicks(1);

        var frame = (await first.Receive<FrameMessage>(frame => frame.Tick == 1)).ToFrame();
        var input = Assert.Single(frame.Inputs);
        Assert.Equal(
            (1, 1, true, true, aim.Deg, aim.Pos),
            (input.Tick, input.PlayerIndex, input.Up, input.Down, input.Deg, input.Pos)
        );

        first.Send(new LeaveNotice());
        await first.Settle();
        PassTicks(1);
        await second.Receive<FrameMessage>(frame => frame.Tick == 2);
        second.Send(new LeaveNotice());
        // The report equals the frame of tick 1 alone, so ticks 0 and 2, which brought no input,
        // do not appear in it.
        Assert.Equal(FightJson.WriteFrames([frame]), (await m_Servers.AwaitReport()).Frames);
    }

    [Fact]
    public async Task Only_its_token_takes_a_seat_back_and_only_until_it_is_given_up()
    {
        var (first, _, seat) = await StartFight();
        first.Send(new InputMessage { Up = true });
        await first.Settle();
        PassTicks(10);
        await first.Receive<FrameMessage>(frame => frame.Tick == 10);

        var almost = seat.SeatToken.ToByteArray();
        // Flips one bit of the last byte, the nearest wrong guess there is. The empty token is
        // tried as well.
        almost[^1] ^= 1;
        foreach (var guess in new[] { almost, [] })
            await AssertRefused(
                new ResumeRequest { SeatToken = ByteString.CopyFrom(guess) },
                Refusal.Types.Cause.NoSuchSeat
            );
        // The refused guesses must not have disturbed the connection that holds the seat.
        await first.Settle();

        var resume = new ResumeRequest { SeatToken = seat.SeatToken };
        var again = Connect(resume);
        // The grant is the same as the first but for HasStarted. Taking the seat back cuts off the
        // connection that held it before.
        Assert.Equal(new SeatGrant(seat) { HasStarted = true }, await again.Receive<SeatGrant>());
        await AssertCutOff(first);
        again.Send(new MissedFramesRequest { StartTick = 1 });
        var missed = (await again.Receive<MissedFrames>()).ToFrames();
        // Asking from tick 1 brings every frame up to tick 10, empty ones included, and only tick
        // 1 holds the input sent above.
        Assert.Equal(Enumerable.Range(1, 10), missed.Select(frame => frame.Tick));
        Assert.Equal([1], missed.Where(frame => !frame.IsEmpty()).Select(frame => frame.Tick));

        again.Send(new LeaveNotice());
        await again.Settle();
        await AssertRefused(resume, Refusal.Types.Cause.NoSuchSeat);
    }

    [Fact]
    public async Task Players_on_two_contents_are_never_paired_and_the_one_on_content_no_longer_served_is_told()
    {
        var outdated = Connect(new JoinRequest { LevelId = 1 });
        // Without this the content could change before the join is in, and no player would be
        // waiting on the old one.
        await outdated.Settle();
        // Packed anew, level 1 is set up as level 2 was.
        m_Served = new RelayContent(Version: 7, new Dictionary<int, FightConstData>(Setups) { [1] = Setups[2] });

        // The request names no version, which reads as 0 and no longer matches 7. The client that
        // was already waiting is turned away too.
        await AssertRefused(new JoinRequest { LevelId = 1 }, Refusal.Types.Cause.OtherContent);
        Assert.Equal(new Refusal { Cause = Refusal.Types.Cause.OtherContent }, await outdated.Receive<IMessage>());
        var updated = new JoinRequest { LevelId = 1, ContentVersion = 7 };
        var (first, second) = (Connect(updated), Connect(updated));
        var seat = await first.Receive<SeatGrant>();
        Assert.Equal(seat.SetupJson, (await second.Receive<SeatGrant>()).SetupJson);
        // Level 1 now carries the setup of level 2, so this id shows that the pair was set up from
        // the new content.
        Assert.Equal(2, FightJson.ReadSetup(seat.SetupJson).LevelId);

        await AssertRefused(new ResumeRequest { SeatToken = seat.SeatToken }, Refusal.Types.Cause.OtherContent);
        var resumed = Connect(new ResumeRequest { SeatToken = seat.SeatToken, ContentVersion = 7 });
        Assert.Equal(seat.SeatToken, (await resumed.Receive<SeatGrant>()).SeatToken);
    }

    [Fact]
    public async Task A_join_that_read_the_content_before_a_repack_and_comes_in_after_one_on_the_new_turns_only_itself_away()
    {
        var (reading, read) = (new TaskCompletionSource(), new ManualResetEventSlim());
        var before = m_Served;
        // Holds up one read only. The first call puts the usual reader back, signals that it has
        // begun, waits, and then returns the old content, while later joins read the new.
        // Restoring the reader has to come before the signal, or the next join could be caught
        // here as well.
        m_Read = () =>
        {
            m_Read = () => m_Served;
            reading.SetResult();
            // The limit keeps a failing test from blocking the relay's thread for ever.
            read.Wait(TimeSpan.FromMinutes(1));
            return before;
        };
        var outdated = Connect(new JoinRequest { LevelId = 1 });
        await reading.Task;
        m_Served = new RelayContent(Version: 7, Setups) { Generation = 1 };
        var updated = new JoinRequest { LevelId = 1, ContentVersion = 7 };
        var first = Connect(updated);
        await first.Settle();
        read.Set();
        outdated.Send(new HeartBeat());

        Assert.Equal(new Refusal { Cause = Refusal.Types.Cause.OtherContent }, await outdated.Receive<IMessage>());
        var second = Connect(updated);
        // Asking for any message takes the next one whatever its kind, so a refusal sent to the
        // waiting client would fail here.
        Assert.IsType<SeatGrant>(await first.Receive<IMessage>());
        Assert.IsType<SeatGrant>(await second.Receive<IMessage>());
    }

    [Fact]
    public async Task A_seat_is_taken_back_only_on_its_fights_content_and_a_game_updated_since_is_not_told_to_update()
    {
        var join = new JoinRequest { LevelId = 1 };
        var (first, second) = (Connect(join), Connect(join));
        var seat = await first.Receive<SeatGrant>();
        await second.Receive<SeatGrant>();
        m_Served = m_Served with { Version = 7 };

        ResumeRequest Resume(int contentVersion) =>
            new() { SeatToken = seat.SeatToken, ContentVersion = contentVersion };
        // The fight runs on version 0 and 7 is served. Version 7 is current but too new for this
        // fight, 3 fits neither, and 0 gets the seat. Neither refusal may use up the token.
        await AssertRefused(Resume(7), Refusal.Types.Cause.FightOnOlderContent);
        await AssertRefused(Resume(3), Refusal.Types.Cause.OtherContent);
        Assert.Equal(seat.SeatToken, (await Connect(Resume(0)).Receive<SeatGrant>()).SeatToken);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(99)]
    public Task A_level_without_room_for_two_is_refused(int level) =>
        AssertRefused(new JoinRequest { LevelId = level }, Refusal.Types.Cause.NoSuchLevel);

    [Theory]
    [InlineData("7FFFFFFF 10 00 0007 00000000 0000 0001")]
    [InlineData("80000000 10 00 0007 00000000 0000 0001")]
    [InlineData("00000010 FF 00 0007 00000000 0000 0001")]
    [InlineData("00000010 00 00 0007 00000000 0000 0001")]
    [InlineData("00000010 10 00 0000 00000000 0000 0001")]
    [InlineData("00000010 10 00 0007 00000000 0000 7777")]
    [InlineData("00000012 10 00 0007 00000000 0000 006B FFFF")]
    [InlineData("00000010 10 00 0007 00000000 0000 00CC")] // a frame, which only the relay may send
    [InlineData("00000010 10 00 0007 00000000 0000 0068")] // all missed frames, for one who has them
    public async Task Garbage_ends_that_connection_only(string hex)
    {
        var (first, second, _) = await StartFight();
        // Tries a connection that has not joined and a player in mid-fight. The fight has to go on
        // for the other player, whose frame of tick 5 still comes.
        foreach (var sender in new[] { Connect(), first })
        {
            sender.Send(Convert.FromHexString(hex.Replace(" ", "")));
            await AssertCutOff(sender);
        }

        PassTicks(5);
        await second.Receive<FrameMessage>(frame => frame.Tick == 5);
    }

    [Fact]
    public async Task A_peer_that_asks_without_ever_reading_is_cut_off()
    {
        var (first, second, _) = await StartFight();
        var burst = Enumerable
            .Repeat(RelayWire.Encode(new PingRequest { Timestamp = -1 }), 10_000)
            .SelectMany(bytes => bytes)
            .ToArray();

        Assert.ThrowsAny<IOException>(() =>
        {
            // The replies are never read, so they pile up until the relay cuts the connection and
            // sending fails. The bound of 1 << 28, or 268,435,456 bytes, ends the loop if it never
            // does, and then the assertion fails.
            for (var sent = 0L; sent < 1 << 28; sent += burst.Length)
                first.Send(burst);
        });
        await second.Settle();
    }

    [Fact]
    public async Task A_slow_loader_is_waited_for_but_not_for_ever_and_then_gets_what_it_has_missed()
    {
        var (quick, slow) = (Connect(new JoinRequest { LevelId = 1 }), Connect(new JoinRequest { LevelId = 1 }));
        await quick.GetReady();
        // Three rounds of 25 seconds make 75 in all. In each, a tick passes and the ping's reply
        // must still be the next message apart from partner news, which shows that no frame has
        // gone out yet. The slow client's heartbeat shows that it is alive, though not loaded.
        for (var waited = 0; waited < 3; waited++)
        {
            quick.Send(new PingRequest());
            PassTicks(1);
            Assert.IsType<PingReply>(await quick.Receive<IMessage>(message => message is not PartnerNews));
            slow.Send(new HeartBeat());
            await slow.Receive<HeartBeat>();
            m_Servers.WaitClock.Leap(TimeSpan.FromSeconds(25));
        }
        await quick.Receive<FightStart>();
        await quick.Receive<FrameMessage>();

        slow.Send(new LoadingReport { Percent = 100 });
        await slow.Receive<FightStart>();
        // The fight began without the slow client, and only the frame of tick 0 is out, so EndTick
        // is 1, one past it.
        Assert.Equal(1, (await slow.Receive<MissedFrames>()).EndTick);
    }

    [Fact]
    public async Task A_fight_whose_players_have_fallen_silent_is_ended_and_reported()
    {
        var (first, _, seat) = await StartFight();

        Assert.Equal(seat.SetupJson, (await m_Servers.AwaitAbandonedReport()).ConstData);
        await AssertCutOff(first);
    }

    [Fact]
    public async Task A_report_that_the_host_fails_to_keep_is_logged_in_one_line()
    {
        // Set before the fight starts, so that its report is sure to meet the failure.
        m_Servers.RefusesReports = true;
        await StartFight();
        await m_Servers.AwaitAbandonedReport();

        // It is logged on a worker after the report has been handed over.
        for (var waited = Stopwatch.StartNew(); m_Servers.Faults.IsEmpty && waited.Elapsed.TotalMinutes < 1; )
            await Task.Delay(10, TestContext.Current.CancellationToken);
        Assert.Equal("A fight's report was lost: IOException: the disk is full", Assert.Single(m_Servers.Faults));
    }

    /// <summary>
    /// The predicate accepts nothing, so Receive reads past whatever is still on its way until the
    /// connection ends and throws.
    /// </summary>
    private static Task AssertCutOff(BareClient client) =>
        Assert.ThrowsAnyAsync<IOException>(() => client.Receive<IMessage>(_ => false));

    /// <summary>
    /// Compares the very next message, so a grant or anything else before the refusal fails the
    /// test.
    /// </summary>
    private async Task AssertRefused(IMessage request, Refusal.Types.Cause cause) =>
        Assert.Equal(new Refusal { Cause = cause }, await Connect(request).Receive<IMessage>());

    /// <summary>
    /// Each client is kept in m_Clients for Dispose to close, so tests need not do it. With no
    /// first message the connection opens in silence.
    /// </summary>
    private BareClient Connect(IMessage? first = null)
    {
        m_Clients.Add(new BareClient(m_Servers.RelayPort, first));
        return m_Clients[^1];
    }

    private void PassTicks(int count) => m_Servers.FightClock.LeapTicks(count);

    /// <summary>Returns once the frame of tick 0 is out.</summary>
    private async Task<(BareClient First, BareClient Second, SeatGrant FirstSeat)> StartFight()
    {
        var first = Connect(new JoinRequest { LevelId = 1 });
        // Settling before the second client connects gives the first client seat 0 and the second
        // seat 1, which the input test relies on.
        await first.Settle();
        var second = Connect(new JoinRequest { LevelId = 1 });
        var seat = await first.GetReady();
        Assert.NotEqual(seat.SeatToken, (await second.GetReady()).SeatToken);
        await second.Receive<FrameMessage>();
        return (first, second, seat);
    }
}
