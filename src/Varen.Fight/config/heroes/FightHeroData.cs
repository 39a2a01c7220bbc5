namespace VarenClient;

/// <summary>A hero as it enters a fight, from the set-up or from the table of assist heroes.</summary>
public sealed class FightHeroData
{
    /// <summary>Below this id a hero is only a set of stats and skills, as a battle plane is.</summary>
    internal const int FirstIdWithRecord = 1000;

    public bool IsAi;
    public int PlayerIndex; // counted over the players of all teams
    public int HeroId;
    public int HeroSuit;
    public HeroType HeroType;
    public HeroClass HeroClass;
    public HeroGender HeroGender;

    // Stats
    public LFloat MaxHp;
    public LFloat CurHp;
    public LFloat Atk;
    public LFloat Def;
    public LFloat Wis;
    public LFloat Tech;

    // Modifiers
    public LFloat ExtraCritPercentage;
    public LFloat CritDamageRate;
    public LFloat ExtraAntiCritPercentage;
    public LFloat ExtraParryPercentage;
    public LFloat ParryDamageRate;
    public LFloat ExtraAntiParryPercentage;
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
    public LFloat HpScaleRatio = new(1); // factor on MaxHp and CurHp

    public List<int> SkillList = [];
    public List<int> SkillLvList = []; // the level of the skill at the same index

    // A hero that joins mid-fight: its place in the row, and the animation it arrives with
    public int AssistPos;
    public string AssistAnimName = "";
    public int AssistAnimTime;

    /// <summary>Appends a skill with its level. Id 0 is an empty slot and adds nothing.</summary>
    public void AddSkill(int id, int lv = 1)
    {
        if (id == 0)
            return;

        SkillList.Add(id);
        SkillLvList.Add(lv);
    }
}
