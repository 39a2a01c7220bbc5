/*
 * Builds the background tiles at the start of a level and sets the speed at which they slide.
 * DoStart makes three tiles for each layer, and each BackgroundEntity asks GetLayerSpeed for its
 * speed on every update, so a change of BackgroundSpeed or SpeedType by a prop shows on all layers
 * from their next update.
 */
namespace VarenClient;

/// <summary>Scrolls the level's parallax layers, each made of three tiles side by side.</summary>
public sealed class BackgroundSystem : BaseSystem
{
    public LFloat BackgroundSpeed { get; private set; } = LFloat.one;

    public BackGroundSpeedType SpeedType { get; private set; } = BackGroundSpeedType.Relative;

    /// <summary>The live list, in creation order.</summary>
    public List<BackgroundEntity> BackgroundEntities => GameStateService.GetEntities<BackgroundEntity>();

    public override void DoStart()
    {
        // A level without a background record gets no tiles.
        if (GameConfigService.GetInfoById<BackgroundInfo>(World.LevelSystem.Info.BackgroundId) is not { } background)
            return;
        foreach (var (index, layer) in background.BgLayerInfoList.Index())
        {
            // Layer names count from 1: the first layer of background 7 is background7_1.
            var prefabName = FormattableString.Invariant($"background{background.BackgroundId}_{index + 1}");
            for (var place = -1; place <= 1; place++)
                CreateTile(layer, prefabName, layer.Width * place);
        }
    }

    public override void DoUpdate(LFloat deltaTime) => World.UpdateEntities<BackgroundEntity>(deltaTime);

    public void SetBackGroundSpeed(LFloat val) => BackgroundSpeed = val;

    public void SetBackGroundSpeedType(BackGroundSpeedType type) => SpeedType = type;

    /// <summary>Units per second at which a layer with that ratio slides left.</summary>
    public LFloat GetLayerSpeed(LFloat moveSpeedRatio) =>
        SpeedType switch
        {
            BackGroundSpeedType.Relative => World.LevelSystem.GetMapRollSpeed() * moveSpeedRatio * BackgroundSpeed,
            BackGroundSpeedType.Absolute => moveSpeedRatio * BackgroundSpeed,
            _ => LFloat.zero,
        };

    private void CreateTile(BgLayerInfo layer, string prefabName, LFloat x)
    {
        var tile = GameStateService.CreateEntity<BackgroundEntity>();
        tile.PrefabName = prefabName;
        tile.Transform.Pos.x = x;
        tile.MoveSpeedRatio = layer.MoveSpeedRatio;
        // A layer of width 100 starts with tiles at -100, 0 and 100. A tile at -205 jumps by 100 -
        // (-200) = 300, the width of all three, to 95, which keeps the row without gaps.
        tile.ResetTarget = layer.Width * -2;
        tile.ResetPosition = layer.Width;
        tile.FollowCameraRatio = layer.FollowCameraRatio;
        tile.FollowCameraScale = layer.FollowCameraScale;
        tile.DoStart();
    }
}
