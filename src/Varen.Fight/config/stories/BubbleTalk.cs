namespace VarenClient;

/// <summary>One speech bubble.</summary>
public sealed class BubbleTalk
{
    public int HeadIconInfoId; // a BubbleIconInfo
    public string TalkContent = "";
    public int VoiceId;
}
