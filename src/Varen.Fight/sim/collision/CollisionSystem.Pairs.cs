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
        foreach (var target in targets)
        {
            // The plainer test stays for all later targets, however they are turned. Recorded fights depend on it.
            if (type == CollisionType.OBBAABB && target.IsUnturned && MayMeet(main, target))
                type = CollisionType.AABBAABB;

            var touches = type switch
            {
                CollisionType.AABBAABB => Overlap.TestAABBAABB(
                    target.WorldCenter,
                    target.Radius,
                    target.HalfSize,
                    center,
                    radius,
                    size
                ),
                CollisionType.AABBOBB => Overlap.TestAABBOBB(
                    target.WorldCenter,
                    target.Radius,
                    target.HalfSize,
                    center,
                    radius,
                    size,
                    main.Up
                ),
                CollisionType.OBBAABB => Overlap.TestAABBOBB(
                    center,
                    radius,
                    size,
                    target.WorldCenter,
                    target.Radius,
                    target.HalfSize,
                    target.Up
                ),
                _ => throw new ArgumentOutOfRangeException(nameof(type)),
            };
            if (!touches || !MayMeet(main, target))
                continue;

            main.BelongCBounding.BoundingTrigger(target.Entity);
            if (main.IgnoreCheck)
                return;
        }
    }

    private static bool MayMeet(OBB main, OBB target) =>
        target != main
        && !target.IgnoreCheck
        && !main.NoCheckIdList.Contains(target.Entity.EntityId)
        && !target.NoCheckIdList.Contains(main.Entity.EntityId);
}
