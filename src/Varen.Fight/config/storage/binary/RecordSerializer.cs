using Nerdbank.MessagePack;
using PolyType;

namespace VarenClient;

/// <summary>Records as MessagePack, each field under its name.</summary>
internal static class RecordSerializer
{
    private static readonly MessagePackSerializer Serializer = new()
    {
        // A 0 that overrides a creation value must be stored, or the creation value would come back.
        SerializeDefaultValues = SerializeDefaultValuesPolicy.Always,
        Converters = PackedFixedPoint.Converters,
        ConverterFactories = [new GuardedConverterFactory()],
    };

    public static byte[] Write<T>(T content, string file)
        where T : class, IShapeable<T>
    {
        try
        {
            return Serializer.Serialize(content);
        }
        catch (MessagePackSerializationException error)
        {
            throw Refusal(file, error);
        }
    }

    public static T Read<T>(ReadOnlyMemory<byte> bytes, string file)
        where T : class, IShapeable<T>
    {
        try
        {
            var reader = new MessagePackReader(bytes);
            var content = Serializer.Deserialize(ref reader, T.GetTypeShape(), MemoryBudget.StartContext());
            return reader.End
                ? StrayNull.Refuse(content, file)
                : throw new DataFileException(file, "damaged: more follows its end");
        }
        catch (MessagePackSerializationException error)
        {
            throw Refusal(file, error);
        }
    }

    /// <summary>The library wraps an error once for each field on the way to it, and quotes the field's name.</summary>
    private static DataFileException Refusal(string file, Exception error)
    {
        var fields = new List<string>();
        var cause = error;
        for (; cause.InnerException is not null; cause = cause.InnerException)
        {
            if (cause.Message.Split('\'') is [_, var name, ..])
                fields.Add(name);
        }

        return new DataFileException(file, string.Join('.', fields), cause.Message, error);
    }
}
