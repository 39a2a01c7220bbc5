namespace VarenClient.Platform;

/// <summary>Smears what the cameras show away from a point. It is applied twice, which hides its steps.</summary>
public sealed class BlurMaterial : Material
{
    public bool Enabled { get; set; }

    /// <summary>At 1, each pass smears a pixel over a tenth of its way to the centre.</summary>
    public float Factor { get; set; }

    /// <summary>From (0, 0) at the screen's bottom left to (1, 1).</summary>
    public Vector2 Center { get; set; } = new(0.5f);

    internal override string Paint =>
        """
            uniform vec4 blur; // centre x, centre y, factor
            vec4 paint() {
                vec2 stride = (blur.xy - texel) * blur.z * 0.1 / 3.0;
                vec4 sum = vec4(0);
                for (int i = 0; i < 4; i++)
                    sum += texture(picture, texel + stride * float(i));
                return sum / 4.0;
            }
            """;

    internal override void Apply(ShaderProgram program) => program.Set("blur", new Vector4(Center, Factor, 0));
}
