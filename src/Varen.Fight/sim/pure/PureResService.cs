namespace VarenClient;

/// <summary>The resources of a fight that has all its records and shows nothing: only the replay is left to save.</summary>
public sealed class PureResService(FightServerConfig config) : BaseService, IResService
{
    public void LoadGameResource() { }

    public void LoadConfig<T>(int infoId, Action? checkFunction)
        where T : BaseInfo => checkFunction?.Invoke();

    /// <param name="name">A path without the extension.</param>
    public void SaveReplay(string name)
    {
        if (SimulatorService.IsSimulating)
            return;
        var timer = new LapTimer();
        var replay = GameReplay.Of(ServiceContainer, config.EnemyAttributeDataDic, config.LevelDifficultyDataDic);
        var logic = timer.Lap();
        var path = name + GameReplay.Extension;
        var body = GameReplay.Format.Serialize(replay, path);
        var serialize = timer.Lap();
        DataFile.Write(path, GameReplay.Format.Compress(body));
        DebugService.LogDebug(
            "save replay file as '{0}.replay' logic:{1} serialize:{2} compress:{3}",
            name,
            logic,
            serialize,
            timer.Lap()
        );
    }
}
