namespace VarenClient.Platform;

/// <summary>While live, shows the scene around its node on the whole screen.</summary>
public sealed class Camera : Behaviour
{
    private const float LeastSize = 0.001f;

    /// <summary>Half the height of what it shows, in scene units.</summary>
    public float Size { get; set; } = 540;

    /// <summary>In degrees. Above 0 the camera sees in perspective: <see cref="Z"/> then decides how much it shows.</summary>
    public float FieldOfView { get; set; }

    /// <summary>Its place on the axis into the screen. The scene lies at 0.</summary>
    public float Z { get; set; } = -10;

    /// <summary>Unless this is opaque, cameras of lower priority show through.</summary>
    public Color Background { get; set; } = Color.Black;
    public int Priority { get; set; }

    /// <summary>The part of the scene that it shows; all of it when null.</summary>
    public Node? Subject { get; set; }
    public bool PostProcessing { get; set; }

    /// <summary>An overlay has no background, and draws only as one of another camera's <see cref="Overlays"/>.</summary>
    public bool IsOverlay { get; set; }
    public List<Camera> Overlays { get; } = [];

    private float HalfHeight =>
        MathF.Max(FieldOfView > 0 ? -Z * MathF.Tan(float.DegreesToRadians(FieldOfView / 2)) : Size, LeastSize);

    /// <summary>In pixels from the screen's top left corner, as the pointer is.</summary>
    public Vector2 ToScreen(Vector2 world) => Vector2.Transform(world, ViewOn(Engine.ScreenSize));

    public Vector2 ToWorld(Vector2 screen) =>
        Matrix3x2.Invert(ViewOn(Engine.ScreenSize), out var toWorld) ? Vector2.Transform(screen, toWorld) : default;

    internal Matrix3x2 ViewOn(Vector2 surface)
    {
        var pixelsPerUnit = surface.Y / 2 / HalfHeight;
        return Matrix3x2.CreateTranslation(-Node.WorldPosition)
            * Matrix3x2.CreateScale(pixelsPerUnit, -pixelsPerUnit)
            * Matrix3x2.CreateTranslation(surface / 2);
    }

    protected internal override void Read(Fields fields)
    {
        Size = fields.Amount("size", Size);
        FieldOfView = fields.Amount("fieldOfView");
        Z = fields.Number("z", Z);
        Background = fields["background"]?.Color() ?? Background;
        Priority = fields.Whole("priority");
        Subject = fields["subject"]?.Node();
    }

    protected override void OnEnable() => Engine.Renderer.Cameras.Add(this);

    protected override void OnDisable() => Engine.Renderer.Cameras.Remove(this);
}
