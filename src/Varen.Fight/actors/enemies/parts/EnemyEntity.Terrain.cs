/*
 * Ties the enemy's position to the scrolling map, to a piece of terrain or to the moving collider
 * under its feet. MoveWithLand picks between a plain step and WalkOnCollider, which remembers the
 * floor it stood on and re-anchors through StepOnto when that changes. While it rides a collider,
 * x is the sum of m_WithLandBasePosX and the collider's offset.
 */
namespace VarenClient;

public sealed partial class EnemyEntity
{
    private const int NoFloor = -1;

    private int m_WithLandFloorIndex;
    private ColliderExtraData? m_WithLandColliderData;

    /// <summary>Its x without the offset of the collider that it rides.</summary>
    private LFloat m_WithLandBasePosX;

    private TerrEntity? m_FollowTerr;
    private LVector2 m_FollowTerrLastPos;

    private void DriftWithMap(LFloat deltaTime) => Transform.Pos.x -= MapRollSpeed * deltaTime;

    private void RideTerrain()
    {
        if (m_FollowTerr is not null)
            MoveAlongWith(m_FollowTerr, ref m_FollowTerrLastPos);
    }

    private void MoveWithLand(ActionPartInfo part, LFloat deltaTime)
    {
        // The map's roll is taken off, so a MoveParameter.x equal to MapRollSpeed keeps x still.
        var stepX = (part.MoveParameter.x - MapRollSpeed) * deltaTime;
        if (part.AddColliderSkew)
            WalkOnCollider(stepX);
        else
            Transform.Pos.x += stepX;
        Transform.Pos.y += part.MoveParameter.y * deltaTime;
    }

    private void WalkOnCollider(LFloat stepX)
    {
        World.LevelSystem.GetLandPosY(
            Transform.Pos,
            out _,
            out _,
            NoFloor,
            out var floorIndex,
            true,
            out _,
            true,
            Mover.UseRail,
            out _,
            out _
        );
        if (floorIndex != m_WithLandFloorIndex)
            StepOnto(floorIndex);
        if (m_WithLandColliderData is null)
            return;

        // Only the base adds up from tick to tick. The collider's current offset is put on top
        // afresh, so it is never counted twice.
        m_WithLandBasePosX += stepX;
        Transform.Pos.x = m_WithLandBasePosX + m_WithLandColliderData.SkewPos.x;
    }

    private void StepOnto(int floorIndex)
    {
        m_WithLandFloorIndex = floorIndex;
        // A floor without collider data, such as NoFloor, keeps the collider used before.
        m_WithLandColliderData = FindCollider(floorIndex) ?? m_WithLandColliderData;
        // Re-anchors without a jump: at x 10 with an offset of 2 the base becomes 8, and 8 + 2 is
        // 10 again.
        if (m_WithLandColliderData is not null)
            m_WithLandBasePosX = Transform.Pos.x - m_WithLandColliderData.SkewPos.x;
    }

    private ColliderExtraData? FindCollider(int floorIndex)
    {
        // A floor index packs the piece and the collider together. If FloorsPerPiece were 10, 23
        // would mean collider 3 of piece 2. A negative remainder is rejected by the range check
        // below.
        var (terrIndex, colliderIndex) = Math.DivRem(floorIndex, TerrEntity.FloorsPerPiece);
        foreach (var terr in World.GameStateService.GetEntities<TerrEntity>())
        {
            if (terr.TerrIndex == terrIndex && colliderIndex >= 0 && colliderIndex < terr.ColliderExtraDataList.Count)
                return terr.ColliderExtraDataList[colliderIndex];
        }
        return null;
    }
}
