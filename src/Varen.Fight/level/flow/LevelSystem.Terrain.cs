namespace VarenClient;

public sealed partial class LevelSystem
{
    // When a piece's right edge reaches the first, its successor is placed; at the second it is gone.
    private const int SpawnLineX = 4500;
    private const int RemoveLineX = -3500;

    private readonly Dictionary<int, TerrInfo> m_TerrData = [];
    private int m_TerrIndex;
    private int m_MaxTerrIndex = -1;
    private int m_DynamicTerrIndex = -1;

    /// <summary>The live list, in creation order.</summary>
    public List<TerrEntity> TerrEntities { get; private set; } = null!;

    /// <summary>The entry placed last.</summary>
    private LevelTerrInfo CurrentEntry => Info.TerrList[m_TerrIndex];

    public TerrInfo? GetTerrConfig(int id)
    {
        if (!m_TerrData.TryGetValue(id, out var terrInfo))
            DebugService.LogError("获取地块信息失败! id:{0}", id);
        return terrInfo;
    }

    /// <summary>The stretch of x that the terrain covers, widened to take in 0.</summary>
    public void GetTerrBoundary(out LFloat min, out LFloat max)
    {
        min = max = LFloat.zero;
        foreach (var terr in TerrEntities)
        {
            min = LMath.Min(min, terr.LeftEdge);
            max = LMath.Max(max, terr.RightEdge);
        }
    }

    /// <summary>Makes a piece outside the level's sequence, as skills do.</summary>
    /// <param name="liveDuration">In ms, or <see cref="TerrEntity.Forever"/>.</param>
    public void CreateDynamicTerr(
        int terrInfoId,
        LFloat posX,
        LFloat posY,
        BaseEntity? belongEntity,
        TerrMoveXMode xMode,
        TerrMoveYMode yMode,
        int liveDuration,
        bool dieFollowBelong
    )
    {
        if (!LoadTerrConfig(terrInfoId))
            return;
        var terr = NewTerr(terrInfoId, m_DynamicTerrIndex--, new LVector2(posX, posY));
        terr.IsSpawn = true;
        terr.BelongEntity = belongEntity;
        terr.XMode = xMode;
        terr.YMode = yMode;
        terr.TerrLiveDuration = liveDuration;
        terr.DieFollowBelong = dieFollowBelong;
        terr.DoStart();
    }

    private void InitTerrSequence()
    {
        TerrSequence.Check(Info);
        TerrEntities = GameStateService.GetEntities<TerrEntity>();
        foreach (var entry in Info.TerrList)
        {
            if (!LoadTerrConfig(entry.TerrId))
                throw new FightException($"level {Info.LevelId}: TerrList: there is no terrain {entry.TerrId}");
        }
        m_LastRepeatStartIndex = Info.TerrList.FindLastIndex(entry => entry.RepeatStart);
    }

    private bool LoadTerrConfig(int id) =>
        m_TerrData.ContainsKey(id)
        || (GameConfigService.GetInfoById<TerrInfo>(id) is { } terrInfo && m_TerrData.TryAdd(id, terrInfo));

    private void UpdateTerr(LFloat deltaTime)
    {
        m_RepeatTime += deltaTime;
        using var pieces = World.Snapshot(TerrEntities);
        foreach (var terr in pieces)
        {
            if (!terr.IsSpawn && terr.RightEdge <= SpawnLineX)
                SpawnSuccessor(terr);
            if (terr.RightEdge <= RemoveLineX)
                terr.DoDestroy();
        }
        World.UpdateEntities<TerrEntity>(deltaTime);
    }

    private void SpawnSuccessor(TerrEntity terr)
    {
        terr.IsSpawn = true;
        if (terr.IsEnd)
        {
            SetTerrEnd();
            return;
        }
        DecideNextTerr();
        CreateTerr(terr);
    }

    private void CreateTerr(TerrEntity? preTerr)
    {
        var origin = new LVector2(preTerr?.RightEdge ?? LFloat.zero, LFloat.zero);
        var terr = NewTerr(CurrentEntry.TerrId, m_TerrIndex, origin);
        terr.IsEnd = m_TerrIndex == Info.TerrList.Count - 1;
        terr.TerrLiveDuration = TerrEntity.Forever;
        terr.XMode = TerrMoveXMode.FollowLand;
        terr.DoStart();
        PlaceEnemies(origin);
        PlaceProps(origin);
        m_MaxTerrIndex = Math.Max(m_MaxTerrIndex, m_TerrIndex);
    }

    private TerrEntity NewTerr(int terrId, int terrIndex, LVector2 pos)
    {
        var terr = GameStateService.CreateEntity<TerrEntity>();
        terr.TerrId = terrId;
        terr.TerrIndex = terrIndex;
        terr.Transform.Pos = pos;
        return terr;
    }

    private void PlaceEnemies(LVector2 origin)
    {
        var pass = m_CurrentRepeatTime;
        for (var i = 0; i < CurrentEntry.EnemyList.Count; i++)
        {
            var enemy = CurrentEntry.EnemyList[i];
            var isDue = enemy.BornWhenRepeat ? pass >= enemy.BornAfterRepeatTime : pass == enemy.BornAfterRepeatTime;
            if (!isDue)
                continue;
            World.EnemySystem.CreateEnemy(
                enemy.EnemyId,
                origin + enemy.BornPosition,
                enemy.IgnoreRepeatEndCount,
                needWait: true,
                enemy.SkewBornX,
                enemy.AiTypeId,
                enemy.CustomAttributeId,
                lootUniqueId: pass == 1 ? LootKey(m_TerrIndex, i) : NoLoot,
                hasCertainLoot: true,
                followEnemy: null,
                enemy.SetSortingOrder,
                enemy.SortingOrder
            );
        }
    }

    private void PlaceProps(LVector2 origin)
    {
        var isFirstVisit = m_MaxTerrIndex < m_TerrIndex;
        foreach (var prop in CurrentEntry.PropList)
        {
            if (isFirstVisit || prop.BornWhenRepeat)
                World.PropSystem.CreateProp(prop.PropId, prop.InstanceParameter, origin + prop.BornPosition);
        }
    }
}
