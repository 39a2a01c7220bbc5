/*
 * Goes through the base language and then each variant language, checking the text records and the
 * drawing overview of each. CheckStoryRecords enters every file together with its language, so a
 * problem points at the translation that has it and not at the base record. Sound banks and
 * timelines are checked for any content, pictures only when UsesSampleModule holds.
 */
namespace VarenClient;

// What the records with language variants name, in each language that has them.
public sealed partial class AssetCheck
{
    // Only the script module shows these pictures, and a module of the content's own may keep them anywhere.
    private bool UsesSampleModule => !m_Source.Contains(ContentPacker.Module);

    private void CheckStoryRecords()
    {
        // Languages lists the variants only, so the base language has to be added.
        foreach (var language in LanguageVariants.Languages.Prepend(ContentPaths.BaseLanguage))
        {
            foreach (var record in LanguageVariants.TextKinds.SelectMany(kind => m_Records.ReadAll(kind, language)))
            {
                Enter(record, language);
                CheckStoryRecord(record);
            }
            var drawings = ContentPaths.Overview(typeof(DrawingOverview), language);
            Enter(drawings);
            // A language may lack this overview, so it is looked for before it is read.
            if (UsesSampleModule && m_Source.Contains(drawings))
                CheckDrawings(m_Records.ReadOverview<DrawingOverview>(language));
        }
    }

    /// <summary>
    /// A type without a case is passed over, so a new kind of text record that names assets needs
    /// one here.
    /// </summary>
    private void CheckStoryRecord(BaseInfo record)
    {
        switch (record)
        {
            case BubbleInfo bubble:
                NeedCueSheet(bubble.CueSheet, nameof(bubble.CueSheet));
                break;
            case FightShowInfo show:
                NeedCueSheet(show.CueSheet, nameof(show.CueSheet));
                break;
            case StoryInfo story:
                NeedCueSheet(story.CueSheet, nameof(story.CueSheet));
                // The condition is the same for every line: it drops all of them or none, and the
                // indexes stay right.
                foreach (var (i, line) in story.StoryDialogInfoList.Index().Where(_ => UsesSampleModule))
                    NeedPicture("Story", line.StoryBgName, $"StoryDialogInfoList[{i}].StoryBgName");
                break;
            case TimelineInfo timeline:
                // Built from the id, so it is probed for every timeline, while the two empty-able
                // bank names below may be skipped.
                NeedTemplate(AssetUtility.GetTimelineAsset(timeline.TimelineId), nameof(timeline.TimelineId));
                NeedCueSheet(timeline.SoundCueSheet, nameof(timeline.SoundCueSheet));
                NeedCueSheet(timeline.VoiceCueSheet, nameof(timeline.VoiceCueSheet));
                break;
        }
    }

    private void CheckDrawings(DrawingOverview overview)
    {
        foreach (var (i, drawing) in overview.DrawingList.Index())
            NeedPicture("Drawing", drawing.DrawingName, $"DrawingList[{i}].DrawingName");
        foreach (var (i, icon) in overview.BubbleIconList.Index())
            NeedPicture("Bubble", icon.TalkIcon, $"BubbleIconList[{i}].TalkIcon");
    }
}
