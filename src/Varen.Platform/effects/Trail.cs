namespace VarenClient.Platform;

/// <summary>A ribbon along the way that its node has lately come, narrowing and fading with age.</summary>
public sealed class Trail : Visual
{
    private const float LeastStep = 4;

    /// <summary>A point is added at most once a frame, so its life at this rate bounds how many there are.</summary>
    private const int FastestFrameRate = 120;

    /// <summary>Slow motion shortens the frames in the trail's time: down to this speed, its list has room for them.</summary>
    private const float SlowestPace = 0.125f;
    private static readonly Curve Narrowing = new((0, 1), (1, 0));

    private readonly List<Point> m_Points = [];
    private Picture m_Picture;
    private float m_Life;
    private float m_Width;
    private Curve m_WidthOverLife = Narrowing;
    private Curve? m_ColorOverLife;

    internal override bool DrawsInWorld => true;

    public void Clear() => m_Points.Clear();

    protected internal override void Read(Fields fields)
    {
        base.Read(fields);
        m_Picture = Picture.Read(fields, plainSize: Vector2.One);
        (m_Life, m_Width) = (fields.Amount("life", 0.3f), fields.Amount("width", 16));
        m_WidthOverLife = fields.Curve("widthOverLife") ?? Narrowing;
        m_ColorOverLife = fields.Curve("colorOverLife");
        m_Points.EnsureCapacity((int)MathF.Ceiling(m_Life * FastestFrameRate / SlowestPace) + 2);
    }

    protected override void OnDisable() => Clear();

    protected internal override void OnLateUpdate(float seconds)
    {
        for (var i = 0; i < m_Points.Count; i++)
            m_Points[i] = m_Points[i] with { Age = m_Points[i].Age + seconds };
        while (m_Points.Count > 0 && m_Points[0].Age > m_Life)
            m_Points.RemoveAt(0);
        var place = Node.WorldPosition;
        if (m_Points.Count == 0 || Vector2.Distance(place, m_Points[^1].Place) >= LeastStep)
            m_Points.Add(new Point(place, 0));
    }

    /// <summary>The picture's right end is at the node, and its left at the oldest point.</summary>
    protected internal override void Draw(Canvas canvas)
    {
        var region = m_Picture.Region;
        for (var i = 1; i < m_Points.Count; i++)
        {
            var (older, newer) = (1 - Progress(i - 1), 1 - Progress(i));
            var slice = region with { X = region.X + region.Width * older, Width = region.Width * (newer - older) };
            canvas.Add(m_Picture.Texture, slice, EdgeAt(i - 1, canvas.Transform), EdgeAt(i, canvas.Transform));
        }
    }

    private float Progress(int index) => Easing.Progress(m_Points[index].Age, m_Life);

    private Edge EdgeAt(int index, Matrix3x2 toPixels)
    {
        var (place, progress) = (m_Points[index].Place, Progress(index));
        var along = m_Points[Math.Min(index + 1, m_Points.Count - 1)].Place - m_Points[Math.Max(index - 1, 0)].Place;
        var halfWidth = m_Width * m_WidthOverLife.Evaluate(progress) / 2;
        var side = new Vector2(-along.Y, along.X) / MathF.Max(along.Length(), LeastStep) * halfWidth;
        return new Edge(
            Vector2.Transform(place + side, toPixels),
            Vector2.Transform(place - side, toPixels),
            m_ColorOverLife?.ColorAt(progress) ?? Color.White.Faded(1 - progress)
        );
    }

    private readonly record struct Point(Vector2 Place, float Age);
}
