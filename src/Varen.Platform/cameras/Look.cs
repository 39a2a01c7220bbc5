namespace VarenClient.Platform;

/// <summary>A post-processing profile: how a camera's finished picture is graded.</summary>
public sealed record Look(Color Tint, float Saturation, float Contrast, float Vignette)
{
    /// <exception cref="ContentException">The file is faulty.</exception>
    public static Look Parse(string path, ReadOnlyMemory<byte> bytes) =>
        new ContentFile(path, bytes).Root.Object(fields => new Look(
            fields.Color("tint"),
            fields.Amount("saturation", 1),
            fields.Amount("contrast", 1),
            fields.Amount("vignette")
        ));
}
