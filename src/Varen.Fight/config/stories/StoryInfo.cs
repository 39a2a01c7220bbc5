/*
 * Holds one story as plain data, its settings beside its ordered lines, and gives StoryId as its
 * id.
 */
namespace VarenClient;

/// <summary>A full-screen dialogue.</summary>
public sealed class StoryInfo : BaseInfo
{
    public int StoryId;
    public string StoryName = "";
    public int SortIndex; // authoring order
    public int SecondarySortIndex;
    public string StorySummary = "";
    public string CueSheet = ""; // the sound bank of its voices
    /// <summary>
    /// This flag and the next two start true, so they must be set to false to turn them off.
    /// </summary>
    public bool IsCutTo = true;
    public bool IsSkip = true;
    public bool IsSummary = true;
    public bool IsExit;
    public int MusicId;
    public int EndMusicId;
    public bool MusicCover;
    public List<StoryDialogInfo> StoryDialogInfoList = [];

    public override int GetId() => StoryId;
}
