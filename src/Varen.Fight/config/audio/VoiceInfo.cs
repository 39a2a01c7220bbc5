namespace VarenClient;

/// <summary>A spoken line: a cue in a sound bank.</summary>
public sealed class VoiceInfo : BaseInfo
{
    public int VoiceId;
    public string CueSheet = "";
    public string Cue = "";

    public override int GetId() => VoiceId;
}
