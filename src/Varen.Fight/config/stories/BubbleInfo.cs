namespace VarenClient;

/// <summary>A run of speech bubbles.</summary>
public sealed class BubbleInfo : BaseInfo
{
    public int BubbleId;
    public string BubbleName = "";
    public int SortIndex; // authoring order
    public int SecondarySortIndex;
    public string CueSheet = ""; // the sound bank of its voices
    public int DelayTime; // ms before it shows
    public List<BubbleTalk> TalkList = [];

    public override int GetId() => BubbleId;
}
