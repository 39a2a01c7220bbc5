/*
 * Plays a timeline at the end of a chain of loads: OnBegin borrows the record, then loads its
 * sound bank, its voice bank and the template, each step starting from the callback of the one
 * before. Play then builds the node and starts its timeline. The timeline's own stop and a skip
 * both go through Close, which sets the music and may fast-forward the fight, while a record or
 * template that fails only ends the scene. OnDispose undoes as much of the chain as was reached.
 */
namespace VarenClient.Game;

/// <summary>A timeline between black bars, with the lines of its record.</summary>
/// <param name="customEndMusic">Unless negative, it replaces the music that the record ends with.</param>
internal sealed class TimelineScene(GameData data, int timelineId, Action? onCutStart, int customEndMusic)
    : CutScene(data)
{
    private const float BarHeight = 110;

    /// <summary>
    /// Starts as an empty record, so that a skip before the real one arrives still has one to read.
    /// </summary>
    private TimelineInfo m_Info = new();
    private AssetRequest? m_Request;
    private Template? m_Template;
    private Node? m_Node;
    private Timeline? m_Timeline;
    private Widget? m_Talk;

    /// <summary>One of its clips waits for a story.</summary>
    public bool IsHeld => m_Timeline is { IsPlaying: false };

    /// <param name="position">From the middle of the screen, with y up.</param>
    public void ShowTalk(int talkId, Vector2 position, float seconds, bool isRight)
    {
        if (m_Info.TimelineContents.Find(talk => talk.TimelineTalkId == talkId) is not { } line)
        {
            GameEntry.Components.Log.Error($"Timeline {Texts.Number(timelineId)} has no talk {Texts.Number(talkId)}.");
            return;
        }
        m_Talk?.Dispose();
        var speech = new Speech(line.Talker, line.TimelineTalkContent, portrait: null, 560, isRight);
        // The position comes with y up and the layout counts y down, so (100, 50) is placed at
        // (100, -50).
        m_Talk = Content.Add(speech.At(Spot.Centre, position.X, -position.Y).Lasting(seconds));
    }

    protected override void OnBegin() =>
        Loans.Borrow<TimelineInfo>(
            timelineId,
            info =>
            {
                m_Info = info;
                Loans.LoadBank(info.SoundCueSheet, () => Loans.LoadBank(info.VoiceCueSheet, LoadTemplate));
            },
            End
        );

    protected override void OnSkip()
    {
        Sounds.Play(m_Info.SkipSoundId);
        Close();
    }

    protected override void OnDispose()
    {
        m_Request?.Cancel();
        GameEntry.Timeline.IsStopped = true;
        // Close is detached before the stop, so that tearing the scene down cannot pass for the
        // timeline's end and change the music or fast-forward the fight.
        m_Timeline?.Stopped -= Close;
        m_Timeline?.Stop();
        m_Node?.Destroy();
        GameEntry.Timeline.IsStopped = false;
        GameEntry.Timeline.ClearSoundPlayback();
        if (m_Template is not null)
            GameEntry.Resource.Unload(m_Template);
        base.OnDispose();
    }

    private static Panel BlackBar(Vector2 edge) =>
        new Panel
        {
            Stretch = Vector2.UnitX,
            Size = new(0, BarHeight),
            Color = Color.Black,
        }.At(edge);

    private void LoadTemplate() =>
        m_Request = GameEntry.Resource.Load<Template>(AssetUtility.GetTimelineAsset(timelineId), Play, GiveUp);

    private void Play(Template template)
    {
        m_Template = template;
        m_Node = GameEntry.Timeline.Instantiate(template);
        m_Timeline = m_Node.GetBeneath<Timeline>();
        // Node and template are already kept in their fields, so OnDispose releases them even when
        // this check fails.
        if (m_Timeline is null)
        {
            GiveUp($"The template of timeline {Texts.Number(timelineId)} has no \"timeline\".");
            return;
        }
        Content.Add(BlackBar(Spot.Top));
        Content.Add(BlackBar(Spot.Bottom));
        onCutStart?.Invoke();
        GameEntry.Timeline.AddSoundPlayback(Sounds.Play(m_Info.MainSoundId));
        m_Timeline.Stopped += Close;
        m_Timeline.Play();
    }

    private void GiveUp(string error)
    {
        GameEntry.Components.Log.Error(error);
        End();
    }

    private void Close()
    {
        End();
        // Zero counts as a replacement: 0 plays music 0, while -1 leaves the choice to the
        // record's EndMusicId.
        Sounds.PlayMusic(customEndMusic >= 0 ? customEndMusic : m_Info.EndMusicId);
        if (m_Info.FastForwardTime > 0)
            GameEntry.Fight.FastForward(m_Info.FastForwardTime);
    }
}
