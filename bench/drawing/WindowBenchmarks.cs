/*
 * Compares the engine's frame with a minimal Raylib loop. Each benchmark has its own setup and
 * cleanup, since Raylib holds one window per process: Bare opens it directly, Staged through the
 * engine, and one must be closed before the other opens. Both work from the 1503 rectangles of
 * Quads and a 64 by 64 texture filled with 200, so the ratio shows what nodes, sprites and the
 * camera add.
 */
using System.Numerics;
using Raylib_cs;
using VarenClient.Platform;

namespace VarenClient.Bench;

/// <summary>A whole frame at 1280 by 720, against a bare Raylib loop that draws the same quads. Needs a display.</summary>
public class WindowBenchmarks
{
    private const int Side = 64;
    private static readonly WindowSettings Settings = new("Benchmark", FrameRate: 0);

    /// <summary>Three layers of background, then a crowd.</summary>
    private static readonly Rect[] Quads =
    [
        .. Enumerable.Repeat(new Rect(0, 0, Settings.Width, Settings.Height), 3),
        .. Enumerable.Range(0, 1500).Select(i => new Rect(i * 37 % 1240, i * 53 % 680, 32, 32)),
    ];

    private Engine m_Engine = null!;
    private Texture2D m_BareTexture;

    [GlobalSetup(Target = nameof(Bare))]
    public void OpenBare()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Display.Require();
        // The window comes before the texture, because loading one needs the graphics context that
        // InitWindow creates.
        Raylib.InitWindow(Settings.Width, Settings.Height, Settings.Title);
        var image = Raylib.GenImageColor(Side, Side, new Raylib_cs.Color(200, 200, 200, 200));
        m_BareTexture = Raylib.LoadTextureFromImage(image);
        Raylib.SetTextureFilter(m_BareTexture, TextureFilter.Bilinear);
        // The pixels have been uploaded by now, so the copy in main memory can go.
        Raylib.UnloadImage(image);
    }

    [GlobalSetup(Target = nameof(Staged))]
    public void OpenStaged()
    {
        m_Engine = new Engine();
        m_Engine.OpenWindow(Settings);
        var texture = new Texture(Side, Side);
        texture.Write([.. Enumerable.Repeat<byte>(200, texture.Pixels.Length)]);
        // At 1280 by 720 the camera stands at (640, 360) with a size of 360, to frame the area
        // that Bare addresses in pixels.
        new Node("Camera", m_Engine.Scene) { Position = m_Engine.ScreenSize / 2 }.Add(
            new Camera { Size = Settings.Height / 2 }
        );
        foreach (var quad in Quads)
        {
            var picture = new Picture(texture, texture.Bounds, quad.Size, Vector2.Zero);
            new Node("Quad", m_Engine.Scene) { Position = quad.Position }.Add(new Sprite { Picture = picture });
        }
    }

    [GlobalCleanup(Target = nameof(Bare))]
    public void CloseBare() => Raylib.CloseWindow();

    [GlobalCleanup(Target = nameof(Staged))]
    public void CloseStaged() => m_Engine.Dispose();

    [Benchmark(Baseline = true)]
    public void Bare()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        foreach (var quad in Quads)
        {
            var area = new Rectangle(quad.Position, quad.Size);
            // Stretches the whole texture over the quad, unrotated and untinted.
            Raylib.DrawTexturePro(
                m_BareTexture,
                new Rectangle(0, 0, Side, Side),
                area,
                Vector2.Zero,
                0,
                Raylib_cs.Color.White
            );
        }
        Raylib.EndDrawing();
    }

    [Benchmark, MaxRatio(1.5)]
    public void Staged() => m_Engine.Step();
}
