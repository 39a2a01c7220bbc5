namespace VarenClient;

/// <summary>A team's ship in a versus fight. It rides on one moving collider of the arena.</summary>
public sealed class AirshipEntity : BaseEntity
{
    /// <summary>The id of its skin.</summary>
    public int AirshipId;

    /// <summary>The colliders of the level's first terrain piece.</summary>
    public List<ColliderExtraData> ColliderExtraList = [];

    private ColliderExtraData m_FollowCollider = null!;

    public override void DoAwake()
    {
        EntityType = EntityType.Airship;
        HasView = true;
    }

    public override void DoStart()
    {
        PrefabName = FormattableString.Invariant($"airship_{AirshipId}{World.LevelSystem.Info.PvpEnvironment}");
        base.DoStart();
        if (World.GameStateService.GetEntities<TerrEntity>() is [var arena, ..])
            ColliderExtraList = arena.ColliderExtraDataList;

        var (index, field) =
            EntityTeam == EntityTeam.A
                ? (FightConfig.PvpAirshipAColliderIndex, nameof(FightConfig.PvpAirshipAColliderIndex))
                : (FightConfig.PvpAirshipBColliderIndex, nameof(FightConfig.PvpAirshipBColliderIndex));
        m_FollowCollider =
            ColliderExtraList.ElementAtOrDefault(index)
            ?? throw new FightException($"{field}: the level's first terrain piece has no collider {index}");
    }

    public override void DoUpdate(LFloat deltaTime)
    {
        base.DoUpdate(deltaTime);
        Transform.Pos = m_FollowCollider.SkewPos;
    }
}
