namespace VarenClient;

/// <summary>The scene's fixed cameras. Only the stage camera is active to begin with.</summary>
public sealed class CameraComponent : FrameworkComponent
{
    private const float WorldFieldOfView = 60;

    /// <summary>The fight's camera.</summary>
    public Camera MainCamera { get; } = new() { Priority = 2 };

    /// <summary>Moves, zooms and shakes the fight's camera.</summary>
    public FollowCamera TrackCamera { get; } = new();
    public Camera StageCamera { get; } = new();

    public Camera WorldCamera { get; } =
        new()
        {
            Priority = 1,
            FieldOfView = WorldFieldOfView,
            Z = AdaptationWorldCamera.UsualPositionZ,
        };

    /// <summary>What the fight's camera follows.</summary>
    public Node LookPoint { get; } = new(nameof(LookPoint));

    public void AddOverlay(Camera baseCamera, Camera overlayCamera)
    {
        overlayCamera.IsOverlay = true;
        baseCamera.Overlays.Add(overlayCamera);
    }

    public void RemoveOverlay(Camera baseCamera, Camera overlayCamera)
    {
        baseCamera.Overlays.Remove(overlayCamera);
        overlayCamera.IsOverlay = false;
    }

    /// <summary>What the active camera shows, at the size of the UI's root. The caller disposes it.</summary>
    public Texture GetScreenTexture()
    {
        var size = GameEntry.Adaptation.RootSize;
        return Engine.Renderer.Capture(MainCamera.Node.Active ? MainCamera : StageCamera, (int)size.X, (int)size.Y);
    }

    protected override void OnCreate()
    {
        LookPoint.SetParent(Node);
        Mount(MainCamera, nameof(MainCamera), active: false).Add(new AdaptationTrackCamera());
        MainCamera.Node.Add(TrackCamera).Target = LookPoint;
        Mount(StageCamera, nameof(StageCamera), active: true);
        Mount(WorldCamera, nameof(WorldCamera), active: false).Add(new AdaptationWorldCamera());
    }

    private Node Mount(Camera camera, string name, bool active) =>
        new Node(name, Node) { Active = active }
            .Add(camera)
            .Node;
}
