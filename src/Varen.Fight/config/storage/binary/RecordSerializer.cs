using Nerdbank.MessagePack;

namespace VarenClient;

/// <summary>Records as MessagePack, each field under its name: see <see cref="PackedWriter"/>.</summary>
internal static class RecordSerializer
{
    // Every field is stored, for a 0 that overrides a creation value must not turn back into that value.
    public static byte[] Write(object content) => PackedWriter.Write(content);

    public static T Read<T>(ReadOnlyMemory<byte> bytes, string file)
        where T : class
    {
        var reader = new MessagePackReader(bytes);
        var packed = new PackedReader();
        try
        {
            var content = (T?)packed.Read(ref reader, typeof(T));
            return reader.End
                ? StrayNull.Refuse(content, file)
                : throw new DataFileException(file, "damaged: more follows its end");
        }
        // The library's reader throws the last two for a file cut short and for a number too large for its field.
        catch (Exception error)
            when (error is MessagePackSerializationException or EndOfStreamException or OverflowException)
        {
            throw new DataFileException(file, packed.Path, error.Message, error);
        }
    }
}
