namespace VarenClient;

/// <summary>The loot that a fight can yield.</summary>
public sealed class FightLootData
{
    /// <summary>Dealt out at random among the placed enemies of each id.</summary>
    public List<EnemyLoot> LootProps = [];

    /// <summary>Given for passing the level.</summary>
    public List<FightLootProp> PassProps = [];
    public List<EnemyLoot> CertainLootProps = [];
}

/// <summary>An item that enemies of one id drop.</summary>
public sealed class EnemyLoot
{
    public int EnemyId;
    public FightLootProp LootProp = new();
}

/// <summary>An amount of one item.</summary>
public sealed class FightLootProp
{
    public int Id;
    public int Num;
}
