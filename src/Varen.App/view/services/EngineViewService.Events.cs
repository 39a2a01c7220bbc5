/*
 * Turns what the simulation reports into events, sent through one of two helpers. FireNow has the
 * listeners run before the call returns, so they see the fight as it stands at that point; Queue
 * goes through Fire instead. GameView listens to some of these events as well as the script
 * module.
 */
namespace VarenClient;

// News for the script module. What is fired at once reaches it in the middle of a tick.
public sealed partial class EngineViewService
{
    /// <summary>
    /// GameView's handler applies the background's sound snapshot and starts the level's music,
    /// unless the level keeps loading.
    /// </summary>
    public void StartSimulate() => FireNow(LevelStartSimulateEventArgs.Create());

    public void ReconnectFinish() => FireNow(LevelReconnectFinishEventArgs.Create());

    public void FightVictory(bool changeSpeed) => FireNow(FightVictoryEventArgs.Create(changeSpeed));

    /// <summary>
    /// GameView stops the shared sounds in answer, before this call returns.
    /// </summary>
    public void FightEnd(int victoryTeam) => FireNow(FightEndEventArgs.Create(victoryTeam));

    public void NoticeBossDie(EnemyEntity enemyEntity) => FireNow(BossDieEventArgs.Create(enemyEntity));

    public void NoticeBossSwitchStage(EnemyEntity enemyEntity) => FireNow(BossSwitchStageEventArgs.Create(enemyEntity));

    public void ClearBossInfo() => FireNow(ClearBossInfoEventArgs.Create());

    public void LoadProgress(int progress) => Queue(LevelLoadProgressEventArgs.Create(progress));

    public void BossActive(int entityId, int bossViewId, int bossActiveId) =>
        Queue(BossActiveEventArgs.Create(entityId, bossViewId, bossActiveId));

    public void BossBerserk(int delay) => Queue(BossBerserkEventArgs.Create(delay));

    /// <summary>
    /// GameView answers by letting entity views jump to their entities for a frame instead of
    /// gliding.
    /// </summary>
    public void TeamModeChange(TeamMode mode) => Queue(TeamModeChangeEventArgs.Create(mode));

    public void ShowWarning() => Queue(ShowWarningEventArgs.Create());

    public void ShowFightTip(string text) => Queue(ShowFightTipEventArgs.Create(text));

    public void MarbleAddScore(LVector2 pos, int score) => Queue(MarbleAddScoreEventArgs.Create(pos, score));

    public void NoticeHeroDie(int heroId, EntityTeam heroTeam) => Queue(HeroDieEventArgs.Create(heroId, heroTeam));

    public void ReleaseUltraSkill(int heroInfoId, int heroSuit, bool right)
    {
        // While ticks are being caught up the news is dropped, so that no banners appear for
        // skills already past.
        if (!SimulatorService.IsFastForwarding)
            Queue(ReleaseUltraSkillEventArgs.Create(heroInfoId, heroSuit, right));
    }

    public void LootProps(LVector2 lootPos, List<FightLootProp> lootList, bool noAnim)
    {
        // One reason is enough: with noAnim false and no fast forwarding, a Camel level still
        // gives true. Loot is reported during fast forwarding too, only marked as instant.
        var isInstant =
            noAnim
            || SimulatorService.IsFastForwarding
            || SimulatorService.World.LevelSystem.Info.LevelSpecialMode == LevelSpecialMode.Camel;
        Queue(LootPropEventArgs.Create(lootPos, lootList, isInstant));
    }

    private void FireNow(GameEvent news) => GameEntry.Event.FireNow(this, news);

    private void Queue(GameEvent news) => GameEntry.Event.Fire(this, news);
}
