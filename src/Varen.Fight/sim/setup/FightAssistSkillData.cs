namespace VarenClient;

/// <summary>A team's assist skills.</summary>
public sealed class FightAssistSkillData
{
    /// <summary>The player whose input fires them.</summary>
    public int BelongPlayer { get; set; }
    public int AssistSkill1 { get; set; }
    public int AssistSkill2 { get; set; }
    public int StartAssistPoint { get; set; }
    public int ExtraSkill { get; set; }
}
