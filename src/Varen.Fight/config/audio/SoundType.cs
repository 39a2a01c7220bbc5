namespace VarenClient;

/// <summary>How a sound effect is played.</summary>
public enum SoundType
{
    Short = 0,
    Long = 1,
    SwitchBlock = 2,
}
