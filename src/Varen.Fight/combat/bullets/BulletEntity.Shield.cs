/*
 * Turns a starting bullet into a shield or weak point, takes hits from its pool and breaks it.
 * InitSpecial calls one of the Become methods, and TakeShieldDamage then handles the hits. A weak
 * point's break also wounds its owner. DoDie announces a shield's death, while DoDestroy stores a
 * weak point's remaining pool in the owner's WeakPointHp, from which the owner's next weak point
 * starts.
 */
namespace VarenClient;

// Shields and weak points are bullets that get hit: each has a pool of hit points and breaks when it is empty.
public sealed partial class BulletEntity
{
    public ShieldType ShieldType;
    public LFloat ShieldMaxHp;
    public LFloat ShieldCurHp;

    /// <summary>How many more hits leave the pool untouched.</summary>
    public int ShieldIgnoreDamageCount;

    public void TakeShieldDamage(LFloat damage)
    {
        if (IsDead)
            return;
        // Credits the full damage, even when Drain then takes less or nothing.
        CreditOwnerWith(damage);
        Drain(damage);
        if (BulletType == BulletType.WeakPoint)
            ShowHitEffect();
        if (ShieldCurHp <= LFloat.zero && ShieldType != ShieldType.Infinite)
            Break();
    }

    private void BecomeWeakPoint(SkillPartInfo part)
    {
        BulletType = BulletType.WeakPoint;
        if (BelongEntity.GetAttribute() is { } owner)
            ShieldMaxHp = owner.MaxHp * part.GetResultValue2(BelongSkillLv);
        // Zero stands for no stored pool: with a maximum of 1000 and 300 stored it starts at 300,
        // with 0 stored at 1000.
        ShieldCurHp = BelongEntity.WeakPointHp != LFloat.zero ? BelongEntity.WeakPointHp : ShieldMaxHp;
    }

    private void BecomeShield(SkillInfo skill, SkillPartInfo part)
    {
        BulletType = BulletType.Shield;
        ShieldType = (ShieldType)part.ResultSelector3;
        // This comes before the pool is set, and the skills it sets off may kill this bullet,
        // which is why DoStart checks IsDead afterwards.
        BelongEntity.GetSkiller()?.TriggerSkill(SkillTriggerType.ReleaseShield, [], selector: (int)skill.SkillType);
        if (BelongEntity.GetAttribute() is { } owner)
            ShieldMaxHp = ShieldCurHp = World.SkillSystem.CalShieldHp(
                owner,
                part,
                BelongSkillLv,
                out ShieldIgnoreDamageCount
            );
    }

    private void CreditOwnerWith(LFloat damage)
    {
        if (BelongEntity is HeroEntity hero)
            World.DataSystem.AddHeroContribution(hero, ContributionType.ShieldDef, damage);
    }

    /// <summary>
    /// An ignored hit uses up one ignore and nothing else, whatever the type. A Count shield with 3
    /// points and 2 ignores breaks on the fifth hit.
    /// </summary>
    private void Drain(LFloat damage)
    {
        if (ShieldIgnoreDamageCount > 0)
            ShieldIgnoreDamageCount--;
        else if (ShieldType == ShieldType.Normal)
            ShieldCurHp -= damage;
        else if (ShieldType == ShieldType.Count)
            ShieldCurHp -= LFloat.one;
    }

    private void ShowHitEffect()
    {
        if (BelongPartInfo is { EffectBulletId: not 0 and var effectId })
            World.BulletSystem.CreateBulletBoxEffect(effectId, this, Transform.Pos);
    }

    private void Break()
    {
        ShowHitEffect();
        if (BulletType == BulletType.WeakPoint)
        {
            WoundOwner();
            BelongEntity.TakeWeakPointBreak();
        }
        DoDie();
    }

    private void WoundOwner()
    {
        if (BelongEntity.GetAttribute() is not { } owner || BelongPartInfo is not { } part)
            return;
        var damage = owner.MaxHp * part.GetResultValue3(BelongSkillLv);
        owner.TakeDamage(
            damage,
            DamageType.Normal,
            BodyCenter,
            BelongEntity,
            BelongSkillId,
            ignoreArmor: false,
            ignoreTrigger: false
        );
    }

    /// <summary>
    /// Called from DoDie, so a shield that is cleared or runs out of time is announced too, not
    /// just a broken one.
    /// </summary>
    private void AnnounceShieldDeath()
    {
        if (BelongPartInfo is { ResultSelector4: 0 } && Info.BoundingHalfSize != LVector2.zero)
            BelongEntity.GetSkiller()?.TriggerSkill(SkillTriggerType.ShieldDie, [EntityId]);
    }
}
