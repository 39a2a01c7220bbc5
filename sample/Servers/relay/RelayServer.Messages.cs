using Google.Protobuf;

namespace VarenClient.Servers;

// Who a message is from is known by its connection alone, never by what it says.
public sealed partial class RelayServer
{
    private const int MaxFights = MaxPeers / RelayFight.Players;

    private readonly List<(int LevelId, int ContentVersion, Peer Peer)> m_Waiting = [];
    private readonly List<RelayFight> m_Fights = [];
    private RelayContent? m_Served;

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
        var served = message is JoinRequest or ResumeRequest ? m_Options.Content() : null;
        lock (m_Lock)
        {
            peer.LastHeard = m_Options.WaitClock.GetTimestamp();
            if (message is HeartBeat)
                peer.Send(message);
            else if (peer.Seat is { } seat)
                HandleSeated(peer, seat, message);
            else if (AskForSeat(peer, message, served is null ? null : Newest(served)) is { } cause)
                peer.Send(new Refusal { Cause = cause });
        }
    }

    // A join that read the content just before a repack may come in after one that read it just after: the newer is
    // the content of both, or the game that has updated would be turned away.
    private RelayContent Newest(RelayContent read)
    {
        if (m_Served is null || read.Generation >= m_Served.Generation)
            m_Served = read;
        return m_Served;
    }

    private Refusal.Types.Cause? AskForSeat(Peer peer, IMessage message, RelayContent? served)
    {
        if (peer.HasAsked)
            throw OutOfPlace(message);

        peer.HasAsked = true;
        return message switch
        {
            JoinRequest join => Join(peer, join, served!),
            ResumeRequest resume => Resume(peer, resume, served!),
            _ => throw OutOfPlace(message),
        };
    }

    private Refusal.Types.Cause? Join(Peer peer, JoinRequest join, RelayContent served)
    {
        TurnAwayOtherThan(served.Version);
        if (join.ContentVersion != served.Version)
            return Refusal.Types.Cause.OtherContent;
        if (served.Setups.GetValueOrDefault(join.LevelId) is not { PlayerCount: >= RelayFight.Players } setup)
            return Refusal.Types.Cause.NoSuchLevel;
        if (m_Fights.Count >= MaxFights)
            return Refusal.Types.Cause.Full;

        m_Waiting.Add((join.LevelId, join.ContentVersion, peer));
        var party = m_Waiting.FindAll(waiting =>
            (waiting.LevelId, waiting.ContentVersion) == (join.LevelId, join.ContentVersion)
        );
        if (party.Count < RelayFight.Players)
            return null;

        m_Waiting.RemoveAll(party.Contains);
        var fight = new RelayFight(setup, served.Version, m_Options);
        m_Fights.Add(fight);
        foreach (var (waiting, seat) in party.Zip(fight.Seats))
            fight.Admit(waiting.Peer, seat);
        return null;
    }

    // Those who wait on content that is no longer served would wait in vain, as nobody could join them.
    private void TurnAwayOtherThan(int contentVersion)
    {
        foreach (var (_, _, peer) in m_Waiting.Where(waiting => waiting.ContentVersion != contentVersion))
            peer.Send(new Refusal { Cause = Refusal.Types.Cause.OtherContent });
        m_Waiting.RemoveAll(waiting => waiting.ContentVersion != contentVersion);
    }

    private Refusal.Types.Cause? Resume(Peer peer, ResumeRequest resume, RelayContent served)
    {
        var seats = m_Fights.SelectMany(fight => fight.Seats);
        if (seats.FirstOrDefault(seat => seat.OpensWith(resume.SeatToken)) is not { } seat)
            return Refusal.Types.Cause.NoSuchSeat;
        // A game that has updated since the fight began cannot play it on, and another update would not help.
        if (resume.ContentVersion != seat.Fight.ContentVersion)
            return resume.ContentVersion == served.Version
                ? Refusal.Types.Cause.FightOnOlderContent
                : Refusal.Types.Cause.OtherContent;

        seat.Fight.Admit(peer, seat);
        return null;
    }
}
