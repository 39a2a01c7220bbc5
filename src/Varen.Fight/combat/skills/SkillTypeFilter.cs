namespace VarenClient;

/// <summary>A selector that picks skills by their type.</summary>
internal static class SkillTypeFilter
{
    private const int Any = 0;

    /// <summary>Stands for both of these types, and for the assist skills whose number it shares.</summary>
    private const int UltraOrAuto = 6;

    public static bool Matches(int wanted, SkillType type) =>
        wanted == Any || wanted == (int)type || (wanted == UltraOrAuto && type is SkillType.Ultra or SkillType.Auto);
}
