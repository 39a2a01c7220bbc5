namespace VarenClient;

// The buffs that shape a fighter's hits and casts.
public sealed partial class CAttribute
{
    public bool CheckSureCrit() => Buffs<SureCritBuff>().Any(static buff => buff.SureCrit());

    /// <summary>Whether every hit that this fighter gives is parried.</summary>
    public bool CheckSureParry() => Buffs<SureCritBuff>().Any(static buff => buff.SureParry());

    public bool CheckPureDamage() => Buffs<PureDamageBuff>().Any();

    /// <returns>The number of extra casts: 0, 1 or 2.</returns>
    public int CheckMultiCast(SkillType skillType)
    {
        // Drawn even without a buff, so that every later roll of the fight stays where it is.
        var roll = World.RandomService.Roll();
        var extraCasts = 0;
        foreach (var buff in Buffs<MultiCastBuff>())
        {
            if (!buff.CheckType(skillType))
                continue;
            if (buff.CheckThird(roll))
                return 2;
            if (buff.CheckSecond(roll))
                extraCasts = 1;
        }
        return extraCasts;
    }

    /// <summary>What this fighter's buffs add to a damage modifier of a hit that it gives or takes.</summary>
    public LFloat CheckDamageRange(
        CAttribute source,
        CAttribute target,
        bool give,
        SkillInfo skillInfo,
        DamageType damageType,
        bool isDot,
        bool independent
    )
    {
        var sum = LFloat.zero;
        foreach (var buff in Buffs<DamageRangeBuff>())
            sum += buff.CheckRange(source, target, give, skillInfo, damageType, isDot, independent);
        return sum;
    }
}
