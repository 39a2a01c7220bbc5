using Google.Protobuf;

namespace VarenClient.Servers;

// Who a message is from is known by its connection alone, never by what it says.
public sealed partial class RelayServer
{
    private const int MaxFights = MaxPeers / RelayFight.Players;

    private readonly List<(int LevelId, Peer Peer)> m_Waiting = [];
    private readonly List<RelayFight> m_Fights = [];

    private static void HandleSeated(Peer peer, Seat seat, IMessage message)
    {
        switch (message)
        {
            case InputMessage input:
                seat.AddInput(input);
                break;
            case PingRequest ping:
                peer.Send(new PingReply { Timestamp = ping.Timestamp, MsSinceStart = seat.Fight.MsSinceStart });
                break;
            case LoadingReport report:
                seat.IsLoaded = report.Percent >= 100;
                break;
            case MissedFramesRequest { StartTick: >= 0 } request when seat.Fight.HasStarted && !peer.IsFollowing:
                seat.Fight.Follow(peer, request.StartTick);
                break;
            case LeaveNotice:
                seat.GiveUp();
                break;
            default:
                throw OutOfPlace(message);
        }
    }

    private static InvalidDataException OutOfPlace(IMessage message) =>
        new($"{message.Descriptor.Name} is out of place");

    private void Handle(Peer peer, IMessage message)
    {
        lock (m_Lock)
        {
            peer.LastHeard = m_Options.WaitClock.GetTimestamp();
            if (message is HeartBeat)
                peer.Send(message);
            else if (peer.Seat is { } seat)
                HandleSeated(peer, seat, message);
            else if (AskForSeat(peer, message) is { } cause)
                peer.Send(new Refusal { Cause = cause });
        }
    }

    private Refusal.Types.Cause? AskForSeat(Peer peer, IMessage message)
    {
        if (peer.HasAsked)
            throw OutOfPlace(message);

        peer.HasAsked = true;
        return message switch
        {
            JoinRequest join => Join(peer, join.LevelId),
            ResumeRequest resume => Resume(peer, resume.SeatToken),
            _ => throw OutOfPlace(message),
        };
    }

    private Refusal.Types.Cause? Join(Peer peer, int levelId)
    {
        if (m_Options.Setups.GetValueOrDefault(levelId) is not { PlayerCount: >= RelayFight.Players } setup)
            return Refusal.Types.Cause.NoSuchLevel;
        if (m_Fights.Count >= MaxFights)
            return Refusal.Types.Cause.Full;

        m_Waiting.Add((levelId, peer));
        var party = m_Waiting.FindAll(waiting => waiting.LevelId == levelId);
        if (party.Count < RelayFight.Players)
            return null;

        m_Waiting.RemoveAll(party.Contains);
        var fight = new RelayFight(setup, m_Options);
        m_Fights.Add(fight);
        foreach (var (waiting, seat) in party.Zip(fight.Seats))
            fight.Admit(waiting.Peer, seat);
        return null;
    }

    private Refusal.Types.Cause? Resume(Peer peer, ByteString token)
    {
        if (m_Fights.SelectMany(fight => fight.Seats).FirstOrDefault(seat => seat.OpensWith(token)) is not { } seat)
            return Refusal.Types.Cause.NoSuchSeat;

        seat.Fight.Admit(peer, seat);
        return null;
    }
}
