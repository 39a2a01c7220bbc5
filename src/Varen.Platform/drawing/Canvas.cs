namespace VarenClient.Platform;

/// <summary>
/// Draws rectangles in the order given. Untransformed, its units are pixels from the top left corner. Neighbours that
/// share texture, material and clip are drawn as one batch, whatever their colour, blending and flash.
/// </summary>
public sealed partial class Canvas
{
    private readonly Stack<Rect> m_OuterClips = [];
    private Rect m_Clip;

    internal Canvas() { }

    public Vector2 Size { get; private set; }
    public Matrix3x2 Transform { get; set; } = Matrix3x2.Identity;

    /// <summary>Multiplies the colour of all that is drawn.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Adds light instead of covering what lies beneath.</summary>
    public bool Additive { get; set; }

    /// <summary>Lightens what is drawn with this colour, as strongly as it is opaque.</summary>
    public Color Flash { get; set; }
    public Material? Material { get; set; }

    public void Fill(Rect area, Color color) => Draw(null, area, default, color);

    public void Draw(Texture texture, Rect area, Color color) => Draw(texture, area, texture.Bounds, color);

    /// <summary>Stretches a region of the texture, in pixels, over an area. Its top lands on the area's y.</summary>
    public void Draw(Texture? texture, Rect area, Rect region, Color color)
    {
        var corner = Vector2.Transform(area.Position, Transform);
        var across = new Vector2(Transform.M11, Transform.M12) * area.Width;
        var down = new Vector2(Transform.M21, Transform.M22) * area.Height;
        Add(
            texture,
            region,
            new Edge(corner, corner + down, color),
            new Edge(corner + across, corner + across + down, color)
        );
    }

    /// <summary>Keeps drawing within the upright box around this area, until the matching <see cref="PopClip"/>.</summary>
    public void PushClip(Rect area)
    {
        var centre = Vector2.Transform(area.Position + area.Size / 2, Transform);
        var size =
            Vector2.Abs(new Vector2(Transform.M11, Transform.M12) * area.Width)
            + Vector2.Abs(new Vector2(Transform.M21, Transform.M22) * area.Height);
        m_OuterClips.Push(m_Clip);
        m_Clip = m_Clip.Intersect(new Rect(centre - size / 2, size));
    }

    public void PopClip() => m_Clip = m_OuterClips.Pop();

    /// <summary>Starts over on a surface of this size.</summary>
    internal void Begin(Vector2 size)
    {
        (Size, m_Clip) = (size, new Rect(Vector2.Zero, size));
        m_OuterClips.Clear();
        State = new CanvasState(Matrix3x2.Identity, Color.White, false, Color.Clear, null);
    }

    internal CanvasState State
    {
        get => new(Transform, Tint, Additive, Flash, Material);
        set => (Transform, Tint, Additive, Flash, Material) = value;
    }

    internal readonly record struct CanvasState(
        Matrix3x2 Transform,
        Color Tint,
        bool Additive,
        Color Flash,
        Material? Material
    );
}
