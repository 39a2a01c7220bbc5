/*
 * Merges the looks of several volumes into one set of values, which Apply hands to the shader as
 * uniforms. Blend must run before the material is drawn, since until then the fields are zero and
 * would give a black picture.
 */
namespace VarenClient.Platform;

/// <summary>The last pass over a camera's picture: the look of its volumes, and light brighter than white.</summary>
internal sealed class GradeMaterial : Material
{
    private Color m_Tint;
    private float m_Saturation;
    private float m_Contrast;
    private float m_Vignette;

    /// <summary>
    /// Half of what exceeds 1 spills into all the channels, so strong light turns white: (3, 0.2,
    /// 0) has an excess of 2 and becomes (1, 1, 1). Contrast pivots on half the opacity because
    /// colours are premultiplied.
    /// </summary>
    internal override string Paint =>
        """
            uniform vec4 tint;
            uniform vec4 look; // saturation, contrast, vignette
            vec4 paint() {
                vec4 seen = texture(picture, texel);
                float excess = max(max(seen.r, max(seen.g, seen.b)) - 1.0, 0.0);
                vec3 rgb = saturate(min(seen.rgb + excess * 0.5, 1.0), look.x) * tint.rgb;
                rgb = mix(vec3(0.5 * seen.a), rgb, look.y);
                return vec4(rgb * (1.0 - look.z * smoothstep(0.3, 0.7, distance(texel, vec2(0.5)))), seen.a);
            }
            """;

    public void Blend(ReadOnlySpan<Volume> volumes)
    {
        (m_Tint, m_Saturation, m_Contrast, m_Vignette) = (Color.White, 1, 1, 0);
        foreach (var volume in volumes)
        {
            var (look, weight) = (volume.Look, Math.Clamp(volume.Weight, 0, 1));
            m_Tint *= Color.Lerp(Color.White, look.Tint, weight);
            m_Saturation *= float.Lerp(1, look.Saturation, weight);
            m_Contrast *= float.Lerp(1, look.Contrast, weight);
            m_Vignette = MathF.Max(m_Vignette, look.Vignette * weight);
        }
    }

    internal override void Apply(ShaderProgram program)
    {
        program.Set("tint", m_Tint.Channels);
        program.Set("look", new Vector4(m_Saturation, m_Contrast, m_Vignette, 0));
    }
}
