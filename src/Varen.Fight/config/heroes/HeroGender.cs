namespace VarenClient;

/// <summary>A hero's gender. A hero may have none, which is 0.</summary>
public enum HeroGender
{
    Male = 1,
    Female = 2,
}
