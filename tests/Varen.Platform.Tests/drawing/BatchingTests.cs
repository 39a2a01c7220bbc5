/*
 * Guards the cost of drawing: a scene that mixes sprites, a rig, a trail and particles must go out
 * as one batch and allocate nothing once it is running. BusyScene builds the scene and runs it for
 * a while uncounted; the test then counts the allocations of another 40 frames and checks the last
 * one. The window collection keeps these tests from running in parallel with others that use the
 * window.
 */
namespace VarenClient.Tests;

[Collection<WindowCollection>]
public class BatchingTests
{
    [Fact]
    public void A_busy_scene_on_one_texture_is_one_batch_and_allocates_nothing()
    {
        // Each run draws a scene of its own, so that it counts the same frames as the first.
        var garbage = Garbage.OfFirstUndisturbedRun(run =>
        {
            using var stage = BusyScene();
            run.Count(() => stage.Run(40));
            Assert.Equal(1, stage.Engine.Renderer.LastFrame.Batches);
            // A scene that drew almost nothing would also be one batch, so the number of quads is
            // checked too.
            Assert.InRange(stage.Engine.Renderer.LastFrame.Quads, 55, 65);
        });
        Assert.Equal([0], garbage);
    }

    /// <summary>A scene of sprites, a rig, a trail and particles, on one texture, after its first frames.</summary>
    private static TestStage BusyScene()
    {
        var stage = TestStage.InWindow();
        stage.AddPicture("atlas.png", 0xFFFFFFFF);
        stage.AddRig(
            "rig.json",
            """
            {
              'picture': 'atlas.png', 'bones': {'b': {}}, 'parts': {'p': {}}, 'slots': {'p': {'bone': 'b'}},
              'clips': {'spin': {'bones': {'b': {'rotation': [[0, 0], [1, 360]]}}, 'events': [[0, 'step']]}}
            }
            """
        );
        // Tiling, additive blending, a sprite without a picture, a group and a flashing rig are
        // here because any of them could split the batch. The animator keeps 'Comet' moving, so
        // its trail and world particles have something to do.
        var scene = stage.Spawn(
            """
            {
              'camera': {}, 'follow': {}, 'light': {'radius': 9},
              'animator': {'loop': true, 'nodes': {'Comet': {'position': [[0, 0, 0], [1, 400, 0]]}}},
              'children': [
                {'sprite': {'picture': 'atlas.png', 'size': 50, 'tile': 10, 'additive': true, 'order': 3}},
                {'sprite': {'size': 50, 'color': '#ff000080'}},
                {'group': {}, 'rig': {'file': 'rig.json', 'clip': 'spin'}},
                {'name': 'Comet', 'trail': {}, 'particles': {'picture': 'atlas.png', 'rate': 30, 'world': true}}
              ]
            }
            """
        );
        scene.GetBeneath<Puppet>()!.Flash = Color.White;
        // First frames may allocate while buffers grow, so they are run before counting begins.
        stage.Run(40);
        return stage;
    }
}
