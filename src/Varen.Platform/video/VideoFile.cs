namespace VarenClient.Platform;

/// <summary>What to decode, and the folder of the ffmpeg to do it with: empty for the system's.</summary>
internal sealed record VideoFile(string Path, bool Loops, string DecoderFolder);
