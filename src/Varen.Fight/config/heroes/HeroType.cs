namespace VarenClient;

/// <summary>A hero's role. A hero may have none, which is 0.</summary>
public enum HeroType
{
    Attacker = 1,
    Defender = 2,
    Supporter = 3,
}
