namespace VarenClient.Platform;

/// <summary>What a routine yields: how long it rests. Every wait lasts at least until the next frame.</summary>
public readonly record struct Wait(float Duration)
{
    public static Wait Frame => default;

    public static Wait Seconds(float seconds) => new(seconds);
}
