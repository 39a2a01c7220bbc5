/*
 * Keeps one vertex buffer on the card, refilled by Load, and one index buffer that is written
 * once, since quads always join their corners in the same way. Load must come before Draw: it
 * fills the vertices and also binds the vertex array that Draw relies on.
 */
using Raylib_cs;

namespace VarenClient.Platform;

/// <summary>A corner of a quad, laid out as the vertex shader reads it.</summary>
internal readonly record struct Vertex(Vector2 Position, Vector2 Texel, uint Color, uint Flash);

/// <summary>The card's copy of the quads being drawn.</summary>
internal sealed unsafe class QuadBuffer : IDisposable
{
    /// <summary>
    /// Indices are 16 bits wide: 8192 quads have 32768 corners, so the highest index is 32767.
    /// Above 16384 quads the cast to ushort would wrap.
    /// </summary>
    public const int Capacity = 8192;
    private const int IndicesPerQuad = 6;

    private readonly uint m_Array = Rlgl.LoadVertexArray();
    private readonly uint m_Vertices;
    private readonly uint m_Indices;

    public QuadBuffer()
    {
        Rlgl.EnableVertexArray(m_Array);
        m_Vertices = Rlgl.LoadVertexBuffer(null, Capacity * 4 * sizeof(Vertex), true);
        // Offsets follow the fields of Vertex: two vectors of 8 bytes, then two packed colours of
        // 4. Change them together, along with the locations in ShaderProgram's vertex shader.
        Declare(0, 2, Rlgl.FLOAT, offset: 0);
        Declare(1, 2, Rlgl.FLOAT, offset: 8);
        Declare(2, 4, Rlgl.UNSIGNED_BYTE, offset: 16);
        Declare(3, 4, Rlgl.UNSIGNED_BYTE, offset: 20);
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var indices = new ushort[Capacity * IndicesPerQuad];
        // Each quad is two triangles over four corners. For i = 8, the quad is 8 / 6 = 1 and the
        // corner is corners[2] = 2, giving index 1 * 4 + 2 = 6.
        for (var i = 0; i < indices.Length; i++)
            indices[i] = (ushort)(i / IndicesPerQuad * 4 + corners[i % IndicesPerQuad]);
        fixed (ushort* data = indices)
            m_Indices = Rlgl.LoadVertexBufferElement(data, indices.Length * sizeof(ushort), false);
    }

    public static void Draw(int firstQuad, int quads) =>
        Rlgl.DrawVertexArrayElements(firstQuad * IndicesPerQuad, quads * IndicesPerQuad, null);

    public void Load(ReadOnlySpan<Vertex> vertices)
    {
        Rlgl.EnableVertexArray(m_Array);
        fixed (Vertex* data = vertices)
            Rlgl.UpdateVertexBuffer(m_Vertices, data, vertices.Length * sizeof(Vertex), 0);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(m_Array);
        Rlgl.UnloadVertexBuffer(m_Vertices);
        Rlgl.UnloadVertexBuffer(m_Indices);
    }

    private static void Declare(uint location, int components, int type, int offset)
    {
        // Bytes are normalized, so 255 reaches the shader as 1.0.
        Rlgl.SetVertexAttribute(location, components, type, type == Rlgl.UNSIGNED_BYTE, sizeof(Vertex), offset);
        Rlgl.EnableVertexAttribute(location);
    }
}
