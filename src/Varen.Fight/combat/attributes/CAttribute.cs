/*
 * Keeps a fighter's live numbers and advances its buffs on each update. The stats are plain
 * fields; the crit and parry chances are worked out from them at every read, so a change to Wis or
 * Tech counts at once. TakeHeal raises CurHp, and DoUpdate later judges whether the fighter dies.
 * Trigger carries events to the fighter's skills, and buffs such as ArmorBuff call it on both
 * giver and holder.
 */
namespace VarenClient;

/// <summary>A fighter's stats, hit points, buffs and control state.</summary>
public sealed partial class CAttribute : Component
{
    // Probabilities are in percent; rates, increases and decreases are fractions.
    public LFloat Atk;
    public LFloat Def;
    public LFloat MaxHp;
    public LFloat Wis;
    public LFloat Tech;
    /// <summary>
    /// The Extra probabilities are only the part on top of what Wis or Tech yields; CritProbability
    /// and its siblings give the sum.
    /// </summary>
    public LFloat ExtraCritProbability;
    /// <summary>
    /// Includes the base of one half that Init sets, so 0.7 means a bonus of 0.2.
    /// </summary>
    public LFloat CritDamageRate;
    public LFloat ExtraAntiCritProbability;
    public LFloat ExtraParryProbability;
    public LFloat ParryDamageRate;
    public LFloat ExtraAntiParryProbability;
    public LFloat MakeDamageIncrease;
    public LFloat TakeDamageDecrease;
    public LFloat MakeHealIncrease;
    public LFloat TakeHealIncrease;
    public LFloat MakeControlIncreaseProbability;
    public LFloat TakeControlDecreaseProbability;
    public LFloat MakeControlTimeIncrease;
    public LFloat TakeControlTimeDecrease;
    public LFloat AutoSkillCdRate;
    public LFloat GeneralSkillCdRate;
    public LFloat AntiDefRate;
    public LFloat GeneralMakeDamageIncrease;
    public LFloat UltraMakeDamageIncrease;
    public LFloat ShieldIncrease;
    public LFloat ArmorIncrease;
    public LFloat DotPoisonIncrease;
    public LFloat DotBleedIncrease;
    public LFloat DotBurnIncrease;
    public LFloat ModeMakeDamageIncrease;
    public LFloat ModeTakeDamageDecrease;
    public LFloat SpMakeDamageIncrease;
    public LFloat SpTakeDamageDecrease;
    public LFloat PvpMakeDamageIncrease;
    public LFloat PvpTakeDamageDecrease;
    public LFloat ModeBackupMakeDamageIncrease;
    public LFloat ModeBackupTakeDamageDecrease;
    public LFloat AutoMakeDamageIncrease;
    public LFloat DodgeProbability;
    public LFloat AccuracyProbability;
    public LFloat AntiAntiDefRate;
    public LFloat AntiCritDamageRate;
    public LFloat AntiParryDamageRate;
    public LFloat SkillSpMakeIncrease;
    public LFloat SkillSpTakeDecrease;

    // The main stats as the fighter entered the fight.
    public LFloat InitAtk;
    public LFloat InitDef;
    /// <summary>
    /// Set before InitByHeroData applies HpScaleRatio, so it can differ from the MaxHp that the
    /// fight starts with.
    /// </summary>
    public LFloat InitMaxHp;
    public LFloat InitWis;
    public LFloat InitTech;

    public LFloat CurHp;
    public LFloat HpScaleRatio = LFloat.one;

    public LFloat CritProbability => Wis * ChancePerPoint + ExtraCritProbability;

    public LFloat AntiCritProbability => Wis * AntiChancePerPoint + ExtraAntiCritProbability;

    public LFloat ParryProbability => Tech * ChancePerPoint + ExtraParryProbability;

    public LFloat AntiParryProbability => Tech * AntiChancePerPoint + ExtraAntiParryProbability;

    private static LFloat ChancePerPoint => LFloat.FromRaw(200);

    /// <summary>
    /// Half of ChancePerPoint, so equal Wis gives an anti-crit share half the size of the crit
    /// share; Tech does the same for parry.
    /// </summary>
    private static LFloat AntiChancePerPoint => LFloat.FromRaw(100);

    /// <summary>1 at full hit points.</summary>
    public LFloat GetHpPercent() => CurHp / MaxHp;

    public override void DoUpdate(LFloat deltaTime)
    {
        CountDownFlash(deltaTime.Milliseconds());
        // Works on a snapshot because a buff that ends takes itself out of BuffList during the
        // loop. One that an earlier buff ended is still visited, and BuffEnd ignores the second
        // ending.
        foreach (var buff in SnapshotOf<BaseBuff>())
            buff.BuffUpdate(deltaTime);

        // The only place where lack of hit points kills, so a heal earlier in the tick still saves.
        if (!Entity.IsDead && CurHp <= 0)
            Entity.DoDie();
    }

    /// <summary>Offers an event to the fighter's skills, if it has any.</summary>
    internal void Trigger(
        SkillTriggerType type,
        ReadOnlySpan<int> targets,
        int selector = 0,
        int customVal = 0,
        int selector2 = 0
    ) =>
        Entity
            .GetSkiller()
            ?.TriggerSkill(type, targets, selector: selector, customVal: customVal, selector2: selector2);
}
