/*
 * Takes an enemy out of the fight, either killed or escaped. DoDie marks it dead, reports it and
 * settles its loot; a kill also starts the die action, and HandleStage destroys the enemy when
 * that ends. DoEscape goes through the same DoDie with its loot switched off, then destroys the
 * enemy at once. DoUpdate calls HandleEscape each tick after movement has been handled, to see
 * whether the position alone ends its stay. DoDie and DoDestroy each return early on a second
 * call.
 */
namespace VarenClient;

public sealed partial class EnemyEntity
{
    /// <summary>So far to the left, every enemy has left the fight.</summary>
    private const int EscapeX = -3500;

    /// <summary>How far past the last terrain piece a leaving enemy may fly.</summary>
    private const int EscapeMarginRight = 1000;

    /// <summary>
    /// Set by DoEscape before it calls DoDie, which reads it to leave out the kill effects.
    /// </summary>
    private bool m_IsEscape;

    public override void DoDie()
    {
        if (IsDead)
            return;

        // Set before any effect runs, so a die skill or a damaged parent that leads back here
        // stops at the check above.
        IsDead = true;
        BoundingBox.NoNeed = true;
        ReceiveForceAttack = false;
        EntityView?.StopAllSound();
        World.EnemySystem.EnemyDie(this, m_IsEscape);
        if (IsBoss && !IsSubEnemy)
            World.ViewService.NoticeBossDie(this);
        if (!m_IsEscape)
            BeKilled();
        if (Info.LiveSoundId != 0)
            EntityView?.StopSound(Info.LiveSoundId);
        DeadCount();
    }

    /// <summary>Drops its loot and counts it as killed. An escape counts too, or a repeat section could never end.</summary>
    public void DeadCount()
    {
        var loot = World.LevelSystem.GetLoot(LootUniqueId, HasCertainLoot ? Info.EnemyId : LevelSystem.NoLoot);
        // Takes only the enemy's own loot. Pass props that join further down are shown and
        // counted, but not added to this list here.
        World.DataSystem.LootList.AddRange(loot);
        if (!IgnoreRepeatEndCount)
        {
            CountKill();
            World.LevelSystem.CheckRepeatEnd(out var fightVictory);
            if (fightVictory)
                loot.AddRange(World.LevelSystem.PassProps);
        }

        World.ViewService.LootProps(BodyCenter, loot, Info.NoLootAnim);
        World.DataSystem.AddLootCount(loot.Count);
    }

    /// <summary>Leaves the fight without loot or death effects.</summary>
    public void DoEscape()
    {
        // These three must be set before DoDie reads them. For an enemy that is already dead,
        // DoDie returns at once and only DoDestroy has an effect.
        m_IsEscape = true;
        LootUniqueId = LevelSystem.NoLoot;
        HasCertainLoot = false;
        DoDie();
        DoDestroy();
    }

    public override void DoDestroy()
    {
        if (IsDestroyed)
            return;

        // An enemy destroyed without dying is marked dead as well, so a later DoDie gives no loot
        // and counts nothing.
        IsDead = true;
        foreach (var subEnemy in SubEnemyList)
            subEnemy.DoDestroy();
        base.DoDestroy();
    }

    /// <returns>Whether it escaped.</returns>
    public bool HandleEscape()
    {
        // Passing EscapeX is enough for any enemy. The terrain edges count only for the dead or
        // for a part marked as an escape, so others may move outside the terrain and come back.
        var escapes =
            Transform.Pos.x <= EscapeX || ((IsDead || CurPartInfo is { IsEscape: true }) && IsBeyondTerrain());
        if (escapes)
            DoEscape();
        return escapes;
    }

    private bool IsBeyondTerrain()
    {
        World.LevelSystem.GetTerrBoundary(out var left, out var right);
        // Only the right side has a margin: with a right edge at 5000, an enemy leaves at 6000.
        return Transform.Pos.x <= left || Transform.Pos.x >= right + EscapeMarginRight;
    }

    private void BeKilled()
    {
        Skiller.TriggerSkill(SkillTriggerType.Die);
        RestartAs(EnemyStatus.Die);
        // TakeFreeze sets the freeze time before it kills, so a frozen corpse skips the die
        // effect.
        if (FreezeRemainTime <= 0 && CurStageInfo.DieEffectId != 0)
            ShowEffect(CurStageInfo.DieEffectId, BodyCenter);
        EntityView?.PlaySound(CurStageInfo.DieSoundId);
        World.DataSystem.AddEnemyKill(EnemyId);
        // The parent is hit for the sub-enemy's full maximum: a part with 500 hit points deals
        // 500.
        if (IsSubEnemy && SubEnemyType == SubEnemyType.DamageWhenDie)
            HurtParent(Attribute.MaxHp, DamageType.Normal, BodyCenter, this, 0);
        World.LevelSystem.CheckCamelAddCombo(Info.EnemyId);
    }

    private void CountKill()
    {
        // Any other type, such as a versus prize, yields null and enters none of these counts.
        KilledCountType? kind = Info.EnemyType switch
        {
            EnemyType.Normal => KilledCountType.Normal,
            EnemyType.Elite => KilledCountType.Elite,
            EnemyType.Boss => KilledCountType.Boss,
            _ => null,
        };
        if (kind is not null)
            World.DataSystem.AddKilledCount(kind.Value);
    }
}
