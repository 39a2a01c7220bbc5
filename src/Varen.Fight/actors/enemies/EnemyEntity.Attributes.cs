/*
 * Works out an enemy's combat numbers from its attribute template and the level's difficulty.
 * DoStart calls InitAttribute, which picks the template, then fills in the base stats, the rates
 * and, only under the rules after version 5, the rates that depend on difficulty alone. Most
 * values start from a template figure and grow by a fixed step per level. A versus prize finally
 * turns its hit points into hit counters, one for each team.
 */
namespace VarenClient;

public sealed partial class EnemyEntity
{
    /// <summary>Takes its stats from its attribute template, at the levels of the fight's difficulty.</summary>
    public void InitAttribute()
    {
        // A custom id of 0 means none is set, and the record's own template is used.
        var template = World.GameConfigService.GetEnemyAttribute(
            CustomAttributeId != 0 ? CustomAttributeId : Info.AttributeId
        );
        var difficulty = World.LevelSystem.Difficulty;
        InitBaseStats(template, difficulty);
        InitRates(template, difficulty);
        if (World.RulesAfterVersion5)
            InitDifficultyRates(difficulty);
        // CountHitsPerTeam copies the current hit points for both teams, so it has to run after
        // InitBaseStats.
        if (Info.EnemyType == EnemyType.PvpProp)
            CountHitsPerTeam();
    }

    /// <summary>
    /// Level 1 gives the first value unchanged: with first 100 and step 20, level 3 gives 100 + 20
    /// * 2 = 140.
    /// </summary>
    private static LFloat Levelled(LFloat first, LFloat step, int level) => first + step * (level - 1);

    /// <summary>
    /// Built from a raw fixed-point value, so no floating-point rounding can differ between
    /// devices.
    /// </summary>
    private static LFloat Hundredths(int level) => LFloat.FromRaw(10) * level;

    /// <summary>
    /// A boss ratio of 0 means not set: a common ratio of 1.5 then holds for bosses too, while a
    /// boss ratio of 2 replaces it.
    /// </summary>
    private LFloat Ratio(LFloat common, LFloat forBoss) => IsBoss && forBoss != LFloat.zero ? forBoss : common;

    private void InitBaseStats(EnemyAttributeData template, LevelDifficultyData difficulty)
    {
        // The ratio scales the levelled sum, not just its base: (100 + 10 * 2) * 2 = 240 for base
        // 100, step 10, level 3 and ratio 2. Defence below has no ratio.
        var atk =
            Levelled(template.BaseAtk, template.AddAtk, difficulty.AtkLv)
            * Ratio(difficulty.AtkRatio, difficulty.BossAtkRatio);
        var hp =
            Levelled(template.BaseHp, template.AddHp, difficulty.HpLv)
            * Ratio(difficulty.HpRatio, difficulty.BossHpRatio);
        var def = Levelled(template.BaseDef, template.AddDef, difficulty.DefLv);
        Attribute.Init(hp, hp, atk, def, LFloat.zero, LFloat.zero);
    }

    private void InitRates(EnemyAttributeData template, LevelDifficultyData difficulty)
    {
        Attribute.ExtraCritProbability = Levelled(template.BaseCrit, template.AddCrit, difficulty.CritLv);
        Attribute.ExtraAntiCritProbability = Levelled(
            template.BaseAntiCrit,
            template.AddAntiCrit,
            difficulty.AntiCritLv
        );
        Attribute.ExtraParryProbability = Levelled(template.BaseParry, template.AddParry, difficulty.ParryLv);
        Attribute.ExtraAntiParryProbability = Levelled(
            template.BaseAntiParry,
            template.AddAntiParry,
            difficulty.AntiParryLv
        );
        Attribute.MakeDamageIncrease = Levelled(
            template.BaseMakeDamageIncrease,
            template.AddMakeDamageIncrease,
            difficulty.MakeDamageIncreaseLv
        );
        Attribute.AntiDefRate = Levelled(template.BaseAntiDef, template.AddAntiDef, difficulty.AntiDefLv);
    }

    private void InitDifficultyRates(LevelDifficultyData difficulty)
    {
        Attribute.TakeDamageDecrease = Hundredths(difficulty.TakeDamageDecreaseLv);
        // Critical and parry damage add to what the attribute already holds, while the other rates
        // here are overwritten.
        Attribute.CritDamageRate += Hundredths(difficulty.CritDamageLv);
        Attribute.ParryDamageRate += Hundredths(difficulty.ParryDamageLv);
        // Dodge and accuracy take the level itself, without the conversion to hundredths.
        Attribute.DodgeProbability = difficulty.DodgeLv;
        Attribute.AccuracyProbability = difficulty.AccuracyLv;
        Attribute.AntiAntiDefRate = Hundredths(difficulty.AntiAntiDefLv);
        Attribute.AntiCritDamageRate = Hundredths(difficulty.AntiCritDamageLv);
        Attribute.AntiParryDamageRate = Hundredths(difficulty.AntiParryDamageLv);
    }
}
