namespace VarenClient;

/// <summary>All sound effects.</summary>
public sealed class SoundOverview
{
    public List<SoundInfo> SoundList = [];
}
