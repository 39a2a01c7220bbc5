namespace VarenClient;

public sealed partial class LevelSystem
{
    private LFloat m_WaterLevelChangeRemainTime;
    private LFloat m_WaterLevelChangeSpeed;

    /// <summary>How far the surface has moved from where the level put it.</summary>
    public LFloat WaterLevelSkew { get; set; }

    /// <summary>The surface, or <see cref="LFloat.MinValue"/> in a dry level.</summary>
    public LFloat GetWaterLevel() => Info.EnableWaterLevel ? Info.WaterLevel + WaterLevelSkew : LFloat.MinValue;

    public bool CheckInWater(LFloat posY) => Info.EnableWaterLevel && posY <= GetWaterLevel();

    /// <summary>Moves the surface over <paramref name="time"/> seconds, in whole ticks, so it may overshoot a little.</summary>
    public void WaterLevelChange(LFloat target, LFloat time)
    {
        m_WaterLevelChangeRemainTime = time;
        m_WaterLevelChangeSpeed = time > LFloat.zero ? (target - GetWaterLevel()) / time : LFloat.zero;
    }

    private void UpdateWaterLevel(LFloat deltaTime)
    {
        if (!Info.EnableWaterLevel || m_WaterLevelChangeRemainTime <= LFloat.zero)
            return;
        m_WaterLevelChangeRemainTime -= deltaTime;
        WaterLevelSkew += m_WaterLevelChangeSpeed * deltaTime;
    }
}
