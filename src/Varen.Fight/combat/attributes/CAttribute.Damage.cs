/*
 * Carries a hit from its full amount down to the hit points lost. TakeDamage lets buffs share,
 * transfer or cancel it, then calls TakeRealDamage, which ends the buffs that last until damage
 * and hands over to the callback or to TakeRealDamageBase. The base version spends armor first,
 * takes the rest from CurHp, then shows and books the total. Calling TakeRealDamage directly skips
 * the sharing, the cancelling and the two triggers of TakeDamage.
 */
namespace VarenClient;

public sealed partial class CAttribute
{
    /// <summary>Replaces <see cref="TakeRealDamageBase"/> for a fighter that counts hits in its own way.</summary>
    public RealDamageHandler? TakeRealDamageCallback;

    /// <summary>A whole hit: buffs may share, redirect or cancel it, and skills may react to it.</summary>
    public void TakeDamage(
        LFloat damage,
        DamageType damageType,
        LVector2 effectPos,
        BaseEntity giveEntity,
        int giveSkillId,
        bool ignoreArmor,
        bool ignoreTrigger
    )
    {
        if (Entity.IsDead || CurHp <= 0)
            return;

        // The order counts, as the transfer sees only what sharing left: of a hit of 100 with 30
        // shared, it is offered 70.
        damage -= CheckShareTakeDamage(damage, giveEntity, giveSkillId);
        damage -= CheckTransferDamage(damage, giveEntity, giveSkillId);

        // Before the hit can be cancelled, so that a skill may answer with the very buff that cancels it.
        if (damage >= CurHp + TotalArmor)
            Trigger(SkillTriggerType.TakeDeadlyDamage, []);
        // A cancelled hit still runs on with 0, so it ends buffs that last until damage and fires
        // the trigger below.
        if (CheckIgnoreDamage())
            damage = LFloat.zero;

        var taken = TakeRealDamage(damage, damageType, effectPos, giveEntity, giveSkillId, ignoreArmor);
        if (Entity is EnemyEntity { IsSubEnemy: true, SubEnemyType: SubEnemyType.DamageWhenHit } subEnemy)
            subEnemy.HurtParent(taken, damageType, effectPos, giveEntity, giveSkillId);
        // Reports the damage before armor and the cap at CurHp, unlike taken: a hit of 100 on 40
        // hit points without armor takes 40 but reports 100.
        if (!ignoreTrigger)
            Trigger(
                SkillTriggerType.AfterTakeDamageByDamageType,
                [giveEntity.EntityId],
                (int)damageType,
                damage.ToInt()
            );
    }

    /// <summary>Damage that nothing but armor can turn away. Answers the amount taken.</summary>
    public LFloat TakeRealDamage(
        LFloat damage,
        DamageType damageType,
        LVector2 effectPos,
        BaseEntity? giveEntity,
        int giveSkillId,
        bool ignoreArmor
    )
    {
        CheckBuffEnd(DurationType.TakeDamage);
        return TakeRealDamageCallback is { } callback
            ? callback(damage, damageType, effectPos, giveEntity, giveSkillId, ignoreArmor)
            : TakeRealDamageBase(damage, damageType, effectPos, giveEntity, ignoreArmor);
    }

    /// <summary>
    /// Only the first running buff in list order shares; without one the answer is 0.
    /// </summary>
    public LFloat CheckShareTakeDamage(LFloat val, BaseEntity giveEntity, int giveSkillId) =>
        Buffs<ShareTakeDamageBuff>().First()?.ShareDamage(val, giveEntity, giveSkillId) ?? LFloat.zero;

    public LFloat CheckTransferDamage(LFloat val, BaseEntity giveEntity, int giveSkillId) =>
        Buffs<TransferDamageBuff>().First()?.TransferDamage(val, giveEntity, giveSkillId) ?? LFloat.zero;

    /// <summary>Every buff rolls and spends its own charges, even after another has cancelled the hit.</summary>
    public bool CheckIgnoreDamage()
    {
        var ignored = false;
        foreach (var buff in Buffs<IgnoreDamageBuff>())
            ignored |= buff.CheckIgnoreDamage();
        return ignored;
    }

    public bool CheckCannotDie() => Buffs<CannotDieBuff>().Any();

    private LFloat TakeRealDamageBase(
        LFloat damage,
        DamageType damageType,
        LVector2 effectPos,
        BaseEntity? giveEntity,
        bool ignoreArmor
    )
    {
        // A negative amount would otherwise add to armor or hit points.
        damage = LMath.Max(damage, LFloat.zero);
        var absorbed = ignoreArmor ? LFloat.zero : AbsorbWithArmor(damage);
        // Armor spent counts as damage taken, overkill does not: 100 against 30 armor and 50 hit
        // points gives 30 + 50 = 80.
        var total = absorbed + LoseHp(damage - absorbed);

        StartFlash();
        ShowNumber((EmitNumberStyle)damageType, total, effectPos);
        BookDamage(total, giveEntity);
        return total;
    }

    private LFloat LoseHp(LFloat damage)
    {
        var loss = LMath.Min(damage, CurHp);
        CurHp -= loss;
        // The full loss is still answered: 80 damage on 50 hit points returns 50, though the
        // fighter is left with 1.
        if (CurHp <= 0 && CheckCannotDie())
            CurHp = LFloat.one;
        return loss;
    }

    /// <summary>
    /// Books one hit for both sides: a hero that is hit gets damage taken, and its team assist
    /// points, while the giver gets damage dealt whoever was hit.
    /// </summary>
    private void BookDamage(LFloat total, BaseEntity? giveEntity)
    {
        var statistics = World.DataSystem;
        if (Entity is HeroEntity)
        {
            statistics.AddHeroContribution(Entity, ContributionType.TakeDamage, total);
            World.HeroSystem.AddAssistSkillPoint(Entity.EntityTeam, FightConfig.AssistSkillTakeDamagePoint);
        }

        if (giveEntity is AssistSkillerEntity assistSkiller)
            statistics.AddAssistContribution(assistSkiller, ContributionType.Damage, total);
        else
            statistics.AddHeroContribution(giveEntity, ContributionType.Damage, total);
    }
}
