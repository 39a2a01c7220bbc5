/*
 * Counts the particles an emitter has alive after a known time, and the memory a trail allocates.
 * Stage frames last 1/8 s, so eight make a second and the expected counts follow from rate, burst
 * and life. The trail test steps the engine itself, as it needs shorter frames.
 */
namespace VarenClient.Tests;

public sealed class EmitterTests : IDisposable
{
    private readonly TestStage m_Stage = new();

    public void Dispose() => m_Stage.Dispose();

    [Theory]
    [InlineData("'burst': 5", 1, 5)]
    [InlineData("'burst': 5, 'delay': 2", 1, 0)]
    [InlineData("'burst': 5, 'loop': true, 'duration': 0.4", 1, 15)]
    [InlineData("'rate': 16", 1, 16)]
    [InlineData("'rate': 16", 0, 8)]
    [InlineData("'rate': 16, 'loop': false, 'duration': 0.5", 1, 8)]
    [InlineData("'rate': 16, 'max': 3", 1, 3)]
    [InlineData("'rate': 16, 'autoplay': false", 1, 0)]
    public void After_one_second_this_many_are_in_the_air(string settings, int quality, int count)
    {
        m_Stage.Engine.Renderer.QualityLevel = quality;
        // A life of 9 s keeps any particle from dying during the test.
        var emitter = Spawn($"'life': 9, {settings}");

        m_Stage.Run(8);

        Assert.Equal(count, emitter.Count);
    }

    [Fact]
    public void Stopping_lets_particles_live_out_their_time_and_restarting_does_not()
    {
        var emitter = Spawn("'rate': 8, 'life': 1");
        m_Stage.Run(4);

        emitter.Stop();
        m_Stage.Run(6);
        // Four were born in the first half second. At 1.25 s two of them have lived their full
        // second and two remain.
        Assert.Equal(2, emitter.Count);

        emitter.Restart();
        m_Stage.Run(1);
        // One frame at 8 a second gives one new particle; the two old ones are gone.
        Assert.Equal(1, emitter.Count);
    }

    // Slowed down, as in the victory, a frame is short in the trail's time and more of its points are alive at once.
    [Fact]
    public void A_trail_in_slow_motion_keeps_its_points_without_growing()
    {
        var garbage = Garbage.OfFirstUndisturbedRun(run =>
        {
            // A trail that has grown once would not grow again, so each run flies a new one.
            using var stage = new TestStage();
            var comet = stage.Spawn("{'trail': {'life': 0.3}}");
            stage.Engine.Clock.Scale = 0.15f;
            void Fly(int frames)
            {
                for (var i = 0; i < frames; i++)
                {
                    comet.Position += new Vector2(10, 0);
                    stage.Engine.Step(1f / 60);
                }
            }
            Fly(2);
            // A frame is 0.0025 s of the trail's time, so a life of 0.3 s keeps about 120 points
            // alive, against 18 at full speed. With 200 frames the count goes past that peak.
            run.Count(() => Fly(200));
        });
        Assert.Equal([0], garbage);
    }

    private Emitter Spawn(string settings) => m_Stage.Spawn($"{{'particles': {{{settings}}}}}").Get<Emitter>()!;
}
