namespace VarenClient.Platform;

/// <summary>A shader with its settings. It holds nothing on the graphics card, so there is nothing to release.</summary>
public abstract class Material
{
    /// <summary>GLSL that defines <c>vec4 paint()</c>: a constant, since programs are looked up by it.</summary>
    internal abstract string Paint { get; }

    public static Material Read(Field field) =>
        field.Object<Material>(fields =>
            fields.Required("shader") switch
            {
                var shader when shader.Text() == "disturb" => new DisturbMaterial(fields),
                var shader when shader.Text() == "fog" => new FogMaterial(fields),
                var shader => throw shader.Error("must be one of disturb, fog"),
            }
        );

    internal abstract void Apply(ShaderProgram program);

    internal Material Copy() => (Material)MemberwiseClone();
}
