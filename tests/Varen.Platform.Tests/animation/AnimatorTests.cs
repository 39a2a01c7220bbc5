/*
 * Runs an animator on a node built from JSON, and checks that disabling it keeps its time while
 * reactivating its node starts it over, events included.
 */
namespace VarenClient.Tests;

public class AnimatorTests
{
    [Fact]
    public void It_holds_while_disabled_and_plays_anew_when_its_node_comes_back()
    {
        using var stage = new TestStage();
        var node = stage.Spawn(
            """
            {
              'animator': {
                'nodes': {'Door': {'position': [[0, 0, 0], [1, 80, 0]], 'active': [[0.5, false]]}},
                'events': [[0.25, 'sound', 7]]
              },
              'children': [{'name': 'Door', 'position': [5, 0]}]
            }
            """
        );
        var (animator, door) = (node.Get<Animator>()!, node.Find("Door")!);
        List<int> sounds = [];
        animator.EventFired += each => sounds.Add(each.Value);

        stage.Run(2);
        animator.Enabled = false;
        stage.Run(2);
        (animator.Enabled, animator.Speed) = (true, 2);
        stage.Run(1);
        // Two frames at speed 1 and one at speed 2 make four eighths of a second: half of the 80,
        // added to the door's own 5, gives 45.
        Assert.Equal((45, false), (door.Position.X, door.Active));

        node.Active = false;
        node.Active = true;
        Assert.Equal((5, true), (door.Position.X, door.Active));
        stage.Run(9);
        Assert.Equal(85, door.Position.X);
        Assert.Equal([7, 7], sounds);
    }
}
