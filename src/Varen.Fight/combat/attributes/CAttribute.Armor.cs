namespace VarenClient;

public sealed partial class CAttribute
{
    public LFloat TotalArmor => Buffs<ArmorBuff>().Sum(static buff => buff.Armor);

    public bool CheckHasArmor() => Buffs<ArmorBuff>().Any();

    public bool CheckHasArmorBySource(int sourceEntityId) =>
        Buffs<ArmorBuff>().Any(sourceEntityId, static (buff, id) => buff.SourceEntityId == id);

    /// <summary>Empties every armor buff; each then ends in its own update.</summary>
    public void CleanArmor()
    {
        foreach (var buff in Buffs<ArmorBuff>())
            buff.Armor = LFloat.zero;
    }

    /// <summary>An amount of armor that this fighter gives, after its buffs and stats.</summary>
    public LFloat CheckArmorRange(LFloat val) => Enlarge<ArmorRangeBuff>(val, ArmorIncrease);

    /// <summary>The hit points of a shield that this fighter makes, after its buffs and stats.</summary>
    public LFloat CheckShieldRange(LFloat val) => Enlarge<ShieldRangeBuff>(val, ShieldIncrease);

    /// <summary>How many hits a shield that this fighter makes shrugs off.</summary>
    public int CheckShieldIgnoreDamage()
    {
        var hits = 0;
        foreach (var buff in Buffs<ShieldIgnoreDamageBuff>())
            hits += buff.GetIgnoreCount();
        return hits;
    }

    private LFloat Enlarge<T>(LFloat val, LFloat increase)
        where T : ProtectionRangeBuff =>
        val + Buffs<T>().Sum(val, static (buff, val) => buff.ChangeResult(val)) + val * increase;

    private LFloat AbsorbWithArmor(LFloat damage)
    {
        var rest = damage;
        foreach (var buff in SnapshotOf<ArmorBuff>())
        {
            // Armor that a hit drains to exactly 0 has held: it breaks only under a hit that gets through.
            if (buff.Armor >= rest)
            {
                buff.Armor -= rest;
                return damage;
            }

            rest -= buff.Armor;
            buff.Armor = LFloat.zero;
            Trigger(SkillTriggerType.ArmorBreak, [], buff.SourceEntityId);
        }
        return damage - rest;
    }
}
