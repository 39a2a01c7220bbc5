namespace VarenClient.Platform;

/// <summary>Text. Given a width it wraps; otherwise it is as large as its text.</summary>
public sealed partial class Label : Widget
{
    private readonly TextLayout m_Layout = new();
    private bool m_IsStale = true;
    private float m_WrapWidth;
    private string? m_PendingFont;

    public Label(string text = "", TextStyle? style = null) => (Text, Style) = (text, style ?? Theme.Body);

    public string Text
    {
        get;
        set => Change(ref field, value);
    }

    public TextStyle Style
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Reads the text's markup: <see cref="MarkupParser.Shared"/> or one's own. Without it the text is plain.</summary>
    public MarkupParser? Markup
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Where the text lies within the label: a <see cref="Spot"/>.</summary>
    public Vector2 Align
    {
        get;
        set => Change(ref field, value);
    } = Spot.Left;

    /// <summary>The address of a package's font, which becomes the <see cref="Style"/> once the label is in the UI.</summary>
    public string Font
    {
        get;
        set
        {
            field = m_PendingFont = value;
            TakeFont();
        }
    } = "";

    /// <summary>The text without its markup: one character for each cell of the mesh.</summary>
    public string ParsedText
    {
        get
        {
            Layout();
            return string.Concat(m_Layout.Cells.ToArray().Select(cell => cell.Character));
        }
    }

    protected internal override void Read(Fields fields, UiPackage package)
    {
        base.Read(fields, package);
        Text = fields.Text("text", Text);
        Align = fields.Vector("align", Align);
        Markup = fields.Flag("markup", Markup is not null) ? MarkupParser.Shared : null;
        Style = (fields["font"] is { } font ? package.Require<TextStyle>(font) : Style).With(fields);
    }

    protected override Vector2 Measure(Vector2 given)
    {
        TakeFont();
        var width = given.X > 0 ? given.X : float.PositiveInfinity;
        if (m_IsStale)
            Parse();
        if (m_IsStale || width != m_WrapWidth)
        {
            m_Layout.Break(width);
            (m_WrapWidth, m_IsStale, m_MeshExtent) = (width, false, null);
        }
        return m_Layout.Size;
    }

    private void Parse()
    {
        m_Layout.Clear();
        if (Markup is null)
            m_Layout.Append(new TextRun(Text, Style));
        else
            RichText.Parse(Markup.Parse(Text), Style).ForEach(m_Layout.Append);
    }

    private void TakeFont()
    {
        if (m_PendingFont is not null && Ui?.Packages.Find<TextStyle>(m_PendingFont) is { } style)
            (Style, m_PendingFont) = (style, null);
    }

    private void Change<T>(ref T property, T value)
    {
        m_IsStale |= !EqualityComparer<T>.Default.Equals(property, value);
        property = value;
    }
}
