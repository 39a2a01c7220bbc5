using Nerdbank.MessagePack;

namespace VarenClient;

/// <summary>A copy of what a value stores, made by writing it as MessagePack and reading it back as its own type.</summary>
public static class PackedCopy
{
    public static T Of<T>(T value)
        where T : notnull
    {
        var reader = new MessagePackReader(PackedWriter.Write(value));
        return (T)new PackedReader().Read(ref reader, value.GetType())!;
    }
}
