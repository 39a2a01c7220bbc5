/*
 * Maps numeric codes to stat fields by reference, so that reading and adding share one table,
 * FindStat. GetAttr answers the derived codes itself and leaves the others to ReadStat;
 * TakeChangeAttr knows only the codes of the table, so a derived code such as 201 can be read but
 * not changed. An unknown code comes back as a null reference, which each caller must test before
 * it touches the stat.
 */
using System.Runtime.CompilerServices;

namespace VarenClient;

// Skills and buffs name a stat by its attribute code.
public sealed partial class CAttribute
{
    /// <summary>The codes 1 to this are the core stats, <see cref="Atk"/> to <see cref="GeneralSkillCdRate"/>.</summary>
    public const int AttrCount = 21;

    /// <summary>
    /// Must stay the code that FindStat maps to MaxHp. It is singled out because reading it divides
    /// by HpScaleRatio and changing it moves CurHp as well.
    /// </summary>
    private const int MaxHpCode = 3;

    /// <summary>Reads a stat or a value derived from stats. An unknown code is logged and gives 0.</summary>
    public LFloat GetAttr(int type) =>
        type switch
        {
            MaxHpCode => MaxHp / HpScaleRatio,
            201 => GetHpPercent(),
            202 => (MaxHp - CurHp) / MaxHp,
            301 => CritProbability,
            302 => AntiCritProbability,
            303 => ParryProbability,
            304 => AntiParryProbability,
            _ => ReadStat(type),
        };

    /// <summary>Adds to a stat. An unknown code is logged and changes nothing.</summary>
    public void TakeChangeAttr(int type, LFloat val)
    {
        // A reference to the field itself, so that the addition below lands in the stat and not in
        // a local copy.
        ref var stat = ref FindStat(type);
        // Has to come before any use of stat: reading or writing through a null reference throws.
        if (Unsafe.IsNullRef(ref stat))
            DebugService.LogError("设置属性失败 属性类型不正确: {0}", type);
        else if (type == MaxHpCode)
            ChangeMaxHpKeepingShare(val);
        else
            stat += val;
    }

    private LFloat ReadStat(int type)
    {
        ref var stat = ref FindStat(type);
        if (!Unsafe.IsNullRef(ref stat))
            return stat;
        DebugService.LogError("获取属性失败 属性类型不正确: {0}", type);
        return LFloat.zero;
    }

    /// <summary>
    /// Scales CurHp along with MaxHp: at a share of 0.5, raising MaxHp from 100 to 200 sets CurHp
    /// to 100.
    /// </summary>
    private void ChangeMaxHpKeepingShare(LFloat val)
    {
        var wasAlive = CurHp > 0;
        // Taken before MaxHp changes, since afterwards the old share could no longer be told.
        var share = GetHpPercent();
        MaxHp += val;
        CurHp = MaxHp * share;
        // Losing maximum hit points, or rounding, must not kill: a fighter that was alive keeps at
        // least 1. One that was already at 0 is not revived here.
        if (wasAlive && CurHp <= 0)
            CurHp = LFloat.one;
    }

    /// <summary>
    /// The codes run from 1 to 43, then 91, 92 and 101 to 105; those in the gaps reach the default.
    /// A new stat needs only a case here to be both readable and changeable.
    /// </summary>
    private ref LFloat FindStat(int code)
    {
        // csharpier-ignore
        switch (code)
        {
            case 1: return ref Atk;
            case 2: return ref Def;
            case 3: return ref MaxHp;
            case 4: return ref Wis;
            case 5: return ref Tech;
            case 6: return ref ExtraCritProbability;
            case 7: return ref CritDamageRate;
            case 8: return ref ExtraAntiCritProbability;
            case 9: return ref ExtraParryProbability;
            case 10: return ref ParryDamageRate;
            case 11: return ref ExtraAntiParryProbability;
            case 12: return ref MakeDamageIncrease;
            case 13: return ref TakeDamageDecrease;
            case 14: return ref MakeHealIncrease;
            case 15: return ref TakeHealIncrease;
            case 16: return ref MakeControlIncreaseProbability;
            case 17: return ref TakeControlDecreaseProbability;
            case 18: return ref MakeControlTimeIncrease;
            case 19: return ref TakeControlTimeDecrease;
            case 20: return ref AutoSkillCdRate;
            case 21: return ref GeneralSkillCdRate;
            case 22: return ref AntiDefRate;
            case 23: return ref GeneralMakeDamageIncrease;
            case 24: return ref UltraMakeDamageIncrease;
            case 25: return ref ShieldIncrease;
            case 26: return ref ArmorIncrease;
            case 27: return ref DotPoisonIncrease;
            case 28: return ref DotBleedIncrease;
            case 29: return ref DotBurnIncrease;
            case 30: return ref ModeMakeDamageIncrease;
            case 31: return ref ModeTakeDamageDecrease;
            case 32: return ref SpMakeDamageIncrease;
            case 33: return ref SpTakeDamageDecrease;
            case 34: return ref PvpMakeDamageIncrease;
            case 35: return ref PvpTakeDamageDecrease;
            case 36: return ref ModeBackupMakeDamageIncrease;
            case 37: return ref ModeBackupTakeDamageDecrease;
            case 38: return ref AutoMakeDamageIncrease;
            case 39: return ref DodgeProbability;
            case 40: return ref AccuracyProbability;
            case 41: return ref AntiAntiDefRate;
            case 42: return ref AntiCritDamageRate;
            case 43: return ref AntiParryDamageRate;
            case 91: return ref SkillSpMakeIncrease;
            case 92: return ref SkillSpTakeDecrease;
            case 101: return ref InitAtk;
            case 102: return ref InitDef;
            case 103: return ref InitMaxHp;
            case 104: return ref InitWis;
            case 105: return ref InitTech;
            // Stands for "no such stat", as a ref return has no ordinary null.
            default: return ref Unsafe.NullRef<LFloat>();
        }
    }
}
