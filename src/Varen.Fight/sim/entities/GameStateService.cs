/*
 * Stores the fight's living entities, by type for the systems and by id for single lookups.
 * CreateEntity files a new entity in both, and DestroyEntity, normally reached through the
 * entity's own DoDestroy, takes it out of both. Reset empties the store between runs. Hash and
 * dump are both written by Describe, which walks the lists in a fixed order.
 */
using System.Collections;
using System.Runtime.CompilerServices;
using System.Text;

namespace VarenClient;

/// <inheritdoc cref="IGameStateService"/>
public sealed partial class GameStateService : BaseService, IGameStateService
{
    private readonly PerType m_Lists = new();
    /// <summary>
    /// The same lists as in m_Lists, under their runtime type, for removal when only a BaseEntity
    /// is at hand.
    /// </summary>
    private readonly Dictionary<Type, IList> m_Type2Entities = [];
    private readonly Dictionary<int, BaseEntity> m_Id2Entities = [];
    private readonly Dictionary<int, FightHeroData> m_AssistHeroDic = [];

    public int Hash { get; set; }

    public int EntityCount => m_Id2Entities.Count;

    public List<GamePlayer> GetGamePlayers() => GetEntities<GamePlayer>();

    /// <summary>
    /// Null for an id that was never given out or whose entity is gone.
    /// </summary>
    public BaseEntity? GetEntity(int id) => m_Id2Entities.GetValueOrDefault(id);

    /// <summary>
    /// Returns the live list of exactly this type, without derived ones. Loop over a snapshot if
    /// the loop may create or destroy such entities.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public List<T> GetEntities<T>()
        where T : BaseEntity => m_Lists.Get<List<T>>();

    public T CreateEntity<T>()
        where T : BaseEntity, new()
    {
        SimulatorService.World.Budget.SpendOnCreation();
        var entity = new T
        {
            EntityId = IdService.GenId(),
            World = SimulatorService.World,
            FightConfig = GameConfigService.FightConfig,
        };
        // Whatever DoAwake creates is filed ahead of this entity.
        entity.DoAwake();
        var entities = GetEntities<T>();
        entities.Add(entity);
        m_Type2Entities.TryAdd(typeof(T), entities);
        m_Id2Entities[entity.EntityId] = entity;
        return entity;
    }

    public void DestroyEntity(BaseEntity entity)
    {
        // Fails only for a type of which none was ever created; removing an entity twice does
        // nothing.
        if (!m_Type2Entities.TryGetValue(entity.GetType(), out var entities))
        {
            DebugService.LogError("Try remove a deleted Entity" + entity);
            return;
        }
        // Removal keeps the others in order, on which updates and the hash depend.
        entities.Remove(entity);
        m_Id2Entities.Remove(entity.EntityId);
    }

    public void AddEntityRef(BaseEntity entity) { }

    public void RemoveEntityRef(BaseEntity entity) { }

    public void Reset()
    {
        // Sorted, because a dictionary promises no order, and copied, because each destruction
        // changes the dictionary.
        foreach (var entity in m_Id2Entities.Values.OrderBy(entity => entity.EntityId).ToList())
        {
            entity.DoDestroy();
            // An assist skiller shrugs off its destruction, yet must not turn up in the next run.
            DestroyEntity(entity);
        }
    }

    public Dictionary<int, FightHeroData> GetAssistHeroDic() => m_AssistHeroDic;

    /// <summary>
    /// Adding an id again replaces its data. Reset does not touch this table.
    /// </summary>
    public void AddAssistHero(int assistId, FightHeroData fightHeroData) => m_AssistHeroDic[assistId] = fightHeroData;

    public override int GetHash(ref int idx) => StateWriter.Hash(Describe, ref idx);

    public override void DumpStr(StringBuilder sb, string prefix) => StateWriter.Dump(Describe, sb, prefix);

    // Vehicles and the pieces of the special modes have never been part of the hash.
    private void Describe(StateWriter state)
    {
        // The order of these lists enters the hash, so peers that compare hashes must share it.
        state.List(GetGamePlayers(), "GetGamePlayers");
        state.List(GetEntities<BackgroundEntity>(), "GetBackgroundEntity");
        state.List(GetEntities<TerrEntity>(), "GetTerrEntity");
        state.List(GetEntities<HeroEntity>(), "GetHeroEntity");
        state.List(GetEntities<EnemyEntity>(), "GetEnemyEntity");
        state.List(GetEntities<BulletBoxEntity>(), "GetBulletBoxEntity");
        state.List(GetEntities<BulletEntity>(), "GetBulletEntity");
        state.List(GetEntities<PropEntity>(), "GetPropEntity");
        state.List(GetEntities<CameraEntity>(), "GetCameraEntity");
        state.List(GetEntities<SkillResultEntity>(), "GetSkillResultEntity");
        // Assist skillers count in the hash but do not appear in the dump.
        if (state.IsHash)
            state.List(GetEntities<AssistSkillerEntity>());
    }
}
