namespace VarenClient;

/// <summary>An animation and how long it plays.</summary>
public sealed class AnimTimeInfo
{
    public string AnimName = "";
    public int AnimTime; // ms
}
