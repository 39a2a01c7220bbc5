/*
 * Plays videos from disk and from a local server, and checks pictures, sound, callbacks and
 * clean-up. Play shows a video in m_Box and notes its callbacks in m_Calls, whose order the tests
 * compare. AssertSkipped checks the common rule for failures: the caller still gets its end
 * callback, exactly one error is logged, and no video is left playing. The last test covers the
 * separate ToneVideo player, which draws on a node instead of an image box.
 */
using Microsoft.AspNetCore.Http;
using VarenClient.Servers;

namespace VarenClient.Tests;

public sealed class VideoTests : IDisposable
{
    private readonly TestApp m_App = new();
    private readonly ImageBox m_Box = new() { Name = "Box" };
    private readonly List<string> m_Calls = [];

    private static VideoComponent Video => GameEntry.Video;

    public void Dispose() => m_App.Dispose();

    [Fact]
    public void A_video_is_shown_with_its_sound_and_ends_after_its_length()
    {
        m_App.StartWithSampleSound();
        Play("Fight", "1");
        // The texture exists only after the prepared callback, so the pictures and the start time
        // are taken from there on.
        m_App.StepUntil(() => m_Calls.Count > 0);
        var (texture, startTime) = (m_Box.Texture!.Texture, GameEntry.Engine.Clock.UnscaledTime);
        var firstPicture = texture.CopyPixels();
        var sky = texture.PixelAt(1, 1);
        Assert.True(sky.B > 0.9f && sky.R < 0.6f);

        // Records the mix while the video runs to its end, so the peak shows that its sound was
        // heard.
        var heard = GameEntry.Tone.Mixer.Record(() => m_App.StepUntil(() => m_Calls.Count > 1));
        Assert.Equal(["prepared", "ended"], m_Calls);
        Assert.True(heard.Peak() > 0.02f);
        // Just under 4 s leaves room for rounding; a video that ended early would fail here.
        Assert.True(GameEntry.Engine.Clock.UnscaledTime - startTime > 3.99f);
        Assert.NotEqual(firstPicture, texture.CopyPixels());

        Video.StopVideo(m_Box);
        Assert.True(texture.IsDisposed && m_Box.Texture is null && Video.PlayingLoader is null);
        Assert.Empty(m_App.Logged);
    }

    [Theory]
    [InlineData("Clips", "lost", false, "no such file")]
    [InlineData("Clips", "damaged", false, "cannot be decoded")]
    [InlineData("../..", "outside", true, "no such file")]
    public void A_video_that_cannot_be_played_still_calls_back(string folder, string name, bool online, string problem)
    {
        // The damaged file is there but holds only the text of a playlist header, so it must fail
        // in decoding and not in the search for the file.
        m_App.Write("video/Clips/damaged.mp4", "#EXTM3U").Start();
        Play(folder, name, online);
        AssertSkipped(problem);
    }

    [Fact]
    public async Task An_online_video_is_fetched_once_and_a_failed_download_still_calls_back()
    {
        var (requests, film) = (0, File.ReadAllBytes(Path.Join(SampleFolder.Content, "video/Fight/1.mp4")));
        Task Answer(HttpContext web, RequestDelegate next)
        {
            // Counts every request, also those passed on, so the total at the end shows whether a
            // stored copy was used.
            requests++;
            return web.Request.Path.Value switch
            {
                "/OnlineVideo/Clips/sea #1.mp4" when requests == 2 => web.Response.WriteAsync("<html>Sign in</html>"),
                "/OnlineVideo/Clips/sea #1.mp4" => web.Response.Body.WriteAsync(film).AsTask(),
                _ => next(web),
            };
        }
        await using var servers = await SampleServers.StartAsync(new ServerOptions { Middleware = Answer });
        m_App.Start(options => options with { ResourceMode = ResourceMode.Updatable });
        GameEntry.ServerData.ResUrl = servers.Address;

        // The first request is answered with 404. The second gets a web page in place of the film,
        // which must not be kept as the video, and the third gets the real film.
        Play("Clips", "lost", online: true);
        AssertSkipped("404");
        // The space and the # must be escaped in the address: an unescaped # would cut off the
        // path, and the server would not see this name.
        Play("Clips", "sea #1", online: true);
        AssertSkipped("no MP4 file");
        // The first showing downloads the film and the second must use the stored copy, which is
        // why three requests are the total.
        for (var showing = 0; showing < 2; showing++)
        {
            m_Calls.Clear();
            Play("Clips", "sea #1", online: true);
            m_App.StepUntil(() => m_Calls.Count > 0);
            Assert.Equal(["prepared"], m_Calls);
        }
        Assert.Equal(3, requests);
    }

    [Fact]
    public void Without_ffmpeg_a_video_is_skipped_with_a_message()
    {
        m_App.StartWithSampleSound();
        var path = Environment.GetEnvironmentVariable("PATH");
        // The search path belongs to the whole process, so it is put back in the finally block,
        // even when a check fails. AssertSkipped runs before that, because the video is handled
        // during its steps.
        Environment.SetEnvironmentVariable("PATH", m_App.DataFolder);
        try
        {
            Play("Fight", "1");
            AssertSkipped("ffmpeg is not installed");
        }
        finally
        {
            Environment.SetEnvironmentVariable("PATH", path);
        }
    }

    [Fact]
    public void Another_video_stops_the_first_which_is_not_heard_of_again()
    {
        m_App.StartWithSampleSound();
        Play("Fight", "lost");
        var other = new ImageBox();
        // Starts before the first video has had a step, so that one may report neither its missing
        // file nor its end.
        Video.PlayVideo(other, "Fight", "1", online: false, width: 0, height: 0);
        // The box no longer owns the playing video. The request is logged as a mismatch and must
        // leave the other video running.
        Video.StopVideo(m_Box);
        m_App.Step(2);

        Assert.Equal(other, Video.PlayingLoader);
        Assert.Empty(m_Calls);
        Assert.Equal(
            ["当前已有视频在播放中，请检查:Box", "要停止的视频loader和正在播放的不一致！"],
            m_App.Logged.Select(entry => entry.Message)
        );

        // Disposing the image box is enough to end its video, one step later.
        other.Dispose();
        m_App.Step();
        Assert.Null(Video.PlayingLoader);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_movie_ends_unless_it_loops(bool loop)
    {
        m_App.StartWithSampleSound();
        var view = GameEntry.Ui.Root.Add(new NodeView());
        GameEntry.ToneVideo.PlayVideo(view, "Menu", "Flight", 64, 36, loop, () => m_Calls.Add("ended"));
        var quad = view.Node!;
        var texture = quad.Get<Sprite>()!.Picture.Texture!;

        // More new pictures than the movie's 120 can only come from a loop.
        var (pictures, last) = (0, texture.CopyPixels());
        m_App.StepUntil(
            () =>
            {
                var shown = texture.CopyPixels();
                // Counts changes of picture. Several new pictures within one step would count as
                // one, hence the very short steps.
                pictures += shown.SequenceEqual(last) ? 0 : 1;
                last = shown;
                return pictures > 130 || m_Calls.Count > 0;
            },
            seconds: 0.005f
        );
        Assert.Equal(loop ? [] : ["ended"], m_Calls);

        GameEntry.ToneVideo.StopVideo(view);
        Assert.True(quad.IsDestroyed && texture.IsDisposed);
        m_App.Step(2);
        Assert.Equal(0, GameEntry.Tone.Mixer.VoiceCount);
    }

    /// <summary>
    /// The end callback comes before the prepared one in the argument list.
    /// </summary>
    private void Play(string folder, string name, bool online = false) =>
        Video.PlayVideo(m_Box, folder, name, online, 64, 36, _ => m_Calls.Add("ended"), _ => m_Calls.Add("prepared"));

    /// <summary>
    /// Call it directly after Play, before any step: the first check requires that the failure is
    /// not reported from inside the call. It clears the calls and the log at the end, so a test can
    /// use it again.
    /// </summary>
    private void AssertSkipped(string problem)
    {
        Assert.Empty(m_Calls);
        m_App.StepUntil(() => Video.PlayingLoader is null);
        Assert.Equal(["ended"], m_Calls);
        Assert.StartsWith("video error receive:", Assert.Single(m_App.Errors));
        Assert.Contains(problem, m_App.Errors[0]);
        m_Calls.Clear();
        m_App.Logged.Clear();
    }
}
