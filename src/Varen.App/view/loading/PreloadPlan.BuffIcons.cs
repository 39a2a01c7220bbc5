namespace VarenClient;

internal sealed partial class PreloadPlan
{
    /// <summary>
    /// The icons that the fight's buff lists may show, one for each buff its skills can give. Decoding one in the
    /// middle of the fight would hold up the frame that first shows it.
    /// </summary>
    public List<string> BuffIcons { get; } = [];

    private void AddBuffIcons() =>
        BuffIcons.AddRange(
            m_Walk
                .GetAllInfoList()
                .OfType<SkillInfo>()
                .SelectMany(skill => skill.SkillPartInfoList)
                .Where(part => part.BuffIcon.Length > 0)
                .Select(part => AssetUtility.GetImage(BuffList.IconFolder, part.BuffIcon))
                .Distinct()
        );
}
