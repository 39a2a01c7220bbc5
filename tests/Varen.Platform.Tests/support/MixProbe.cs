namespace VarenClient.Tests;

/// <summary>Listens to a mixer that runs on the frame clock.</summary>
internal static class MixProbe
{
    /// <summary>Quieter than the smallest step of a 16-bit wave.</summary>
    public const float Silence = 1e-5f;

    public static List<Vector2> Record(this Mixer mixer, Action meanwhile)
    {
        var heard = new List<Vector2>();
        void Keep(ReadOnlySpan<Vector2> mix) => heard.AddRange(mix);
        mixer.Mixed += Keep;
        meanwhile();
        mixer.Mixed -= Keep;
        return heard;
    }

    public static List<Vector2> Record(this Mixer mixer, float seconds) =>
        mixer.Record(() => mixer.Engine.Step(seconds));

    public static float Peak(this List<Vector2> heard) =>
        heard.Max(frame => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));
}
