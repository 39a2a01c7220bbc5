/*
 * Checks where a following camera ends up, how it zooms and how it shakes. The constructor spawns
 * camera and follower on one node and gives the follower a target at the origin; the tests then
 * change target or settings, run some frames and read the camera.
 */
namespace VarenClient.Tests;

public sealed class FollowCameraTests : IDisposable
{
    private readonly TestStage m_Stage = new();
    private readonly FollowCamera m_Follow;
    private readonly Camera m_Camera;

    public FollowCameraTests()
    {
        m_Stage.Engine.ScreenSize = new Vector2(2000, 1000);
        var node = m_Stage.Spawn("{'camera': {'size': 500}, 'follow': {'shakes': {'hit': {'strength': 10}}}}");
        (m_Follow, m_Camera) = (node.Get<FollowCamera>()!, node.Get<Camera>()!);
        m_Follow.Target = new Node("Hero", m_Stage.Engine.Scene);
    }

    public void Dispose() => m_Stage.Dispose();

    [Theory]
    [InlineData(100, 900)]
    [InlineData(1000, 500)]
    [InlineData(1900, 100)]
    public void The_target_keeps_its_place_on_screen_until_a_boundary_is_met(float height, float screenY)
    {
        (m_Follow.BottomBoundary, m_Follow.TopBoundary, m_Follow.Offset) = (0, 2000, new Vector2(0.5f, 0));
        m_Follow.Target!.Position = new Vector2(300, height);

        m_Stage.Run(40);

        Assert.Equal(0, Vector2.Distance(new(500, screenY), m_Camera.ToScreen(m_Follow.Target.Position)), 2);
        Assert.Equal(0, Vector2.Distance(m_Follow.Target.Position, m_Camera.ToWorld(new(500, screenY))), 2);
    }

    [Fact]
    public void A_zoom_eases_and_one_without_time_takes_over_at_once()
    {
        m_Follow.Zoom(900, 0.5f);
        m_Stage.Run(1);
        // One frame of 1/8 s is a quarter of the zoom's time; evenly paced it would give 600, but
        // the easing has covered only an eighth of the 400.
        Assert.Equal(550, m_Camera.Size);

        m_Follow.Zoom(200);
        m_Stage.Run(1);
        Assert.Equal(200, m_Camera.Size);
    }

    [Fact]
    public void A_constant_shake_goes_on_until_stopped_and_leaves_no_offset()
    {
        Assert.False(m_Follow.Shaker.Shake("unknown"));
        m_Follow.Shaker.StartConstant("hit");
        m_Stage.Run(40);
        // The target is at the origin, so the camera's distance from there is the shake alone.
        Assert.InRange(m_Camera.Node.Position.Length(), 1, 15);

        m_Follow.Shaker.StopConstant(0.3f);
        // Three frames are 0.375 s, just longer than the 0.3 s fade-out.
        m_Stage.Run(3);
        Assert.Equal(Vector2.Zero, m_Camera.Node.Position);
    }
}
