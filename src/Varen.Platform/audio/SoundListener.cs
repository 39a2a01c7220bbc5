namespace VarenClient.Platform;

/// <summary>The ears. Sounds of a category with a range are panned, and fade, by where their source is from here.</summary>
public sealed class SoundListener : Behaviour
{
    private const float WidestPan = 0.7f;

    /// <summary>Its third coordinate. Every source is at depth 0.</summary>
    public float Depth { get; set; }

    /// <summary>How much of a sound reaches the left and the right ear.</summary>
    internal Vector2 Hear(Vector2 source, Vector2 range)
    {
        var offset = new Vector3(source - Node.WorldPosition, Depth);
        var distance = offset.Length();
        var loudness =
            distance <= range.X ? 1
            : distance < range.Y ? (range.Y - distance) / (range.Y - range.X)
            : 0;
        if (loudness == 0)
            return Vector2.Zero;
        var pan = WidestPan * offset.X / MathF.Max(distance, 1);
        return Vector2.Min(new Vector2(1 - pan, 1 + pan), Vector2.One) * loudness;
    }
}
