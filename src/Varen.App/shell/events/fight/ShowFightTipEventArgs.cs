namespace VarenClient;

/// <summary>A line of text is to be shown over the fight.</summary>
public sealed class ShowFightTipEventArgs : AppEventArgs<ShowFightTipEventArgs>
{
    public string Text { get; private set; } = "";

    public static ShowFightTipEventArgs Create(string text)
    {
        var args = Take();
        args.Text = text;
        return args;
    }
}
