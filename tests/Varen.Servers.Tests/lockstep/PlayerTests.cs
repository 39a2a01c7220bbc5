/*
 * Runs a whole game without a window against servers in the same process, and checks what its
 * player sees when the line stalls, the relay goes, the content changes or the rival leaves. The
 * player reaches the relay through m_Line, while the rival connects to the relay's port directly,
 * so a stall hits the player alone. StartDuel brings both into a running fight; after that
 * RunTicks moves the relay's clock and then the player's, and RunUntil runs the game until a
 * condition holds. The game's state is reached through statics such as GameEntry and ShownTexts.
 */
using System.Numerics;
using static VarenClient.Tests.WindowlessPlayer;

namespace VarenClient.Tests;

/// <summary>
/// One player in this process, on a line that the test can stall, whose rival is a bare connection.
/// No frame is sent until the test says so.
/// </summary>
public sealed class PlayerTests : IDisposable
{
    /// <summary>
    /// Margin for comparing heights: a hero within 10 of the floor counts as standing, one beyond
    /// it as jumping.
    /// </summary>
    private const int DeckSway = 10;

    private readonly TempFolder m_Folder = new();
    private readonly TestServers m_Servers;
    private readonly BadLine m_Line;
    private readonly WindowlessPlayer m_Player;
    /// <summary>
    /// The servers read this field through a delegate, so a test changes what they serve by
    /// assigning a new record. It is volatile so that a read on another thread sees the new one.
    /// </summary>
    private volatile RelayContent m_Served = new(
        Version: 0,
        RelaySetups.Read(SampleFolder.Content, SampleContent.Config)
    );
    /// <summary>
    /// Null until StartDuel has made the rival ready. Its token lets a later connection take the
    /// rival's seat back.
    /// </summary>
    private SeatGrant? m_RivalSeat;

    public PlayerTests()
    {
        // The order matters: the line needs the relay's port, and the player needs the line's.
        m_Servers = new(() => m_Served, speed: 0);
        m_Line = new(m_Servers.RelayPort, new(Seed: 0, DelayMs: 0, JitterMs: 0));
        m_Player = new(
            new(SampleFolder.Content, m_Folder.PathOf("data"), m_Servers.Address)
            {
                Level = "Sky Duel",
                Speed = 0,
                RelayPort = m_Line.Port,
            }
        );
    }

    public void Dispose()
    {
        // Goes against the order of creation, with the folder last because the player keeps its
        // data there. One test has already disposed the servers by now, so their Dispose has to
        // bear a second call.
        m_Player.Dispose();
        m_Line.Dispose();
        m_Servers.Dispose();
        m_Folder.Dispose();
    }

    [Fact]
    public async Task The_own_hero_jumps_before_its_frame_is_back_and_a_wrong_prediction_is_corrected()
    {
        using var rival = StartDuel(out var fight);
        var driver = fight.SimulatorService;
        RunTicks(driver, 60);
        var hero = fight
            .GameStateService.GetEntities<HeroEntity>()
            .First(hero => hero.CheckControlLeader(driver.LocalPlayerId));
        var predicted = GameEntry.Fight.GameView!.GetLocalHero(hero.EntityId)!;
        var floor = hero.Transform.Pos.y;

        // These frames are made before the key is pressed, and hold no input.
        m_Servers.FightClock.LeapTicks(3);
        // Tick 63 is the 60 ticks run so far plus the 3 just made. Once the rival has it, those
        // frames are closed, and a key pressed now cannot get into them.
        await rival.Receive<FrameMessage>(frame => frame.Tick == 63);
        GameEntry.Fight.UpCallback();
        // The relay makes no new frame here, so the simulation runs on two of the three frames
        // without input. A jump can therefore show only in the predicted hero, while the simulated
        // one stays on deck.
        RunTicks(driver, 2, relayTicks: 0);
        Assert.True(predicted.LocalTransform.Pos.y > floor + DeckSway);
        Assert.True(hero.Transform.Pos.y < floor + DeckSway);

        RunTicks(driver, 60);
        // Without gravity the predicted hero cannot fall back by itself, so reaching the simulated
        // height again shows a correction. It is placed 300 + 10 = 310 too high, and one tick has
        // to make the heights exactly equal.
        predicted.LocalMover.Gravity = LFloat.zero;
        predicted.LocalTransform.Pos.y = hero.Transform.Pos.y + 300 + DeckSway;
        RunTicks(driver, 1);
        Assert.Equal(hero.Transform.Pos.y, predicted.LocalTransform.Pos.y);
        Assert.Contains(ShownTexts, text => text.StartsWith("Ping ", StringComparison.Ordinal));
    }

    [Fact]
    public void A_relay_that_is_gone_ends_the_fight_with_a_message_and_the_token_is_never_logged()
    {
        using var rival = StartDuel(out _);
        // The path is relative to the current directory, and Single also demands that no other
        // seat is stored there.
        var seatFile = Assert.Single(Directory.GetFiles("Seats"));
        m_Servers.Dispose();

        m_Player.RunUntil(() => ShownTexts.Contains("Returning to the fight"));
        m_Player.RunUntil(() => ShownTexts.Contains("The server cannot be reached."), frameSeconds: 0.25f);

        Assert.False(GameEntry.Fight.IsInFight());
        var token = File.ReadAllBytes(seatFile);
        // The file holds the token's raw bytes, so the log is searched for both usual ways to
        // print them. Ignoring case also catches hexadecimal in small letters.
        string[] spellings = [Convert.ToHexString(token), Convert.ToBase64String(token)];
        Assert.DoesNotContain(
            m_Player.Logged,
            entry => spellings.Any(text => entry.Message.Contains(text, StringComparison.OrdinalIgnoreCase))
        );
        // File.GetUnixFileMode throws on Windows. Elsewhere the owner alone may read or write the
        // seat.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(seatFile));
    }

    [Fact]
    public void After_a_stall_that_outlasts_its_patience_the_player_rejoins_the_same_fight_from_the_message()
    {
        using var rival = StartDuel(out var fight);
        RunTicks(fight.SimulatorService, 30);
        StallUntilGiveUp();
        Assert.Contains(
            m_Player.Logged,
            entry => entry.Message.EndsWith("has not answered for 15 seconds.", StringComparison.Ordinal)
        );

        m_Line.IsStalled = false;
        FindButton("Rejoin")!.Activate();
        var again = m_Player.AwaitFight();
        // The relay's clock has not moved since the stall, so the new game can reach tick 30 only
        // on frames that the relay made before it. The equal random seed then shows that this is
        // the same fight.
        m_Player.RunUntil(() => again.SimulatorService is { IsSimulating: true, World.Tick: >= 30 });
        Assert.Equal(fight.ConstStateService.ConstData.RandomSeed, again.ConstStateService.ConstData.RandomSeed);
    }

    [Fact]
    public async Task A_seat_whose_fight_ended_meanwhile_is_refused_on_rejoining_and_the_terminal_says_why()
    {
        // Leaving the block closes the rival's connection as well, so nobody is left in the fight
        // when its abandoned report is awaited.
        using (StartDuel(out _))
            StallUntilGiveUp();
        await m_Servers.AwaitAbandonedReport();

        m_Line.IsStalled = false;
        FindButton("Rejoin")!.Activate();
        m_Player.RunUntil(() => ShownTexts.Contains("That fight has already ended."));
        Assert.Contains(
            m_Player.Logged,
            entry => entry.Message.EndsWith("its fight has ended, or the seat was given up.", StringComparison.Ordinal)
        );
        // The refusal also removes the stored seat, so a useless token is not kept.
        Assert.Empty(Directory.GetFiles("Seats"));
    }

    [Fact]
    public void A_game_on_other_content_than_the_relay_serves_is_told_to_update_and_the_update_starts_it_anew()
    {
        const string Told =
            "The server now offers other content than your game has. Update the game to play online: choose Update, or restart it.";
        m_Served = m_Served with { Version = 7 };

        m_Player.Join();
        m_Player.RunUntil(() => ShownTexts.Contains(Told));
        Assert.Contains(
            m_Player.Logged,
            entry =>
                entry.Message.EndsWith(
                    "other content than version 0, which this game runs: restart it to update.",
                    StringComparison.Ordinal
                )
        );

        var before = GameEntry.Base;
        FindButton("Update")!.Activate();
        // The update builds a new GameEntry.Base, so comparing references tells the restarted game
        // from the old one, and the Play button shows that its menu is up.
        m_Player.RunUntil(() => GameEntry.Base != before && FindButton("Play") is not null);
        Assert.DoesNotContain(Told, ShownTexts);
    }

    [Fact]
    public void The_player_is_told_while_the_partner_is_away_and_once_it_has_left()
    {
        const string Away = "The other player is away: nobody steers their heroes.";
        const string Gone = "The other player has left: nobody steers their heroes.";
        // A closed connection only makes the rival "away": its seat stays open to its token. The
        // LeaveNotice further down is what makes it "gone".
        StartDuel(out _).Dispose();
        m_Player.RunUntil(() => ShownTexts.Contains(Away));

        using var back = new BareClient(m_Servers.RelayPort, new ResumeRequest { SeatToken = m_RivalSeat!.SeatToken });
        m_Player.RunUntil(() => !ShownTexts.Contains(Away));
        back.Send(new LeaveNotice());
        m_Player.RunUntil(() => ShownTexts.Contains(Gone));
        Assert.DoesNotContain(Away, ShownTexts);
    }

    [Fact]
    public void The_second_players_portraits_stand_on_the_side_of_that_players_own_ship()
    {
        using var rival = StartDuel(out var fight, asSecond: true);
        var driver = fight.SimulatorService;
        Assert.Equal(1, driver.LocalPlayerId);
        RunTicks(driver, 30);

        var heroes = fight.GameStateService.GetEntities<HeroEntity>().ToList();
        var (own, others) = (heroes.FindAll(IsOwn), heroes.FindAll(hero => !IsOwn(hero)));
        // The smallest own x has to exceed the largest of the others, so the two crews may not
        // overlap at all. The portraits are held to the same rule, in screen coordinates.
        Assert.True(own.Min(XOf) > others.Max(XOf), "The second player's crew is not on the right-hand ship.");
        Assert.True(own.Min(PortraitXOf) > others.Max(PortraitXOf), "Its portraits are not right of the rival's.");

        bool IsOwn(HeroEntity hero) => hero.PlayerId == driver.LocalPlayerId;
        static float XOf(HeroEntity hero) => hero.Transform.Pos.x.ToFloat();
        // Single throws unless exactly one shown image carries this hero's portrait, so no two
        // heroes here may share a HeroInfoId.
        static float PortraitXOf(HeroEntity hero) =>
            ShownWidgets
                .OfType<ImageBox>()
                .Single(box => box.Url.EndsWith($"Portrait/{hero.HeroInfoId}.png", StringComparison.Ordinal))
                .ToScreen(Vector2.Zero)
                .X;
    }

    // The relay's clock stands still in these tests, so no frame comes in any case.
    private void StallUntilGiveUp()
    {
        m_Line.IsStalled = true;
        m_Player.RunUntil(() => ShownTexts.Contains("Waiting for the server: 3 s"), frameSeconds: 0.25f);
        Assert.DoesNotContain(ShownTexts, text => text.StartsWith("Ping ", StringComparison.Ordinal));
        // A frame counts as a quarter of a second, so the 15 seconds of patience named in the log
        // pass in about 60 frames.
        m_Player.RunUntil(() => ShownTexts.Contains("The server cannot be reached."), frameSeconds: 0.25f);
        Assert.False(GameEntry.Fight.IsInFight());
    }

    /// <param name="asSecond">The rival asks first, so that this player gets the second seat.</param>
    private BareClient StartDuel(out GameLogic fight, bool asSecond = false)
    {
        var rival = asSecond ? JoinedRival(waitsForPartner: true) : null;
        m_Player.Join();
        m_Player.RunUntil(() => ShownTexts.Contains("Waiting for the other player"));
        // Joins the rival only if it has not joined above. By now the player is known to be
        // waiting, so it holds the first seat.
        rival ??= JoinedRival(waitsForPartner: false);
        fight = m_Player.AwaitFight();
        // The fight exists on both sides, but it stays unsimulated until the rival reports ready
        // below.
        m_Player.RunUntil(() => ShownTexts.Contains("Waiting for the other player"));
        Assert.False(GameEntry.Fight.IsSimulating());

        // A method with an out parameter cannot be async, so this blocks. Task.Run keeps the
        // awaited steps off this thread's synchronization context, which the blocking would
        // otherwise hold up.
        m_RivalSeat = Task.Run(rival.GetReady).Result;
        m_Player.RunUntil(GameEntry.Fight.IsSimulating);
        return rival;
    }

    // A rival who waits settles first, so that it holds the first seat. Settling would pass over a seat granted at once.
    private BareClient JoinedRival(bool waitsForPartner)
    {
        var rival = new BareClient(m_Servers.RelayPort, new JoinRequest { LevelId = 5 });
        if (waitsForPartner)
            Task.Run(rival.Settle).Wait();
        return rival;
    }

    // In frames of no length, so that no ping is measured across a leap of the clock.
    private void RunTicks(SimulatorService driver, int count, int? relayTicks = null)
    {
        // Taken before either clock moves, since the target is counted from the present tick. The
        // last wait asks for exactly this tick, so a simulation that ran past it would never
        // satisfy it.
        var end = driver.World.Tick + count;
        m_Servers.FightClock.LeapTicks(relayTicks ?? count);
        // The player's clock may leap only once the fight's start time is known, or the leap would
        // fall before the start and bring no ticks. With relayTicks at 0, the frames needed must
        // already have been made.
        m_Player.RunUntil(() => driver.GameStartTimestampMs >= 0, frameSeconds: 0);
        ((FastClock)driver.Clock.Source).LeapTicks(count);
        m_Player.RunUntil(() => driver.World.Tick == end, frameSeconds: 0);
    }
}
