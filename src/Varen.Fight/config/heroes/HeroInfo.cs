namespace VarenClient;

/// <summary>How a hero looks and sounds. Its stats and skills come with the fight's set-up.</summary>
public sealed class HeroInfo : BaseInfo
{
    public int HeroId;
    public string HeroName = "";
    public string PrefabName = "";
    public string CueSheet = ""; // the sound bank of its voices
    public int DieVoiceId;
    public List<SkillAnimInfo> SkillAnimInfoList = [];
    public List<SuitReplaceInfo> SuitReplaceInfoList = [];

    public override int GetId() => HeroId;
}
