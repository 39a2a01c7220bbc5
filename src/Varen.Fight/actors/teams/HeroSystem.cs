namespace VarenClient;

/// <summary>The players' side of the fight: players, heroes, vehicles, assist skillers, airships and cannons.</summary>
public sealed partial class HeroSystem : BaseSystem
{
    /// <summary>Team A's entry, and team B's in a versus fight. The marble chain has none.</summary>
    public Dictionary<EntityTeam, TeamData> TeamDataDic { get; } = [];

    // Rented copies of the store's lists.
    public PooledList<GamePlayer> PlayerEntities => Snapshot<GamePlayer>();
    public PooledList<HeroEntity> HeroEntities => Snapshot<HeroEntity>();
    public PooledList<VehicleEntity> VehicleEntities => Snapshot<VehicleEntity>();
    public PooledList<AirshipEntity> AirshipEntities => Snapshot<AirshipEntity>();
    public PooledList<AirshipCannonEntity> AirshipCannonEntities => Snapshot<AirshipCannonEntity>();

    public bool IsPvp => SpecialMode == LevelSpecialMode.Pvp;

    private LevelSpecialMode SpecialMode => World.LevelSystem.Info.LevelSpecialMode;

    private List<HeroEntity> LiveHeroes => GameStateService.GetEntities<HeroEntity>();

    public override void DoUpdate(LFloat deltaTime)
    {
        if (SpecialMode is LevelSpecialMode.Marble or LevelSpecialMode.AirBattle)
            return;

        // Players give the input, vehicles move on it, and heroes take their seats from the vehicles.
        Update(PlayerEntities, deltaTime);
        Update(VehicleEntities, deltaTime);
        Update(HeroEntities, deltaTime);
        ViewService.UpdateLocalHero(deltaTime);
        TeamDataDic[EntityTeam.A].AssistSkiller.DoUpdate(deltaTime);
        if (IsPvp)
            UpdateVersus(deltaTime);

        CountDownRush(deltaTime);
        CountDownFightShow(deltaTime);
        UpdateSlidingRope();
    }

    private void UpdateVersus(LFloat deltaTime)
    {
        TeamDataDic[EntityTeam.B].AssistSkiller.DoUpdate(deltaTime);
        Update(AirshipEntities, deltaTime);
        Update(AirshipCannonEntities, deltaTime);
        TeamDataDic[EntityTeam.A].CountDown(deltaTime);
        TeamDataDic[EntityTeam.B].CountDown(deltaTime);
    }

    private PooledList<T> Snapshot<T>()
        where T : BaseEntity => World.Snapshot(GameStateService.GetEntities<T>());

    private static void Update<T>(PooledList<T> snapshot, LFloat deltaTime)
        where T : BaseEntity
    {
        using (snapshot)
        {
            foreach (var entity in snapshot)
                entity.DoUpdate(deltaTime);
        }
    }
}
