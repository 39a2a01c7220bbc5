namespace VarenClient;

/// <summary>The last step of a hit. Answers the amount taken.</summary>
public delegate LFloat RealDamageHandler(
    LFloat damage,
    DamageType damageType,
    LVector2 effectPos,
    BaseEntity? giveEntity,
    int giveSkillId,
    bool ignoreArmor
);
