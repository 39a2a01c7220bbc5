namespace VarenClient.Platform;

/// <summary>How the window opens. A frame rate of 0 means as fast as it can.</summary>
public sealed record WindowSettings(string Title, int Width = 1280, int Height = 720, int FrameRate = 60);
