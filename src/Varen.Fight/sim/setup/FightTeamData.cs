namespace VarenClient;

/// <summary>One side of a fight.</summary>
public sealed class FightTeamData
{
    /// <summary>Player ids run from 0 over the players of all teams.</summary>
    public List<FightBriefPlayer> Players { get; set; } = [];

    /// <summary>In row order.</summary>
    public List<FightHeroData> HeroList { get; set; } = [];
    public FightAssistSkillData? AssistSkill { get; set; }
    public List<FightAdditionalRule> RuleList { get; set; } = [];
    public PvpAirShipData? Airship { get; set; }
}
