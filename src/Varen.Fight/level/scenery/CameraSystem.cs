namespace VarenClient;

/// <summary>Plays camera scripts inside the fight, so that they happen on the same tick everywhere.</summary>
public sealed class CameraSystem : BaseSystem
{
    private const int Unset = 0;

    /// <summary>The live list, in creation order.</summary>
    public List<CameraEntity> CameraEntities => GameStateService.GetEntities<CameraEntity>();

    public override void DoUpdate(LFloat deltaTime) => World.UpdateEntities<CameraEntity>(deltaTime);

    public void CreateCameraEvent(int id)
    {
        if (id == Unset)
            return;
        if (GameConfigService.GetInfoById<CameraInfo>(id) is not { } info)
            return;
        var camera = GameStateService.CreateEntity<CameraEntity>();
        camera.CameraId = id;
        camera.Info = info;
        camera.DoStart();
    }
}
