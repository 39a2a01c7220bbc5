/*
 * Opens and closes volume profiles and the radial blur, and checks what is left on the camera, on
 * the component's node and among the loaded files. Profiles A and B are written before the app
 * starts, because opening one loads its file. The load completes during Step, so a test can act
 * between the request and its result. AssertNothingOpen holds the end state that the profile tests
 * share.
 */
namespace VarenClient.Tests;

public sealed class PostProcessTests : IDisposable
{
    private readonly TestApp m_App = new TestApp()
        .Write("volumeprofile/A.json", "{}")
        .Write("volumeprofile/B.json", """{"vignette": 0.5}""")
        .Start();

    private static PostProcessComponent Post => GameEntry.PostProcess;
    private static Camera Camera => GameEntry.Camera.MainCamera;

    public void Dispose() => m_App.Dispose();

    [Fact]
    public void A_camera_is_processed_until_its_last_profile_closes()
    {
        // A closes itself from inside its own update, so the open profiles change while they are
        // being updated. B must survive that and keep the camera processed.
        Post.OpenPostProcess("A", Camera, updateAction: (_, _) => Post.ClosePostProcess("A"));
        Post.OpenPostProcess("B", Camera);
        m_App.Step();
        Assert.True(Camera.PostProcessing);
        Assert.Equal(["volumeprofile/B.json"], GameEntry.Resource.LoadedFiles);

        Post.ClosePostProcess("B");
        AssertNothingOpen();
    }

    [Fact]
    public void A_profile_opened_twice_while_it_loads_opens_once()
    {
        List<string> started = [];
        Post.OpenPostProcess("A", Camera, _ => started.Add("first"));
        // The second request replaces the start action of the first. They are not counted, so a
        // single close is enough.
        Post.OpenPostProcess("A", Camera, _ => started.Add("second"));
        m_App.Step();
        Post.ClosePostProcess("A");

        Assert.Equal(["second"], started);
        AssertNothingOpen();
    }

    [Fact]
    public void A_profile_that_is_closed_before_it_loads_or_fails_to_load_never_opens()
    {
        Post.OpenPostProcess("A", Camera);
        // Closing cancels the pending load, and its file must not stay loaded.
        Post.ClosePostProcess("A");
        Post.OpenPostProcess("Gone", Camera);
        m_App.Step();

        AssertNothingOpen();
        // The cancelled A reports nothing; the one error belongs to the missing profile.
        Assert.StartsWith(
            "加载volume profile 'Assets/GameMain/VarenRes/VolumeProfile/Gone.asset' 失败",
            Assert.Single(m_App.Errors)
        );
    }

    [Fact]
    public void The_blur_is_steered_only_while_it_is_open()
    {
        var time = 0f;
        Post.OpenRadialBlur((seconds, blur) => blur.SetFactor(time += seconds));
        m_App.Step(2, seconds: 0.25f);
        Assert.True(GameEntry.Engine.Renderer.RadialBlur is { Enabled: true, Factor: 0.5f });

        Post.CloseRadialBlur();
        m_App.Step();
        // Two frames of 0.25 made 0.5. A callback still running after the close would have raised
        // it further.
        Assert.True(GameEntry.Engine.Renderer.RadialBlur is { Enabled: false, Factor: 0.5f });
    }

    private static void AssertNothingOpen()
    {
        Assert.False(Camera.PostProcessing);
        Assert.Null(Post.Node.Get<Volume>());
        Assert.Empty(GameEntry.Resource.LoadedFiles);
    }
}
