/*
 * Checks each simulated tick whether the fight is over, and ends it once it is. DoUpdate asks
 * Decide until it gives an answer, then keeps that answer, runs down a delay that only a wipe-out
 * in a versus fight sets, and calls Settle. Which signal counts (the team flags, the end prop, the
 * marble game or the clocks) depends on the level's mode. SetVictory and SetDefeat go to Settle
 * directly, skipping both the decision and the delay.
 */
namespace VarenClient;

/// <summary>Decides the fight, stops it and builds its result.</summary>
public sealed class ProcedureSystem : BaseSystem
{
    /// <summary>A fight that reaches this tick is lost.</summary>
    public const int TickLimit = 54000;

    private bool m_GetEndProp;
    private LFloat m_SettleDelay;

    /// <summary>1 for team A, 2 for team B; 0 until the fight has settled.</summary>
    public int VictoryTeam { get; private set; }

    public FightResult? FightResult { get; set; }

    public bool TeamAAllDead { get; set; }

    public bool TeamBAllDead { get; set; }

    /// <summary>Once decided it is never revised, not even while a versus fight waits to settle.</summary>
    public SettleResult SettleResult { get; set; } = SettleResult.NoSettle;

    private LevelSystem Level => World.LevelSystem;

    public override void DoUpdate(LFloat deltaTime)
    {
        if (!SimulatorService.IsSimulating)
            return;
        if (SettleResult == SettleResult.NoSettle)
        {
            SettleResult = Decide();
            if (SettleResult == SettleResult.NoSettle)
                return;
        }
        // The deciding tick already counts towards the delay: 1 second at 0.25 a tick settles on
        // the fourth tick, that one included. With no delay the fight settles in the tick that
        // decides it.
        if (m_SettleDelay > LFloat.zero)
            m_SettleDelay -= deltaTime;
        if (m_SettleDelay > LFloat.zero)
            return;
        if (SettleResult == SettleResult.TeamAVictory)
            SetVictory();
        else if (SettleResult == SettleResult.TeamBVictory)
            SetDefeat();
    }

    public void GetEndProp()
    {
        // Read by the next Decide, and ignored in marble and versus levels, which have their own
        // victory tests.
        m_GetEndProp = true;
        World.BulletSystem.ClearAllBullet();
    }

    public void SetVictory() => Settle(EntityTeam.A);

    public void SetDefeat() => Settle(EntityTeam.B);

    private SettleResult Decide()
    {
        // Defeat is tested first, so if both sides meet their condition in one tick, team B wins.
        // An OnlyVictory level turns every defeat, timeouts included, into a win for team A.
        if (CheckFightDefeat())
            return Level.Info.OnlyVictory ? SettleResult.TeamAVictory : SettleResult.TeamBVictory;
        return CheckFightVictory() ? SettleResult.TeamAVictory : SettleResult.NoSettle;
    }

    private bool CheckFightDefeat()
    {
        if (World.Tick >= TickLimit && !ConstStateService.IsTestFight)
            return true;
        var isBeaten = Level.Info.LevelSpecialMode switch
        {
            LevelSpecialMode.Marble => World.MarbleSystem.GameDefeat,
            LevelSpecialMode.Pvp => WaitIfWipedOut(TeamAAllDead),
            _ => TeamAAllDead,
        };
        // The first test matters because both times start out equal: without it, a level with no
        // limit would be lost on its first tick.
        return isBeaten || (Level.TargetLevelDefeatTime > LFloat.zero && Level.LevelDefeatTime <= LFloat.zero);
    }

    private bool CheckFightVictory() =>
        Level.Info.LevelSpecialMode switch
        {
            LevelSpecialMode.Marble => World.MarbleSystem.GameVictory,
            LevelSpecialMode.Pvp => WaitIfWipedOut(TeamBAllDead),
            _ => m_GetEndProp,
        };

    /// <summary>
    /// Runs only while the fight is undecided, so a team that stays dead does not restart the
    /// delay.
    /// </summary>
    private bool WaitIfWipedOut(bool allDead)
    {
        if (allDead)
            m_SettleDelay = FightConfig.PvpEndWaitTime;
        return allDead;
    }

    private void Settle(EntityTeam winner)
    {
        // VictoryTeam and the team status must be set before SetFightResult, which copies both
        // into the result.
        VictoryTeam = (int)winner;
        SimulatorService.StopSimulate();
        World.DataSystem.SetTeamStatus();
        SetFightResult();
        ViewService.FightEnd(VictoryTeam);
    }

    /// <summary>
    /// Boss damage is the health the boss brought into the fight less what it has now: 1000 at the
    /// start and 400 left gives 600. Without a boss it is 0.
    /// </summary>
    private void SetFightResult() =>
        FightResult = new FightResult
        {
            VictoryTeam = VictoryTeam,
            TickCount = World.Tick,
            VictoryTick = Level.VictoryTick,
            Distance = Level.WorldPos.x.ToInt(),
            CoinCount = World.DataSystem.GetCoinCount(),
            LootList = World.DataSystem.LootList,
            TeamResult = World.DataSystem.GetTeamStatus(),
            BossDamage = World.EnemySystem.BossEnemy is { } boss
                ? ConstStateService.ConstData.BossLeftHp - boss.Attribute.CurHp
                : LFloat.zero,
        };
}
