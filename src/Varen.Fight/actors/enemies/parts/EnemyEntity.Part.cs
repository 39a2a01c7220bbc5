namespace VarenClient;

public sealed partial class EnemyEntity
{
    /// <summary>The duration of a part that never ends, and the berserk time of a boss that never turns.</summary>
    private const int Endless = -1;

    public ActionPartStatus CurActionPartStatus;

    /// <summary>Milliseconds of the current part. Stands still while the enemy cannot move.</summary>
    public int CurActionPartTime;

    /// <summary>Milliseconds since the current part started. Always runs.</summary>
    private int m_CurActionPartSkillTime;
    private bool m_HasTriggerSkill;

    public void HandlePart(LFloat deltaTime)
    {
        if (m_CurActionId == NoAction || CurPartInfo is not { } part)
            return;

        if (CurActionPartStatus == ActionPartStatus.Choosing && !StartPart(part, deltaTime))
            return;
        TickPart(part, deltaTime);
    }

    public bool CheckCanMove() =>
        Info.EnemyType is not (EnemyType.Normal or EnemyType.Elite or EnemyType.SkillBall)
        || !(Attribute.CheckInControl(ControlType.Stun) || Attribute.CheckInControl(ControlType.Fetter));

    /// <returns>False for a part that cannot be played.</returns>
    private bool StartPart(ActionPartInfo part, LFloat deltaTime)
    {
        EntityView?.ChangeAnimation(part.AnimationName, true);
        m_CurActionPartSkillTime = 0;
        m_HasTriggerSkill = false;
        CurActionPartStatus = ActionPartStatus.Doing;
        CurActionPartTime = 0;

        Mover.Mode = part.SetAirMode ? MoveMode.Air : Info.MoveMode;
        if (!StartMove(part, deltaTime))
            return false;
        if (IsFreeze)
            Mover.SetSpeed(LVector2.zero);
        if (Mover.GetSpeed().y < LFloat.zero)
            Mover.SetFallingThrough();

        FireCues(part);
        return true;
    }

    private void TickPart(ActionPartInfo part, LFloat deltaTime)
    {
        var canMove = CheckCanMove();
        var elapsed = deltaTime.Milliseconds();
        if (IsFreeze)
        {
            FreezeRemainTime -= elapsed;
            DriftWithMap(deltaTime);
        }
        else
        {
            Move(part, canMove, deltaTime);
        }

        YieldToRush(part, deltaTime);
        CastWhenDue(part);
        if (EnemyStatus != EnemyStatus.Die)
            ReceiveForceAttack = part.ReceiveForceAttack;

        if (canMove)
            CurActionPartTime += elapsed;
        m_CurActionPartSkillTime += elapsed;
        m_StageLastTime += deltaTime;
    }

    // The heroes stay where they are during a rush, so it is the enemy that has to come nearer.
    private void YieldToRush(ActionPartInfo part, LFloat deltaTime)
    {
        if (!World.HeroSystem.IsRush() || EnemyStatus == EnemyStatus.Stun || part.MoveType == EnemyMoveType.WithLand)
            return;
        if (!IsBeIgnored() || ReceiveForceAttack)
            Transform.Pos.x -= (FightConfig.RushSpeedRatio - LFloat.one) * FightConfig.MapRollSpeedX * deltaTime;
    }

    private void CastWhenDue(ActionPartInfo part)
    {
        if (part.SkillId == 0 || m_HasTriggerSkill || m_CurActionPartSkillTime < part.SkillPoint)
            return;

        Skiller.TriggerSingleSkill(part.SkillId, SkillTriggerType.Ai);
        m_HasTriggerSkill = true;
    }
}
