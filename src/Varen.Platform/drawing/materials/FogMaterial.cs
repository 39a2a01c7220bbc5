namespace VarenClient.Platform;

/// <summary>Turns a picture into drifting fog with one clear spot.</summary>
public sealed class FogMaterial : Material
{
    internal FogMaterial(Fields fields) =>
        (Alpha, Tiling, Offset) = (
            fields.Amount("alpha", 1),
            fields.Vector("tiling", Vector2.One),
            fields.Vector("offset")
        );

    public float Alpha { get; set; } = 1;

    /// <summary>
    /// With the picture running from (0, 0) at its bottom left to (1, 1), the spot lies where place * Tiling + Offset
    /// is within 0.5 of (0.5, 0.5).
    /// </summary>
    public Vector2 Tiling { get; set; } = Vector2.One;
    public Vector2 Offset { get; set; }

    internal override string Paint =>
        """
            uniform vec4 spot; // tiling, offset
            uniform vec4 density;
            vec4 paint() {
                vec2 place = vec2(texel.x, 1.0 - texel.y) * spot.xy + spot.zw;
                vec2 drift = sin(texel.yx * 11.0 + surface.z * vec2(0.7, 0.5)) * 0.02;
                return pixel(texel + drift) * smoothstep(0.3, 0.5, distance(place + drift, vec2(0.5))) * density.x;
            }
            """;

    internal override void Apply(ShaderProgram program)
    {
        program.Set("spot", new Vector4(Tiling, Offset.X, Offset.Y));
        program.Set("density", new Vector4(Math.Clamp(Alpha, 0, 1)));
    }
}
