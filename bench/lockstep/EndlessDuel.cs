using VarenClient.Relay;
using VarenClient.Servers;

namespace VarenClient.Bench;

/// <summary>The real app in a lockstep duel that nobody can win, against a rival who does nothing.</summary>
internal sealed class EndlessDuel : IDisposable
{
    private const int LevelId = 5;

    private readonly TempFolder m_Folder = new();
    private readonly BadLine m_Line;

    /// <param name="speed">Of both clocks: 1 is real time, and with 0 they move by leaps alone.</param>
    /// <param name="isArmed">Otherwise nobody shoots, so that no prize is won that would swap the keys.</param>
    public EndlessDuel(int speed, int delayEachWayMs, bool isArmed)
    {
        var setups = RelaySetups.Read(
            SampleFolder.Content,
            new ContentFolder(SampleFolder.Content).ReadFightServerConfig()
        );
        foreach (var hero in setups[LevelId].TeamList.SelectMany(team => team.HeroList))
            (hero.MaxHp, hero.CurHp, hero.Atk) = (1_000_000_000, 1_000_000_000, 1);
        if (!isArmed)
            setups[LevelId].TeamList.ForEach(Disarm);
        Servers = new TestServers(setups, speed);
        m_Line = new BadLine(Servers.RelayPort, new(Seed: 1, delayEachWayMs, JitterMs: 0));
        Player = new WindowlessPlayer(
            new(SampleFolder.Content, m_Folder.PathOf("data"), Servers.Address)
            {
                Level = "Sky Duel",
                Speed = speed,
                RelayPort = m_Line.Port,
            }
        );
        Rival = new BareClient(Servers.RelayPort, new JoinRequest { LevelId = LevelId });
        Player.Join();
        Fight = Player.AwaitFight();
        Task.Run(Rival.GetReady).Wait();
        Player.RunUntil(() => Driver.GameStartTimestampMs >= 0);
    }

    public TestServers Servers { get; }
    public WindowlessPlayer Player { get; }
    public BareClient Rival { get; }
    public GameLogic Fight { get; }
    public SimulatorService Driver => Fight.SimulatorService;

    public void Dispose()
    {
        Player.Dispose();
        Rival.Dispose();
        m_Line.Dispose();
        Servers.Dispose();
        m_Folder.Dispose();
    }

    private static void Disarm(FightTeamData team)
    {
        team.HeroList.ForEach(hero => hero.SkillList.Clear());
        team.Airship?.CannonList.Clear();
    }
}
