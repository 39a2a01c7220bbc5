/*
 * Turns an object into MessagePack bytes by reflection, in the layout that PackedReader expects.
 * The private Write picks the form by the value's runtime type, while the declared type is passed
 * along to supply entry types and to show whether a base class names kinds. WriteTable, WriteList
 * and WriteRecord call it again for their contents. Each header states a count first, and exactly
 * that many items must follow, or everything after it is misread.
 */
using System.Buffers;
using System.Collections;
using System.Numerics;
using Nerdbank.MessagePack;

namespace VarenClient;

/// <summary>
/// Writes records as MessagePack: a record as a map of all its <see cref="StoredFields"/> by name, lists as arrays,
/// tables as maps, enumerations as their numbers and fixed-point values as their raw numbers.
/// </summary>
internal static class PackedWriter
{
    public static byte[] Write(object content)
    {
        var bytes = new ArrayBufferWriter<byte>();
        var writer = new MessagePackWriter(bytes);
        // The content's own type serves as its declared type, so a class derived from a base with
        // kinds gets no tag at the top level. A reader must be given that same type, as PackedCopy
        // does.
        Write(ref writer, content.GetType(), content);
        // The writer holds bytes back until it is flushed; without this the end of the content
        // would be missing from the buffer.
        writer.Flush();
        return bytes.WrittenSpan.ToArray();
    }

    /// <param name="type">The type that the value is stored as, which a base class with kinds tells apart.</param>
    private static void Write(ref MessagePackWriter writer, Type type, object? value)
    {
        switch (value)
        {
            case null:
                writer.WriteNil();
                break;
            case int number:
                writer.Write(number);
                break;
            case long number:
                writer.Write(number);
                break;
            case ulong number:
                writer.Write(number);
                break;
            case bool flag:
                writer.Write(flag);
                break;
            case float number:
                writer.Write(number);
                break;
            case string text:
                writer.Write(text);
                break;
            case Enum named:
                writer.Write(StoredEnum.ToNumber(named));
                break;
            case LFloat number:
                writer.Write(number._val);
                break;
            case LVector2 vector:
                WriteNumbers(ref writer, [vector._x, vector._y]);
                break;
            case LVector3 vector:
                WriteNumbers(ref writer, [vector._x, vector._y, vector._z]);
                break;
            // Gives the same map that WriteRecord would make of the two public fields, so (1.5, 2)
            // becomes {X: 1.5, Y: 2}. PackedReader has no case for this type and reads it as a
            // record, by these names.
            case Vector2 vector:
                writer.WriteMapHeader(2);
                writer.Write(nameof(Vector2.X));
                writer.Write(vector.X);
                writer.Write(nameof(Vector2.Y));
                writer.Write(vector.Y);
                break;
            case IDictionary table:
                WriteTable(ref writer, type.GenericTypeArguments, table);
                break;
            case IList list:
                WriteList(ref writer, PackedTypes.EntryOf(type), list);
                break;
            default:
                WriteRecord(ref writer, type, value);
                break;
        }
    }

    /// <summary>
    /// The scoped span cannot be kept by the writer, which lets callers pass a collection built on
    /// the stack.
    /// </summary>
    private static void WriteNumbers(ref MessagePackWriter writer, scoped ReadOnlySpan<long> numbers)
    {
        writer.WriteArrayHeader(numbers.Length);
        foreach (var number in numbers)
            writer.Write(number);
    }

    private static void WriteList(ref MessagePackWriter writer, Type entry, IList list)
    {
        writer.WriteArrayHeader(list.Count);
        foreach (var value in list)
            Write(ref writer, entry, value);
    }

    private static void WriteTable(ref MessagePackWriter writer, Type[] keyAndValue, IDictionary table)
    {
        writer.WriteMapHeader(table.Count);
        // Enumerated as an IDictionary, a table yields DictionaryEntry values, not KeyValuePair
        // ones.
        foreach (DictionaryEntry entry in table)
        {
            Write(ref writer, keyAndValue[0], entry.Key);
            Write(ref writer, keyAndValue[1], entry.Value);
        }
    }

    private static void WriteRecord(ref MessagePackWriter writer, Type type, object record)
    {
        // Where the declared type names kinds, the pair of tag and record is written, and the type
        // is narrowed to the actual class so that its own fields are stored too. TagOf throws for
        // a class without a tag.
        if (PackedKinds.Of(type) is { } kinds)
        {
            writer.WriteArrayHeader(2);
            writer.Write(kinds.TagOf(record.GetType()));
            type = record.GetType();
        }

        // Without kinds the declared type still decides, so an instance of a derived class is
        // stored with the fields of the declared one alone.
        var fields = StoredFields.Of(type).InOrder;
        writer.WriteMapHeader(fields.Length);
        foreach (var field in fields)
        {
            writer.Write(field.Name);
            // A null field is written as nil rather than left out, which keeps the map at the
            // length its header gives.
            Write(ref writer, field.Type, field.Get(record));
        }
    }
}
