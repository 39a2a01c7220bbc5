namespace VarenClient;

/// <summary>All spoken lines.</summary>
public sealed class VoiceOverview
{
    public List<VoiceInfo> VoiceList = [];
}
