/*
 * Lets bullets break terrain, as a step of the collision pass. The boxes of living bullets that
 * destroy terrain are first sorted into two lists, by whether the bullet dies of it. Each
 * destructible collider is then walked segment by segment against both lists until it is marked
 * destroyed. The lists are fields, refilled on every call, and stay unchanged while the colliders
 * are tested.
 */
using Overlap = VarenClient.Collision2D.Utils;

namespace VarenClient;

public sealed partial class CollisionSystem
{
    private readonly List<OBB> m_DestroyTerrBulletList = [];
    private readonly List<OBB> m_DieWhenDestroyTerrBulletList = [];

    /// <summary>Destroys each destructible collider that a terrain-destroying bullet crosses.</summary>
    public void CheckDestroyTerr()
    {
        GatherTerrainDestroyers();
        if (m_DestroyTerrBulletList.Count == 0 && m_DieWhenDestroyTerrBulletList.Count == 0)
            return;

        // A dying shield sets off skills, and those may create terrain.
        using var pieces = World.Snapshot(GameStateService.GetEntities<TerrEntity>());
        foreach (var terr in pieces)
        {
            // The index pairs each collider with its own state, so both lists must keep the same
            // order.
            for (var i = 0; i < terr.ColliderInfoList.Count; i++)
            {
                if (terr.ColliderInfoList[i].CanDestroy)
                    CheckCollider(terr, terr.ColliderInfoList[i], terr.ColliderExtraDataList[i]);
            }
        }
    }

    private void GatherTerrainDestroyers()
    {
        m_DestroyTerrBulletList.Clear();
        m_DieWhenDestroyTerrBulletList.Clear();
        foreach (var bullet in GameStateService.GetEntities<BulletEntity>())
        {
            if (bullet.IsDead || !bullet.Info.DestroyTerr)
                continue;
            var destroyers = bullet.Info.DieWhenDestroyTerr ? m_DieWhenDestroyTerrBulletList : m_DestroyTerrBulletList;
            // Copies the references, so a bullet that clears its own boxes on dying does not
            // disturb this list.
            destroyers.AddRange(bullet.BoundingBox.GetAllBox());
        }
    }

    private void CheckCollider(TerrEntity terr, ColliderInfo info, ColliderExtraData extra)
    {
        var points = info.ColliderPointList;
        // Four points make three segments; the last point is not joined to the first. The flag
        // ends the walk after the segment that broke the collider.
        for (var i = 0; i < points.Count - 1 && !extra.HasDestroy; i++)
        {
            // Points are relative to the piece: (1, 0) on a piece at (10, 2) with a skew of (0, 1)
            // lies at (11, 3).
            var from = points[i] + terr.Transform.Pos + extra.SkewPos;
            var to = points[i + 1] + terr.Transform.Pos + extra.SkewPos;
            if (FirstBoxOnSegment(m_DestroyTerrBulletList, from, to) is not null)
                DestroyCollider();
            // Tested even if the first list has just broken the collider, so a bullet touching
            // this same segment still dies. Of several, only the first in the list does.
            if (FirstBoxOnSegment(m_DieWhenDestroyTerrBulletList, from, to) is { } box)
            {
                DestroyCollider();
                box.Entity.DoDie();
            }
        }

        void DestroyCollider()
        {
            extra.HasDestroy = true;
            terr.DestroyCollider(info);
        }
    }

    private static OBB? FirstBoxOnSegment(List<OBB> boxes, LVector2 from, LVector2 to)
    {
        foreach (var box in boxes)
        {
            // Uses the upright rectangle whatever the bullet's angle: centre (5, 5) and half size
            // (1, 2) span (4, 3) to (6, 7).
            if (Overlap.TestSegmentAABB(from, to, box.WorldCenter - box.HalfSize, box.WorldCenter + box.HalfSize))
                return box;
        }
        return null;
    }
}
