namespace VarenClient;

// Ways of travelling that change how the level scrolls: by camel, gliding, and down a rope.
public sealed partial class LevelSystem
{
    private bool m_GlideStarted;

    /// <summary>From 1 up in a camel level, else 0.</summary>
    public int CamelSpeedLevel { get; private set; }

    /// <summary>Seconds left of the camel's rush.</summary>
    public LFloat CamelRushTime { get; private set; }

    /// <summary>Food eaten since the camel last slowed down.</summary>
    public int CamelCombo { get; private set; }

    public LFloat SlidingRopeMapRatio { get; private set; }

    /// <summary>The roll ratio after a slide.</summary>
    public LFloat SlidingRopeOverMapRatio { get; private set; }

    /// <returns>False during a rush, which holds the top level.</returns>
    public bool CamelSpeedLevelChange(int val)
    {
        if (CamelRushTime > LFloat.zero)
            return false;
        if (val < 0)
            CamelCombo = 0;
        var level = (long)CamelSpeedLevel + val;
        CamelSpeedLevel = level <= 0 ? 1 : (int)Math.Min(level, FightConfig.CamelMaxLevel);
        SetMapRollChange(GetCamelRatio(CamelSpeedLevel));
        PlayCamelCamera();
        return true;
    }

    /// <param name="time">Seconds, added to what is left of a running rush.</param>
    public void CamelRush(LFloat time)
    {
        CamelSpeedLevel = FightConfig.CamelMaxLevel;
        CamelRushTime += time;
        SetMapRollChange(FightConfig.CamelRushSpeed);
        PlayCamelCamera();
    }

    public void CheckCamelAddCombo(int enemyId)
    {
        if (Mode == LevelSpecialMode.Camel && FightConfig.CamelFoodId.Contains(enemyId))
            World.DataSystem.SetCamelCombo(++CamelCombo);
    }

    /// <summary>The first flap lets gravity take hold.</summary>
    public void CheckGlideStart()
    {
        if (m_GlideStarted)
            return;
        m_GlideStarted = true;
        CheckRepeatEnd(out _);
        World.HeroSystem.SetGravity(EntityTeam.A, FightConfig.GlideGravity);
    }

    public void SetSlidingRopeRatio(LFloat on, LFloat over)
    {
        SlidingRopeMapRatio = on;
        SlidingRopeOverMapRatio = over;
    }

    private void UpdateCamel(LFloat deltaTime)
    {
        if (Mode != LevelSpecialMode.Camel || CamelRushTime <= LFloat.zero)
            return;
        CamelRushTime -= deltaTime;
        if (CamelRushTime > LFloat.zero)
            return;
        CamelRushTime = LFloat.zero;
        SetMapRollChange(GetCamelRatio(FightConfig.CamelMaxLevel));
    }

    private LFloat GetCamelRatio(int level) =>
        FightConfig.CamelBaseSpeed + FightConfig.CamelLevelAddSpeed * (level - 1);

    private void PlayCamelCamera()
    {
        if (CamelSpeedLevel >= 1 && CamelSpeedLevel <= FightConfig.CamelLevelCamera.Count)
            World.CameraSystem.CreateCameraEvent(FightConfig.CamelLevelCamera[CamelSpeedLevel - 1]);
        else
            DebugService.LogError("FightConfig.CamelLevelCamera has no camera for speed level {0}", CamelSpeedLevel);
    }

    private void LevelOffGliders()
    {
        World.HeroSystem.SetGravity(EntityTeam.A, LFloat.zero);
        World.HeroSystem.SetSpeed(EntityTeam.A, LVector2.zero);
    }
}
