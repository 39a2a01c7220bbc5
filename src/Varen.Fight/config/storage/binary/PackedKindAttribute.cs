namespace VarenClient;

/// <summary>
/// Names a kind that a field of the base class may hold in a binary file, which stores the tag before the record.
/// </summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true, Inherited = false)]
public sealed class PackedKindAttribute(Type kind, int tag) : Attribute
{
    public Type Kind { get; } = kind;

    public int Tag { get; } = tag;
}
