/*
 * Holds one cut scene as plain data, with its captions in TimelineContents and its sounds beside
 * them, and gives TimelineId as its id.
 */
namespace VarenClient;

/// <summary>The captions and sounds of a cut scene.</summary>
public sealed class TimelineInfo : BaseInfo
{
    public int TimelineId;
    public string TimelineName = "";
    public int FastForwardTime;
    public int StartCaption;
    public int EndMusicId;
    public int SkipSoundId;
    public int MainSoundId;
    public string SoundCueSheet = "";
    public string VoiceCueSheet = "";
    public List<TimelineTalkInfo> TimelineContents = [];

    public override int GetId() => TimelineId;
}
