/*
 * Keeps the temporary modes of the heroes: the rush, the fight show, the ban on operating and the
 * ride on sliding ropes. Rush and show are millisecond countdowns that a start method fills and a
 * CountDown method lowers; GetAllowOperate combines them with the ban into one answer. Gravity,
 * speed and forced operations are passed straight to the heroes of a team. The sliding rope state
 * covers the heroes of both teams and steers the map's speed.
 */
namespace VarenClient;

public sealed partial class HeroSystem
{
    private int m_RushRemainTime;
    /// <summary>
    /// Independent of the countdowns: ending a rush or a show does not lift this ban.
    /// </summary>
    private bool m_AllowOpByProp = true;

    /// <summary>In milliseconds.</summary>
    public int FightShowRemainTime { get; private set; }
    public bool FightShowBeIgnored { get; private set; }
    public bool VictoryBeIgnored { get; private set; }
    public SlidingRopeStatus SlidingRopeStatus { get; private set; }

    /// <summary>The limits of swimming: x the upper, y the lower.</summary>
    public LVector2 WaterBound { get; private set; }

    public void SetWaterBound(LVector2 bound) => WaterBound = bound;

    public LVector2 GetWaterBound() => WaterBound;

    public bool GetAllowOperate() => !IsRush() && FightShowRemainTime <= 0 && m_AllowOpByProp;

    public void AllowOpByProp(bool allow) => m_AllowOpByProp = allow;

    /// <summary>Makes the row jump or drop, even while the players may not.</summary>
    public void ForceAddOperate(EntityTeam team, bool up)
    {
        using var heroes = GetHeroes(team);
        foreach (var hero in heroes)
            hero.AddDelayOperate(up ? OperateType.Up : OperateType.Down);
    }

    public bool IsRush() => m_RushRemainTime > 0;

    /// <returns>Milliseconds.</returns>
    public int GetRushRemainTime() => m_RushRemainTime;

    public void StartRush(LFloat posY, LFloat deg)
    {
        // Set before the heroes are told, so that IsRush already holds while they start.
        m_RushRemainTime = FightConfig.RushDuration.Milliseconds();
        foreach (var hero in HeroEntities)
            hero.StartRush(posY, deg);
        if (TeamMode == TeamMode.AerialVehicle)
            StopVehicle();
    }

    public void EndRush()
    {
        // Cleared first, so that IsRush is already false while the heroes end their rush. This
        // also allows ending it before its time is up.
        m_RushRemainTime = 0;
        foreach (var hero in HeroEntities)
            hero.EndRush();
    }

    /// <summary>Holds the heroes for the length of a show, and has the view play it.</summary>
    public void PlayFightShow(int fightShowId)
    {
        // An unknown id is passed over without an error.
        if (GameConfigService.GetInfoById<FightShowInfo>(fightShowId) is not { } show)
            return;
        StartFightShow(show.GetTotalDuration(), show.HeroBeIgnored);
        ViewService.PlayFightShow(fightShowId);
    }

    /// <param name="time">In milliseconds.</param>
    /// <param name="beIgnored">Whether the heroes are no targets meanwhile.</param>
    public void StartFightShow(int time, bool beIgnored)
    {
        // A running show is not extended or replaced; the new one is logged and dropped.
        if (FightShowRemainTime > 0)
        {
            DebugService.LogError("当前已有即时剧情，开始失败");
            return;
        }
        FightShowRemainTime = time;
        FightShowBeIgnored = beIgnored;
        StopVehicle();
    }

    public void VictoryIgnore() => VictoryBeIgnored = true;

    public void SetGravity(EntityTeam team, LFloat gravity)
    {
        using var heroes = GetHeroes(team);
        foreach (var hero in heroes)
            hero.Mover.Gravity = gravity;
    }

    public void SetSpeed(EntityTeam team, LVector2 speed)
    {
        using var heroes = GetHeroes(team);
        foreach (var hero in heroes)
            hero.Mover.SetSpeed(speed);
    }

    /// <summary>Speeds the map up once every hero hangs on a rope, and slows it when the first lets go.</summary>
    public void UpdateSlidingRope()
    {
        var allOnRope = HeroEntities.TrueForAll(static hero => hero.OnSlidingRope);
        var status = allOnRope ? SlidingRopeStatus.Sliding : SlidingRopeStatus.None;
        // Only a change goes on, or each call would restart the change of speed.
        if (status == SlidingRopeStatus)
            return;
        SlidingRopeStatus = status;

        var level = World.LevelSystem;
        var (ratio, rope, over) = (level.MapRollSpeedRatio, level.SlidingRopeMapRatio, level.SlidingRopeOverMapRatio);
        // The distance still to go decides the time, so a change that starts halfway is shorter.
        // With rope 2, over 1 and a current ratio of 1.5, remaining is 0.5 and half of the full
        // time is used; from a ratio of 1 up to 2 it is the whole time.
        var remaining = allOnRope ? rope - ratio : ratio - over;
        var fullTime = allOnRope ? FightConfig.SlidingRopeUpTime : FightConfig.SlidingRopeDownTime;
        // Equal ratios would make the divisor zero, so they take the full time.
        level.SetMapRollChange(allOnRope ? rope : over, rope == over ? fullTime : remaining / (rope - over) * fullTime);
    }

    private void CountDownRush(LFloat deltaTime)
    {
        if (!IsRush())
            return;
        // May go below zero, as with 10 left and a tick of 33; EndRush then sets it to exactly 0.
        m_RushRemainTime -= deltaTime.Milliseconds();
        if (!IsRush())
            EndRush();
    }

    private void CountDownFightShow(LFloat deltaTime)
    {
        if (FightShowRemainTime <= 0)
            return;
        // Unlike the rush time this may stay negative, which is why readers compare with <= 0.
        FightShowRemainTime -= deltaTime.Milliseconds();
        if (FightShowRemainTime <= 0)
            FightShowBeIgnored = false;
    }
}
