namespace VarenClient;

/// <summary>A piece of music: a cue in a sound bank.</summary>
public sealed class MusicInfo : BaseInfo
{
    public int MusicId;
    public string Desc = "";
    public string CueSheet = "";
    public string Cue = "";

    public override int GetId() => MusicId;
}
