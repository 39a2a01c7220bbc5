using System.Collections.Concurrent;

namespace VarenClient;

/// <summary>Shows and hides the views of a fight's entities.</summary>
public static class EntityExtension
{
    private static readonly Dictionary<EntityType, (Func<string, string> PathOf, Type View)> Kinds = new()
    {
        [EntityType.Background] = (AssetUtility.GetBackgroundAsset, typeof(BackgroundView)),
        [EntityType.Terr] = (AssetUtility.GetTerrAsset, typeof(TerrView)),
        [EntityType.Hero] = (AssetUtility.GetHeroAsset, typeof(HeroView)),
        [EntityType.Enemy] = (AssetUtility.GetEnemyAsset, typeof(EnemyView)),
        [EntityType.Bullet] = (AssetUtility.GetBulletAsset, typeof(BulletView)),
        [EntityType.Prop] = (AssetUtility.GetPropAsset, typeof(PropView)),
        [EntityType.Vehicle] = (AssetUtility.GetVehicleAsset, typeof(VehicleView)),
        [EntityType.MarbleBall] = (AssetUtility.GetMarbleAsset, typeof(MarbleBallView)),
        [EntityType.MarbleShooter] = (AssetUtility.GetMarbleAsset, typeof(MarbleShooterView)),
        [EntityType.Airship] = (AssetUtility.GetPvpAsset, typeof(AirshipView)),
        [EntityType.AirshipCannon] = (AssetUtility.GetPvpAsset, typeof(AirshipCannonView)),
        [EntityType.BattlePlane] = (AssetUtility.GetBattlePlaneAsset, typeof(BattlePlaneView)),
    };

    // Views come and go all fight long, and writing out a path for each made a string of garbage every time.
    private static readonly ConcurrentDictionary<(EntityType Type, string PrefabName), string> Paths = [];

    private static int m_SerialId;

    /// <summary>Shows nothing for a kind of entity that has no look, or for one that names no template.</summary>
    public static void ShowEntity(
        this EntityComponent entities,
        int entityId,
        EntityType type,
        string prefabName,
        BaseEntity? logicData
    )
    {
        if (prefabName.Length > 0 && Kinds.TryGetValue(type, out var kind))
            entities.ShowEntity(entityId, kind.View, PathOf(type, prefabName, kind.PathOf), type.ToString(), logicData);
    }

    private static string PathOf(EntityType type, string prefabName, Func<string, string> write) =>
        Paths.GetOrAdd((type, prefabName), static (key, write) => write(key.PrefabName), write);

    public static void HideEntity(this EntityComponent entities, EntityLogicView entity) =>
        entities.HideEntity(entity.Id);

    /// <summary>A negative id that has not been used, for an instance that is shown only to fill its pool.</summary>
    public static int GenerateSerialId(this EntityComponent entities) => --m_SerialId;

    public static EntityLogicView? GetGameEntity(this EntityComponent entities, int entityId) =>
        (EntityLogicView?)entities.Find(entityId);

    public static void AttachEntity(
        this EntityComponent entities,
        EntityLogicView entity,
        int ownerId,
        string parentTransformPath,
        object? userData = null
    ) => entities.AttachEntity(entity.Id, ownerId, parentTransformPath, userData);
}
