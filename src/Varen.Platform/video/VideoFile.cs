namespace VarenClient.Platform;

/// <summary>What to decode, and whether over and over.</summary>
internal sealed record VideoFile(string Path, bool Loops);
