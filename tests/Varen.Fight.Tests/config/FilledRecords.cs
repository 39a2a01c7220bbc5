/*
 * Creates objects by reflection and fills them recursively. The public Make hands out a fresh
 * number, the private one turns it into a value that suits the type, and the Fill methods call
 * Make again for list entries, table values and fields. Dump turns the result into text, so two
 * records can be compared without an Equals of their own.
 */
using System.Collections;
using System.Numerics;
using System.Text.Json;

namespace VarenClient.Tests;

/// <summary>Builds records with every field set, so that a field which a stored form loses is noticed.</summary>
internal sealed class FilledRecords(bool withZeros = false)
{
    /// <summary>
    /// The serializer skips public fields unless told otherwise, and these records keep their data
    /// in fields.
    /// </summary>
    private static readonly JsonSerializerOptions Plain = new()
    {
        IncludeFields = true,
        Converters = { new Vector3TextConverter() },
    };

    /// <summary>
    /// Goes up with every number handed out, so two fields of the same type get different values
    /// and a mix-up shows.
    /// </summary>
    private int m_Next = 1;

    /// <summary>All that the record holds, as text to compare. It shares no settings with the stored forms.</summary>
    public static string Dump(object record) =>
        record is FightServerConfig config
            ? JsonSerializer.Serialize(config, Plain) + string.Concat(config.InfoList.Select(Dump))
            : record.GetType().Name + JsonSerializer.Serialize(record, record.GetType(), Plain);

    public T Make<T>() => (T)Make(typeof(T));

    public object Make(Type type) =>
        type.IsValueType && withZeros ? Activator.CreateInstance(type)! : Make(type, m_Next++);

    private object Make(Type type, int n)
    {
        // Comes before CreateInstance, which cannot make a string. The text has non-ASCII letters
        // and quotes to test escaping.
        if (type == typeof(string))
            return withZeros ? "" : $"文字 \"{n}\"";
        if (type.IsEnum)
            return Enum.GetValues(type).Cast<object>().Last();

        // The first matching arm wins, so List<BaseInfo> has to precede IList, and the two Pvp
        // rules the general record, whose made-up texts would not be valid waves. Values near the
        // ends of long show any loss of precision.
        return Activator.CreateInstance(type) switch
        {
            bool => true,
            int => n,
            float => n + 0.1f,
            LFloat => LFloat.FromRaw(long.MinValue + n),
            LVector2 => new LVector2(true, n, long.MaxValue),
            LVector3 => new LVector3(true, n, -n, long.MaxValue),
            Vector2 => new Vector2(n, -0.3f),
            List<BaseInfo> => RecordKind.FightTables.Select(kind => (BaseInfo)Make(kind.Type)).ToList(),
            PvpPropRule => new PvpPropRule { Name = "duel", PropGroupList = ["3"] },
            PvpPropAiRule => new PvpPropAiRule { AiGroupList = ["1|2"] },
            IList list => Fill(list, type.GenericTypeArguments[0]),
            IDictionary table => Fill(table, type.GenericTypeArguments[1]),
            var record => Fill(record!),
        };
    }

    private IList Fill(IList list, Type entry)
    {
        list.Add(Make(entry));
        return list;
    }

    private IDictionary Fill(IDictionary table, Type entry)
    {
        // Two keys, out of order and one negative, show whether a stored form keeps both.
        table.Add(9, Make(entry));
        table.Add(-2, Make(entry));
        return table;
    }

    private object Fill(object record)
    {
        foreach (var field in record.GetType().GetFields())
            field.SetValue(record, Make(field.FieldType));
        return record;
    }
}
