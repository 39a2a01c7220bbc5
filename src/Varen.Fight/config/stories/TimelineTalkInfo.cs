namespace VarenClient;

/// <summary>One caption of a cut scene.</summary>
public sealed class TimelineTalkInfo
{
    public int TimelineTalkId;
    public string Talker = "";
    public string Age = "";
    public string Gender = "";
    public string TimelineTalkContent = "";
}
