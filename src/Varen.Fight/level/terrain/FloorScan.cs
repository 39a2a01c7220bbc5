/*
 * Yields, one per MoveNext, the colliders that span a given x. MoveToNextPiece passes over pieces
 * whose edges exclude x, and TryCollider tests each collider of a kept piece and gets its height.
 * The properties describe a hit only after MoveNext has returned true. The spans look straight
 * into the lists, so nothing may be added to or removed from those during a scan.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace VarenClient;

/// <summary>Walks the colliders that exist at one x, piece by piece in creation order. Every mover does so each tick.</summary>
internal ref struct FloorScan(List<TerrEntity> pieces, LFloat x)
{
    private readonly ReadOnlySpan<TerrEntity> m_Pieces = CollectionsMarshal.AsSpan(pieces);
    private ReadOnlySpan<ColliderInfo> m_Colliders;
    private int m_NextPiece;
    private int m_NextCollider;

    public TerrEntity Terr { get; private set; } = null!;

    public ColliderInfo Collider { get; private set; } = null!;

    public LFloat Height { get; private set; }

    /// <summary>Names the floor from one tick to the next.</summary>
    public readonly int FloorIndex => Terr.TerrIndex * TerrEntity.FloorsPerPiece + m_NextCollider - 1;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool MoveNext()
    {
        do
        {
            while (m_NextCollider < m_Colliders.Length)
            {
                // The index moves on before the test, which is why FloorIndex takes 1 off: a hit
                // on collider 2 of piece 3 gives 300 + 3 - 1 = 302.
                if (TryCollider(m_NextCollider++))
                    return true;
            }
        } while (MoveToNextPiece());
        return false;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private bool MoveToNextPiece()
    {
        while (m_NextPiece < m_Pieces.Length)
        {
            Terr = m_Pieces[m_NextPiece++];
            if (x > Terr.RightEdge || x < Terr.LeftEdge)
                continue;
            m_Colliders = CollectionsMarshal.AsSpan(Terr.ColliderInfoList);
            m_NextCollider = 0;
            return true;
        }
        return false;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private bool TryCollider(int index)
    {
        Collider = m_Colliders[index];
        var state = Terr.ColliderExtraDataList[index];
        // A collider with CreateOnlyView counts as a floor even before HasCreate is set.
        if (state.HasDestroy || !(state.HasCreate || Collider.CreateOnlyView))
            return false;
        var points = CollectionsMarshal.AsSpan(Collider.ColliderPointList);
        var basePos = Terr.Transform.Pos + state.SkewPos;
        // Only the first and last points are compared, so the points have to run from left to
        // right; x on either end still counts as inside.
        if (points.IsEmpty || x < basePos.x + points[0].x || x > basePos.x + points[^1].x)
            return false;
        Height = LevelSystem.CalColliderY(Collider, basePos, x);
        return true;
    }
}
