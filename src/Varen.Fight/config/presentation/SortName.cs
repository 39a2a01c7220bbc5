/*
 * Pairs an index with a name and nests subdivisions one level deep.
 */
namespace VarenClient;

/// <summary>An authoring category.</summary>
public sealed class SortName
{
    public int Index;
    public string Name = "";
    public List<SecondarySortName> SecondarySortName = [];
}
