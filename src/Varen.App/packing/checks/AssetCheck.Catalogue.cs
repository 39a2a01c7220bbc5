/*
 * Reads the sample module's catalogue once and holds each entry against what it points at: a level
 * by whether its record exists, a sound bank by opening it, a prefab or picture by loading it
 * through the shared probe. CheckCatalogue enters the catalogue before anything else, so whatever
 * it reports falls under that file, with the entry's index or key as the field.
 */
using VarenClient.Game;

namespace VarenClient;

// The sample module's catalogue: a level that it lists without a record, or a bank without its files, would show
// nothing in the window.
public sealed partial class AssetCheck
{
    private void CheckCatalogue()
    {
        if (!UsesSampleModule)
            return;
        Enter(Catalogue.File);
        if (ReadCatalogue() is not { } catalogue)
            return;

        foreach (var (i, level) in catalogue.Levels.Index())
        {
            var record = ContentPaths.Record(RecordKind.Of(typeof(LevelInfo)), level.Id);
            if (!m_Source.Contains(record))
                Report($"levels[{i}].id", $"there is no {nameof(LevelInfo)} {level.Id}");
        }
        foreach (var (i, bank) in catalogue.SoundBanks.Index())
            NeedCueSheet(bank, $"soundBanks[{i}]");
        foreach (var (i, member) in catalogue.Band.Index())
            NeedTemplate(AssetUtility.GetHeroAsset(member.Prefab), $"band[{i}].prefab");
        foreach (var (id, icon) in catalogue.SkillIcons)
            NeedPicture("Icon", icon, $"skillIcons.{id}");
        // Unlike NeedPicture, this has no exemption for an empty name, so each custom story's
        // picture is probed.
        foreach (var (id, story) in catalogue.CustomStories)
            Report($"customStories.{id}.picture", m_Probe.ProblemOf<Texture>(AssetUtility.GetImage(story.Picture)));
    }

    private Catalogue? ReadCatalogue()
    {
        try
        {
            return new ContentFile(Catalogue.File, m_Source.Read(Catalogue.File)).Root.Object(fields => new Catalogue(
                fields
            ));
        }
        catch (PlatformException error)
        {
            // ReportOwn cuts a leading "file: " off the message, as the problem carries the file
            // already.
            ReportOwn(Catalogue.File, error.Message);
            return null;
        }
    }
}
