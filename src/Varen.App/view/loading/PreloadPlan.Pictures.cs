namespace VarenClient;

internal sealed partial class PreloadPlan
{
    /// <summary>
    /// The pictures that the fight's records bring up while it runs: buff icons and the portraits of fight shows.
    /// Decoding one mid-fight would stall that frame, a portrait for several milliseconds.
    /// </summary>
    public List<string> Pictures { get; } = [];

    private void AddPictures()
    {
        var records = m_Walk.GetAllInfoList();
        var icons = records
            .OfType<SkillInfo>()
            .SelectMany(skill => skill.SkillPartInfoList)
            .Select(part => (Folder: BuffList.IconFolder, Name: part.BuffIcon));
        var portraits = records
            .OfType<FightShowInfo>()
            .SelectMany(show => show.ContentList)
            .Select(line => GameEntry.GameConfig.GetInfo<DrawingInfo>(line.DrawingInfoId))
            .Select(drawing => (Folder: "Drawing", Name: drawing?.DrawingName ?? ""));
        Pictures.AddRange(
            icons
                .Concat(portraits)
                .Where(picture => picture.Name.Length > 0)
                .Select(picture => AssetUtility.GetImage(picture.Folder, picture.Name))
                .Distinct()
        );
    }
}
