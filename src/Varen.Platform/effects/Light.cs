namespace VarenClient.Platform;

/// <summary>Shades the rigs: near its node in its own colour, and beyond its radius in the ambient one.</summary>
public sealed class Light : Behaviour
{
    public Color Color { get; set; } = Color.White;
    public Color Ambient { get; set; } = Color.White;
    public float Radius { get; set; }

    internal Color At(Vector2 place) =>
        Color.Lerp(
            Color,
            Ambient,
            Ease.InOut.Apply(Easing.Progress(Vector2.Distance(place, Node.WorldPosition), Radius))
        );

    protected internal override void Read(Fields fields) =>
        (Color, Ambient, Radius) = (fields.Color("color"), fields.Color("ambient"), fields.Amount("radius"));

    protected override void OnEnable() => Engine.Renderer.Lights.Add(this);

    protected override void OnDisable() => Engine.Renderer.Lights.Remove(this);
}
