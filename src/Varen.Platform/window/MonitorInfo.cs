namespace VarenClient.Platform;

/// <summary>The monitor that the window is on, in pixels. What is not known is 0.</summary>
public readonly record struct MonitorInfo(int Width, int Height, int RefreshRate, float Dpi);
