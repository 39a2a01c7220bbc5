/*
 * Formats bytes as hex or text and converts integers to and from big-endian bytes. The GetBytes
 * overloads for wider integers share BigEndian, and the To methods read the same layout back,
 * whatever the machine's own byte order.
 */
using System.Buffers.Binary;
using System.Globalization;
using System.Text;

namespace VarenClient;

/// <summary>Bytes as text, and numbers as big-endian bytes.</summary>
public static class ByteUtility
{
    public static string ToHex(byte b) => Convert.ToHexString([b]);

    public static string ToHex(byte[] bytes) => Convert.ToHexString(bytes);

    /// <summary>
    /// Applies the format to single bytes without separators: "x2" turns 10 into "0a", while "X"
    /// gives "A" and loses the fixed width.
    /// </summary>
    public static string ToHex(byte[] bytes, string format) =>
        string.Concat(bytes.Select(b => b.ToString(format, CultureInfo.InvariantCulture)));

    public static string ToHex(byte[] bytes, int offset, int count) => Convert.ToHexString(bytes, offset, count);

    /// <summary>
    /// Encoding.Default is UTF-8 on modern .NET, whatever the system's locale.
    /// </summary>
    public static string ToStr(byte[] bytes) => Encoding.Default.GetString(bytes);

    public static string ToStr(byte[] bytes, int index, int count) => Encoding.Default.GetString(bytes, index, count);

    public static string Utf8ToStr(byte[] bytes) => Encoding.UTF8.GetString(bytes);

    public static string Utf8ToStr(byte[] bytes, int index, int count) => Encoding.UTF8.GetString(bytes, index, count);

    public static byte[] GetBytes(byte val) => [val];

    public static byte[] GetBytes(short val) => BigEndian(val);

    public static byte[] GetBytes(ushort val) => BigEndian(val);

    /// <summary>
    /// Four bytes, highest first: 258 becomes 00 00 01 02.
    /// </summary>
    public static byte[] GetBytes(int val) => BigEndian(val);

    public static byte[] GetBytes(uint val) => BigEndian(val);

    /// <summary>Reverses the array in place, and returns it.</summary>
    public static byte[] Swap(byte[] vals)
    {
        // Changes the caller's own array.
        Array.Reverse(vals);
        return vals;
    }

    /// <summary>A reversed copy of part of the array.</summary>
    public static byte[] Swap(byte[] vals, int startIdx, int len) => Swap(vals.AsSpan(startIdx, len).ToArray());

    /// <summary>
    /// Reads two bytes from startIndex and ignores the rest; too few throw. FF FE gives -2.
    /// </summary>
    public static short ToInt16(byte[] value, int startIndex) =>
        BinaryPrimitives.ReadInt16BigEndian(value.AsSpan(startIndex));

    public static ushort ToUInt16(byte[] value, int startIndex) =>
        BinaryPrimitives.ReadUInt16BigEndian(value.AsSpan(startIndex));

    public static int ToInt32(byte[] value, int startIndex) =>
        BinaryPrimitives.ReadInt32BigEndian(value.AsSpan(startIndex));

    /// <summary>
    /// Unsigned reading of four bytes: FF FF FF FE is 4294967294 here but -2 in ToInt32.
    /// </summary>
    public static uint ToUInt32(byte[] value, int startIndex) =>
        BinaryPrimitives.ReadUInt32BigEndian(value.AsSpan(startIndex));

    private static byte[] BigEndian<T>(T value)
        where T : IBinaryInteger<T>
    {
        // The type sets the length, not the value: a short takes two bytes even when it is 0.
        var bytes = new byte[value.GetByteCount()];
        value.WriteBigEndian(bytes);
        return bytes;
    }
}
