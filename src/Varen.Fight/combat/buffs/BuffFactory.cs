/*
 * Turns a BuffType into a new, blank buff of the matching class. BuffInit has to run next, since
 * Self, Source, Target and the skill data are null until then and the rules of the buff read them.
 * CheckStartValid comes after BuffInit, because ControlBuff sets its own TotalDuration there and
 * BuffInit would overwrite it; BuffStart follows once the buff is in the holder's list.
 */
namespace VarenClient;

/// <summary>Makes the buff that a skill part names.</summary>
public static class BuffFactory
{
    /// <summary>
    /// Makes a new object on every call, as a buff keeps its own time and amounts for one holder. A
    /// type without an arm here throws, so a new BuffType needs one.
    /// </summary>
    public static BaseBuff CreateBuff(BuffType type) =>
        type switch
        {
            BuffType.ChangeAttr => new ChangeAttrBuff(),
            BuffType.MultiCast => new MultiCastBuff(),
            BuffType.ChangeAttrRange => new ChangeAttrRangeBuff(),
            BuffType.SureCrit => new SureCritBuff(),
            BuffType.Dot => new DotBuff(),
            BuffType.LockTarget => new LockTargetBuff(),
            BuffType.IgnoreControl => new IgnoreControlBuff(),
            BuffType.Armor => new ArmorBuff(),
            BuffType.IgnoreDot => new IgnoreDotBuff(),
            BuffType.IgnoreBadAttr => new IgnoreBadAttrBuff(),
            BuffType.Control => new ControlBuff(),
            BuffType.ShieldRange => new ShieldRangeBuff(),
            BuffType.ArmorRange => new ArmorRangeBuff(),
            BuffType.PureDamage => new PureDamageBuff(),
            BuffType.IgnoreDamage => new IgnoreDamageBuff(),
            BuffType.ShareTakeDamage => new ShareTakeDamageBuff(),
            BuffType.DotRange => new DotRangeBuff(),
            BuffType.Counting => new CountingBuff(),
            BuffType.CannotDie => new CannotDieBuff(),
            BuffType.TransferDamage => new TransferDamageBuff(),
            BuffType.ShieldIgnoreDamage => new ShieldIgnoreDamageBuff(),
            BuffType.DamageRange => new DamageRangeBuff(),
            BuffType.Energy => new EnergyBuff(),
            BuffType.HealCrit => new HealCritBuff(),
            BuffType.DotGap => new DotGapBuff(),
            BuffType.ControlBeIgnored => new ControlBeIgnoredBuff(),
            BuffType.Record => new RecordBuff(),
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };
}
