/*
 * Draws the cameras that are not overlays by rising priority, each with its own overlays on top. A
 * camera draws straight to the target unless HDR, a volume or the radial blur applies; then it
 * goes to a scratch surface first and reaches the target through full-screen passes.
 */
using System.Runtime.InteropServices;

namespace VarenClient.Platform;

public sealed partial class Renderer
{
    private readonly List<Camera> m_Shown = [];
    private readonly GradeMaterial m_Grade = new();

    /// <summary>Lets light add up beyond white, so that where it is brightest it glows white instead of clipping.</summary>
    public bool Hdr { get; set; }
    public BlurMaterial RadialBlur { get; } = new();

    private void DrawCameras(Surface? target, Vector2 size)
    {
        OrderCameras();
        // An opaque background hides all behind it, so with opaque, clear, opaque, clear the
        // drawing starts at index 2. With none opaque, the target is cleared to black and every
        // camera is drawn.
        var lastOpaque = m_Shown.FindLastIndex(static camera => camera.Background.A >= 1);
        if (lastOpaque < 0)
            Begin(target, size, Color.Black);
        for (var i = Math.Max(lastOpaque, 0); i < m_Shown.Count; i++)
            DrawCamera(m_Shown[i], target, size);
    }

    /// <summary>Among equals, the camera that came live last is in front.</summary>
    private void OrderCameras()
    {
        m_Shown.Clear();
        foreach (var camera in Cameras)
        {
            var place = m_Shown.Count;
            // Stops behind the first camera of equal or lower priority, so equals keep their
            // order.
            while (place > 0 && m_Shown[place - 1].Priority > camera.Priority)
                place--;
            if (!camera.IsOverlay)
                m_Shown.Insert(place, camera);
        }
    }

    private void DrawCamera(Camera camera, Surface? target, Vector2 size)
    {
        ReadOnlySpan<Volume> volumes = camera.PostProcessing ? CollectionsMarshal.AsSpan(Volumes) : [];
        var (graded, blurred) = (Hdr || volumes.Length > 0, RadialBlur is { Enabled: true, Factor: not 0 });
        if (Gpu is null || !(graded || blurred))
        {
            DrawStack(camera, target, size);
            return;
        }
        var picture = Gpu.Scratch(0, size, Hdr);
        Begin(picture, size, Color.Clear);
        DrawStack(camera, picture, size);
        if (blurred)
        {
            // The blur runs twice, with a second surface so that no pass reads what it writes.
            // Before grading it returns to the first; otherwise it ends on the target, uncleared
            // to keep the cameras behind.
            var halfway = Gpu.Scratch(1, size, Hdr);
            Pass(picture, RadialBlur, halfway, Color.Clear);
            Pass(halfway, RadialBlur, graded ? picture : target, graded ? Color.Clear : null);
        }
        if (graded)
        {
            m_Grade.Blend(volumes);
            Pass(picture, m_Grade, target, null);
        }
    }

    private void DrawStack(Camera camera, Surface? target, Vector2 size)
    {
        var opaque = camera.Background.A >= 1;
        Begin(target, size, opaque ? camera.Background : null);
        if (!opaque)
            m_Canvas.Fill(new Rect(Vector2.Zero, size), camera.Background);
        DrawView(camera);
        foreach (var overlay in camera.Overlays)
        {
            if (overlay.IsLive)
                DrawView(overlay);
        }
        // Quads still waiting would land on whichever surface the next Begin selects.
        m_Canvas.Flush();
    }

    private void DrawView(Camera camera)
    {
        m_Canvas.Transform = camera.ViewOn(m_Canvas.Size);
        m_Painter.Paint(m_Canvas, camera.Subject ?? m_Engine.Scene);
    }

    private void Pass(Surface source, Material material, Surface? target, Color? background)
    {
        var size = source.Size;
        Begin(target, size, background);
        // Set after Begin, which resets the material.
        m_Canvas.Material = material;
        // The negative height flips the picture: at 1080 high, its top row lands on y 1080 and its
        // bottom on 0.
        m_Canvas.Draw(source.Texture, new Rect(0, size.Y, size.X, -size.Y), Color.White);
        m_Canvas.Flush();
    }
}
