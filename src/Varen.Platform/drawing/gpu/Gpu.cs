/*
 * Turns lists of vertices and batches into draw calls through Raylib's Rlgl layer. The caller
 * picks a target with Select and may Clear it; Draw then loads the quads in one go and walks the
 * batches, changing program, clip and texture between them. Use finds or compiles the
 * ShaderProgram for a material, and TextureStore uploads a texture when a batch needs it. Blending
 * expects colours already multiplied by their opacity, which is why Clear multiplies too. The
 * window's OpenGL context must exist from construction until Dispose.
 */
using System.Runtime.InteropServices;
using Raylib_cs;

namespace VarenClient.Platform;

/// <summary>The graphics card, for as long as the window is open.</summary>
internal sealed unsafe class Gpu : IDisposable
{
    private const uint RendererName = 0x1F01;

    /// <summary>
    /// Keys are compared by reference, which spares hashing long GLSL text. It works because each
    /// Paint is a constant and so gives the same string instance; text built anew on each call
    /// would compile a new program each time.
    /// </summary>
    private readonly Dictionary<string, ShaderProgram> m_Programs = new(ReferenceEqualityComparer.Instance);
    private readonly QuadBuffer m_Quads = new();
    private readonly Surface?[] m_Scratch = new Surface?[2];

    public Gpu()
    {
        // Raylib remembers the mode from an earlier window, and skips what it takes to be no change.
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        // A mirrored quad is wound the other way round.
        Rlgl.DisableBackfaceCulling();
    }

    public TextureStore Textures { get; } = new();

    /// <summary>The time that shaders animate by.</summary>
    public float Time { get; set; }

    public static string ReadName()
    {
        var library =
            OperatingSystem.IsWindows() ? "opengl32.dll"
            : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
            : "libGL.so.1";
        var getString = (delegate* unmanaged<uint, nint>)
            NativeLibrary.GetExport(NativeLibrary.Load(library), "glGetString");
        return Marshal.PtrToStringUTF8(getString(RendererName)) ?? "";
    }

    /// <summary>Directs drawing to a surface, or else to the window.</summary>
    public static void Select(Surface? surface, Vector2 size)
    {
        Rlgl.EnableFramebuffer(surface?.Handle ?? 0);
        Rlgl.Viewport(0, 0, (int)size.X, (int)size.Y);
    }

    public static void Clear(Color color) =>
        Raylib.ClearBackground(new Raylib_cs.Color(color.R * color.A, color.G * color.A, color.B * color.A, color.A));

    /// <summary>One of two surfaces that are kept from frame to frame.</summary>
    public Surface Scratch(int index, Vector2 size, bool wide)
    {
        // A change of size or format disposes the kept surface, so callers must not hold on to one
        // across such a call.
        if (m_Scratch[index] is { } kept && kept.Size == size && kept.IsWide == wide)
            return kept;
        m_Scratch[index]?.Dispose();
        return m_Scratch[index] = new Surface(size, wide);
    }

    public void Draw(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<Batch> batches, Vector2 size)
    {
        m_Quads.Load(vertices);
        Rlgl.EnableScissorTest();
        var firstQuad = 0;
        // The step sits in the loop header so that a skipped batch still moves firstQuad on:
        // batches of 3 and 5 quads start at 0 and 3.
        for (var i = 0; i < batches.Length; firstQuad += batches[i++].Quads)
        {
            var batch = batches[i];
            if (i == 0 || batch.Material != batches[i - 1].Material)
                Use(batch.Material, size);
            if (i == 0 || batch.Clip != batches[i - 1].Clip)
                Clip(batch.Clip, size);
            // Skipped only after the material and clip are set, as the next batch compares itself
            // with this one and assumes both are in force.
            if (batch.Texture is { IsDisposed: true })
                continue;
            Rlgl.EnableTexture(batch.Texture is null ? Rlgl.GetTextureIdDefault() : Textures.Prepare(batch.Texture));
            QuadBuffer.Draw(firstQuad, batch.Quads);
        }
        // A scissor left on would also limit a later Clear.
        Rlgl.DisableScissorTest();
    }

    public void Dispose()
    {
        foreach (var program in m_Programs.Values)
            program.Dispose();
        foreach (var surface in m_Scratch)
            surface?.Dispose();
        m_Quads.Dispose();
        Textures.Dispose();
    }

    private static void Clip(Rect clip, Vector2 size)
    {
        var (start, end) = (Vector2.Round(clip.Position), Vector2.Round(clip.End));
        // OpenGL measures the scissor from the bottom edge, while clips run down from the top: on
        // a surface 600 high, a clip from 100 to 250 starts at 350 and is 150 high.
        Rlgl.Scissor((int)start.X, (int)(size.Y - end.Y), (int)(end.X - start.X), (int)(end.Y - start.Y));
    }

    private void Use(Material? material, Vector2 size)
    {
        var paint = material?.Paint ?? ShaderProgram.PlainPaint;
        if (!m_Programs.TryGetValue(paint, out var program))
            m_Programs[paint] = program = new ShaderProgram(paint);
        program.Set("surface", new Vector4(size, Time, 0));
        material?.Apply(program);
    }
}
