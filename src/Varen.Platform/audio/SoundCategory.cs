namespace VarenClient.Platform;

/// <summary>A kind of sound, such as music, that is turned down, muted or paused as one.</summary>
public sealed class SoundCategory
{
    internal SoundCategory() { }

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get;
        set => field = value > 0 ? MathF.Min(value, 1) : 0;
    } = 1;

    /// <summary>Its sounds go on, unheard.</summary>
    public bool IsMuted { get; set; }

    /// <summary>Its sounds stand still, and new ones wait.</summary>
    public bool IsPaused { get; set; }

    internal CategorySettings Settings { get; set; } = CategorySettings.Plain;
    internal float Gain => IsMuted || IsPaused ? 0 : Volume * Settings.Volume;
}
