namespace VarenClient;

/// <summary>A sound effect: a cue in a sound bank.</summary>
public sealed class SoundInfo : BaseInfo
{
    public int SoundId;
    public string Desc = "";
    public string CueSheet = "";
    public string Cue = "";
    public SoundType SoundType;
    public bool Loop;
    public bool UseMainSource; // played on the shared sound source

    public override int GetId() => SoundId;
}
