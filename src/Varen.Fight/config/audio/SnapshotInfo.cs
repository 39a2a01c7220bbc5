namespace VarenClient;

/// <summary>A setting of the sound mix that can be applied by id.</summary>
public sealed class SnapshotInfo
{
    public int Id;
    public string Name = ""; // its name in the global settings bank
    public string Desc = "";
}
