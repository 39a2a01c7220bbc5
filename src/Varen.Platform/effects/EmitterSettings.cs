/*
 * Reads an emitter's fields into typed values while the object is built. The properties have no
 * setters, so a later change to the settings needs a new object. Fields that are left out get the
 * defaults given here, and the three particle amounts are held to a common ceiling.
 */
namespace VarenClient.Platform;

/// <summary>What an artist sets on a particle emitter. Each range holds its least value in X and its greatest in Y.</summary>
internal sealed class EmitterSettings(Fields fields)
{
    private const int ParticleLimit = 10_000;

    public Picture Picture { get; } = Picture.Read(fields, plainSize: new Vector2(8));
    public bool PlaysByItself { get; } = fields.Flag("autoplay", true);
    /// <summary>
    /// When loop is not given, the presence of a rate decides: an emitter with a rate loops, and
    /// one with only a burst does not.
    /// </summary>
    public bool Loops { get; } = fields.Flag("loop", fields["rate"] is not null);
    public bool StartsFull { get; } = fields.Flag("prewarm");
    public bool InWorld { get; } = fields.Flag("world");
    public float Delay { get; } = fields.Amount("delay");
    public float Duration { get; } = fields["duration"]?.Number(least: 0.01f) ?? 1;
    public float Rate { get; } = MathF.Min(fields.Amount("rate"), ParticleLimit);
    public int Burst { get; } = Math.Clamp(fields.Whole("burst"), 0, ParticleLimit);
    /// <summary>
    /// Clamped at both ends, so 50,000 becomes 10,000 and -5 becomes 0.
    /// </summary>
    public int Most { get; } = Math.Clamp(fields.Whole("max", 200), 0, ParticleLimit);
    public Vector2 Area { get; } = fields.Vector("area");
    public bool IsRound { get; } = fields.Flag("round");
    public float Direction { get; } = fields.Number("direction");
    public float Spread { get; } = fields.Amount("spread", 360);
    public Vector2 Life { get; } = fields.Vector("life", Vector2.One);
    public Vector2 Speed { get; } = fields.Vector("speed");
    public Vector2 Scale { get; } = fields.Vector("scale", Vector2.One);
    public Vector2 Angle { get; } = fields.Vector("angle");
    public Vector2 Spin { get; } = fields.Vector("spin");
    public Vector2 Gravity { get; } = fields.Vector("gravity");
    public float Drag { get; } = fields.Amount("drag");
    /// <summary>
    /// Null when the field is absent, which stays distinct from a given stretch of 0.
    /// </summary>
    public float? Stretch { get; } = fields["stretch"]?.Number(least: 0);
    public Curve? ColorOverLife { get; } = fields.Curve("colorOverLife");
    public Curve? ScaleOverLife { get; } = fields.Curve("scaleOverLife");
}
