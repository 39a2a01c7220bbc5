namespace VarenClient;

/// <summary>The players' side of the fight: players, heroes, vehicles, assist skillers, airships and cannons.</summary>
public sealed partial class HeroSystem : BaseSystem
{
    /// <summary>Team A's entry, and team B's in a versus fight. The marble chain has none.</summary>
    public Dictionary<EntityTeam, TeamData> TeamDataDic { get; } = [];

    // The live lists, in creation order.
    public List<GamePlayer> PlayerEntities => GameStateService.GetGamePlayers();
    public List<HeroEntity> HeroEntities => GameStateService.GetEntities<HeroEntity>();
    public List<VehicleEntity> VehicleEntities => GameStateService.GetEntities<VehicleEntity>();
    public List<AirshipEntity> AirshipEntities => GameStateService.GetEntities<AirshipEntity>();
    public List<AirshipCannonEntity> AirshipCannonEntities => GameStateService.GetEntities<AirshipCannonEntity>();

    public bool IsPvp => SpecialMode == LevelSpecialMode.Pvp;

    private LevelSpecialMode SpecialMode => World.LevelSystem.Info.LevelSpecialMode;

    public override void DoUpdate(LFloat deltaTime)
    {
        if (SpecialMode is LevelSpecialMode.Marble or LevelSpecialMode.AirBattle)
            return;

        // Players give the input, vehicles move on it, and heroes take their seats from the vehicles.
        World.UpdateEntities<GamePlayer>(deltaTime);
        World.UpdateEntities<VehicleEntity>(deltaTime);
        World.UpdateEntities<HeroEntity>(deltaTime);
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
        World.UpdateEntities<AirshipEntity>(deltaTime);
        World.UpdateEntities<AirshipCannonEntity>(deltaTime);
        TeamDataDic[EntityTeam.A].CountDown(deltaTime);
        TeamDataDic[EntityTeam.B].CountDown(deltaTime);
    }
}
