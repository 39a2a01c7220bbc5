/*
 * Satisfies the IViewService look-up in BaseService.InitReference, which would throw if no view
 * were registered. The bodies are empty and the methods return nothing, so the fight can announce
 * entities, camera moves, loot or stories without first asking whether it has a screen. The class
 * holds no state of its own and inherits the base's zero hash and empty dump.
 */
namespace VarenClient;

/// <summary>The view of a fight that nobody watches.</summary>
public sealed class PureViewService : BaseService, IViewService
{
    /// <summary>
    /// Nothing is queued here, so ApplyAddView has nothing to apply and RemoveView needs no earlier
    /// request.
    /// </summary>
    public void RequestAddView(BaseEntity entity) { }

    public void ApplyAddView() { }

    public void RemoveView(BaseEntity entity) { }

    public void ScaleCamera(LFloat scaleTarget, int scaleTime) { }

    public void ShakeCamera(string shakeName) { }

    public void MoveCamera(LVector2 moveTarget, int moveTime) { }

    public void RadialBlur(LFloat intensity, int time, LVector2 center) { }

    public void MotionBlur(LFloat intensity, int time) { }

    public void ReleaseUltraSkill(int heroInfoId, int heroSuit, bool right) { }

    public void BossActive(int entityId, int bossViewId, int bossActiveId) { }

    public void FightVictory(bool changeSpeed) { }

    /// <summary>
    /// The outcome does not pass through here: HeadlessFight.Result reads it from the world's
    /// ProcedureSystem.
    /// </summary>
    public void FightEnd(int victoryTeam) { }

    public void LoadProgress(int progress) { }

    public void StartSimulate() { }

    public void PlayTimeline(int id) { }

    public void ShowEmitNumber(EmitNumberStyle style, int value, bool right, LVector2 pos) { }

    public void TeamModeChange(TeamMode mode) { }

    public void PlayStory(int storyId) { }

    public void PlayBubble(int bubbleId) { }

    public void SetCameraBoundary(float top, float bottom, int time) { }

    public void ShowWarning() { }

    public void BossBerserk(int delay) { }

    public void ProcessFastForwardFinish() { }

    public void PlayFightShow(int id) { }

    public void PlayHeroShow(int assistId) { }

    public void EnterGuide(int guideId) { }

    public void ShowCustomStory(int storyId) { }

    /// <summary>
    /// The list is neither read nor kept, so it stays wholly the caller's.
    /// </summary>
    public void LootProps(LVector2 lootPos, List<FightLootProp> lootList, bool noAnim) { }

    public void ReconnectFinish() { }

    public void RefreshEditor() { }

    public void ShowFightTip(string text) { }

    public void MarbleAddScore(LVector2 pos, int score) { }

    public void NoticeBossDie(EnemyEntity enemyEntity) { }

    public void NoticeBossSwitchStage(EnemyEntity enemyEntity) { }

    public void UpdateLocalHero(LFloat deltaTime) { }

    public void AddLocalInput(OperateType operateType) { }

    public void PlayVideo(int videoId) { }

    public void NoticeHeroDie(int heroId, EntityTeam heroTeam) { }

    public void ClearBossInfo() { }
}
