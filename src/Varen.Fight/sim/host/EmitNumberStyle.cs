namespace VarenClient;

/// <summary>How a floating number looks. The damage styles share their values with <see cref="DamageType"/>.</summary>
public enum EmitNumberStyle
{
    Normal = 1,
    Crit = 2,
    Parry = 3,
    Heal = 4,
    Dodge = 5,
}
