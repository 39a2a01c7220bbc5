namespace VarenClient;

/// <summary>Where the speaker of a story line stands.</summary>
public enum StoryDialogPos
{
    Left = 0,
    Center = 1,
    Right = 2,
    None = 3,
}
