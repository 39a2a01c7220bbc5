/*
 * Reads and writes lists, arrays and dictionaries for the MessagePack serializer, fetching the
 * converters for their contents from the context. Each handles nil first, then counts one level of
 * depth, then goes through the header and the entries. On reading, each entry passes through the
 * MemoryBudget of the running read. Arrays have no format of their own and go through the list
 * converter.
 */
using Nerdbank.MessagePack;

namespace VarenClient;

/// <summary>A list that grows as its entries arrive, whatever length the file claims.</summary>
internal sealed class PackedListConverter<T> : MessagePackConverter<List<T>>
{
    public override List<T>? Read(ref MessagePackReader reader, SerializationContext context)
    {
        if (reader.TryReadNil())
            return null;

        // Counts this level against the context's depth limit, which stops deeply nested input
        // before it exhausts the stack. It has to come before the context is handed to the
        // entries.
        context.DepthStep();
        var entries = context.GetConverter<T>(context.TypeShapeProvider);
        var budget = MemoryBudget.Of(context);
        var list = new List<T>();
        // The claimed length only drives the loop and reserves nothing, so a header claiming a
        // million entries over three real ones fails when the bytes run out.
        for (var left = reader.ReadArrayHeader(); left > 0; left--)
            list.Add(budget.ReadEntry(entries, ref reader, context));
        return list;
    }

    public override void Write(ref MessagePackWriter writer, in List<T>? value, SerializationContext context)
    {
        if (value is null)
        {
            writer.WriteNil();
            return;
        }

        context.DepthStep();
        var entries = context.GetConverter<T>(context.TypeShapeProvider);
        writer.WriteArrayHeader(value.Count);
        foreach (var entry in value)
            entries.Write(ref writer, entry, context);
    }
}

/// <summary>An array, stored and guarded as a list.</summary>
internal sealed class PackedArrayConverter<T> : MessagePackConverter<T[]>
{
    /// <summary>
    /// The list converter takes the depth step, so an array counts as one level, not two.
    /// </summary>
    private readonly PackedListConverter<T> m_List = new();

    public override T[]? Read(ref MessagePackReader reader, SerializationContext context) =>
        m_List.Read(ref reader, context)?.ToArray();

    public override void Write(ref MessagePackWriter writer, in T[]? value, SerializationContext context) =>
        m_List.Write(ref writer, value?.ToList(), context);
}

/// <summary>A table that keeps its order and refuses a key given twice.</summary>
internal sealed class PackedTableConverter<TKey, TValue> : MessagePackConverter<Dictionary<TKey, TValue>>
    where TKey : notnull
{
    public override Dictionary<TKey, TValue>? Read(ref MessagePackReader reader, SerializationContext context)
    {
        if (reader.TryReadNil())
            return null;

        context.DepthStep();
        var keys = context.GetConverter<TKey>(context.TypeShapeProvider);
        var values = context.GetConverter<TValue>(context.TypeShapeProvider);
        var budget = MemoryBudget.Of(context);
        var table = new Dictionary<TKey, TValue>();
        for (var left = reader.ReadMapHeader(); left > 0; left--)
        {
            var key = budget.ReadEntry(keys, ref reader, context);
            // The value is read before the key is tested. TryAdd leaves the first entry in place
            // and returns false for a repeat, which ends the read.
            if (!table.TryAdd(key, budget.ReadEntry(values, ref reader, context)))
                throw new MessagePackSerializationException($"a second entry with id {key}");
        }

        return table;
    }

    public override void Write(
        ref MessagePackWriter writer,
        in Dictionary<TKey, TValue>? value,
        SerializationContext context
    )
    {
        if (value is null)
        {
            writer.WriteNil();
            return;
        }

        context.DepthStep();
        var keys = context.GetConverter<TKey>(context.TypeShapeProvider);
        var values = context.GetConverter<TValue>(context.TypeShapeProvider);
        writer.WriteMapHeader(value.Count);
        // Key, then value, in the order that Read takes them.
        foreach (var entry in value)
        {
            keys.Write(ref writer, entry.Key, context);
            values.Write(ref writer, entry.Value, context);
        }
    }
}
