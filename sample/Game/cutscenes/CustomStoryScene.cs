namespace VarenClient.Game;

/// <summary>A story that has no record: one picture and its caption, from the module's catalogue.</summary>
internal sealed class CustomStoryScene(GameData data, int storyId) : CutScene(data)
{
    protected override void OnBegin()
    {
        if (!Tables.Catalogue.CustomStories.TryGetValue(storyId, out var story))
        {
            EndAsUnknown("customStories", storyId);
            return;
        }
        Content.Add(new Backdrop(AssetUtility.GetImage(story.Picture))).Appear();
        Content.Add(new DialogueBox(Tables.Texts, "", Tables.Texts[story.Text]));
    }

    public override void Advance() => End();
}
