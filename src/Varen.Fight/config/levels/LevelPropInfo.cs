namespace VarenClient;

/// <summary>A prop placed on a terrain piece.</summary>
public sealed class LevelPropInfo
{
    public int PropId;
    public LVector2 BornPosition;
    public bool BornWhenRepeat; // placed again each time the piece repeats
    public int InstanceParameter; // read by the prop's effect, in whole units
}
