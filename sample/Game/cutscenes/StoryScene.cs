/*
 * Loads the story's record, then its sound bank, and only then calls Tell, which shows the first
 * line. Each Advance shows the next line, and the one after the last closes the scene. Until Tell
 * has run m_Story is null and Advance does nothing.
 */
namespace VarenClient.Game;

/// <summary>A dialogue, line by line: a background, the speaker's picture and a box of text.</summary>
internal sealed class StoryScene(GameData data, int storyId) : CutScene(data)
{
    private const float PortraitSide = 600;

    private readonly Backdrop m_Backdrop = new() { Visible = false };
    private readonly Widget m_Line = new() { Stretch = Vector2.One };
    private StoryInfo? m_Story;
    private int m_NextLine;

    protected override void OnBegin()
    {
        Content.Add(Panel.Veil());
        Content.Add(m_Backdrop);
        Content.Add(m_Line);
        // Tell may run before this returns, when the record is there already and names no bank. A
        // record that fails to load ends the scene, so that the fight does not wait for it.
        Loans.Borrow<StoryInfo>(storyId, story => Loans.LoadBank(story.CueSheet, () => Tell(story)), End);
    }

    public override void Advance()
    {
        if (m_Story is null)
            return;
        if (m_NextLine < m_Story.StoryDialogInfoList.Count)
            Show(m_Story.StoryDialogInfoList[m_NextLine++]);
        else
            Close();
    }

    protected override void OnSkip()
    {
        if (m_Story is { IsSummary: true, StorySummary.Length: > 0 })
            GameBridge.ShowFloatTip(m_Story.StorySummary);
        Close();
    }

    private static ImageBox Portrait(DrawingInfo drawing, StoryDialogPos side)
    {
        // A side one below Center in the enum stands at -500, one above it at 500.
        var x = ((int)side - (int)StoryDialogPos.Center) * 500;
        var portrait = Styles
            .Image(Styles.DrawingFolder, drawing.DrawingName, PortraitSide, PortraitSide)
            .At(Spot.Bottom, x, -250);
        // A picture that faces right is kept on the left and in the centre and mirrored on the
        // right; one that faces left is the other way round.
        var facesInward = drawing.IsFaceRight == (side != StoryDialogPos.Right);
        portrait.Scale = new Vector2(facesInward ? 1 : -1, 1) * drawing.DrawingScale;
        // The record's y grows upwards and the screen's downwards, so a point of (0, 30) lifts the
        // picture by 30.
        portrait.Position += drawing.StoryDrawingPoint * new Vector2(1, -1);
        return portrait;
    }

    private void Tell(StoryInfo story)
    {
        (m_Story, CanSkip) = (story, story.IsSkip);
        Sounds.PlayMusic(story.MusicId);
        Advance();
    }

    private void Show(StoryDialogInfo line)
    {
        var drawing = line.DrawingInfoId == 0 ? null : GameEntry.GameConfig.GetInfo<DrawingInfo>(line.DrawingInfoId);
        // A line that names no background keeps the one before it.
        if (line.StoryBgName.Length > 0)
            (m_Backdrop.Visible, m_Backdrop.Picture.Url) = (true, AssetUtility.GetImage("Story", line.StoryBgName));
        m_Line.Clear();
        if (
            drawing is { DrawingName.Length: > 0 }
            && line is { IsHideAsset: false, DialogPos: not StoryDialogPos.None }
        )
            m_Line.Add(Portrait(drawing, line.DialogPos)).Appear();
        m_Line.Add(new DialogueBox(Tables.Texts, line.IsHideName ? "" : drawing?.HeroName ?? "", line.DialogContent));
        Sounds.PlayMusic(line.ChangeMusicId);
        GameEntry.Tone.StopVoice();
        Sounds.Say(line.VoiceId);
    }

    private void Close()
    {
        GameEntry.Tone.StopVoice();
        // The story is still null when the scene is closed before it has loaded.
        Sounds.PlayMusic(m_Story?.EndMusicId ?? 0);
        End();
    }
}
