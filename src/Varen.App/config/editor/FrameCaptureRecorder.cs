/*
 * Records the main camera's view into numbered PNG files, recovering transparency by rendering
 * each frame twice, over black and over white. OnStart checks the settings that Read took from the
 * template, makes the folder and both cameras, and fixes the frame length. OnLateUpdate then
 * captures, combines and writes one picture per frame until framesToCapture is reached and it
 * clears Enabled. OnDisable undoes the set-up and destroys the recorder.
 */
namespace VarenClient.EditorSupport;

/// <summary>Saves what the main camera sees, frame by frame, as pictures with a transparent background.</summary>
public sealed class FrameCaptureRecorder : Behaviour
{
    public string folderBaseName = "Capture";
    public int frameRate = 24;
    public int framesToCapture = 24;

    private const int Channels = 4;
    private const int Alpha = 3;

    private Camera m_OnBlack = null!;
    private Camera m_OnWhite = null!;
    private string? m_Folder;
    private int m_Captured;

    /// <summary>Whatever lets white through more than black is transparent by just that much.</summary>
    internal static byte[] Matte(ReadOnlySpan<byte> onBlack, ReadOnlySpan<byte> onWhite)
    {
        // Both inputs need the same length and four bytes per pixel, with alpha last.
        var pixels = new byte[onBlack.Length];
        for (var at = 0; at < pixels.Length; at += Channels)
        {
            // Ends as the smallest white-minus-black difference of the three colour channels: each
            // clamp uses the previous result as its upper bound, and 0 as the floor if black came
            // out brighter.
            var through = (int)byte.MaxValue;
            for (var channel = at; channel < at + Alpha; channel++)
                through = Math.Clamp(onWhite[channel] - onBlack[channel], 0, through);

            // Colour over black is already dimmed by opacity, so it is divided back out. With 64
            // on black and 191 on white, through is 127, opacity 128, and the colour 64 * 255 /
            // 128 = 127. At opacity 0 the loop is skipped, which avoids dividing by zero and
            // leaves the pixel all zero.
            var opacity = pixels[at + Alpha] = (byte)(byte.MaxValue - through);
            for (var channel = at; opacity > 0 && channel < at + Alpha; channel++)
                pixels[channel] = byte.CreateSaturating(onBlack[channel] * byte.MaxValue / opacity);
        }

        return pixels;
    }

    protected override void Read(Fields fields)
    {
        folderBaseName = fields.Text(nameof(folderBaseName), folderBaseName);
        frameRate = fields.Whole(nameof(frameRate), frameRate);
        framesToCapture = fields.Whole(nameof(framesToCapture), framesToCapture);
    }

    protected override void OnStart()
    {
        // An authoring tool: a downloaded template must not be able to fill the disk with it.
        Enabled =
            GameEntry.Base.EditorResourceMode
            && Engine.HasWindow
            && RelativePath.IsSafeName(folderBaseName)
            && frameRate > 0
            && framesToCapture > 0;
        if (!Enabled)
        {
            Log.Error(
                "Frame capture needs a content folder, a window, a plain folderBaseName, and a frameRate and framesToCapture above 0."
            );
            return;
        }

        // A non-null m_Folder also tells OnDisable that set-up took place.
        m_Folder = Directory.CreateDirectory(UnusedFolder()).FullName;
        (m_OnBlack, m_OnWhite) = (AddCamera(Color.Black), AddCamera(Color.White));
        // GameApp.RunFrame steps by this instead of the measured time, so slow captures do not
        // change the recorded motion; at 24 frames a second each step is 1/24 s.
        GameEntry.Base.FixedFrameSeconds = 1f / frameRate;
    }

    protected override void OnLateUpdate(float seconds)
    {
        using var onBlack = Capture(m_OnBlack);
        using var onWhite = Capture(m_OnWhite);
        using var frame = new Texture(onBlack.Width, onBlack.Height);
        frame.Write(Matte(onBlack.CopyPixels(), onWhite.CopyPixels()));
        // Counting before naming makes the files run from 0001.png to 0024.png by default. The
        // last picture's pixels are already in frame when Enabled is cleared.
        Enabled = ++m_Captured < framesToCapture;
        DataFile.Write(Path.Join(m_Folder, FormattableString.Invariant($"{m_Captured:D4}.png")), frame.EncodePng());
    }

    protected override void OnDisable()
    {
        // Null when OnStart refused the settings, and then there are no cameras or fixed timing to
        // undo.
        if (m_Folder is null)
            return;

        GameEntry.Base.FixedFrameSeconds = null;
        m_OnBlack.Node.Destroy();
        m_OnWhite.Node.Destroy();
        Destroy();
    }

    private string UnusedFolder()
    {
        // Tries Capture, Capture1, Capture2 and so on until no file or folder has the name, so an
        // earlier recording is not overwritten.
        var folder = folderBaseName;
        for (var number = 1; Path.Exists(folder); number++)
            folder = FormattableString.Invariant($"{folderBaseName}{number}");
        return folder;
    }

    // Never active: it is captured from, and must not draw into the window.
    private static Camera AddCamera(Color background) =>
        new Node("CaptureCamera", GameEntry.Camera.MainCamera.Node) { Active = false }.Add(
            new Camera { Background = background }
        );

    private Texture Capture(Camera camera)
    {
        // Copied at every capture, so that changes to the main camera's size during the recording
        // are followed.
        camera.Size = GameEntry.Camera.MainCamera.Size;
        return Engine.Renderer.Capture(camera, (int)Engine.ScreenSize.X, (int)Engine.ScreenSize.Y);
    }
}
