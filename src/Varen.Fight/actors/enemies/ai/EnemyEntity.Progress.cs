/*
 * Moves an enemy through its parts, actions and stages. DoUpdate calls HandleStage after the part
 * has been played; it handles the dead and the frozen first, then steps to the next part. When the
 * parts run out, EndAction lets the status decide what follows. A stage can end by time, by the
 * number of passes through its actions, or by a signal. Each tick moves on by at most one part.
 */
namespace VarenClient;

public sealed partial class EnemyEntity
{
    private int m_StageRepeatCount;

    /// <summary>Seconds spent playing parts in the current stage.</summary>
    private LFloat m_StageLastTime;

    /// <summary>
    /// No part counts as over, and an endless one never runs out. A duration of 2 is over at
    /// exactly 2.
    /// </summary>
    private bool PartIsOver =>
        CurPartInfo is null || (CurPartInfo.Duration != Endless && CurActionPartTime >= CurPartInfo.Duration);

    private int PartCount => CurActionInfo?.ActionPartInfoList.Count ?? 0;

    /// <summary>Moves on to the next part, action or stage when one is due.</summary>
    public void HandleStage()
    {
        var stage = CurStageInfo;
        if (EnemyStatus == EnemyStatus.Die && stage.DieActionId == 0)
        {
            DoDestroy();
            return;
        }
        if (IsFreeze)
        {
            StayFrozen();
            return;
        }
        if (SpendFullEnergy(stage))
            return;

        if (AdvancePart())
        {
            CurActionPartIndex = 0;
            // The time is looked at only when a normal action ends, so no action is cut short:
            // with a limit of 10 and an action ending at 12, the stage ends at 12.
            if (
                EnemyStatus == EnemyStatus.Normal
                && stage.SwitchType == StageSwitchType.Time
                && m_StageLastTime >= stage.SwitchParameter
            )
            {
                EndStage();
                return;
            }
            EndAction(stage);
        }

        // Reads the current stage afresh, because EndAction may just have ended the one held in
        // the local variable.
        if (TakeSwitchSignal(CurStageInfo))
            EndStage();
    }

    private void StayFrozen()
    {
        // Only a part counts the freeze down, so a corpse without one would stay for ever.
        if (FreezeRemainTime <= 0 || CurPartInfo is null)
        {
            EntityView?.PlaySound(CurStageInfo.DieSoundId);
            DoDestroy();
        }
        else if (PartIsOver && CurActionPartIndex < PartCount - 1)
        {
            // A frozen corpse stops at its last part: with three parts it goes from index 1 to 2
            // and stays there, so the action never ends.
            NextPart();
        }
    }

    /// <returns>Whether the action has ended.</returns>
    private bool AdvancePart()
    {
        // Without an action there is nothing to wait for. A stun during the last normal action
        // leaves the index one past the list; counting that as ended lets NextNormalAction wrap it
        // to 0.
        if (m_CurActionId == NoAction)
            return true;
        if (!PartIsOver)
            return false;

        NextPart();
        return CurActionPartIndex >= PartCount;
    }

    private void NextPart()
    {
        // Back to Choosing, so that the next part is started afresh and not taken as already
        // running.
        CurActionPartStatus = ActionPartStatus.Choosing;
        CurActionPartIndex++;
    }

    private void EndAction(AiStageInfo stage)
    {
        switch (EnemyStatus)
        {
            case EnemyStatus.Normal:
                NextNormalAction(stage);
                break;
            // Has to stand before the plain case below, which would match too. It takes a
            // sub-enemy into berserk along with its parent.
            case EnemyStatus.StartStage or EnemyStatus.RestartStage when ParentEnemy?.IsInBerserk() == true:
                EnterBerserk();
                break;
            case EnemyStatus.StartStage or EnemyStatus.RestartStage or EnemyStatus.Stun:
                RestartAs(EnemyStatus.Normal);
                break;
            case EnemyStatus.BerserkStart:
                RestartAs(EnemyStatus.BerserkRepeat);
                break;
            case EnemyStatus.Die:
                DoDestroy();
                break;
            // HandleStage has already reset the part index to 0, so the berserk action simply
            // plays again.
            case EnemyStatus.BerserkRepeat or EnemyStatus.Wait:
                break;
        }
    }

    private void NextNormalAction(AiStageInfo stage)
    {
        m_DecideAction = true;
        // With three actions, index 2 becomes 3, wraps to 0 and completes one pass. A RepeatCount
        // stage with parameter 2 ends after the second pass.
        if (++CurNormalActionIndex < stage.ActionList.Count)
            return;

        CurNormalActionIndex = 0;
        m_StageRepeatCount++;
        if (stage.SwitchType == StageSwitchType.RepeatCount && m_StageRepeatCount >= stage.SwitchParameter)
            EndStage();
    }
}
