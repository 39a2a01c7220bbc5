/*
 * Gathers what the decisions outside versus are based on: marks on three lanes around the leading
 * hero. DoStart wires the triggers once through WireProbes; BuildProbes, MirrorProbes and
 * RemoveProbes then follow the autopilot being switched on, turned round and switched off. A
 * trigger marks its own lane, except for slanting bullets, whose lane GuessSkewEvasion works out.
 * Marks add up until EnterCheck has the lanes forget them.
 */
namespace VarenClient;

public sealed partial class AutoFight
{
    // Bullet speeds are distances per tick. Up to these vertical ones a bullet counts as staying in the lane where it was seen.
    private const int LevelFlightSpeed = 10;
    private const int EarlyLevelFlightSpeed = 5;

    /// <summary>A distant bullet that comes nearer more slowly than this is no threat yet.</summary>
    private const int ThreateningSpeed = 50;

    /// <summary>
    /// Top, Mid and Bot read this by position, and GuessSkewEvasion marks the first lane that
    /// covers the height, so the order matters.
    /// </summary>
    private readonly AutoFightLane[] m_Lanes = [new(1), new(0), new(-1)];

    public AutoFightLane Top => m_Lanes[0];
    public AutoFightLane Mid => m_Lanes[1];
    public AutoFightLane Bot => m_Lanes[2];

    private int Direction => IsReverse ? -1 : 1;

    private IEnumerable<CBoundingBox> Probes => m_Lanes.SelectMany(static lane => lane.Probes);

    /// <summary>Moves the probes to the leader. Without one they stay with the last.</summary>
    public void AttachHero()
    {
        // Without a leader this becomes null, and DoUpdate decides nothing until one is found.
        m_BelongHero = FindLeader();
        if (m_BelongHero is null)
            return;
        foreach (var probe in Probes)
            probe.BindRef(m_BelongHero);
    }

    public void EnterCheck()
    {
        foreach (var lane in m_Lanes)
            lane.Forget();
        Status = AutoFightStatus.Check;
    }

    /// <summary>Marks the lane in which a slanting bullet will pass the hero.</summary>
    public void GuessSkewEvasion(BulletEntity bullet)
    {
        if (
            CenterOf(m_BelongHero) is not { } hero
            || CenterOf(bullet) is not { } from
            || bullet.CurSpeed.x == LFloat.zero
        )
            return;

        // In ticks; negative once the bullet has passed. A bullet 600 to the right and 200 above,
        // with speeds of -60 and -15, arrives after 10 ticks at height 200 - 150 = 50 above the
        // hero's centre.
        var time = (hero.x - from.x) / bullet.CurSpeed.x;
        if (time < LFloat.zero)
            return;

        var height = from.y + time * bullet.CurSpeed.y - hero.y;
        foreach (var lane in m_Lanes)
        {
            if (lane.Covers(height, m_FightConfig))
            {
                lane.Danger = true;
                return;
            }
        }
    }

    private static LVector2? CenterOf(BaseEntity? entity) =>
        entity?.GetBoundingBox()?.GetAllBox() is [var box, ..] ? entity.Transform.Pos + box.Center : null;

    /// <summary>
    /// The handlers hold the lane and not the hero, so a change of leader needs no new wiring.
    /// </summary>
    private void WireProbes(AutoFightLane lane)
    {
        lane.EvasionBox.TriggerEvent = entity => SenseBullet(lane, entity, early: false);
        lane.EvasionPreBox.TriggerEvent = entity => SenseBullet(lane, entity, early: true);
        lane.AttackBox.TriggerEvent = entity => lane.Attack |= !entity.IsBeIgnored();
        lane.PropBox.TriggerEvent = entity =>
            lane.Prop |= entity is PropEntity { Info.Type: PropType.Coin or PropType.RushBall or PropType.Magnet };
    }

    private void SenseBullet(AutoFightLane lane, BaseEntity entity, bool early)
    {
        if (entity is not BulletEntity { AutoFightDanger: true } bullet)
            return;
        // When attacking to the right, a speed of -30 is passed over and -60 is not; Direction
        // turns the sign for a row that attacks to the left. Bullets that move away are passed
        // over too.
        if (early && bullet.CurSpeed.x * Direction > -ThreateningSpeed)
            return;

        // The early limit is stricter, since a small slant adds up over a longer way: a vertical
        // speed of 8 is level for the near box but slanting for the early one.
        if (LMath.Abs(bullet.CurSpeed.y) <= (early ? EarlyLevelFlightSpeed : LevelFlightSpeed))
            lane.Danger = true;
        else
            GuessSkewEvasion(bullet);
    }

    private void BuildProbes()
    {
        AttachHero();
        if (m_BelongHero is null)
            return;

        foreach (var lane in m_Lanes)
            lane.AddBoxes(m_FightConfig, Direction);
        EnterCheck();
    }

    private void MirrorProbes()
    {
        // IsReverse has already changed by now, so this finds the leader at the other end of the
        // row.
        AttachHero();
        foreach (var probe in Probes)
            probe.ReverseBox();
    }

    private void RemoveProbes()
    {
        foreach (var probe in Probes)
            probe.DoDestroy();
        Status = AutoFightStatus.Disable;
    }
}
