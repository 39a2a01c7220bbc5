/*
 * Exercises clip playback, fading, skins and anchors on one small rig. xUnit builds a new instance
 * per test case, so each gets its own stage and puppet; the rig must be registered before the node
 * that names it is spawned. Tests of timing call Advance with steps of their own and read the
 * hip's height, while those of anchors and skins go through a stage frame or the renderer.
 */
namespace VarenClient.Tests;

public sealed class PuppetTests : IDisposable
{
    /// <summary>
    /// A slot without a 'part' shows the part of its own name. 'turn' takes the hip's place from
    /// 'high' through 'like' and adds only the hand's rotation.
    /// </summary>
    private const string Figure = """
        {
          'bones': {'hip': {}, 'hand': {'parent': 'hip', 'position': [10, 0]}},
          'parts': {'body': {'size': 4}, 'hat': {'size': 2}},
          'slots': {'body': {'bone': 'hip'}, 'hat': {'bone': 'hand'}},
          'skins': {'bare': {'hat': ''}},
          'clips': {
            'rise': {'bones': {'hip': {'position': [[0, 0, 0], [1, 0, 100]]}}, 'events': [[0, 'go'], [0.5, 'half']]},
            'high': {'bones': {'hip': {'position': [0, 200]}}},
            'turn': {'like': 'high', 'bones': {'hand': {'rotation': 30}}}
          }
        }
        """;

    private readonly TestStage m_Stage = new();
    private readonly Puppet m_Puppet;

    public PuppetTests()
    {
        m_Stage.AddRig("figure.json", Figure);
        m_Puppet = m_Stage
            .Spawn("{'rig': {'file': 'figure.json'}, 'children': [{'name': 'Grip', 'anchor': {'bone': 'hand'}}]}")
            .Get<Puppet>()!;
    }

    private float Height => m_Puppet.BoneMatrix("hip")!.Value.Translation.Y;

    public void Dispose() => m_Stage.Dispose();

    [Theory]
    [InlineData(true, 25, "go half go half go")]
    [InlineData(false, 100, "go half")]
    public void A_clip_loops_or_holds_and_a_long_frame_misses_no_event(bool loop, float height, string events)
    {
        List<string> heard = [];
        m_Puppet.EventFired += each => heard.Add(each.Name);
        m_Puppet.Play("rise", loop);

        m_Puppet.Advance(0);
        // 2.25 s is two rounds of a one-second clip and a quarter: 'go' falls at 0, 1 and 2,
        // 'half' at 0.5 and 1.5, and the hip stands at 25. Unlooped, it holds at 100.
        m_Puppet.Advance(2.25f);

        Assert.Equal((height, events, "rise"), (Height, string.Join(' ', heard), m_Puppet.Clip));
    }

    [Fact]
    public void A_loop_at_an_absurd_speed_announces_only_its_last_rounds()
    {
        var heard = 0;
        // The bound covers both advances together; 1e5 rounds played in full would fire 200,000
        // events.
        m_Puppet.EventFired += _ => Assert.InRange(++heard, 1, 1000);
        m_Puppet.Play("rise", loop: true);

        m_Puppet.Advance(1e5f);
        Assert.NotEqual(0, heard);
        m_Puppet.Advance(1e30f);
    }

    [Fact]
    public void Queued_clips_follow_after_a_delay_a_time_limit_or_one_round()
    {
        m_Puppet.Play("high", true);
        m_Puppet.Queue("rise", true, delay: 0.25f);
        m_Puppet.Queue("turn", true, seconds: 0.5f);
        m_Puppet.Queue("rise", true, seconds: 0.25f);

        var clips = Enumerable
            .Range(0, 8)
            .Select(_ =>
            {
                // The query is lazy, so the puppet advances only while string.Join enumerates it:
                // once, and before Clip and Height are read.
                var clip = m_Puppet.Clip ?? "-";
                m_Puppet.Advance(0.25f);
                return clip;
            });

        // 'high' yields after its 0.25 s delay, the first 'rise' after one round (four steps),
        // 'turn' after 0.5 s. The last 'rise' stops at 0.25 s, which leaves no clip but keeps its
        // pose at 25.
        Assert.Equal("high rise rise rise rise turn turn rise", string.Join(' ', clips));
        Assert.Equal((null, 25), (m_Puppet.Clip, Height));
    }

    [Fact]
    public void A_fade_blends_from_the_running_clip_and_does_not_jump_when_interrupted()
    {
        m_Puppet.DefaultFade = 1;
        m_Puppet.SetFade("rise", "high", 0.5f);
        m_Puppet.Play("rise", true);
        m_Puppet.Advance(0.25f);

        m_Puppet.Play("high", true);
        m_Puppet.Advance(0.25f);
        // Halfway through the 0.5 s fade 'rise' has run on to 50, so the outgoing clip is not
        // frozen at 25.
        Assert.Equal((50 + 200) / 2f, Height);

        m_Puppet.Play("rise", true);
        m_Puppet.Advance(0);
        // The new fade starts from the blended 125; starting from 'high' alone would jump to 200.
        Assert.Equal(125, Height);
    }

    [Fact]
    public void Reset_forgets_the_pose_the_clip_and_the_listeners()
    {
        m_Puppet.Play("high", true);
        m_Puppet.Advance(1);
        m_Puppet.EventFired += _ => Assert.Fail("An old listener was called.");

        m_Puppet.Reset();

        Assert.False(m_Puppet.Play("unknown", true));
        Assert.Equal((null, 0), (m_Puppet.Clip, Height));
        // This passes both events of 'rise', so a listener that survived the reset would fail the
        // test.
        m_Puppet.Play("rise", true);
        m_Puppet.Advance(1);
    }

    [Fact]
    public void An_anchor_follows_its_bone_on_a_mirrored_puppet()
    {
        m_Puppet.Node.Scale = new Vector2(-1, 1);
        m_Puppet.Play("turn", true);

        m_Stage.Run(1);

        var grip = m_Puppet.Node.Find("Grip")!;
        // The hand is 10 to the right of the hip, which the mirrored node turns into -10; the
        // anchor's own rotation stays 30.
        Assert.Equal(new Vector2(-10, 200), grip.WorldPosition);
        Assert.Equal(30, grip.Rotation, 3);
    }

    [Theory]
    [InlineData("normal", 2)]
    [InlineData("bare", 1)]
    public void A_skin_swaps_or_hides_parts(string skin, int quads)
    {
        m_Stage.Spawn("{'camera': {'background': '#000000'}}");
        // The rig defines no 'normal' skin, yet the name selects the unchanged look. 'bare' maps
        // the hat to an empty name, which hides it.
        m_Puppet.Skin = skin;

        m_Stage.Engine.Renderer.DrawFrame();

        Assert.Equal(new DrawCounts(quads, 1), m_Stage.Engine.Renderer.LastFrame);
    }

    [Theory]
    [InlineData("{'bones': {'a': {'parent': 'a'}}}", "bones.a.parent: there is no bone \"a\" above")]
    [InlineData(
        "{'bones': {'a': {}}, 'slots': {'s': {'bone': 'a', 'part': 'p'}}}",
        "slots.s.part: there is no part \"p\""
    )]
    [InlineData("{'clips': {'run': {'slots': {'s': {}}}}}", "clips.run.slots.s: there is no slot \"s\"")]
    public void A_name_that_leads_nowhere_is_reported(string json, string expected) =>
        Assert.Equal(
            $"bad.json: {expected}",
            Assert.Throws<ContentException>(() => m_Stage.AddRig("bad.json", json)).Message
        );
}
