/*
 * Holds the enemy's answers to what the world does to it: rushes, freezing, springs, hits and the
 * floor. The fatal ones go through DoDie or DoEscape, and a stunned boss restarts in its stun
 * action. SetUpMover hooks OnFloor and GetFloorError to the mover, which reports landings and
 * missing ground through them.
 */
namespace VarenClient;

public sealed partial class EnemyEntity
{
    /// <summary>A spring owns its vertical speed until it lands.</summary>
    private bool m_IsSpring;

    /// <summary>A rush kills all but bosses. Those it stuns, and they lose the action they were playing.</summary>
    public override void TakeRush()
    {
        if (!IsBoss)
        {
            DoDie();
        }
        else if (!IsDead && EnemyStatus != EnemyStatus.Stun && !IsInBerserk())
        {
            Skiller.ClearBulletBox();
            RestartAs(EnemyStatus.Stun);
            // Normal actions are picked by this index, so moving it on skips the interrupted one.
            CurNormalActionIndex++;
        }
    }

    /// <summary>Freezing kills: what stays on the field is a frozen corpse.</summary>
    public override bool TakeFreeze(int time)
    {
        // Only normal enemies can be frozen. For the rest nothing changes, and the caller gets
        // false.
        if (Info.EnemyType != EnemyType.Normal)
            return false;

        // Both values must be set before DoDie: the time suppresses the die effect, and the flag
        // makes HandleStage hold the corpse.
        FreezeRemainTime = time;
        IsFreeze = true;
        DoDie();
        return true;
    }

    public override void GetSpring(LFloat speed)
    {
        if (Mover.Mode == MoveMode.Air || CurPartInfo is not { MoveType: EnemyMoveType.BySpeed })
            return;

        // A downward spring would be stopped by the floor underfoot, so the mover is told to fall
        // through it first.
        if (speed < LFloat.zero)
            Mover.SetFallingThrough();
        Mover.SetSpeedY(speed);
        m_IsSpring = true;
    }

    /// <summary>
    /// Does nothing without a parent. The parent's armour and triggers are not bypassed.
    /// </summary>
    public void HurtParent(
        LFloat damage,
        DamageType damageType,
        LVector2 effectPos,
        BaseEntity giveEntity,
        int giveSkillId
    ) =>
        ParentEnemy?.Attribute.TakeDamage(
            damage,
            damageType,
            effectPos,
            giveEntity,
            giveSkillId,
            ignoreArmor: false,
            ignoreTrigger: false
        );

    public void StartFlashShake()
    {
        // Only starts the timer; DoUpdate runs it down in milliseconds.
        if (Info.IsDamageShake)
            DamageShakeTime = FightConfig.EnemyFlashShakeDuration;
    }

    public void OnFloor()
    {
        m_IsSpring = false;
        if (Info.DieOnFloor && !Mover.CurrentFloorIsRope)
            DoDie();
        // The first terrain it lands on is kept: once one is set, later landings don't replace it.
        // Its position is stored along with it.
        if (
            m_FollowTerr is null
            && CurPartInfo is { MoveType: EnemyMoveType.FollowTerr }
            && Mover.CurFloorTerr is { } terr
        )
        {
            m_FollowTerr = terr;
            m_FollowTerrLastPos = terr.Transform.Pos;
        }
    }

    public void GetFloorError()
    {
        // Losing the ground is an error only for a live enemy whose part is no escape. Logged or
        // not, the enemy leaves without loot.
        if (!IsDead && CurPartInfo is { IsEscape: false })
            DebugService.LogError(
                "Enemy Entity {0} {1} {2} 在未死亡也未脱离时因未找到地面而被销毁，请检查原因!",
                EntityId,
                Info.EnemyId,
                Info.EnemyName
            );
        DoEscape();
    }
}
