/*
 * Changes the engine's screen size and checks that the canvas and the world camera follow it, with
 * a single resize event.
 */
namespace VarenClient.Tests;

public sealed class ScreenTests : IDisposable
{
    private readonly TestApp m_App = new TestApp().Start();

    public void Dispose() => m_App.Dispose();

    /// <summary>
    /// A screen of size zero is fitted as if it were one pixel high, so the scale is 1 / 1080 and
    /// not zero.
    /// </summary>
    [Theory]
    [InlineData(2400, 1080, true, 1, -4.3f)]
    [InlineData(1440, 1080, false, 0.75f, -5.1027f)]
    [InlineData(540, 1080, true, 1, -13.6071f)]
    [InlineData(0, 0, true, 1f / 1080, -6.8036f)]
    public void Fitters_react_once_to_a_new_screen_size(int width, int height, bool matchesHeight, float scale, float z)
    {
        GameEntry.Adaptation.Init();
        GameEntry.Camera.WorldCamera.Node.Active = true;
        var canvas = new Node("Canvas", GameEntry.Engine.Scene).Add(new AdaptationCanvas());
        m_App.Step();
        var resizes = 0;
        // Subscribed after the first frame, so that only the change below is counted.
        GameEntry.Adaptation.OnScreenResize += () => resizes++;

        GameEntry.Engine.ScreenSize = new Vector2(width, height);
        m_App.Step(3);

        Assert.Equal((1, matchesHeight, scale), (resizes, canvas.MatchesHeight, canvas.Scale));
        Assert.Equal(z, GameEntry.Camera.WorldCamera.Z, 0.001f);
    }
}
