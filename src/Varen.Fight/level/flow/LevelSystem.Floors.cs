using System.Runtime.InteropServices;

namespace VarenClient;

public sealed partial class LevelSystem
{
    private const int StepUpHeight = 40;
    private const int KeepFloorRange = 80;

    /// <summary>The height that stands for no floor.</summary>
    public static LFloat MinFloor => new(-10000);

    /// <summary>
    /// The floor that a mover stands on or falls to: the highest within a step of its feet, unless its old floor is
    /// close to that one. A mover beneath all floors gets the lowest, and <see cref="MinFloor"/> where there is none.
    /// </summary>
    /// <param name="minFloor">The lowest floor that counts as the ground, or <see cref="LFloat.MaxValue"/>.</param>
    /// <param name="ignoreSlidingRope">Gives a rope's own height, not that of the feet of one who hangs from it.</param>
    /// <param name="realMinFloor">The lowest floor of all, or <see cref="LFloat.MaxValue"/>.</param>
    public LFloat GetLandPosY(
        LVector2 moverPos,
        out LFloat minFloor,
        out bool isSlidingRope,
        int oldFloorIndex,
        out int newFloorIndex,
        bool ignoreSlidingRope,
        out LFloat realMinFloor,
        bool noIgnoreBelowWater,
        bool useRail,
        out bool isStandCollider,
        out TerrEntity? belongTerr
    )
    {
        var reach = moverPos.y + StepUpHeight;
        var ropeDrop = ignoreSlidingRope ? LFloat.zero : FightConfig.SlidingRopeHeight;
        var waterLevel = GetDrowningLevel(noIgnoreBelowWater);
        LandCalData best = LandCalData.None,
            old = LandCalData.None,
            lowest = LandCalData.None;
        minFloor = realMinFloor = LFloat.MaxValue;

        for (var scan = new FloorScan(TerrEntities, moverPos.x); scan.MoveNext(); )
        {
            var collider = scan.Collider;
            if (collider.IsRail != useRail)
                continue;
            var height = collider.IsSlidingRope ? scan.Height - ropeDrop : scan.Height;
            if (collider.IgnoreBelowWater && height < waterLevel)
                continue;

            var floor = new LandCalData(
                height,
                collider.IsSlidingRope,
                scan.FloorIndex,
                collider.IsStandCollider,
                scan.Terr
            );
            if (height > best.Height && height <= reach)
                best = floor;
            if (floor.Index == oldFloorIndex)
                old = floor;
            if (height < minFloor && !collider.IgnoreMinFloor)
                minFloor = height;
            if (height <= realMinFloor)
                (realMinFloor, lowest) = (height, floor);
        }

        if (old.Height != best.Height && LMath.Abs(old.Height - best.Height) <= KeepFloorRange)
            best = old;
        if (best.Height == MinFloor)
            best = lowest;
        (_, isSlidingRope, newFloorIndex, isStandCollider, belongTerr) = best;
        return best.Height;
    }

    /// <summary>The lowest floor at x, or <see cref="LFloat.MaxValue"/>.</summary>
    public LFloat GetRealMinFloor(LFloat posX, bool noIgnoreBelowWater, bool useRail)
    {
        var waterLevel = GetDrowningLevel(noIgnoreBelowWater);
        var lowest = LFloat.MaxValue;
        for (var scan = new FloorScan(TerrEntities, posX); scan.MoveNext(); )
        {
            if (scan.Collider.IsRail == useRail && !(scan.Collider.IgnoreBelowWater && scan.Height < waterLevel))
                lowest = LMath.Min(lowest, scan.Height);
        }
        return lowest;
    }

    /// <summary>The floor at x counted from the bottom, 1 being the lowest; <see cref="MinFloor"/> without one.</summary>
    public LFloat GetTargetFloor(LFloat posX, int index)
    {
        using var heights = World.Rent<LFloat>();
        for (var scan = new FloorScan(TerrEntities, posX); scan.MoveNext(); )
            heights.Insert(CountBelow(heights, scan.Height), scan.Height);
        return index >= 1 && index <= heights.Count ? heights[index - 1] : MinFloor;
    }

    /// <summary>The height of a collider's line at x. Beyond its ends the line runs on level.</summary>
    public static LFloat CalColliderY(ColliderInfo colliderInfo, LVector2 basePos, LFloat moverPosX)
    {
        var points = CollectionsMarshal.AsSpan(colliderInfo.ColliderPointList);
        var x = moverPosX - basePos.x;
        var next = 0;
        while (next < points.Length && points[next].x <= x)
            next++;
        var from = points[Math.Max(next - 1, 0)];
        var to = points[Math.Min(next, points.Length - 1)];
        var rise = to.y == from.y ? LFloat.zero : (to.y - from.y) * (x - from.x) / (to.x - from.x);
        return basePos.y + from.y + rise;
    }

    /// <summary>The height below which a floor that water covers stops being one.</summary>
    private LFloat GetDrowningLevel(bool noIgnoreBelowWater) => noIgnoreBelowWater ? LFloat.MinValue : GetWaterLevel();

    private static int CountBelow(List<LFloat> ascending, LFloat height)
    {
        var count = 0;
        while (count < ascending.Count && ascending[count] < height)
            count++;
        return count;
    }
}
