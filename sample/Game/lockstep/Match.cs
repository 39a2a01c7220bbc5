using Google.Protobuf;
using VarenClient.Relay;

namespace VarenClient.Game;

/// <summary>This player's seat in a lockstep fight: waiting for it, holding it, and taking it back after a drop.</summary>
internal sealed partial class Match
{
    private readonly SampleGame m_Game;
    private readonly NetworkManager m_Network;
    private readonly int m_LevelId;
    private ByteString? m_Token;
    private SeatFile? m_SeatFile;
    private bool m_IsSeatGranted;
    private readonly Dictionary<int, PartnerNews.Types.Presence> m_Partners = [];

    /// <summary>Waits for another player who chooses the same level.</summary>
    public Match(SampleGame game, int levelId) =>
        (m_Game, m_LevelId, m_Network) = (game, levelId, new NetworkManager(AskForSeat, Handle));

    /// <summary>Takes back a seat: that of a program that was killed, or this one's after the relay was lost.</summary>
    public Match(SampleGame game, ByteString token, SeatFile? seat)
        : this(game, levelId: 0) => (m_SeatFile, m_Token) = (seat, token);

    public bool IsConnected => m_Network.IsConnected;

    /// <summary>There is a connection, and the relay knows whose it is.</summary>
    public bool IsSeated => IsConnected && m_IsSeatGranted;

    /// <summary>How far from here the partner who is furthest away is. Once the fight is over, that is no news.</summary>
    public PartnerNews.Types.Presence PartnerPresence =>
        m_Game.Fight is { IsOver: false } ? m_Partners.Values.DefaultIfEmpty().Max() : default;

    /// <summary>Without a seat, nothing but a heartbeat has anywhere to go.</summary>
    public void Send(IMessage message)
    {
        if (IsSeated || message is HeartBeat)
            m_Network.Send(message);
    }

    public void Update(float realSeconds)
    {
        m_IsSeatGranted &= IsConnected;
        m_Network.Update(realSeconds);
        WatchCatchingUp();
        WatchStalling(realSeconds);
        if (!m_Network.HasGivenUp || m_Game.Fight is { IsOver: true })
            return;

        // The fight may well go on without this player, so the seat is kept for a rejoin, or for the next start.
        var (token, seat) = (m_Token, m_SeatFile);
        seat?.Dispose();
        m_Game.Abandon(
            "relayGone",
            $"The relay at {NetworkManager.Address} has not answered for {NetworkManager.SecondsToGiveUp} seconds.",
            token is null ? null : new Remedy("rejoin", () => m_Game.Resume(token, seat?.Relock()))
        );
    }

    /// <summary>Gives the seat up for good.</summary>
    public void Leave()
    {
        Send(new LeaveNotice());
        Drop();
        m_SeatFile?.Delete();
    }

    /// <summary>Closes the connection, and keeps the seat.</summary>
    public void Drop() => m_Network.Dispose();

    /// <summary>That of the packs the game has fetched, which stays until the next start.</summary>
    private static int ContentVersion => GameEntry.Resource.InternalResourceVersion;

    private static string TextKeyOf(Refusal refusal) =>
        refusal.Cause switch
        {
            Refusal.Types.Cause.NoSuchLevel => "levelNotOnline",
            Refusal.Types.Cause.Full => "relayFull",
            Refusal.Types.Cause.OtherContent => "otherContent",
            Refusal.Types.Cause.FightOnOlderContent => "fightOnOlderContent",
            _ => "seatGone",
        };

    private string CauseOf(Refusal refusal) =>
        $"The relay at {NetworkManager.Address} "
        + refusal.Cause switch
        {
            Refusal.Types.Cause.NoSuchLevel => $"has no fight for two on level {m_LevelId}.",
            Refusal.Types.Cause.Full => "holds as many fights as it can.",
            Refusal.Types.Cause.OtherContent =>
                $"serves other content than version {ContentVersion}, which this game runs: restart it to update.",
            Refusal.Types.Cause.FightOnOlderContent =>
                $"holds the seat in a fight on other content than version {ContentVersion}, to which this game has updated.",
            _ => "knows no such seat: its fight has ended, or the seat was given up.",
        };

    // A start again fetches what the server offers now.
    private static Remedy? RemedyOf(Refusal refusal) =>
        refusal.Cause == Refusal.Types.Cause.OtherContent ? new Remedy("update", GameEntry.Base.Restart) : null;

    private void AskForSeat() =>
        m_Network.Send(
            m_Token is { } token
                ? new ResumeRequest { SeatToken = token, ContentVersion = ContentVersion }
                : new JoinRequest { LevelId = m_LevelId, ContentVersion = ContentVersion }
        );

    private void Handle(IMessage? message)
    {
        switch (message)
        {
            case SeatGrant grant:
                TakeSeat(grant);
                break;
            case PartnerNews news:
                m_Partners[news.Player] = news.Presence;
                break;
            case Refusal refusal:
                m_SeatFile?.Delete();
                m_SeatFile = null;
                m_Game.Abandon(TextKeyOf(refusal), CauseOf(refusal), RemedyOf(refusal));
                break;
            default:
                PassToFight(message);
                break;
        }
    }

    private void TakeSeat(SeatGrant grant)
    {
        (m_Token, m_IsSeatGranted) = (grant.SeatToken, true);
        m_SeatFile ??= SeatFile.Save(grant.SeatToken);
        if (m_Game.Fight is null)
            ContentErrors.Try(() => m_Game.Start(PlanOf(grant)), m_Game.Fail);
        else
            Rejoin();
    }

    private static FightPlan PlanOf(SeatGrant grant) =>
        new(FightJson.ReadSetup(grant.SetupJson))
        {
            Mode = FightMode.Multi,
            LocalPlayerId = grant.Player,
            RulesVersion = grant.RulesVersion,
            IsReconnect = grant.HasStarted,
        };
}
