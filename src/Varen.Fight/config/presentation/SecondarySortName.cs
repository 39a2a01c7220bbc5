namespace VarenClient;

/// <summary>A subdivision of an authoring category.</summary>
public sealed class SecondarySortName
{
    public int Index;
    public string Name = "";
}
