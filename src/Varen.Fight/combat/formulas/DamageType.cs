namespace VarenClient;

/// <summary>How a hit landed. The values are those of the matching <see cref="EmitNumberStyle"/>.</summary>
public enum DamageType
{
    Normal = 1,
    Crit = 2,
    Parry = 3,
    Dodge = 5,
}
