namespace VarenClient;

/// <summary>What the fight asks to have shown. Any call may come in mid-tick, may do nothing, and must not touch the fight.</summary>
public interface IViewService : IService
{
    /// <summary>Queues the entity for a view, which <see cref="ApplyAddView"/> makes after the frame's ticks.</summary>
    void RequestAddView(BaseEntity entity);
    void ApplyAddView();
    void RemoveView(BaseEntity entity);
    void ScaleCamera(LFloat scaleTarget, int scaleTime);
    void ShakeCamera(string shakeName);
    void MoveCamera(LVector2 moveTarget, int moveTime);
    void RadialBlur(LFloat intensity, int time, LVector2 center);
    void MotionBlur(LFloat intensity, int time);
    void ReleaseUltraSkill(int heroInfoId, int heroSuit, bool right);
    void BossActive(int entityId, int bossViewId, int bossActiveId);
    void FightVictory(bool changeSpeed);
    void FightEnd(int victoryTeam);
    void LoadProgress(int progress);
    void StartSimulate();
    void PlayTimeline(int id);
    void ShowEmitNumber(EmitNumberStyle style, int value, bool right, LVector2 pos);
    void TeamModeChange(TeamMode mode);
    void PlayStory(int storyId);
    void PlayBubble(int bubbleId);
    void SetCameraBoundary(float top, float bottom, int time);
    void ShowWarning();
    void BossBerserk(int delay);
    void ProcessFastForwardFinish();
    void PlayFightShow(int id);
    void PlayHeroShow(int assistId);
    void EnterGuide(int guideId);
    void ShowCustomStory(int storyId);
    void LootProps(LVector2 lootPos, List<FightLootProp> lootList, bool noAnim);
    void ReconnectFinish();
    void RefreshEditor();
    void ShowFightTip(string text);
    void MarbleAddScore(LVector2 pos, int score);
    void NoticeBossDie(EnemyEntity enemyEntity);
    void NoticeBossSwitchStage(EnemyEntity enemyEntity);

    /// <summary>Advances the prediction of the local hero in lockstep, which <see cref="AddLocalInput"/> feeds.</summary>
    void UpdateLocalHero(LFloat deltaTime);
    void AddLocalInput(OperateType operateType);
    void PlayVideo(int videoId);
    void NoticeHeroDie(int heroId, EntityTeam heroTeam);
    void ClearBossInfo();
}
