namespace VarenClient;

/// <summary>One floor that a mover might stand on.</summary>
internal readonly record struct LandCalData(
    LFloat Height,
    bool IsSlidingRope,
    int Index,
    bool IsStandCollider,
    TerrEntity? BelongTerr
)
{
    public static LandCalData None => new(LevelSystem.MinFloor, false, 0, false, null);
}
