namespace VarenClient;

/// <summary>The fight cannot start or go on. It ends that fight only; the message says why in one line.</summary>
public sealed class FightException(string message) : Exception(message);
