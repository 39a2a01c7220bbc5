using System.Runtime.InteropServices;
using Overlap = VarenClient.Collision2D.Utils;

namespace VarenClient;

public sealed partial class CollisionSystem
{
    /// <summary>Tells the owner of each main box of every target that it touches. Neither list may change meanwhile.</summary>
    public static void CheckBounding(List<OBB> targetBoxList, List<OBB> mainBoxList, CollisionType type)
    {
        var targets = CollectionsMarshal.AsSpan(targetBoxList);
        if (targets.IsEmpty)
            return;
        foreach (var main in mainBoxList)
        {
            if (!main.IgnoreCheck)
                CheckMainBox(
                    targets,
                    main,
                    type == CollisionType.AABBOBB && main.IsUnturned ? CollisionType.AABBAABB : type
                );
        }
    }

    private static void CheckMainBox(ReadOnlySpan<OBB> targets, OBB main, CollisionType type)
    {
        var (center, radius, size) = (main.WorldCenter, main.Radius, main.HalfSize);
        var reach = (radius + LFloat.one)._val;
        foreach (var target in targets)
        {
            // The plainer test stays for all later targets, however they are turned. Recorded fights depend on it.
            if (type == CollisionType.OBBAABB && target.IsUnturned && MayMeet(main, target))
                type = CollisionType.AABBAABB;

            // Every test would reject boxes whose circles are a whole unit apart in x, and most pairs are.
            if (LMath.Abs(target.Transform.Pos._x + target.Center._x - center._x) > target.Radius._val + reach)
                continue;
            if (!MayMeet(main, target) || !Touches(type, target, main, center, radius, size))
                continue;

            main.BelongCBounding.BoundingTrigger(target.Entity);
            if (main.IgnoreCheck)
                return;
        }
    }

    // The main box keeps the place and size it had when its turn began, whatever its hits have done to it since.
    private static bool Touches(CollisionType type, OBB target, OBB main, LVector2 center, LFloat radius, LVector2 size)
    {
        var (targetCenter, targetRadius, targetSize) = (target.WorldCenter, target.Radius, target.HalfSize);
        return type switch
        {
            CollisionType.AABBAABB => Overlap.TestAABBAABB(
                targetCenter,
                targetRadius,
                targetSize,
                center,
                radius,
                size
            ),
            CollisionType.AABBOBB => Overlap.TestAABBOBB(
                targetCenter,
                targetRadius,
                targetSize,
                center,
                radius,
                size,
                main.Up
            ),
            CollisionType.OBBAABB => Overlap.TestAABBOBB(
                center,
                radius,
                size,
                targetCenter,
                targetRadius,
                targetSize,
                target.Up
            ),
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };
    }

    private static bool MayMeet(OBB main, OBB target) =>
        target != main
        && !target.IgnoreCheck
        && !main.NoCheckIdList.Contains(target.Entity.EntityId)
        && !target.NoCheckIdList.Contains(main.Entity.EntityId);
}
