/*
 * Fires the one-time side effects of an action part: camera, sound, bubble, timeline, tips and the
 * boss's activation. StartPart calls FireCues once the part's move has been set up, so a part
 * whose move is refused fires none of them. For most cues an id of 0 means that there is nothing
 * to play.
 */
namespace VarenClient;

public sealed partial class EnemyEntity
{
    /// <summary>What happens once, as a part starts.</summary>
    private void FireCues(ActionPartInfo part)
    {
        if (part.CameraId != 0)
            World.CameraSystem.CreateCameraEvent(part.CameraId);
        EntityView?.PlaySound(part.SoundId);
        if (part.BubbleId != 0)
            World.ViewService.PlayBubble(part.BubbleId);
        if (part.TimelineId != 0)
            World.ViewService.PlayTimeline(part.TimelineId);
        if (part.FightShowId != 0)
            World.HeroSystem.PlayFightShow(part.FightShowId);
        if (part.BossActive && IsBoss)
            ActivateBoss(part.BossActiveId);
        if (part.ShowTipId != 0)
            ShowTip(part.ShowTipId);
        foreach (var operation in part.ChildOperateList)
            EntityView?.OperateChild(operation.Type, operation.ChildName);
        if (FightConfig.LogEnemyActionTick)
            LogPartStart();
    }

    private void ActivateBoss(int bossActiveId)
    {
        World.ViewService.BossActive(EntityId, AiTypeInfo.BossViewId, bossActiveId);
        // Starts the countdown that HandleBerserk runs down. For an Endless time BerserkTimeLeft
        // is left as it is.
        if (AiTypeInfo.BerserkTime != Endless)
            BerserkTimeLeft = AiTypeInfo.BerserkTime;
    }

    private void ShowTip(int number)
    {
        // Tips are numbered from 1, so number 1 shows TipList[0]. A number outside the list is
        // logged and the part plays on.
        if (number >= 1 && number <= Info.TipList.Count)
            World.ViewService.ShowFightTip(Info.TipList[number - 1]);
        else
            DebugService.LogError("enemy {0}: ShowTipId {1} is not in its TipList", Info.EnemyId, number);
    }

    private void LogPartStart() =>
        DebugService.LogInfo(
            "{0} - {1} 招式： {2} - {3} 第 {4} 部分 Tick:{5}",
            Info.EnemyId,
            Info.EnemyName,
            m_CurActionId,
            CurActionInfo?.ActionName,
            CurActionPartIndex + 1,
            World.Tick
        );
}
