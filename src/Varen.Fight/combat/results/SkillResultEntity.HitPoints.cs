/*
 * Works out and applies what a result does to hit points: damage to entities and to shield
 * bullets, healing, and direct loss of HP. Damage sends a target with an attribute to DamageEntity
 * and a shield bullet to DamageShield. Both announce the hit, calculate, apply the damage and then
 * announce the amount, and that order matters because skills react to the announcements at once.
 */
namespace VarenClient;

public sealed partial class SkillResultEntity
{
    private bool IsPercentDamage => BelongPartInfo.ResultType == SkillResultType.DamagePer;

    private int SkillTypeSelector => (int)BelongSkillInfo.SkillType;

    /// <summary>
    /// Null when the part ignores triggers, which silences the caster's hit and damage
    /// announcements in one place.
    /// </summary>
    private CSkiller? ListeningSkiller => BelongPartInfo.IgnoreTrigger ? null : BelongEntity.GetSkiller();

    private bool Damage(BaseEntity target, LVector2 effectPos)
    {
        var attacker = BelongEntity.GetAttribute();
        if (attacker is not null && target.GetAttribute() is { } defender)
        {
            DamageEntity(attacker, defender, effectPos);
            return true;
        }
        // False here keeps the part's effect from being shown. The caster's own shield gives true
        // without losing anything, so the effect still appears on it.
        if (target is not BulletEntity shield)
            return false;
        return shield.BelongEntity == BelongEntity
            || (attacker is not null && DamageShield(attacker, shield, effectPos));
    }

    private void DamageEntity(CAttribute attacker, CAttribute defender, LVector2 effectPos)
    {
        var target = defender.Entity;
        ListeningSkiller?.AnnounceHit(BelongSkillInfo, target.EntityId);
        // The target's skills hear of the hit before the damage is calculated, so a buff they lay
        // in answer can already count in it.
        if (!BelongPartInfo.IgnoreTrigger)
            target
                .GetSkiller()
                ?.TriggerSkill(SkillTriggerType.TakeDamageBySkillType, [BelongEntity.EntityId], SkillTypeSelector);

        var damage = IsPercentDamage
            ? World.SkillSystem.CalDamagePer(
                attacker,
                defender,
                BelongSkillInfo,
                BelongPartInfo,
                SkillLv,
                out var type,
                CustomVal
            )
            : CalDamage(attacker, defender, out type);
        defender.TakeDamage(
            damage,
            type,
            effectPos,
            BelongEntity,
            SkillId,
            ignoreArmor: BelongPartInfo.ResultSelector3 == 1,
            ignoreTrigger: BelongPartInfo.IgnoreTrigger
        );
        // The amount announced is the calculated one, whatever TakeDamage made of it.
        ListeningSkiller?.AnnounceDamage(BelongSkillInfo, target.EntityId, damage.ToInt(), type);
    }

    // A shield is defended by the stats of its owner.
    private bool DamageShield(CAttribute attacker, BulletEntity shield, LVector2 effectPos)
    {
        // Percentage damage leaves the defender null on purpose, and that null selects the formula
        // below. For other damage a null means that the owner has no attribute, so the method
        // leaves before anything is announced.
        var defender = IsPercentDamage ? null : shield.BelongEntity.GetAttribute();
        if (!IsPercentDamage && defender is null)
            return false;
        ListeningSkiller?.AnnounceHit(BelongSkillInfo, shield.EntityId);

        // Percentage damage to a shield keeps this type, as only CalDamage assigns another.
        var type = DamageType.Normal;
        var damage = defender is null
            ? World.SkillSystem.CalDamagePerToShield(
                attacker,
                shield.ShieldMaxHp,
                shield.ShieldCurHp,
                BelongPartInfo,
                SkillLv
            )
            : CalDamage(attacker, defender, out type);
        shield.TakeShieldDamage(damage);
        ListeningSkiller?.AnnounceDamage(BelongSkillInfo, shield.EntityId, damage.ToInt(), type);

        // The damage type is cast to a number style by its value, so the two enums must keep
        // matching values.
        if (shield.ShowEmitNumber)
            World.ViewService.ShowEmitNumber(
                (EmitNumberStyle)type,
                damage.ToInt(),
                shield.EntityTeam == EntityTeam.B,
                effectPos
            );
        if (BelongEntity is HeroEntity hero)
            World.DataSystem.AddHeroContribution(hero, ContributionType.ShieldAtk, damage);
        return true;
    }

    private LFloat CalDamage(CAttribute attacker, CAttribute defender, out DamageType type) =>
        World.SkillSystem.CalDamage(
            attacker,
            defender,
            BelongSkillInfo,
            BelongPartInfo,
            SkillLv,
            out type,
            isDot: false,
            CustomVal
        );

    private void Heal(CAttribute? target, LVector2 effectPos)
    {
        if (target is null || BelongEntity.GetAttribute() is not { } healer)
            return;
        // Triggered before the heal is calculated, so what the healer's skills change in answer
        // can affect it.
        BelongEntity.GetSkiller()?.TriggerSkill(SkillTriggerType.GiveHeal, [target.Entity.EntityId], SkillTypeSelector);
        var heal =
            BelongPartInfo.ResultType == SkillResultType.HealPer
                ? World.SkillSystem.CalHealPer(healer, target, BelongPartInfo, SkillLv, CustomVal)
                : World.SkillSystem.CalHeal(healer, target, BelongPartInfo, SkillLv);
        target.TakeHeal(heal, effectPos, BelongEntity, BelongSkillInfo);
    }

    private void LoseHp(CAttribute? target, LVector2 effectPos)
    {
        if (target is null)
            return;
        // Selector 0 takes a share of current HP, 1 a share of maximum HP. With Value 0.25, 400 HP
        // left and a maximum of 1000, that is 100 or 250. Other selectors lose nothing, but the
        // damage call and the trigger still run with zero.
        var loss = BelongPartInfo.ResultSelector switch
        {
            0 => target.CurHp * Value,
            1 => target.MaxHp * Value,
            _ => LFloat.zero,
        };
        target.TakeRealDamage(loss, DamageType.Normal, effectPos, BelongEntity, SkillId, ignoreArmor: true);
        BelongEntity
            .GetSkiller()
            ?.TriggerSkill(SkillTriggerType.LossHpThisSkill, [target.Entity.EntityId], SkillId, loss.ToInt());
    }
}
