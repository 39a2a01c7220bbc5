/*
 * Flies the heroes at a rush height instead of letting them run. StartRush sets the height and
 * resizes the body, HandleRush steers towards the height with the random speeds of Drift, and
 * EndRush restores the body and the move mode. On a slope the height itself moves and each hero
 * aims at its own place along it.
 */
namespace VarenClient;

public sealed partial class HeroEntity
{
    // The height that the head of the row aims at.
    private LFloat m_RushPointY;

    public LFloat RushDeg { get; set; }

    public void StartRush(LFloat posY, LFloat deg)
    {
        m_RushPointY = posY;
        RushDeg = deg;
        HeroState = HeroStateType.Running;
        Mover.Mode = MoveMode.Air;
        BoundingBox.GetFirstBox()?.SetBoxSize(FightConfig.HeroRushBoundingHalfSize);
    }

    public void HandleRush(LFloat deltaTime)
    {
        if (IsCarried || !HeroSystem.IsRush())
        {
            Transform.Deg = LFloat.zero;
            return;
        }
        if (!OnFoot)
            return;

        var targetY = RushDeg == 0 ? m_RushPointY : AdvanceAlongSlope(deltaTime);
        var bodyY = Transform.Pos.y + (BoundingBox.GetFirstBox()?.Center.y ?? LFloat.zero);
        var speedY = Drift.RushSpeedY(World, bodyY - targetY);
        // On a level rush no hero stays below the leader's floor; on a slope this limit does not
        // apply.
        if (RushDeg == 0 && HeroSystem.GetFirstValidHero(EntityTeam, HeroSystem.AnyPlayer) is { } leader)
            Transform.Pos.y = LMath.Max(Transform.Pos.y, leader.Mover.CurrentFloor);

        Mover.SetSpeedY(m_Glide && LevelSystem.IsVictory ? LFloat.zero : speedY);
        Mover.SetSpeedX(Drift.RushSpeedX(FightConfig, Transform.Pos.x, CalHeroPosX()));
        Transform.Deg = RushDeg;
    }

    public void EndRush()
    {
        // Swimming runs only in the Running state, and leftover rush speed would add to it.
        if (InWater)
        {
            Mover.SetSpeedY(LFloat.zero);
            HeroState = HeroStateType.Running;
        }
        ResetMoveMode();
        BoundingBox.GetFirstBox()?.SetBoxSize(FightConfig.HeroBoundingHalfSize);
        Mover.CalFloor();
    }

    /// <returns>The height of this hero's place on the slope, before the step.</returns>
    private LFloat AdvanceAlongSlope(LFloat deltaTime)
    {
        var radians = RushDeg * LMath.PI / 180;
        var sin = LMath.Sin(radians);
        var cos = LMath.Cos(radians);
        // Only roll beyond the regular speed moves the point: 12 against 10, at 45 degrees and a
        // deltaTime of 0.5, raises it by 1.
        var extraRoll = LevelSystem.GetMapRollSpeed() - FightConfig.MapRollSpeedX * LevelSystem.MapRollSpeedRatio;
        // At 45 degrees and a gap of 1, the hero at place 2 aims 2 below the point.
        var targetY = m_RushPointY - HeroPosId * FightConfig.HeroGapPositionX * sin / cos;
        m_RushPointY += extraRoll * deltaTime * sin / cos;
        return targetY;
    }
}
