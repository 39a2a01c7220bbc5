/*
 * Plain data about who speaks, with BubbleIconId serving as the id that GetId gives to code
 * handling any BaseInfo.
 */
namespace VarenClient;

/// <summary>The speaker of a speech bubble.</summary>
public sealed class BubbleIconInfo : BaseInfo
{
    public int BubbleIconId;
    public string Talker = "";
    public string Age = "";
    public string Gender = "";
    public string TalkIcon = "";
    public bool IsShowRename;
    public string RenameLabel = "";

    public override int GetId() => BubbleIconId;
}
