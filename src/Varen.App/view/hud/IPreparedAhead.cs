namespace VarenClient;

/// <summary>
/// A widget that makes what it may show behind the loading screen, so that showing it in the fight makes nothing:
/// its texts written ahead, its room taken (<see cref="LabelRoom.ReserveRoom"/>).
/// </summary>
public interface IPreparedAhead
{
    void Prepare();
}

/// <summary>Readies a screen behind its loading screen.</summary>
public static class PreparedAhead
{
    /// <summary>Lays the whole out with its glyphs packed, and then prepares each widget in it that prepares itself.</summary>
    public static void Walk(Widget screen)
    {
        GameEntry.Ui.Prepare(screen);
        PrepareEach(screen);
    }

    private static void PrepareEach(Widget widget)
    {
        (widget as IPreparedAhead)?.Prepare();
        foreach (var child in widget.Children)
            PrepareEach(child);
    }
}
