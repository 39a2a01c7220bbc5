namespace VarenClient;

/// <summary>Makes the props and updates them.</summary>
public sealed class PropSystem : BaseSystem
{
    /// <summary>The live list, in creation order.</summary>
    public List<PropEntity> PropEntities => GameStateService.GetEntities<PropEntity>();

    public override void DoUpdate(LFloat deltaTime) => World.UpdateEntities<PropEntity>(deltaTime);

    /// <returns>None when there is no such record.</returns>
    public PropEntity? CreateProp(int propId, LFloat instanceParameter, LVector2 startPos)
    {
        if (GameConfigService.GetInfoById<PropInfo>(propId) is not { } info)
            return null;
        var prop = GameStateService.CreateEntity<PropEntity>();
        prop.PropId = propId;
        prop.Info = info;
        prop.InstanceParameter = instanceParameter;
        prop.Transform.Pos = startPos;
        prop.DoStart();
        World.DataSystem.AddPropCreate(propId);
        return prop;
    }

    /// <summary>Who takes the props that need no touch.</summary>
    public BaseEntity? GetDefaultTaker() =>
        World.LevelSystem.Info.LevelSpecialMode == LevelSpecialMode.AirBattle
            ? World.AirBattleSystem.GetBattlePlane(0)
            : World.HeroSystem.GetFirstValidHero(EntityTeam.A);
}
