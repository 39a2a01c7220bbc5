namespace VarenClient;

/// <summary>Room for what a label will show, taken before it shows it.</summary>
public static class LabelRoom
{
    /// <summary>
    /// Lays the label out for a text at least as long as any that it will show, and then puts its own text back: a
    /// longer text shown later, mid-fight, then takes no new room. Behind the loading screen, its glyphs are packed too.
    /// </summary>
    /// <param name="packGlyphs">False where they are packed already, in a frame of the fight.</param>
    public static void ReserveRoom(this Label label, string widest, bool packGlyphs = true)
    {
        var shown = label.Text;
        label.Text = widest;
        if (packGlyphs)
            GameEntry.Ui.Prepare(label);
        else
            label.Layout();
        label.Text = shown;
    }
}
