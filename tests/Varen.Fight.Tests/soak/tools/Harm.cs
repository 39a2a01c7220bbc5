/*
 * Damages test data at three depths: the bytes of a file, the bytes inside its gzip stream, and
 * the fields of a record already read. BeneathGzip unpacks, leaves the damage to ToBytes and packs
 * again, while ToFields gathers every place that can change as an action and then runs some picked
 * at random. The two byte methods return new arrays, but ToFields changes the record it is given,
 * so a caller that still needs the original must pass a copy.
 */
using System.Collections;
using System.IO.Compression;

namespace VarenClient.Tests;

/// <summary>What accident or malice does to a file.</summary>
internal static class Harm
{
    public static byte[] ToBytes(byte[] bytes, Random random)
    {
        var damaged = bytes.ToList();
        do
        {
            var at = random.Next(damaged.Count);
            // Next excludes its bound, so the length is at most 39 and at least one short of the
            // bytes left from here. A removal thus never empties the list, and the next turn still
            // finds a byte.
            var length = random.Next(Math.Min(damaged.Count - at, 40));
            switch (random.Next(8))
            {
                case 0:
                    return [.. damaged[..at]];
                case 1:
                    damaged.RemoveRange(at, length);
                    break;
                case 2:
                    damaged.InsertRange(random.Next(damaged.Count), damaged[at..(at + length)]);
                    break;
                case 3 or 4:
                    damaged[at] = (byte)random.Next(256);
                    break;
                default:
                    damaged[at] ^= (byte)(1 << random.Next(8));
                    break;
            }
        } while (random.OneIn(2));
        return [.. damaged];
    }

    /// <summary>Damage to the packed bytes mostly meets the checksum; this gets past it.</summary>
    public static byte[] BeneathGzip(byte[] packed, Random random)
    {
        using var content = new MemoryStream();
        using (var gzip = new GZipStream(new MemoryStream(packed), CompressionMode.Decompress))
            gzip.CopyTo(content);

        using var repacked = new MemoryStream();
        // The stream must be closed before ToArray, since closing writes the end of the gzip data
        // with a checksum that fits the damaged content. ToArray still works on the closed
        // MemoryStream.
        using (var gzip = new GZipStream(repacked, CompressionLevel.NoCompression))
            gzip.Write(ToBytes(content.ToArray(), random));
        return repacked.ToArray();
    }

    /// <summary>Sets some of the record's fields, at any depth, to extremes.</summary>
    public static void ToFields(object record, Random random, int count)
    {
        // All places are found before the first change, so the picks are even over the undamaged
        // record. The same place may come up twice, and a change may land in an entry that an
        // earlier one has removed.
        var places = new List<Action>();
        FindPlaces(record, places, random);
        for (var i = 0; i < count; i++)
            random.Pick(places)();
    }

    private static void FindPlaces(object record, List<Action> places, Random random)
    {
        switch (record)
        {
            case IDictionary table:
                foreach (var value in table.Values)
                    FindPlaces(value, places, random);
                break;
            case IList list:
                places.Add(() => Resize(list, random));
                // Strings and plain values have no fields to enter; Resize replaces them in the
                // list instead.
                foreach (var entry in list.Cast<object>().Where(entry => entry is not (string or ValueType)))
                    FindPlaces(entry, places, random);
                break;
            default:
                foreach (var field in RecordFields.Of(record.GetType()))
                {
                    // The action keeps this value, so a flag hit twice is set to the opposite of
                    // its first state both times and not flipped back.
                    var value = field.Get(record);
                    if (value is string or ValueType)
                        places.Add(() => field.Set(record, Extreme(value, random)));
                    else if (value is not null)
                        FindPlaces(value, places, random);
                }
                break;
        }
    }

    /// <summary>
    /// Checks the size when it runs, as an earlier change may have emptied the list. A quarter of
    /// the calls clear it and a quarter remove one entry; the rest alter or repeat an entry, but
    /// leave a BaseInfo alone.
    /// </summary>
    private static void Resize(IList list, Random random)
    {
        if (list.Count == 0)
            return;
        var at = random.Next(list.Count);
        if (random.OneIn(4))
            list.Clear();
        else if (random.OneIn(3))
            list.RemoveAt(at);
        else if (list[at] is string or ValueType && random.OneIn(2))
            list[at] = Extreme(list[at]!, random);
        else if (list[at] is not BaseInfo)
            Enumerable.Repeat(list[at], random.Pick([1, 1, 20, 300])).ToList().ForEach(entry => list.Add(entry));
    }

    /// <summary>
    /// The result keeps the type of the value, as the field or list it goes into demands. A vector
    /// keeps each half in one case of three, and a type without an arm comes back unchanged.
    /// </summary>
    private static object Extreme(object value, Random random) =>
        value switch
        {
            bool flag => !flag,
            int => random.ExtremeInt(),
            Enum => random.OneIn(20)
                ? Enum.ToObject(value.GetType(), random.ExtremeInt())
                : random.Pick([.. Enum.GetValues(value.GetType()).Cast<object>()]),
            string => random.Pick(["", "|", "1|1|1|1", "{0}{", "../\n"]),
            LFloat => random.ExtremeFloat(),
            LVector2 vector => new LVector2(
                random.OneIn(3) ? vector.x : random.ExtremeFloat(),
                random.OneIn(3) ? vector.y : random.ExtremeFloat()
            ),
            _ => value,
        };
}
