namespace VarenClient;

/// <summary>A prop applied as a level starts.</summary>
public sealed class LevelStartPropInfo
{
    public int PropId;
    public int InstanceParameter; // read by the prop's effect, in whole units
}
