/*
 * Plays short timelines written as JSON in a test app and checks what each kind of clip does to
 * the log, the sound mixer, the clock and the nodes. Each test starts the app first, because Play
 * builds the timeline through the static GameEntry, then advances it by stepping the app. With
 * Frame at an eighth of a second, eight steps make exactly one second, so clip limits fall on
 * whole frames.
 */
using System.Text;
using VarenClient.Game;

namespace VarenClient.Tests;

public sealed class TimelineClipTests : IDisposable
{
    private const float Frame = 0.125f;

    private readonly TestApp m_App = new();

    public void Dispose() => m_App.Dispose();

    [Fact]
    public void A_story_holds_the_timeline_and_only_the_talk_repeats_afterwards()
    {
        m_App.Start(
            options => options with { ModuleFile = GameBridge.ModuleFile },
            procedures: () => [new ProcedureScript()]
        );
        m_App.Step(2);
        var timeline = Play(
            """
            {'kind': 'bubble', 'id': 3, 'duration': 1},
            {'kind': 'talk', 'id': 4, 'duration': 1, 'position': [5, 6], 'right': true},
            {'kind': 'customStory', 'id': 7, 'start': 0.25, 'duration': 0.5}
            """
        );
        // Two frames reach 0.25 s, where the custom story begins and takes the timeline out of
        // play.
        m_App.Step(2, Frame);
        Assert.False(timeline.IsPlaying);
        m_App.Step(8, Frame);

        // Ten frames are 1.25 s in all, but the time stays at 1, the end of the longest clips.
        Assert.Equal(1, timeline.Time);
        // The filter drops "start" and lines beginning with "up", which would otherwise mix with
        // the clip messages. Of the clips already begun, the talk is logged again after the story
        // and the bubble is not.
        Assert.Equal(
            ["bubble 3", "talk 4 at 5 for 1, True", "custom story 7", "talk 4 at 5 for 1, True"],
            m_App.Logged.Select(entry => entry.Message).Where(line => line is not ("start" or ['u', 'p', ..]))
        );
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_story_does_not_open_while_the_timeline_is_being_stopped(bool isStopped)
    {
        m_App.Start();
        GameEntry.Timeline.IsStopped = isStopped;
        var timeline = Play("{'kind': 'story', 'id': 1, 'duration': 1}");
        m_App.Step();
        // An opened story holds the timeline, so still playing after this step means that the
        // story did not open.
        Assert.Equal(isStopped, timeline.IsPlaying);

        m_App.Step();
        Assert.True(timeline.IsPlaying);
    }

    [Theory]
    [InlineData("false", 0)]
    [InlineData("true", 1)]
    public void A_sound_ends_with_its_clip_unless_it_loops(string loop, int voicesLeft)
    {
        m_App.StartWithSampleSound();
        var timeline = Play($"{{'kind': 'sound', 'id': 181, 'loop': {loop}}}");
        m_App.Step(15, Frame);
        // The clip gives no duration, yet the timeline lasts 2 s. Fifteen frames are 1.875 s, just
        // before that end, so the voice must still be there.
        Assert.Equal((2, 1), (timeline.Duration, GameEntry.Tone.Mixer.VoiceCount));

        // 2.125 s is past the end: only the looping voice is left, and it stays until
        // ClearSoundPlayback and one more step.
        m_App.Step(2, Frame);
        Assert.Equal(voicesLeft, GameEntry.Tone.Mixer.VoiceCount);
        GameEntry.Timeline.ClearSoundPlayback();
        m_App.Step();
        Assert.Equal(0, GameEntry.Tone.Mixer.VoiceCount);
    }

    [Fact]
    public void A_time_clip_follows_its_curve_in_real_time_and_restores_the_speed()
    {
        m_App.Start();
        Play(
            """
            {'kind': 'time', 'duration': 1, 'curve': [[0, 0.2], [1, 0.6]]},
            {'kind': 'time', 'start': 1.25, 'curve': [[0, 0], [1, 0]]}
            """
        );
        // Four frames are 0.5 s of real time, half of the curve, so the speed is midway between
        // 0.2 and 0.6. Time slowed by the clip itself would not have come that far.
        m_App.Step(4, Frame);
        Assert.Equal(0.4f, GameEntry.Engine.Clock.Scale, 0.001f);
        Assert.True(GameEntry.Timeline.UseGameTime);

        // Ten frames end at 1.25 s, exactly where the second clip starts with a curve of 0. Normal
        // speed is expected even there, so the game must not be left frozen.
        m_App.Step(6, Frame);
        Assert.Equal((1, false), (GameEntry.Engine.Clock.Scale, GameEntry.Timeline.UseGameTime));
    }

    [Theory]
    [InlineData("shake", false)]
    [InlineData("constantShake", true)]
    public void A_shake_moves_the_camera_and_dies_down(string kind, bool lasts)
    {
        m_App.Start();
        var timeline = Play($"{{'kind': '{kind}', 'name': 'quake', 'duration': 1}}");
        var camera = timeline.Node.Find("Camera")!;
        m_App.Step(1, Frame);
        Assert.NotEqual(Vector2.Zero, camera.Position);
        // At 0.75 s the plain shake has already died down inside its clip, while the constant one
        // still moves the camera. At 1.5 s, after the clip, both must be back at zero.
        m_App.Step(5, Frame);
        Assert.Equal(lasts, camera.Position != Vector2.Zero);
        m_App.Step(6, Frame);
        Assert.Equal(Vector2.Zero, camera.Position);
    }

    [Fact]
    public void Shakes_without_a_camera_do_nothing()
    {
        m_App.Start();
        var timeline = Play("{'kind': 'shake', 'name': 'quake'}, {'kind': 'constantShake', 'name': 'quake'}");
        // Destroyed before the first step, so the clips find no camera when they begin.
        timeline.Node.Find("Camera")!.Destroy();

        m_App.Step(2, Frame);

        Assert.False(timeline.IsPlaying);
        Assert.Empty(m_App.Errors);
    }

    [Fact]
    public void A_scale_clip_copies_the_scale_of_its_target()
    {
        m_App.Start();
        var timeline = Play("{'kind': 'scale', 'source': 'Camera', 'target': 'Giant'}");
        m_App.Step();
        // The node named as source is the one that changes; the target is only read.
        Assert.Equal(new Vector2(2, 3), timeline.Node.Find("Camera")!.Scale);
    }

    /// <summary>
    /// Builds a node with the clips and two children, Camera and Giant, which the clips refer to by
    /// name, and starts it. No time passes here, so the caller's first step is the timeline's first
    /// frame.
    /// </summary>
    private static Timeline Play(string clips)
    {
        var json = $$"""
            { 'timeline': { 'clips': [{{clips}}] }, 'children': [
                { 'name': 'Camera', 'camera': {}, 'follow': { 'shakes': { 'quake': { 'strength': 9 } } } },
                { 'name': 'Giant', 'scale': [2, 3] }] }
            """;
        // Single quotes keep the JSON readable in the tests and become double quotes here, so a
        // clip text cannot contain an apostrophe.
        var template = Template.Parse(GameEntry.Engine, "cut", Encoding.UTF8.GetBytes(json.Replace('\'', '"')), null!);
        var timeline = GameEntry.Timeline.Instantiate(template).Get<Timeline>()!;
        timeline.Play();
        return timeline;
    }
}
