namespace VarenClient.Platform;

/// <summary>What a bus does to its sound. The low pass is a frequency in hertz, the echo a share of the sound.</summary>
internal readonly record struct BusSettings(float Volume, float LowPass, float Echo)
{
    public const float OpenLowPass = 20_000;
    private const float LowestLowPass = 20;

    public static readonly BusSettings Plain = new(1, OpenLowPass, 0);

    public BusSettings With(Field changes)
    {
        var (volume, lowPass, echo) = this;
        return changes.Object(fields => new BusSettings(
            fields.Amount("volume", volume),
            fields["lowPass"]?.Number(LowestLowPass) ?? lowPass,
            fields.Amount("echo", echo)
        ));
    }

    // The ear hears frequencies by their ratio, so the filter glides that way too.
    public BusSettings Toward(BusSettings target, float share) =>
        new(
            float.Lerp(Volume, target.Volume, share),
            LowPass * MathF.Pow(target.LowPass / LowPass, share),
            float.Lerp(Echo, target.Echo, share)
        );
}
