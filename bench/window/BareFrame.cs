using Raylib_cs;
using VarenClient.Platform;

namespace VarenClient.Bench;

/// <summary>Copies the quads of a frame, and draws them again with nothing but Raylib.</summary>
internal sealed class BareFrame
{
    private readonly List<Vertex> m_Corners = new(4 * QuadBuffer.Capacity);
    private readonly List<Batch> m_Batches = [];

    /// <summary>Leaves out the passes that the card makes over the finished picture: they are the game's to pay for.</summary>
    public void Copy(Renderer renderer)
    {
        m_Corners.Clear();
        m_Batches.Clear();
        renderer.Canvas.Flushing += Add;
        DrawListOnly(renderer);
        renderer.Canvas.Flushing -= Add;
    }

    /// <summary>Our own share of drawing: sorting the scene and turning it into quads.</summary>
    public static void DrawListOnly(Renderer renderer)
    {
        var gpu = renderer.Gpu;
        renderer.Gpu = null;
        renderer.DrawFrame();
        renderer.Gpu = gpu;
    }

    public void Draw()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        var next = 0;
        foreach (var batch in m_Batches)
        {
            Rlgl.SetTexture(batch.Texture?.Handle ?? Rlgl.GetTextureIdDefault());
            Rlgl.Begin(DrawMode.Quads);
            for (var end = next + 4 * batch.Quads; next < end; next++)
                Send(m_Corners[next]);
            Rlgl.End();
        }
        Rlgl.SetTexture(0);
        Raylib.EndDrawing();
    }

    private static void Send(Vertex corner)
    {
        var color = corner.Color;
        Rlgl.Color4ub((byte)color, (byte)(color >> 8), (byte)(color >> 16), (byte)(color >> 24));
        Rlgl.TexCoord2f(corner.Texel.X, corner.Texel.Y);
        Rlgl.Vertex2f(corner.Position.X, corner.Position.Y);
    }

    private void Add(ReadOnlySpan<Vertex> corners, ReadOnlySpan<Batch> batches)
    {
        m_Corners.AddRange(corners);
        m_Batches.AddRange(batches);
    }
}
