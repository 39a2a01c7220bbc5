/*
 * Checks the order in which a timeline starts, updates and ends its clips, by comparing a written
 * log. Play registers a clip kind that logs its callbacks, spawns a timeline from JSON and starts
 * it; the timeline's own end goes into the same list, so one string shows the order of them all.
 */
namespace VarenClient.Tests;

public sealed class TimelineTests : IDisposable
{
    private readonly TestStage m_Stage = new();
    private readonly List<string> m_Log = [];

    public void Dispose() => m_Stage.Dispose();

    [Fact]
    public void Clips_play_in_order_of_time_and_none_is_too_short()
    {
        Play("{'kind': 'note', 'name': 'b', 'start': 0.2}, {'kind': 'note', 'name': 'a', 'duration': 0.3}");

        m_Stage.Run(9);

        // 'b' is listed first but starts later, and without a duration it still gets one frame
        // between its start and its end.
        Assert.Equal("+a a a +b b -b a -a end", string.Join(' ', m_Log));
    }

    [Fact]
    public void A_clip_can_hold_the_timeline_and_those_under_way_play_again_afterwards()
    {
        var timeline = Play("{'kind': 'note', 'name': 'a', 'duration': 0.25}, {'kind': 'note', 'name': 'hold'}");

        m_Stage.Run(9);
        // 'hold' pauses the timeline from its own OnPlay, so it ends without a frame, 'a' is
        // paused with it, and no 'end' is logged.
        Assert.Equal("+a a +hold -a -hold", string.Join(' ', m_Log));

        m_Log.Clear();
        timeline.Resume();
        m_Stage.Run(9);
        timeline.Resume();
        m_Stage.Run(9);
        // 'a' starts again but 'hold' does not, or it would pause once more; the two resumes log a
        // single 'end'.
        Assert.Equal("+a a -a end", string.Join(' ', m_Log));
    }

    private Timeline Play(string clips)
    {
        // Game time stands still here, so these tests pass only if the timeline runs on unscaled
        // time.
        m_Stage.Engine.Clock.Scale = 0;
        // The kind must be known before Spawn reads the JSON that names it.
        m_Stage.Engine.ClipKinds.Register("note", () => new Note(m_Log));
        var timeline = m_Stage.Spawn($"{{'timeline': {{'clips': [{clips}]}}}}").Get<Timeline>()!;
        timeline.Stopped += () => m_Log.Add("end");
        timeline.Play();
        return timeline;
    }

    private sealed class Note(List<string> log) : TimelineClip
    {
        private string m_Name = "";

        protected internal override void Read(Fields fields) => m_Name = fields.Text("name");

        protected internal override void OnFrame() => log.Add(m_Name);

        protected internal override void OnPause() => log.Add($"-{m_Name}");

        protected internal override void OnPlay()
        {
            log.Add($"+{m_Name}");
            if (m_Name == "hold")
                Timeline.Pause();
        }
    }
}
