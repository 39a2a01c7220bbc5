namespace VarenClient;

/// <summary>What a fight hands back once it is settled.</summary>
public sealed class FightResult
{
    /// <summary>1 for team A, 2 for team B.</summary>
    public int VictoryTeam;
    public int TickCount;
    public int VictoryTick;
    public int Distance;
    public int CoinCount;
    public List<FightLootProp> LootList = [];
    public List<FightTeamResult> TeamResult = [];

    /// <summary>The set-up's <c>BossLeftHp</c> less the boss's hit points at the end; 0 without a boss.</summary>
    public LFloat BossDamage;
}

/// <summary>How a team ended.</summary>
public sealed class FightTeamResult
{
    /// <summary>The living first, then the dead.</summary>
    public List<FightHeroResult> HeroResult = [];
    public int AssistSkillPoint;
}

/// <summary>How a hero ended.</summary>
public sealed class FightHeroResult
{
    public int HeroId;

    /// <summary>Hit points in ten-thousandths: at least 1 while alive.</summary>
    public int HpPer;
    public int Atk;
    public int Def;
    public int MaxHp;
}
