namespace VarenClient.Platform;

/// <summary>A failure whose message is one line, fit to be shown to the user as it stands.</summary>
public class PlatformException(string message) : Exception(message);
