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
        var replay = GameReplay.Of(ServiceContainer, config.EnemyAttributeDataDic, config.LevelDifficultyDataDic);
        GameReplay.Format.Save(name + GameReplay.Extension, replay);
    }
}
