/*
 * Tells listeners which boss became active, through a pooled event. Create overwrites all three
 * ids on the object it takes, so none is carried over from an earlier use.
 */
namespace VarenClient;

/// <summary>A boss has come into play.</summary>
public sealed class BossActiveEventArgs : AppEventArgs<BossActiveEventArgs>
{
    public int EntityId { get; private set; }
    public int BossViewId { get; private set; }
    public int BossActiveId { get; private set; }

    public static BossActiveEventArgs Create(int entityId, int bossViewId, int bossActiveId)
    {
        var args = Take();
        args.EntityId = entityId;
        args.BossViewId = bossViewId;
        args.BossActiveId = bossActiveId;
        return args;
    }

    public override void Clear() => (EntityId, BossActiveId) = (0, 0);
}
