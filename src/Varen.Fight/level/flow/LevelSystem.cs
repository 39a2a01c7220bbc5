using System.Text;

namespace VarenClient;

/// <summary>Runs the level: scrolls it past the heroes, places its terrain, and knows its floors, loot and rules.</summary>
public sealed partial class LevelSystem : BaseSystem
{
    private bool m_StartPropGet;

    public LevelInfo Info { get; private set; } = null!;

    /// <summary>This fight's own copy of the difficulty record.</summary>
    public LevelDifficultyData Difficulty { get; private set; } = null!;

    /// <summary>How far the level has scrolled.</summary>
    public LVector2 WorldPos { get; set; }

    /// <summary>Seconds until a versus fight begins. Until then skills rest and nobody looks for targets.</summary>
    public LFloat WaitTime { get; set; }

    /// <summary>The time limit in seconds; 0 or less is none.</summary>
    public LFloat TargetLevelDefeatTime { get; set; }

    /// <summary>What is left of the time limit.</summary>
    public LFloat LevelDefeatTime { get; set; }

    /// <summary>The level is won, although the fight settles only when its end prop is taken.</summary>
    public bool IsVictory { get; private set; }

    public int VictoryTick { get; private set; }

    private FightConstData ConstData => ConstStateService.ConstData;

    private LevelSpecialMode Mode => Info.LevelSpecialMode;

    public override void DoStart()
    {
        Info =
            GameConfigService.GetInfoById<LevelInfo>(ConstData.LevelId)
            ?? throw new FightException($"LevelId: there is no level {ConstData.LevelId}");
        Difficulty = GameConfigService.GetLevelDifficulty(ConstData.DifficultyId).WithZeroRatiosAsOne();
        InitTerrSequence();
        InitMode();
        InitDefeatTimer();
        InitLoot();
        AssignLoot();
        CreateTerr(null);
        CheckRuleExtraEnemy();
    }

    public override void DoUpdate(LFloat deltaTime)
    {
        GetStartProp();
        UpdateCamel(deltaTime);
        UpdateMapRoll(deltaTime);
        UpdateWaterLevel(deltaTime);
        UpdateTerr(deltaTime);
        WorldPos += new LVector2(GetMapRollSpeed(), LFloat.zero) * deltaTime;
        CountDownTimers(deltaTime);
    }

    public override int GetHash(ref int idx) => StateWriter.Hash(Describe, ref idx);

    public override void DumpStr(StringBuilder sb, string prefix) => StateWriter.Dump(Describe, sb, prefix);

    public void SetWait(LFloat time) => WaitTime = time;

    public LVector2 ConvertLocalToWorld(LVector2 local) => local + WorldPos;

    public LVector2 ConvertWorldToLocal(LVector2 world) => world - WorldPos;

    /// <param name="changeSpeed">Has the view dwell on the moment, as it does for the death of a boss.</param>
    public void FightVictory(bool changeSpeed)
    {
        IsVictory = true;
        VictoryTick = World.Tick;
        ViewService.FightVictory(changeSpeed);
        World.HeroSystem.VictoryIgnore();
        World.EnemySystem.ClearEnemy();
        SetMapRollChange(FightConfig.VictoryRollRatio);
        if (Mode == LevelSpecialMode.AirBattle)
            World.AirBattleSystem.FightVictory();
        else if (Mode == LevelSpecialMode.Glide)
            LevelOffGliders();
    }

    private void InitMode()
    {
        (MapRollSpeedRatio, MapRollSpeedRatioTarget) = Mode switch
        {
            LevelSpecialMode.Glide => (FightConfig.GlideMapRatio, FightConfig.GlideMapRatio),
            LevelSpecialMode.Pvp or LevelSpecialMode.Marble => (LFloat.zero, LFloat.zero),
            _ => (Info.InitMapRollRatio, LFloat.one),
        };
        if (Mode == LevelSpecialMode.Pvp)
            SetWait(FightConfig.PvpStartWaitTime);
        if (Mode == LevelSpecialMode.Camel)
            CamelSpeedLevel = 1;
        SetSlidingRopeRatio(FightConfig.SlidingRopeRatio, FightConfig.SlidingRopeOverRatio);
    }

    private void InitDefeatTimer()
    {
        if (ConstData.LevelDefeatTime > LFloat.zero)
            TargetLevelDefeatTime = ConstData.LevelDefeatTime;
        else if (Info.LevelDefeatTime != LFloat.negOne)
            TargetLevelDefeatTime = Info.LevelDefeatTime;
        LevelDefeatTime = TargetLevelDefeatTime;
    }

    // Waits for the first tick, because the level starts before anyone is there to take a prop.
    private void GetStartProp()
    {
        if (m_StartPropGet)
            return;
        foreach (var entry in Info.StartPropList)
        {
            var prop = World.PropSystem.CreateProp(entry.PropId, entry.InstanceParameter, LVector2.zero);
            prop?.TriggerPropGet(World.PropSystem.GetDefaultTaker());
        }
        m_StartPropGet = true;
    }

    private void CountDownTimers(LFloat deltaTime)
    {
        if (WaitTime > LFloat.zero)
            WaitTime -= deltaTime;
        if (TargetLevelDefeatTime > LFloat.zero && LevelDefeatTime > LFloat.zero && !IsVictory)
            LevelDefeatTime -= deltaTime;
    }

    private void Describe(StateWriter state) => state.Add(WorldPos, "m_WorldPos");
}
