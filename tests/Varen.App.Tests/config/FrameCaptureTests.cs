/*
 * Checks FrameCaptureRecorder in two ways. The theory feeds Matte single RGBA pixels, while the
 * fact lets the recorder run in a real 64 by 36 window and decodes a saved picture.
 */
using VarenClient.EditorSupport;

namespace VarenClient.Tests;

public sealed class FrameCaptureTests
{
    /// <summary>
    /// In the last row each channel rises by 204 from black to white (red 51 to 255, green 0 to
    /// 204), so alpha is 255 - 204 = 51, or 33 in hex, and red is 51 * 255 / 51 = 255. No rise
    /// means opaque, a rise of 255 fully transparent.
    /// </summary>
    [Theory]
    [InlineData("000000FF", "FFFFFFFF", "00000000")]
    [InlineData("102030FF", "102030FF", "102030FF")]
    [InlineData("330000FF", "FFCCCCFF", "FF000033")]
    public void Opacity_is_worked_out_from_a_black_and_a_white_background(
        string onBlack,
        string onWhite,
        string pixel
    ) =>
        Assert.Equal(
            pixel,
            Convert.ToHexString(
                FrameCaptureRecorder.Matte(Convert.FromHexString(onBlack), Convert.FromHexString(onWhite))
            )
        );

    [Fact]
    public void Each_frame_is_saved_into_a_new_folder_with_a_transparent_background()
    {
        using var app = new TestApp().Start(options => options with { Window = new WindowSettings("Capture", 64, 36) });
        // The name is taken beforehand, so the recorder has to move on to Capture1.
        Directory.CreateDirectory("Capture");
        using var red = new Texture(1, 1);
        red.Write([255, 0, 0, 255]);
        var box = new Node("Box", GameEntry.Engine.Scene) { Scale = new Vector2(400) };
        box.Add(new Sprite { Picture = new Picture(red) });
        box.Add(new FrameCaptureRecorder { framesToCapture = 2 });
        app.Step(4);

        Assert.Equal(["0001.png", "0002.png"], Directory.GetFiles("Capture1").Select(Path.GetFileName).Order());
        using var frame = Texture.Decode("frame", File.ReadAllBytes("Capture1/0002.png"));
        // The box covers the centre (32, 18) but not the corner (1, 1), which must stay
        // transparent.
        Assert.Equal((new Color(1, 0, 0), Color.Clear), (frame.PixelAt(32, 18), frame.PixelAt(1, 1)));
        Assert.Null(GameEntry.Base.FixedFrameSeconds);

        GameEntry.Adaptation.Init();
        using var screen = GameEntry.Camera.GetScreenTexture();
        Assert.Equal((1920, 1080, new Color(1, 0, 0)), (screen.Width, screen.Height, screen.PixelAt(960, 540)));

        // The window has to survive the restart.
        GameEntry.Base.Restart();
        app.Step(2);
        Assert.True(GameEntry.Engine.HasWindow);
        Assert.Empty(app.Errors);
    }
}
