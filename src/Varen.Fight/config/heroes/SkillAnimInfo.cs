namespace VarenClient;

/// <summary>The animations that a hero plays for one skill part.</summary>
public sealed class SkillAnimInfo
{
    public int SkillId;
    public int SkillPartId;
    public List<AnimTimeInfo> AnimQueue = [];
    public string SkinName = ""; // a skin shown meanwhile
    public int SkinTime; // ms
}
