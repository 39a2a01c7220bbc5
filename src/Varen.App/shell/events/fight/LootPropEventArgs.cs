/*
 * Hands dropped loot and its position to listeners through a pooled event. The list is held by
 * reference, not copied, so a later change to it shows in the event too.
 */
namespace VarenClient;

/// <summary>Loot has dropped. While fast-forwarding, it is shown without animation.</summary>
public sealed class LootPropEventArgs : AppEventArgs<LootPropEventArgs>
{
    public LVector2 LootPos { get; private set; }
    public List<FightLootProp> LootList { get; private set; } = [];
    public bool InFastForwarding { get; private set; }

    public static LootPropEventArgs Create(LVector2 lootPos, List<FightLootProp> lootList, bool inFastForwarding)
    {
        var args = Take();
        args.LootPos = lootPos;
        args.LootList = lootList;
        args.InFastForwarding = inFastForwarding;
        return args;
    }
}
