namespace VarenClient.Platform;

public sealed partial class Label
{
    private const int Corners = 4;
    private const float BoldSpread = 0.02f;
    private const float ItalicSlant = -0.2f;

    // Kept as large as the longest text so far, so that a text that changes its length, as a count or a clock does,
    // builds its mesh without garbage. The mesh is its first m_VertexCount.
    private Vector2[] m_Vertices = [];
    private int m_VertexCount;
    private Vector2? m_MeshExtent;

    /// <summary>Raised each time the mesh has been built anew, when a handler may replace <see cref="Vertices"/>.</summary>
    public event Action? MeshRebuilt;

    private enum Pass
    {
        Shadow,
        Outline,
        Face,
    }

    /// <summary>
    /// The bottom left, top left, top right and bottom right corner of each character's cell, then all of them again
    /// if the text has a shadow. They count from the label's top left corner, with y running up. A copy: what is set
    /// replaces the mesh.
    /// </summary>
    public Vector2[] Vertices
    {
        get
        {
            Layout();
            return Mesh.ToArray();
        }
        set
        {
            if (value.Length != m_VertexCount)
                throw new ArgumentException("A mesh keeps its number of vertices.", nameof(value));
            value.CopyTo(Mesh);
        }
    }

    private Span<Vector2> Mesh => m_Vertices.AsSpan(0, m_VertexCount);

    private bool HasShadow => Style.Shadow != Vector2.Zero;

    protected override void Arrange()
    {
        base.Arrange();
        if (m_MeshExtent == Extent)
            return;
        m_MeshExtent = Extent;
        var count = m_Layout.Cells.Length * Corners;
        m_VertexCount = HasShadow ? 2 * count : count;
        if (m_Vertices.Length < m_VertexCount)
            Array.Resize(ref m_Vertices, m_VertexCount);
        m_Layout.Place(Mesh, Extent, Align, Vector2.Zero);
        if (HasShadow)
            m_Layout.Place(Mesh[count..], Extent, Align, Style.Shadow);
        MeshRebuilt?.Invoke();
    }

    protected override void Draw(Brush brush)
    {
        var mesh = Mesh;
        var count = m_Layout.Cells.Length * Corners;
        if (mesh.Length > count)
            DrawCells(brush, mesh[count..], Pass.Shadow);
        if (Style.Outline > 0)
            DrawCells(brush, mesh, Pass.Outline);
        DrawCells(brush, mesh, Pass.Face);
    }

    private static void DrawCharacter(Brush brush, in TextLayout.Cell cell, Matrix3x2 unitSquare, Pass pass)
    {
        var style = cell.Style;
        var pen = new Matrix3x2(1, 0, style.Italic ? ItalicSlant : 0, 1, 0, Typeface.Ascent);
        var frame = pen * Matrix3x2.CreateScale(style.Size / cell.Size.X, 1) * unitSquare;
        var spread = (style.Bold ? BoldSpread : 0) + (pass == Pass.Face ? 0 : style.Outline / style.Size);
        brush.Glyph(cell.Character, style.Size, spread, frame, pass == Pass.Face ? style.Color : style.OutlineColor);
    }

    private void DrawCells(Brush brush, ReadOnlySpan<Vector2> mesh, Pass pass)
    {
        foreach (var cell in m_Layout.Cells)
        {
            var (topLeft, across, down) = (mesh[1], mesh[2] - mesh[1], mesh[0] - mesh[1]);
            var unitSquare = new Matrix3x2(across.X, -across.Y, down.X, -down.Y, topLeft.X, -topLeft.Y);
            mesh = mesh[Corners..];
            if (cell.Image is null && cell.Size.X > 0 && !char.IsWhiteSpace(cell.Character))
                DrawCharacter(brush, cell, unitSquare, pass);
            else if (cell.Image is not null && pass == Pass.Face)
                DrawImage(brush.Canvas, cell.Image, unitSquare);
        }
    }

    private void DrawImage(Canvas canvas, string address, Matrix3x2 unitSquare)
    {
        if (Ui?.Packages.Find<UiTexture>(address) is not { } image)
            return;
        var outer = canvas.Transform;
        canvas.Transform = unitSquare * outer;
        canvas.Draw(image.Texture, new Rect(0, 0, 1, 1), image.Region, Color.White);
        canvas.Transform = outer;
    }
}
