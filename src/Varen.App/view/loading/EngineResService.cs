namespace VarenClient;

/// <summary>Loads a shown fight's environment, views and sound banks, and saves its replay.</summary>
public sealed class EngineResService : RecordLoadingService
{
    public const string ReplayFolder = "Replay";

    private readonly HashSet<int> m_AwaitedViews = [];
    private AssetRequest? m_EnvironmentRequest;

    /// <summary>
    /// Writes Replay/name.replay in the working folder, or Replay/name_2.replay and so on where another program sharing
    /// the folder has saved one under the same name. A replay that is being watched is not saved again.
    /// </summary>
    public override Func<string>? TakeReplay(string name)
    {
        if (ConstStateService.FightMode == FightMode.Replay)
            return null;
        if (!RelativePath.IsSafeName(name))
            throw new ArgumentException($"\"{name}\" cannot be the name of a replay.", nameof(name));

        var host = GameEntry.Fight;
        var replay = GameReplay.Of(ServiceContainer, host.EnemyAttributeDataDic, host.LevelDifficultyDataDic);
        var path = Path.Join(ReplayFolder, name + GameReplay.Extension);
        return () => GameReplay.Format.SaveNew(path, replay);
    }

    public override void DoDestroy()
    {
        base.DoDestroy();
        m_EnvironmentRequest?.Cancel();
        StopCounting();
    }

    protected override void LoadResources()
    {
        var levelId = ConstStateService.ConstData.LevelId;
        var level =
            GameConfigService.GetInfoById<LevelInfo>(levelId)
            ?? throw new FightException($"LevelId: level {levelId} has not been loaded");
        LoadEnvironment(level);
        PreLoadEntity(new PreloadPlan(level, ServiceContainer));
    }

    private void LoadEnvironment(LevelInfo level) =>
        m_EnvironmentRequest = GameEntry.Resource.Load<Template>(
            AssetUtility.GetEnvironmentAsset(level.EnvironmentPrefab),
            asset =>
            {
                if (GameEntry.Fight.GameView is { } view)
                    view.CreateEnvironmentEffect(asset);
                else
                    GameEntry.Resource.Unload(asset);
            },
            message => Log.Error($"关卡 '{level.LevelId}' 没有正确配置环境 message:{message}")
        );

    private void PreLoadEntity(PreloadPlan plan)
    {
        GameEntry.Event.Subscribe<EntityShownEvent>(OnShowEntitySuccess);
        GameEntry.Event.Subscribe<EntityShowFailedEvent>(OnShowEntityFailure);
        foreach (var (type, prefabName, count) in plan.Views)
        {
            for (var i = 0; i < count; i++)
                PreShow(type, prefabName);
        }

        // Before the banks, as one that is loaded already may answer at once.
        LoadingService.SetTotalResCount(m_AwaitedViews.Count + plan.CueSheets.Count);
        foreach (var cueSheet in plan.CueSheets)
            GameEntry.Tone.LoadCueSheet(cueSheet, _ => OnCueSheetLoaded(cueSheet));
    }

    private void PreShow(EntityType type, string prefabName)
    {
        var id = GameEntry.Entity.GenerateSerialId();
        m_AwaitedViews.Add(id);
        GameEntry.Entity.ShowEntity(id, type, prefabName, logicData: null);
    }

    private void OnCueSheetLoaded(string cueSheet)
    {
        LoadSuccess();
        GameEntry.Tone.AddFightCueSheet(cueSheet);
    }

    private void OnShowEntitySuccess(EntityShownEvent shown)
    {
        if (m_AwaitedViews.Remove(shown.EntityId))
            LoadSuccess();
    }

    // It counts as loaded, so that one missing template does not keep the fight from starting.
    private void OnShowEntityFailure(EntityShowFailedEvent failure)
    {
        if (!m_AwaitedViews.Remove(failure.EntityId))
            return;

        Log.Error($"加载时出现错误：{failure.ErrorMessage}");
        LoadSuccess();
    }

    private void LoadSuccess()
    {
        Proceed(LoadingService.AddResProgress);
        if (m_AwaitedViews.Count == 0)
            StopCounting();
    }

    private void StopCounting()
    {
        GameEntry.Event.Unsubscribe<EntityShownEvent>(OnShowEntitySuccess);
        GameEntry.Event.Unsubscribe<EntityShowFailedEvent>(OnShowEntityFailure);
    }
}
