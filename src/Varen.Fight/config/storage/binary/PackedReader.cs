/*
 * Rebuilds an object from MessagePack by reflection, led by the expected type rather than by what
 * the bytes claim to be. Read handles simple values itself and sends the rest to ReadList,
 * ReadTable, ReadKind or ReadRecord, which call Read again for their contents. Around each entry
 * or field they call Enter and Leave, which keep the current path and check the memory budget.
 * Both are state of the instance, so a reader serves one read, on the thread that created it.
 */
using System.Collections;
using Nerdbank.MessagePack;

namespace VarenClient;

/// <summary>
/// Reads what <see cref="PackedWriter"/> writes, as the type given. A field that the file lacks keeps its creation
/// value, and one that the type lacks is passed over. Whatever is amiss throws with <see cref="Path"/> at the place.
/// </summary>
internal sealed class PackedReader
{
    /// <summary>
    /// The limit is counted from what the thread had allocated when this reader was created, so
    /// time spent on other work in between uses up the allowance.
    /// </summary>
    private readonly MemoryBudget m_Budget = new();
    /// <summary>
    /// One part for each level, such as ".InfoList", "[3]", ".BoxInfoList"; joined, they lose only
    /// the leading dot.
    /// </summary>
    private readonly List<string> m_Path = [];

    /// <summary>Where the reading is, as in "InfoList[3].BoxInfoList".</summary>
    public string Path => string.Concat(m_Path).TrimStart('.');

    /// <exception cref="MessagePackSerializationException">The bytes do not hold the type.</exception>
    public object? Read(ref MessagePackReader reader, Type type)
    {
        if (type == typeof(int))
            return reader.ReadInt32();
        if (type == typeof(long))
            return reader.ReadInt64();
        if (type == typeof(ulong))
            return reader.ReadUInt64();
        if (type == typeof(bool))
            return reader.ReadBoolean();
        // The library's reader fails otherwise on what is not a number.
        if (type == typeof(float))
            return reader.NextMessagePackType is MessagePackType.Float or MessagePackType.Integer
                ? reader.ReadSingle()
                : throw new MessagePackSerializationException("expected a number");
        if (type == typeof(string))
            return reader.ReadString();
        if (type.IsEnum)
            return ReadEnum(ref reader, StoredEnum.Of(type), type);
        if (type == typeof(LFloat))
            return LFloat.FromRaw(reader.ReadInt64());
        if (type == typeof(LVector2))
        {
            RequireNumbers(ref reader, 2);
            return new LVector2(true, reader.ReadInt64(), reader.ReadInt64());
        }
        if (type == typeof(LVector3))
        {
            RequireNumbers(ref reader, 3);
            return new LVector3(true, reader.ReadInt64(), reader.ReadInt64(), reader.ReadInt64());
        }

        // Nil stands for null in reference types only. For a value type it is left in place, and
        // the read that follows fails on it.
        if (!type.IsValueType && reader.TryReadNil())
            return null;
        // Lists and tables must be told apart before records, because StoredFields refuses any
        // type that can be enumerated.
        if (PackedTypes.IsList(type))
            return ReadList(ref reader, type);
        if (PackedTypes.IsTable(type))
            return ReadTable(ref reader, type);
        return PackedKinds.Of(type) is { } kinds ? ReadKind(ref reader, kinds) : ReadRecord(ref reader, type);
    }

    private static object ReadEnum(ref MessagePackReader reader, StoredEnum stored, Type type)
    {
        var number = reader.ReadInt64();
        return stored.Allows(number)
            ? stored.FromNumber(number)
            : throw new MessagePackSerializationException($"{number} is no {type.Name}");
    }

    private static void RequireNumbers(ref MessagePackReader reader, int count)
    {
        if (reader.ReadArrayHeader() != count)
            throw new MessagePackSerializationException($"expected a vector of {count} numbers");
    }

    private object ReadList(ref MessagePackReader reader, Type type)
    {
        var entry = PackedTypes.EntryOf(type);
        // An array is gathered in a List first, as its length is not known for certain until the
        // entries have been read.
        var list = (IList)Activator.CreateInstance(type.IsArray ? typeof(List<>).MakeGenericType(entry) : type)!;
        for (var left = reader.ReadArrayHeader(); left > 0; left--)
        {
            Enter($"[{list.Count}]");
            list.Add(Read(ref reader, entry));
            Leave();
        }

        if (!type.IsArray)
            return list;
        var array = Array.CreateInstance(entry, list.Count);
        list.CopyTo(array, 0);
        return array;
    }

    private object ReadTable(ref MessagePackReader reader, Type type)
    {
        var (keyType, valueType) = (type.GenericTypeArguments[0], type.GenericTypeArguments[1]);
        var table = (IDictionary)Activator.CreateInstance(type)!;
        for (var left = reader.ReadMapHeader(); left > 0; left--)
        {
            var key =
                Read(ref reader, keyType) ?? throw new MessagePackSerializationException("a key must not be null");
            Enter($".{key}");
            var value = Read(ref reader, valueType);
            Leave();
            // Tested after Leave, so the path names the table and the message names the key.
            // Without the test, Add would throw an ArgumentException instead of the exception that
            // Read promises.
            if (table.Contains(key))
                throw new MessagePackSerializationException($"a second entry with id {key}");
            table.Add(key, value);
        }

        return table;
    }

    private object? ReadKind(ref MessagePackReader reader, PackedKinds kinds)
    {
        // A kind is stored as a pair, so a record with tag 2 is the array [2, {fields}]. The tag
        // decides which class is created.
        if (reader.ReadArrayHeader() != 2)
            throw new MessagePackSerializationException("expected the tag of a kind and its record");

        var tag = reader.ReadInt32();
        var kind = kinds.KindOf(tag) ?? throw new MessagePackSerializationException($"no kind has the tag {tag}");
        return Read(ref reader, kind);
    }

    private object ReadRecord(ref MessagePackReader reader, Type type)
    {
        var fields = StoredFields.Of(type);
        var record = Activator.CreateInstance(type)!;
        for (var left = reader.ReadMapHeader(); left > 0; left--)
        {
            var name = reader.ReadString() ?? throw new MessagePackSerializationException("a field's name is null");
            if (fields.Find(name) is not { } field)
            {
                // Passes over the whole value, however nested. Otherwise the loop would take that
                // value for the next field's name.
                reader.Skip(default);
                continue;
            }

            Enter($".{name}");
            // A struct such as Vector2 works too: the record is held boxed, and reflection sets
            // the field inside that box.
            field.Set(record, Read(ref reader, field.Type));
            Leave();
        }

        return record;
    }

    private void Enter(string place)
    {
        // Checked before the place is added, so a read that runs out of memory reports the
        // container and not the entry it was about to read.
        m_Budget.Check();
        m_Path.Add(place);
    }

    /// <summary>
    /// Deliberately not reached when a read throws: the parts then stay in the list, and Path still
    /// shows where it failed.
    /// </summary>
    private void Leave() => m_Path.RemoveAt(m_Path.Count - 1);
}
