namespace VarenClient;

/// <summary>All pieces of music.</summary>
public sealed class MusicOverview
{
    public List<MusicInfo> MusicList = [];
}
