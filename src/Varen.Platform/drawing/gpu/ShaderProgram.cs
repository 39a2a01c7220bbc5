/*
 * Joins a material's paint function to a fixed vertex shader and a fixed fragment frame, and
 * compiles the result. The frame's main calls paint, then applies the flash and the vertex colour,
 * so a material only has to supply its own uniforms and that one function. Gpu sets the surface
 * uniform before drawing, as the vertex shader divides by it to turn pixels into clip space.
 */
using Raylib_cs;

namespace VarenClient.Platform;

/// <summary>A compiled shader, built around a GLSL function <c>vec4 paint()</c> that gives each pixel's colour.</summary>
internal sealed class ShaderProgram : IDisposable
{
    public const string PlainPaint = "vec4 paint() { return pixel(texel); }";

    private const string VertexSource = """
        #version 330
        layout(location = 0) in vec2 cornerPosition;
        layout(location = 1) in vec2 cornerTexel;
        layout(location = 2) in vec4 cornerColor;
        layout(location = 3) in vec4 cornerFlash;
        uniform vec4 surface;
        out vec2 texel;
        out vec4 color;
        flat out vec4 flash;
        void main() {
            texel = cornerTexel;
            color = cornerColor;
            flash = cornerFlash;
            gl_Position = vec4(cornerPosition / surface.xy * vec2(2, -2) + vec2(-1, 1), 0, 1);
        }
        """;

    /// <summary>
    /// Paint is declared here and defined by the text appended after it, so it can call pixel and
    /// saturate. A texel.x below -0.5 marks a quad without a texture, which counts as white. Flash
    /// mixes towards the pixel's opacity, not towards 1, because colours are premultiplied: at
    /// opacity 0.5, full white is (0.5, 0.5, 0.5).
    /// </summary>
    private const string FragmentFrame = """
        #version 330
        in vec2 texel;
        in vec4 color;
        flat in vec4 flash;
        uniform sampler2D picture;
        uniform vec4 surface; // width, height, time
        out vec4 result;
        vec4 pixel(vec2 at) { return texel.x < -0.5 ? vec4(1) : texture(picture, at); }
        vec3 saturate(vec3 rgb, float amount) { return mix(vec3(dot(rgb, vec3(0.299, 0.587, 0.114))), rgb, amount); }
        vec4 paint();
        void main() {
            vec4 painted = paint();
            result = vec4(mix(painted.rgb, vec3(painted.a), flash.rgb * flash.a), painted.a) * color;
        }

        """;

    private readonly Dictionary<string, int> m_Locations = [];
    private readonly Shader m_Shader;

    public ShaderProgram(string paint)
    {
        m_Shader = Raylib.LoadShaderFromMemory(VertexSource, FragmentFrame + paint);
        // Raylib can answer a failed compile with its default shader, so an id other than 0 does
        // not prove success.
        if (m_Shader.Id == 0 || m_Shader.Id == Rlgl.GetShaderIdDefault())
            throw new PlatformException("the graphics driver cannot compile the game's shaders");
    }

    /// <summary>Also makes this the program that draws.</summary>
    public void Set(string name, Vector4 value)
    {
        // A name the shader lacks is remembered too, as location -1, so it is looked up only once.
        if (!m_Locations.TryGetValue(name, out var location))
            m_Locations[name] = location = Raylib.GetShaderLocation(m_Shader, name);
        Raylib.SetShaderValue(m_Shader, location, value, ShaderUniformDataType.Vec4);
    }

    public void Dispose() => Raylib.UnloadShader(m_Shader);
}
