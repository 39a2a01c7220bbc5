namespace VarenClient;

/// <summary>The designers' records. Fights share them, so none is ever written.</summary>
public interface IGameConfigService : IService
{
    FightConfig FightConfig { get; }

    /// <summary>Whether the record can be asked for now, without loading it first.</summary>
    bool HasInfo<T>(int id)
        where T : BaseInfo;

    /// <summary>Logs an error and gives none when there is no such record.</summary>
    T? GetInfoById<T>(int id)
        where T : BaseInfo;

    /// <summary>Logs an error and gives none when there is no such hero.</summary>
    FightHeroData? GetAssistHero(int assistId);

    /// <exception cref="FightException">There is no such template.</exception>
    EnemyAttributeData GetEnemyAttribute(int id);

    /// <summary>Falls back to difficulty 1.</summary>
    /// <exception cref="FightException">There is no difficulty 1 either.</exception>
    LevelDifficultyData GetLevelDifficulty(int difficulty);
}
