namespace VarenClient;

/// <summary>Draws a tile of a background layer, which follows the camera up and down by its own ratio.</summary>
public sealed class BackgroundView : EntityLogicView<BackgroundEntity>
{
    protected override Puppet? FindPuppet() => null;

    protected override void UpdateByData(bool onShow, float elapseSeconds)
    {
        SmoothTransform(Data.Transform.Pos, elapseSeconds, onShow);
        var cameraRise = GameEntry.Camera.MainCamera.Node.Position.Y - GameEntry.Fight.GameView?.GetCameraSize() ?? 0;
        Node.Position = Node.Position with { Y = cameraRise * Data.FollowCameraRatio.ToFloat() };
        if (Data.FollowCameraScale)
            Node.Scale = new Vector2(GameView.CameraZoom);
    }
}
