namespace VarenClient.Platform;

/// <summary>Makes a picture waver and changes its colour, as for a ghost or for something under water.</summary>
public sealed class DisturbMaterial : Material
{
    public DisturbMaterial() { }

    internal DisturbMaterial(Fields fields) =>
        (Color, Saturation, Shift, Speed) = (
            fields.Color("color"),
            fields.Amount("saturation", 1),
            fields.Vector("shift"),
            fields.Number("speed", 1)
        );

    public Color Color { get; set; } = Color.White;
    public float Saturation { get; set; } = 1;

    /// <summary>How far the picture wavers each way, in its own pixels.</summary>
    public Vector2 Shift { get; set; }

    /// <summary>Waves a second.</summary>
    public float Speed { get; set; } = 1;

    internal override string Paint =>
        """
            uniform vec4 tint;
            uniform vec4 wave; // shift x, shift y, speed, saturation
            vec4 paint() {
                vec2 phase = gl_FragCoord.yx / surface.y * 90.0 + fract(surface.z * wave.z) * 6.2831853;
                vec4 seen = pixel(texel + sin(phase) * wave.xy / vec2(textureSize(picture, 0)));
                return vec4(saturate(seen.rgb, wave.w) * tint.rgb, seen.a) * tint.a;
            }
            """;

    internal override void Apply(ShaderProgram program)
    {
        program.Set("tint", Color.Channels);
        program.Set("wave", new Vector4(Shift, Speed, Saturation));
    }
}
