namespace VarenClient;

/// <summary>All portraits and bubble icons of one language.</summary>
public sealed class DrawingOverview
{
    public List<DrawingInfo> DrawingList = [];
    public List<BubbleIconInfo> BubbleIconList = [];
}
