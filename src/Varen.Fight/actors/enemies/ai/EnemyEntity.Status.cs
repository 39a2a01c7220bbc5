namespace VarenClient;

public sealed partial class EnemyEntity
{
    public EnemyStatus EnemyStatus;

    /// <summary>Seconds until it goes berserk; <see cref="LFloat.MaxValue"/> while no countdown runs.</summary>
    public LFloat BerserkTimeLeft;

    private LFloat m_RealBornX;

    /// <returns>Whether it is still waiting.</returns>
    public bool HandleWait(LFloat deltaTime)
    {
        if (EnemyStatus != EnemyStatus.Wait)
            return false;

        var wakes = IsSubEnemy
            ? ParentEnemy?.EnemyStatus != EnemyStatus.Wait
            : !NeedWait || Transform.Pos.x <= m_RealBornX;
        if (!wakes)
        {
            DriftWithMap(deltaTime);
            return true;
        }

        LeaveWait();
        if (NeedWait && IsBoss && Info.BossMusicId != 0)
            World.AudioService.PlayMusic(Info.BossMusicId);
        return false;
    }

    public void LeaveWait()
    {
        EnterStatus(EnemyStatus.StartStage);
        SetStageSkill();
        World.LevelSystem.CheckRuleAddSkill(this);
        BoundingBox.NoNeed = false;
        if (Info.LiveSoundId != 0)
            EntityView?.PlaySound(Info.LiveSoundId);
        if (FollowEnemy is not null)
            m_TempFollowPos = FollowEnemy.Transform.Pos;
    }

    /// <summary>An opening status for which the stage has no action is passed over.</summary>
    public void EnterStatus(EnemyStatus status) =>
        RestartAs(
            status switch
            {
                EnemyStatus.StartStage when CurStageInfo.StartActionId == 0 => EnemyStatus.Normal,
                EnemyStatus.RestartStage when CurStageInfo.RestartActionId == 0 => EnemyStatus.Normal,
                EnemyStatus.BerserkStart when CurStageInfo.BerserkStartActionId == 0 => EnemyStatus.BerserkRepeat,
                _ => status,
            }
        );

    public bool IsInBerserk() => EnemyStatus is EnemyStatus.BerserkStart or EnemyStatus.BerserkRepeat;

    /// <summary>The countdown is never reset: once it has run out, every later stage turns berserk too.</summary>
    public void HandleBerserk(LFloat deltaTime)
    {
        if (BerserkTimeLeft == LFloat.MaxValue || CurPartInfo is { PauseBerserkCountdown: true })
            return;

        BerserkTimeLeft -= deltaTime;
        if (BerserkTimeLeft > LFloat.zero || EnemyStatus != EnemyStatus.Normal)
            return;

        EnterBerserk();
        foreach (var subEnemy in SubEnemyList)
            subEnemy.EnterBerserk();
    }

    public void EnterBerserk()
    {
        var stage = CurStageInfo;
        if (IsDead || stage.NoBerserk)
            return;

        AddBerserkSkills(stage);
        EnterStatus(EnemyStatus.BerserkStart);
        World.ViewService.BossBerserk(stage.BerserkAnimDelay);
        if (!World.EnemySystem.BerserkEffectPlayed)
        {
            World.EnemySystem.BerserkEffectPlayed = true;
            ShowEffect(FightConfig.BerserkScreenEffectId, Transform.Pos);
        }
    }

    /// <summary>Drops the action in hand; the next tick picks the one that goes with the status.</summary>
    private void RestartAs(EnemyStatus status)
    {
        EnemyStatus = status;
        m_DecideAction = true;
        CurActionPartIndex = 0;
        CurActionPartStatus = ActionPartStatus.Choosing;
    }
}
