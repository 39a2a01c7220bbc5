using System.Runtime.InteropServices;

namespace VarenClient.Platform;

public sealed partial class Canvas
{
    /// <summary>Tells the shader to use plain white, so that a fill can join any batch.</summary>
    private static readonly Vector2 NoTexture = new(-1);

    private readonly Vertex[] m_Vertices = new Vertex[QuadBuffer.Capacity * 4];
    private readonly List<Batch> m_Batches = [];
    private int m_Quads;

    /// <summary>Shows each run of quads on its way to the card.</summary>
    internal event Action<ReadOnlySpan<Vertex>, ReadOnlySpan<Batch>>? Flushing;

    internal Gpu? Gpu { get; set; }
    internal DrawCounts Counts { get; set; }

    /// <summary>Adds the quad between a left and a right edge, both in pixels.</summary>
    internal void Add(Texture? texture, Rect region, in Edge left, in Edge right)
    {
        if (texture is { IsDisposed: true } || !IsVisible(left, right))
            return;
        if (m_Quads == QuadBuffer.Capacity)
            Flush();
        JoinBatch(texture);
        var (from, to) = texture is null
            ? (NoTexture, NoTexture)
            : (region.Position / texture.Size, region.End / texture.Size);
        var (leftColor, rightColor, flash) = (Blend(left.Color), Blend(right.Color), Flash.Pack());
        var corners = m_Vertices.AsSpan(m_Quads++ * 4, 4);
        corners[0] = new Vertex(left.Top, from, leftColor, flash);
        corners[1] = new Vertex(left.Bottom, new Vector2(from.X, to.Y), leftColor, flash);
        corners[2] = new Vertex(right.Bottom, to, rightColor, flash);
        corners[3] = new Vertex(right.Top, new Vector2(to.X, from.Y), rightColor, flash);
    }

    internal void Flush()
    {
        if (m_Quads > 0)
            Send(m_Vertices.AsSpan(0, m_Quads * 4), CollectionsMarshal.AsSpan(m_Batches));
        Counts = new DrawCounts(Counts.Quads + m_Quads, Counts.Batches + m_Batches.Count);
        m_Batches.Clear();
        m_Quads = 0;
    }

    private void Send(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<Batch> batches)
    {
        Flushing?.Invoke(vertices, batches);
        Gpu?.Draw(vertices, batches, Size);
    }

    private bool IsVisible(in Edge left, in Edge right)
    {
        var least = Vector2.Min(Vector2.Min(left.Top, left.Bottom), Vector2.Min(right.Top, right.Bottom));
        var most = Vector2.Max(Vector2.Max(left.Top, left.Bottom), Vector2.Max(right.Top, right.Bottom));
        return (left.Color.A > 0 || right.Color.A > 0)
            && Vector2.LessThanAll(least, m_Clip.End)
            && Vector2.GreaterThanAll(most, m_Clip.Position);
    }

    /// <summary>Colours are multiplied by their opacity, so light that covers nothing simply adds up.</summary>
    private uint Blend(Color color)
    {
        var (red, green, blue, opacity) = color * Tint;
        return new Color(red * opacity, green * opacity, blue * opacity, Additive ? 0 : opacity).Pack();
    }

    private void JoinBatch(Texture? texture)
    {
        if (m_Batches.Count > 0)
        {
            ref var last = ref CollectionsMarshal.AsSpan(m_Batches)[^1];
            var sameTexture = texture is null || last.Texture is null || last.Texture == texture;
            if (sameTexture && last.Material == Material && last.Clip == m_Clip)
            {
                last.Texture ??= texture;
                last.Quads++;
                return;
            }
        }
        m_Batches.Add(new Batch(texture, Material, m_Clip, 1));
    }
}

/// <summary>One side of a quad.</summary>
internal readonly record struct Edge(Vector2 Top, Vector2 Bottom, Color Color);

/// <summary>A run of quads that the card draws in one call.</summary>
internal record struct Batch(Texture? Texture, Material? Material, Rect Clip, int Quads);

/// <summary>How much one frame drew.</summary>
public readonly record struct DrawCounts(int Quads, int Batches);
