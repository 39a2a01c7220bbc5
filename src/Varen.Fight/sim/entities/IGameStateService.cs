namespace VarenClient;

/// <summary>The store of every entity, in creation order, and the list of what the level needs loaded.</summary>
public interface IGameStateService : IService
{
    /// <summary>The latest state hash; kept only while tracing.</summary>
    int Hash { get; set; }

    int EntityCount { get; }

    IReadOnlyCollection<int> TerrSet { get; }
    IReadOnlyCollection<int> PropSet { get; }
    IReadOnlyCollection<(int EnemyId, int AiTypeId)> EnemySet { get; }
    IReadOnlyCollection<FightHeroData> HeroSet { get; }
    IReadOnlyCollection<int> SkillSet { get; }
    IReadOnlyCollection<int> BulletSet { get; }
    IReadOnlyCollection<int> CameraSet { get; }
    IReadOnlyCollection<string> CueSheetSet { get; }
    IReadOnlyCollection<int> FightShowSet { get; }

    List<GamePlayer> GetGamePlayers();

    BaseEntity? GetEntity(int id);

    /// <summary>The live list: take a snapshot to walk it while entities may come or go.</summary>
    List<T> GetEntities<T>()
        where T : BaseEntity;

    /// <summary>Makes, wakes and stores an entity. The caller sets its parameters and then starts it.</summary>
    T CreateEntity<T>()
        where T : BaseEntity, new();

    void DestroyEntity(BaseEntity entity);

    /// <summary>Says that something holds on to the entity. The collector does the counting, so the store ignores it.</summary>
    void AddEntityRef(BaseEntity entity);

    void RemoveEntityRef(BaseEntity entity);

    /// <summary>Destroys every entity.</summary>
    void Reset();

    Dictionary<int, FightHeroData> GetAssistHeroDic();

    void AddAssistHero(int assistId, FightHeroData fightHeroData);

    /// <summary>Walks the level's config and asks for every record that the fight may need.</summary>
    void CheckLevel();

    /// <summary>Every record that the walk met.</summary>
    List<BaseInfo> GetAllInfoList();
}
