using System.Diagnostics;

namespace VarenClient.Platform;

/// <summary>Draws each frame: what the cameras see, then the overlay.</summary>
public sealed partial class Renderer
{
    public const string DefaultLayer = "Default";
    public const int QualityLevels = 2;

    private readonly Engine m_Engine;
    private readonly Canvas m_Canvas = new();
    private readonly ScenePainter m_Painter;
    private string[] m_Layers = [DefaultLayer];

    internal Renderer(Engine engine) => (m_Engine, m_Painter) = (engine, new ScenePainter(this));

    /// <summary>Raised to draw over all cameras, in screen pixels.</summary>
    public event Action<Canvas>? Overlay;

    /// <summary>The sorting layers from back to front, <see cref="DefaultLayer"/> among them. Set before loading templates.</summary>
    public IReadOnlyList<string> Layers
    {
        get => m_Layers;
        set => m_Layers = [.. value];
    }

    /// <summary>From 0 to <see cref="QualityLevels"/> - 1. Below the highest, emitters make half as many particles.</summary>
    public int QualityLevel { get; set; } = QualityLevels - 1;

    /// <summary>Whether lights shade the rigs.</summary>
    public bool LightRigs { get; set; } = true;

    /// <summary>Empty without a window.</summary>
    public string DeviceName => Gpu is null ? "" : Gpu.ReadName();

    /// <summary>How many textures are on the graphics card.</summary>
    public int TextureCount => Gpu?.Textures.Count ?? 0;

    /// <summary>Sends the texture to the graphics card now, as behind a loading screen, rather than in the first frame that draws it.</summary>
    public void Upload(Texture texture) => Gpu?.Textures.Prepare(texture);

    public DrawCounts LastFrame { get; private set; }

    internal Canvas Canvas => m_Canvas;
    internal List<Camera> Cameras { get; } = [];
    internal List<Volume> Volumes { get; } = [];
    internal List<Light> Lights { get; } = [];

    internal Gpu? Gpu
    {
        get => m_Canvas.Gpu;
        set => m_Canvas.Gpu = value;
    }

    /// <summary>Draws a live tree through the canvas's transform, tint and clip. Mind that the tree's y runs up.</summary>
    public void DrawNode(Canvas canvas, Node node) => m_Painter.Paint(canvas, node);

    /// <summary>The whole frame as it now stands, overlay included. The caller disposes it.</summary>
    public Texture Screenshot() => Photograph(m_Engine.ScreenSize, DrawEverything);

    /// <summary>What one camera sees, be it live or not, over transparent black. The caller disposes it.</summary>
    public Texture Capture(Camera camera, int width, int height) =>
        Photograph(
            new Vector2(width, height),
            surface =>
            {
                Begin(surface, surface.Size, Color.Clear);
                DrawCamera(camera, surface, surface.Size);
            }
        );

    /// <summary>Sends a picture to the card again and again, each time as a draw of its own, and tells how long that took.</summary>
    public TimeSpan TimeDraws(Picture picture, Material? material, long count)
    {
        var surface = RequireGpu().Scratch(0, m_Engine.ScreenSize, Hdr);
        var start = Stopwatch.GetTimestamp();
        Begin(surface, surface.Size);
        m_Canvas.Material = material;
        for (var i = 0L; i < count; i++)
        {
            // A single pixel, so that it is the draws that are timed and not the screen's size.
            m_Canvas.Draw(picture.Texture, new Rect(0, 0, 1, 1), picture.Region, Color.White);
            m_Canvas.Flush();
        }
        return Stopwatch.GetElapsedTime(start);
    }

    /// <summary>Without a window this still does all our own work, and <see cref="LastFrame"/> counts it.</summary>
    public void DrawFrame() => DrawEverything(null);

    internal int RankOf(string layer)
    {
        var rank = Array.IndexOf(m_Layers, layer);
        return rank >= 0 ? rank : Array.IndexOf(m_Layers, DefaultLayer);
    }

    /// <summary>In each channel, the brightest of the lights. Where there are none, nothing is shaded.</summary>
    internal Color LightOn(Node node)
    {
        if (!LightRigs || Lights.Count == 0)
            return Color.White;
        var (place, brightest) = (node.WorldPosition, Color.Black.Channels);
        foreach (var light in Lights)
            brightest = Vector4.Max(brightest, light.At(place).Channels);
        return new Color(brightest);
    }

    private Gpu RequireGpu() => Gpu ?? throw new PlatformException("nothing can be drawn without a window");

    private Texture Photograph(Vector2 size, Action<Surface> draw)
    {
        RequireGpu();
        using var surface = new Surface(Vector2.Clamp(size, Vector2.One, new Vector2(Texture.LargestSide)));
        draw(surface);
        return surface.ReadBack();
    }

    private void DrawEverything(Surface? target)
    {
        var size = m_Engine.ScreenSize;
        m_Canvas.Counts = default;
        DrawCameras(target, size);
        Begin(target, size);
        Overlay?.Invoke(m_Canvas);
        m_Canvas.Flush();
        LastFrame = m_Canvas.Counts;
    }

    private void Begin(Surface? target, Vector2 size, Color? background = null)
    {
        m_Canvas.Begin(size);
        if (Gpu is null)
            return;
        Gpu.Time = m_Engine.Clock.Time;
        Gpu.Select(target, size);
        if (background is { } color)
            Gpu.Clear(color);
    }
}
