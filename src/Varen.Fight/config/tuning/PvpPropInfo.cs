namespace VarenClient;

/// <summary>A prize in a fight between players.</summary>
public sealed class PvpPropInfo
{
    public int Id;
    public string Name = "";
    public string Prefab = "";
    public LFloat AiStrongTime; // seconds for which the autopilot that takes it plays strong
    public int SkillId;
}
