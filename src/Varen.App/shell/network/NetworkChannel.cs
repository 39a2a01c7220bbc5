namespace VarenClient;

/// <summary>The names under which the script module creates its channels.</summary>
public static class NetworkChannel
{
    public const string Logic = "Logic";
    public const string Sync = "Sync";
    public const string Fight = "Fight";
    public const string Replay = "Replay";
}
