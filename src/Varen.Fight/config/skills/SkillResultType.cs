namespace VarenClient;

/// <summary>
/// What a skill part does to each of its targets. Beside each is what it reads of the part: S1 is
/// <c>ResultSelector</c> and S2 <c>ResultSelector2</c>, V1 is <c>ResultValue</c> and V2 <c>ResultValue2</c>, and so on.
/// </summary>
public enum SkillResultType
{
    Damage = 0, // see SkillSystem.CalDamage; S3 = 1 ignores armour
    Heal = 1, // see SkillSystem.CalHeal; ResultCount times, ResultGap apart
    Rush = 2,
    Destroy = 3, // S1 = 1 lets the target play out its death
    CallEnemyAt = 4, // enemy S1 with AI type S2 and attributes S3; S4 = 1 makes it follow the caster
    ReleasePropAt = 5, // prop S1 with the id S2
    Freeze = 6, // for ResultDuration
    UseBulletPosition = 7,
    BeIgnore = 8, // for ResultDuration
    DamagePer = 9, // see SkillSystem.CalDamagePer; S3 as for Damage
    HealPer = 10, // see SkillSystem.CalHealPer; repeats like Heal
    AddBuff = 11, // the part's own buff
    AddBuffSelf = 12, // the same, held by the caster
    AddSkill = 13, // skill S1
    Shield = 14,
    TriggerUltra = 15,
    NoResult = 16,
    WeakPoint = 17,
    SwitchStage = 18,
    ReviveHero = 19, // with the HP share V1
    CleanControl = 20,
    CreateTerrAt = 21, // terrain S1 for V1 ms; see SkillResultEntity.CreateTerrain
    Spring = 22, // at the upward speed V1
    TerrRepeatEnd = 23,
    AssistSkillChargePoint = 24, // V1 points
    AddEnemyEnergy = 25, // V1
    MapRollSpeed = 26, // S1 = 0 sets the map's speed ratio to V1, 1 adds it, 2 multiplies by it
    CamelSpeedLevel = 27, // changes it by V1
    CamelRush = 28, // for the time V1
    ClearSkillCd = 29, // of skill type S1: S2 = 0 clears it, 1 cuts V1 ms, others cut the share V1
    PvpFog = 30, // for the time V1
    PvpReverseOperate = 31, // for the time V1
    CutDownCdThisSkill = 32, // by V1 ms
    AddEnemySpeed = 33, // (V1, V2) for ResultDuration
    RemoveBuffStackBySkillId = 34, // of skill S1
    RemoveDot = 35, // of DotType S1
    ChangeEnergy = 36, // of skill S2: S1 = 0 adds V1, others set it
    ChangeCounting = 37, // the same for a count; S3 = 1 first lays part S4's buff if it is absent, 2 always
    WaterLevelChange = 38, // to V2 in the time V1
    CleanArmor = 39,
    RemoveChangeAttr = 40, // selected by S1
    SubEnemySwitchStage = 41,
    AddBuffById = 42, // the buff of part S2 of skill S1
    SetSortingOrder = 43, // to V1
    AttackDirection = 44, // S1 = 1 turns the heroes round, others forward
    AirBattleUltraSkill = 45, // S1 = 0 allows it, others forbid it
    AirBattlePoint = 46, // V1 points
    LossHp = 47, // the share V1 of the present HP (S1 = 0) or of the full HP (1)
    RecordValue = 48, // adds the trigger's amount to skill S1's record buff, unless S2 is set
}
