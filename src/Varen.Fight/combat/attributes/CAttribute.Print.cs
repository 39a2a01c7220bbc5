/*
 * Builds one line of a fighter's stats and sends it to the log. PrintAttr does the logging and
 * AttrLine the formatting, so the text can be had without writing it. The line shows the current
 * fields, not the derived chances: ExtraCritProbability appears without the share that
 * CritProbability takes from Wis. CurHp and the fields declared after SpTakeDamageDecrease are
 * left out.
 */
using System.Globalization;

namespace VarenClient;

public sealed partial class CAttribute
{
    /// <summary>Logs the stats from <see cref="Atk"/> to <see cref="SpTakeDamageDecrease"/>, in field order.</summary>
    public void PrintAttr() => DebugService.LogInfo(AttrLine());

    /// <summary>
    /// Placeholders and values pair up by position alone, {0} with Atk up to {32} with
    /// SpTakeDamageDecrease, so a new stat needs its label and its value at the same place in both
    /// lists. A placeholder without a value makes string.Format throw a FormatException, while two
    /// swapped values go unnoticed and log under the wrong label. The invariant culture keeps the
    /// machine's regional settings out of the numbers.
    /// </summary>
    internal string AttrLine() =>
        string.Format(
            CultureInfo.InvariantCulture,
            "Atk:{0} Def:{1} MaxHp:{2} Wis:{3} Tech:{4} ExtraCritProbability:{5} CritDamageRate:{6} "
                + "ExtraAntiCritProbability:{7} ExtraParryProbability:{8} ParryDamageRate:{9} "
                + "ExtraAntiParryProbability:{10} MakeDamageIncrease:{11} TakeDamageDecrease:{12} MakeHealIncrease:{13} "
                + "TakeHealIncrease:{14} MakeControlIncreaseProbability:{15} TakeControlDecreaseProbability:{16} "
                + "MakeControlTimeIncrease:{17} TakeControlTimeDecrease:{18} AutoSkillCdRate:{19} GeneralSkillCdRate:{20} "
                + "AntiDefRate:{21} GeneralMakeDamageIncrease:{22} UltraMakeDamageIncrease:{23} ShieldIncrease:{24} "
                + "ArmorIncrease:{25} DotPoisonIncrease:{26} DotBleedIncrease:{27} DotBurnIncrease:{28} "
                + "ModeMakeDamageIncrease:{29} ModeTakeDamageDecrease:{30} SpMakeDamageIncrease:{31} "
                + "SpTakeDamageDecrease:{32}",
            [
                Atk,
                Def,
                MaxHp,
                Wis,
                Tech,
                ExtraCritProbability,
                CritDamageRate,
                ExtraAntiCritProbability,
                ExtraParryProbability,
                ParryDamageRate,
                ExtraAntiParryProbability,
                MakeDamageIncrease,
                TakeDamageDecrease,
                MakeHealIncrease,
                TakeHealIncrease,
                MakeControlIncreaseProbability,
                TakeControlDecreaseProbability,
                MakeControlTimeIncrease,
                TakeControlTimeDecrease,
                AutoSkillCdRate,
                GeneralSkillCdRate,
                AntiDefRate,
                GeneralMakeDamageIncrease,
                UltraMakeDamageIncrease,
                ShieldIncrease,
                ArmorIncrease,
                DotPoisonIncrease,
                DotBleedIncrease,
                DotBurnIncrease,
                ModeMakeDamageIncrease,
                ModeTakeDamageDecrease,
                SpMakeDamageIncrease,
                SpTakeDamageDecrease,
            ]
        );
}
