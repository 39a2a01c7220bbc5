namespace VarenClient;

/// <summary>What a fight is started from.</summary>
public sealed class FightConstData
{
    public int LevelId { get; set; }

    /// <summary>0 counts as 1.</summary>
    public int DifficultyId { get; set; }
    public ulong RandomSeed { get; set; }
    public FightLootData? LootData { get; set; }
    public int PlayerCount { get; set; }

    /// <summary>Team A, then team B in a versus fight.</summary>
    public List<FightTeamData> TeamList { get; set; } = [];

    /// <summary>When not 0, the hit points that the boss starts with.</summary>
    public LFloat BossLeftHp { get; set; }

    /// <summary>When above 0, replaces the level's own time limit.</summary>
    public LFloat LevelDefeatTime { get; set; }
}
