/*
 * Fills a fighter's stats from plain numbers or from hero data. Init sets the main stats, their
 * Init copies and the base crit and parry damage rates; InitByHeroData calls it first, then lays
 * the hero's own rates and modifiers over it and finally scales the hit points. The order matters,
 * since Init assigns CritDamageRate, ParryDamageRate, MaxHp and CurHp afresh and would wipe out
 * anything set earlier.
 */
namespace VarenClient;

public sealed partial class CAttribute
{
    private static LFloat BaseCritDamageRate => LFloat.half;

    private static LFloat BaseParryDamageRate => LFloat.half;

    /// <summary>
    /// Leaves the extra probabilities, the modifiers and HpScaleRatio as they are, so a new fighter
    /// set up by this alone has a scale of one.
    /// </summary>
    public void Init(LFloat maxHp, LFloat curHp, LFloat atk, LFloat def, LFloat wis, LFloat tech)
    {
        CurHp = curHp;
        Atk = InitAtk = atk;
        Def = InitDef = def;
        MaxHp = InitMaxHp = maxHp;
        Wis = InitWis = wis;
        Tech = InitTech = tech;
        CritDamageRate = BaseCritDamageRate;
        ParryDamageRate = BaseParryDamageRate;
    }

    public void InitByHeroData(FightHeroData heroData)
    {
        Init(heroData.MaxHp, heroData.CurHp, heroData.Atk, heroData.Def, heroData.Wis, heroData.Tech);
        TakeCritAndParry(heroData);
        TakeModifiers(heroData);

        // Both values take the same factor, so the share of hit points stays: 400 of 1000 at a
        // ratio of 1.5 becomes 600 of 1500, still 0.4. InitMaxHp was set before this and stays at
        // 1000.
        HpScaleRatio = heroData.HpScaleRatio;
        MaxHp *= HpScaleRatio;
        CurHp *= HpScaleRatio;
    }

    private void TakeCritAndParry(FightHeroData heroData)
    {
        ExtraCritProbability = heroData.ExtraCritPercentage;
        // Assigned from the base rather than added to the field, so a repeated call does not pile
        // up: a hero rate of 0.2 gives 0.7 each time.
        CritDamageRate = BaseCritDamageRate + heroData.CritDamageRate;
        ExtraAntiCritProbability = heroData.ExtraAntiCritPercentage;
        ExtraParryProbability = heroData.ExtraParryPercentage;
        ParryDamageRate = BaseParryDamageRate + heroData.ParryDamageRate;
        ExtraAntiParryProbability = heroData.ExtraAntiParryPercentage;
    }

    private void TakeModifiers(FightHeroData heroData)
    {
        MakeDamageIncrease = heroData.MakeDamageIncrease;
        TakeDamageDecrease = heroData.TakeDamageDecrease;
        MakeHealIncrease = heroData.MakeHealIncrease;
        TakeHealIncrease = heroData.TakeHealIncrease;
        MakeControlIncreaseProbability = heroData.MakeControlIncreaseProbability;
        TakeControlDecreaseProbability = heroData.TakeControlDecreaseProbability;
        MakeControlTimeIncrease = heroData.MakeControlTimeIncrease;
        TakeControlTimeDecrease = heroData.TakeControlTimeDecrease;
        AutoSkillCdRate = heroData.AutoSkillCdRate;
        GeneralSkillCdRate = heroData.GeneralSkillCdRate;
        AntiDefRate = heroData.AntiDefRate;
        GeneralMakeDamageIncrease = heroData.GeneralMakeDamageIncrease;
        UltraMakeDamageIncrease = heroData.UltraMakeDamageIncrease;
        ShieldIncrease = heroData.ShieldIncrease;
        ArmorIncrease = heroData.ArmorIncrease;
        DotPoisonIncrease = heroData.DotPoisonIncrease;
        DotBleedIncrease = heroData.DotBleedIncrease;
        DotBurnIncrease = heroData.DotBurnIncrease;
        ModeMakeDamageIncrease = heroData.ModeMakeDamageIncrease;
        ModeTakeDamageDecrease = heroData.ModeTakeDamageDecrease;
        SpMakeDamageIncrease = heroData.SpMakeDamageIncrease;
        SpTakeDamageDecrease = heroData.SpTakeDamageDecrease;
        PvpMakeDamageIncrease = heroData.PvpMakeDamageIncrease;
        PvpTakeDamageDecrease = heroData.PvpTakeDamageDecrease;
        ModeBackupMakeDamageIncrease = heroData.ModeBackupMakeDamageIncrease;
        ModeBackupTakeDamageDecrease = heroData.ModeBackupTakeDamageDecrease;
        AutoMakeDamageIncrease = heroData.AutoMakeDamageIncrease;
        DodgeProbability = heroData.DodgeProbability;
        AccuracyProbability = heroData.AccuracyProbability;
        AntiAntiDefRate = heroData.AntiAntiDefRate;
        AntiCritDamageRate = heroData.AntiCritDamageRate;
        AntiParryDamageRate = heroData.AntiParryDamageRate;
    }
}
