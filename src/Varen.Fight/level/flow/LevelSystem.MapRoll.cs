namespace VarenClient;

public sealed partial class LevelSystem
{
    private const int EndlessStop = int.MaxValue;
    private static readonly LFloat QuarterTurn = LFloat.half * LMath.PI;
    private static readonly LFloat RatioAfterTerrEnd = LFloat.FromRaw(1500);

    private LFloat m_MapRollChangeStartRatio;
    private LFloat m_MapRollChangeCurTime;
    private LFloat m_MapRollChangeTotalTime;
    private LFloat m_MapRollRushAddRatio;
    private LFloat m_MapRollRushChangeCurTime;
    private int m_MapRollStopTime;
    private int m_MapRollStopTimeTarget;

    /// <summary>The factor on the base roll speed.</summary>
    public LFloat MapRollSpeedRatio { get; set; }

    public LFloat MapRollSpeedRatioTarget { get; set; }

    /// <summary>The terrain has run out, and the map stops for good.</summary>
    public bool TerrEnd { get; private set; }

    /// <summary>Grows on while the map stands at its end, so that props taken by position still come due.</summary>
    public LFloat TerrEndDistance { get; private set; }

    /// <summary>Units per second at which terrain, props and backgrounds slide left.</summary>
    public LFloat GetMapRollSpeed() =>
        FightConfig.MapRollSpeedX * (World.HeroSystem.IsRush() ? m_MapRollRushAddRatio : MapRollSpeedRatio);

    public void SetMapRollChange(LFloat ratioTarget, LFloat totalTime)
    {
        if (TerrEnd)
            return;
        MapRollSpeedRatioTarget = ratioTarget;
        m_MapRollChangeStartRatio = MapRollSpeedRatio;
        m_MapRollChangeCurTime = LFloat.zero;
        m_MapRollChangeTotalTime = totalTime;
    }

    public void SetMapRollChange(LFloat ratioTarget) => SetMapRollChange(ratioTarget, FightConfig.MapRollChangeTime);

    public void SetMapRollChangeAdd(LFloat ratioDelta) => SetMapRollChange(MapRollSpeedRatioTarget + ratioDelta);

    /// <summary>As a record asks for it: the selector says whether the value is the ratio, is added to it or scales it.</summary>
    public void ChangeMapRoll(int selector, LFloat value)
    {
        const int Set = 0,
            Add = 1,
            Multiply = 2;
        if (selector == Set)
            SetMapRollChange(value);
        else if (selector == Add)
            SetMapRollChangeAdd(value);
        else if (selector == Multiply)
            SetMapRollChange(value * MapRollSpeedRatioTarget);
    }

    /// <summary>Eases to a halt and, <paramref name="time"/> ms from now, back to ratio 1.</summary>
    public void SetMapRollStop(int time)
    {
        m_MapRollStopTimeTarget = time;
        SetMapRollChange(LFloat.zero);
    }

    public void StartRush() => m_MapRollRushChangeCurTime = LFloat.zero;

    public void SetTerrEnd()
    {
        SetMapRollStop(EndlessStop);
        if (Mode is not (LevelSpecialMode.Pvp or LevelSpecialMode.Marble))
            TerrEnd = true;
    }

    private void UpdateMapRoll(LFloat deltaTime)
    {
        EaseRollRatio(deltaTime);
        if (World.HeroSystem.IsRush())
            EaseRushRatio(deltaTime);
        if (m_MapRollStopTimeTarget != 0)
            UpdateMapStop(deltaTime);
        if (TerrEnd)
            TerrEndDistance += FightConfig.MapRollSpeedX * RatioAfterTerrEnd * deltaTime;
    }

    private void EaseRollRatio(LFloat deltaTime)
    {
        if (MapRollSpeedRatio == MapRollSpeedRatioTarget || m_MapRollChangeCurTime >= m_MapRollChangeTotalTime)
        {
            MapRollSpeedRatio = MapRollSpeedRatioTarget;
            return;
        }
        var angle = QuarterTurn * (m_MapRollChangeCurTime / m_MapRollChangeTotalTime);
        var speedingUp = MapRollSpeedRatioTarget > m_MapRollChangeStartRatio;
        var share = speedingUp ? LFloat.one - LMath.Cos(angle) : LMath.Sin(angle);
        MapRollSpeedRatio = m_MapRollChangeStartRatio + share * (MapRollSpeedRatioTarget - m_MapRollChangeStartRatio);
        m_MapRollChangeCurTime += deltaTime;
    }

    private void EaseRushRatio(LFloat deltaTime)
    {
        var fullRatio = FightConfig.RushSpeedRatio;
        if (World.HeroSystem.GetRushRemainTime() > FightConfig.RushEaseTime * 1000)
        {
            m_MapRollRushAddRatio = fullRatio;
            return;
        }
        var share = LMath.Sin(QuarterTurn * (m_MapRollRushChangeCurTime / FightConfig.RushEaseTime));
        m_MapRollRushAddRatio = LMath.Max(fullRatio + share * (LFloat.one - fullRatio), LFloat.one);
        m_MapRollRushChangeCurTime += deltaTime;
    }

    private void UpdateMapStop(LFloat deltaTime)
    {
        if (m_MapRollStopTime < m_MapRollStopTimeTarget)
        {
            m_MapRollStopTime += deltaTime.Milliseconds();
            return;
        }
        SetMapRollChange(LFloat.one);
        m_MapRollStopTime = 0;
        m_MapRollStopTimeTarget = 0;
    }
}
