using System.Security.Cryptography;

namespace VarenClient.Servers;

/// <summary>One fight as the relay knows it: a set-up, two seats and the frames so far. The relay simulates nothing.</summary>
internal sealed partial class RelayFight
{
    public const int Players = 2;

    private static readonly TimeSpan LongestLoading = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan LongestAbsence = TimeSpan.FromMinutes(2);

    private readonly RelayOptions m_Options;
    private readonly string m_SetupJson;
    private readonly long m_PairedAt;
    private long m_LastAttended;

    public RelayFight(FightConstData setup, int contentVersion, RelayOptions options)
    {
        setup.RandomSeed = (ulong)RandomNumberGenerator.GetInt32(1, int.MaxValue);
        (m_Options, m_SetupJson, ContentVersion) = (options, FightJson.WriteSetup(setup), contentVersion);
        m_PairedAt = m_LastAttended = options.WaitClock.GetTimestamp();
        Seats = [.. Enumerable.Range(0, Players).Select(player => new Seat(this, player))];
    }

    public Seat[] Seats { get; }

    /// <summary>That of both players: a seat is taken back only on the same.</summary>
    public int ContentVersion { get; }

    public bool HasStarted => m_StartedAt is not null;

    /// <summary>Everybody has left, or nobody has been here for long, or no fight can last this long.</summary>
    public bool IsOver =>
        Seats.All(seat => seat.IsGivenUp)
        || m_Options.WaitClock.GetElapsedTime(m_LastAttended) > LongestAbsence
        || m_NextTick >= RelayMessages.MaxTicks;

    public void Admit(Peer peer, Seat seat)
    {
        seat.Occupy(peer);
        peer.Send(
            new SeatGrant
            {
                SeatToken = seat.Token,
                Player = seat.Player,
                RulesVersion = HeadlessFight.CurrentRulesVersion,
                SetupJson = m_SetupJson,
                HasStarted = HasStarted,
            }
        );
        foreach (var other in Seats.Where(other => other != seat))
            peer.Send(other.News);
    }

    /// <summary>Lets the other players know whether this one is there.</summary>
    public void TellOthersOf(Seat seat)
    {
        foreach (var other in Seats.Where(other => other != seat))
            other.Peer?.Send(seat.News);
    }

    public void Update()
    {
        if (Seats.Any(seat => seat.Peer is not null))
            m_LastAttended = m_Options.WaitClock.GetTimestamp();
        if (!HasStarted && IsReady())
            m_StartedAt = m_Options.FightClock.GetTimestamp();
        if (!HasStarted)
            return;

        StartLoadedPlayers();
        SendDueFrames();
    }

    public FightReport Report() =>
        new(
            HeadlessFight.CurrentRulesVersion,
            m_SetupJson,
            FightJson.WriteFrames(m_Frames.Select(frame => frame.ToFrame()))
        );

    // One player cannot hold the other up for ever. Whoever is late catches up.
    private bool IsReady() =>
        Seats.Any(seat => seat.IsLoaded)
        && (
            Seats.All(seat => seat.IsLoaded || seat.IsGivenUp)
            || m_Options.WaitClock.GetElapsedTime(m_PairedAt) > LongestLoading
        );

    private void StartLoadedPlayers()
    {
        foreach (var seat in Seats)
        {
            if (seat is not { IsLoaded: true, Peer: { IsFollowing: false } peer })
                continue;
            peer.Send(new FightStart());
            Follow(peer, startTick: 0);
        }
    }
}
