using System.Globalization;

namespace VarenClient;

internal sealed partial class PreloadPlan
{
    /// <summary>
    /// The pictures that the fight brings up while it runs: buff icons, the portraits of fight shows and of its heroes,
    /// and the icons of the loot that it can drop. Decoding one mid-fight would stall that frame, a portrait for
    /// several milliseconds.
    /// </summary>
    public List<string> Pictures { get; } = [];

    private void AddPictures()
    {
        AddRecordPictures();
        var heroes = m_Walk.HeroSet.Select(hero => PictureOf("Portrait", hero.HeroId));
        var loot = (m_Loot?.LootProps ?? [])
            .Concat(m_Loot?.CertainLootProps ?? [])
            .Select(each => each.LootProp)
            .Concat(m_Loot?.PassProps ?? [])
            .Select(item => PictureOf("Item", item.Id));
        // Such pictures are a nicety, and an id may well come without one.
        var found = heroes.Concat(loot).Where(GameEntry.Resource.Exists).Except(Pictures).ToList();
        Pictures.AddRange(found);
    }

    private static string PictureOf(string folder, int id) =>
        AssetUtility.GetImage(folder, id.ToString(CultureInfo.InvariantCulture));

    private void AddRecordPictures()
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
