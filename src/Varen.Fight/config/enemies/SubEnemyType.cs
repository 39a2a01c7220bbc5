namespace VarenClient;

/// <summary>When the damage to a sub-enemy reaches its parent.</summary>
public enum SubEnemyType
{
    Irrelevant = 0,
    DamageWhenHit = 1,
    DamageWhenDie = 2,
}
