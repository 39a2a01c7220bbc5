namespace VarenClient;

/// <summary>Whether the current part of an enemy's action has started.</summary>
public enum ActionPartStatus
{
    Choosing = 0,
    Doing = 1,
}
