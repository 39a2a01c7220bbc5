namespace VarenClient;

/// <summary>Its giver, while alive, takes a share of each hit in the holder's place, with a surcharge.</summary>
public sealed class TransferDamageBuff : BaseBuff
{
    /// <returns>The share that the holder is spared.</returns>
    public LFloat TransferDamage(LFloat val, BaseEntity giveEntity, int giveSkillId)
    {
        if (Source.Entity.IsDead)
            return LFloat.zero;
        var share = LMath.Max(val * Value1, LFloat.zero);
        Source.TakeRealDamage(
            share * (1 + Value2),
            DamageType.Normal,
            Source.Entity.BodyCenter,
            giveEntity,
            giveSkillId,
            ignoreArmor: false
        );
        return share;
    }
}
