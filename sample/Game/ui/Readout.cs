namespace VarenClient.Game;

/// <summary>Shows a number that it asks for each frame, and makes new text only when that has changed.</summary>
internal sealed class Readout : Stack, IPreparedAhead
{
    private readonly Label m_Label;
    private readonly Func<int?> m_Read;
    private readonly Func<int, string> m_Format;
    private int? m_Shown;

    /// <param name="read">None hides the readout.</param>
    public Readout(Func<int?> read, Func<int, string> format, string? icon = null, TextStyle? style = null)
    {
        (m_Read, m_Format) = (read, format);
        (Horizontal, Align, Gap, Visible) = (true, Spot.Centre, 8, false);
        if (icon is not null)
            Add(Styles.Icon(icon, 56));
        m_Label = Add(new Label("", style ?? Styles.Readout));
    }

    /// <summary>
    /// Packs the glyphs of any number that it may show, and lays its label out for a longer text than it will show,
    /// as behind a loading screen: its first text and any longer one after it then take no new room.
    /// </summary>
    public void Prepare() => m_Label.ReserveRoom(m_Format(0) + Styles.Digits);

    protected override void OnUpdate(float seconds)
    {
        var value = m_Read();
        Visible = value is not null;
        if (value is { } number && value != m_Shown)
            m_Label.Text = m_Format(number);
        m_Shown = value;
    }
}
