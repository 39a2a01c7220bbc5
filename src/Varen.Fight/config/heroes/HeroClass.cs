namespace VarenClient;

/// <summary>A hero's class. A hero may have none, which is 0.</summary>
public enum HeroClass
{
    Scholar = 1,
    Adventurer = 2,
    Warrior = 3,
}
