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

    /// <summary>Waits for another player who chooses the same level.</summary>
    public Match(SampleGame game, int levelId) =>
        (m_Game, m_LevelId, m_Network) = (game, levelId, new NetworkManager(AskForSeat, Handle));

    /// <summary>Takes back the seat of a program that was killed.</summary>
    public Match(SampleGame game, SeatFile seat)
        : this(game, levelId: 0) => (m_SeatFile, m_Token) = (seat, seat.Token);

    public bool IsConnected => m_Network.IsConnected;

    /// <summary>There is a connection, and the relay knows whose it is.</summary>
    public bool IsSeated => IsConnected && m_IsSeatGranted;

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
        if (!m_Network.HasGivenUp || m_Game.Fight is { IsOver: true })
            return;

        // The fight may well go on without this player, so the next start tries for the seat once more.
        m_SeatFile?.Dispose();
        m_SeatFile = null;
        m_Game.Abandon("relayGone");
    }

    /// <summary>Gives the seat up for good.</summary>
    public void Leave()
    {
        Send(new LeaveNotice());
        m_Network.Dispose();
        m_SeatFile?.Delete();
    }

    private static string TextKeyOf(Refusal refusal) =>
        refusal.Cause switch
        {
            Refusal.Types.Cause.NoSuchLevel => "levelNotOnline",
            Refusal.Types.Cause.Full => "relayFull",
            _ => "seatGone",
        };

    private void AskForSeat() =>
        m_Network.Send(
            m_Token is { } token ? new ResumeRequest { SeatToken = token } : new JoinRequest { LevelId = m_LevelId }
        );

    private void Handle(IMessage? message)
    {
        switch (message)
        {
            case SeatGrant grant:
                TakeSeat(grant);
                break;
            case Refusal refusal:
                m_Game.Abandon(TextKeyOf(refusal));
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
