namespace VarenClient;

// The ground, the water and the bounds of an air battle.
public sealed partial class BulletEntity
{
    /// <summary>It stood on a floor after this tick's move.</summary>
    public bool OnLand;

    /// <summary>A floor this far below the last may only mean that the bullet has sunk through that one.</summary>
    private const int SuddenDrop = 30;

    private LFloat m_LandY = LevelSystem.MinFloor;
    private bool m_TouchWater;

    private bool IsAboveWater => Transform.Pos.y + Info.WaterLevelSkew > World.LevelSystem.GetWaterLevel();

    private void FollowSurface(bool wasAboveWater)
    {
        if (PathInfo.MoveType != PathMoveType.BySpeed)
            return;
        if (PathInfo.HandleLand)
            HandleLand();
        else if (PathInfo.FollowWater)
            Float(wasAboveWater);
    }

    private void HandleLand()
    {
        var floor = FloorUnder(Transform.Pos, out _);
        if (m_LandY != LevelSystem.MinFloor && m_LandY - floor >= SuddenDrop)
            floor = FloorUnder(new LVector2(Transform.Pos.x, m_LandY), out _);
        m_LandY = floor;
        OnLand = Transform.Pos.y < floor;
        if (!OnLand)
            return;
        m_FlyPosition.y += floor - Transform.Pos.y;
        m_FlySpeed.y = PathInfo.FlySpeed.y;
        Transform.Pos.y = floor;
    }

    private void Float(bool wasAboveWater)
    {
        m_TouchWater |= IsAboveWater != wasAboveWater;
        if (m_TouchWater)
            Transform.Pos.y = World.LevelSystem.GetWaterLevel() - Info.WaterLevelSkew;
    }

    /// <returns>Whether it crossed a bound in this tick and was put back on it.</returns>
    private bool StopAtAirBattleBound(LFloat previousY)
    {
        if (World.LevelSystem.Info.LevelSpecialMode != LevelSpecialMode.AirBattle)
            return false;
        var terrain = World.AirBattleSystem.GetColliderBound(Transform.Pos);
        var field = World.AirBattleSystem.GetVBound();
        var top = LMath.Min(terrain.x, field.y);
        var bottom = LMath.Max(terrain.y, field.x);
        if (previousY <= top && Transform.Pos.y > top)
            Transform.Pos.y = top;
        else if (previousY >= bottom && Transform.Pos.y < bottom)
            Transform.Pos.y = bottom;
        else
            return false;
        return true;
    }

    private bool HasReachedGround()
    {
        FloorUnder(Transform.Pos, out var ground);
        return ground != LFloat.MaxValue && Transform.Pos.y <= ground;
    }

    private LFloat FloorUnder(LVector2 pos, out LFloat lowestFloor) =>
        World.LevelSystem.GetLandPosY(
            pos,
            out lowestFloor,
            out _,
            oldFloorIndex: -1,
            out _,
            ignoreSlidingRope: true,
            out _,
            noIgnoreBelowWater: true,
            useRail: false,
            out _,
            out _
        );
}
