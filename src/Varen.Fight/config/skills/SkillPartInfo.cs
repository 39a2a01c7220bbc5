namespace VarenClient;

/// <summary>One part of a skill: when it fires, whom it picks and what it does to them. Times are in ms.</summary>
public sealed class SkillPartInfo
{
    public int SkillPartId;

    // When it fires. The trigger type gives the parameter and the selectors their meaning.
    public SkillTriggerType TriggerType;
    public LFloat TriggerParam;
    public int TriggerSelector;
    public int TriggerSelector2;
    public int CdTime;
    public bool CustomInitCd; // the fight starts with InitCdTime on the cooldown instead of CdTime
    public int InitCdTime;
    public bool IgnoreCdRate; // the holder's cooldown rates do not apply

    // Whom it picks. The picker type gives the parameter and the selectors their meaning.
    public SkillPickerType PickerType;
    public LFloat PickerParam;
    public int PickerSelector;
    public int PickerSelector2;
    public bool PickerExcludeSelf;
    public bool NoRepeatTargetInOnceTrigger; // the casts of one firing never share a target

    // What it does
    public SkillResultType ResultType;
    public BuffType BuffType;
    public bool BuffIdBySource; // each giver lays a buff of its own instead of stacking onto another's
    public bool NotDebuff;
    public bool CannotPurge;
    public bool IgnoreTrigger; // the result fires no further triggers
    public string BuffIcon = "";
    public int StackCount = 1; // most stacks; 0 is unlimited, -1 never stacks
    public bool NotRefreshDurationWhenStack;
    public DurationType ResultDurationType;
    public int ResultDuration; // ms, or an HP share in thousandths for HpPerHigh and HpPerLow
    public int ResultCount = 1; // how often a lasting result applies
    public bool OnlyFirstEffect;
    public bool NoEffectWhenStack;
    public int ResultGap; // between two of those applications

    // Values at level 1, and what each further level adds. Read them through GetResultValue.
    public LFloat ResultValue;
    public LFloat ResultValue2;
    public LFloat ResultValue3;
    public LFloat ResultValue4;
    public LFloat ResultValue5;
    public LFloat LvAddResultValue;
    public LFloat LvAddResultValue2;
    public LFloat LvAddResultValue3;
    public LFloat LvAddResultValue4;
    public LFloat LvAddResultValue5;

    // The result type and the buff type give the selectors their meaning.
    public int ResultSelector;
    public int ResultSelector2;
    public int ResultSelector3;
    public int ResultSelector4;
    public int ResultSelector5;
    public int ResultSelector6;
    public int ResultSelector7;

    // Conditions of a cast
    public SkillConditionLogic ConditionLogic;
    public bool ClearCdWhenAllCastFailed;
    public List<SkillCastCondition> CastConditionList = [];

    // How it is delivered
    public int BulletId;
    public bool CreateResultWhenBulletHit;
    public bool ReleaseFromTrigger; // the bullet starts at the entity that fired the trigger
    public bool ReleaseFromTarget; // the bullet starts at the target
    public int CastCount = 1; // casts per firing
    public int CastGapTime;
    public int EffectBulletId; // a bullet that is only shown
    public List<int> TriggerPartList = []; // parts of the same skill that this one fires
    public bool TriggerBeforeResult; // those parts fire before the result applies
    public List<int> SkillFlag = []; // matched by buffs, results and triggers that select by flag
    public bool TriggerSinglePart; // only one of TriggerPartList fires
    public int RandomTargetCount; // above 0, only that many of the picked targets are kept, at random

    public LFloat GetResultValue(int lv) => AtLevel(ResultValue, LvAddResultValue, lv);

    public LFloat GetResultValue2(int lv) => AtLevel(ResultValue2, LvAddResultValue2, lv);

    public LFloat GetResultValue3(int lv) => AtLevel(ResultValue3, LvAddResultValue3, lv);

    public LFloat GetResultValue4(int lv) => AtLevel(ResultValue4, LvAddResultValue4, lv);

    public LFloat GetResultValue5(int lv) => AtLevel(ResultValue5, LvAddResultValue5, lv);

    private static LFloat AtLevel(LFloat atFirstLevel, LFloat perLevel, int lv) =>
        atFirstLevel + perLevel * unchecked(lv - 1);
}
