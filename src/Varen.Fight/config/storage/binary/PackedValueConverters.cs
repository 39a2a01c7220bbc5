/*
 * Converts enumerations and fixed-point values between their types and plain MessagePack integers,
 * for the serializer's converter-based route. Fixed-point values travel as raw numbers, so no
 * rounding takes place on the way. PackedReader and PackedWriter use the same layouts, so a change
 * to one here has to be made there as well.
 */
using Nerdbank.MessagePack;

namespace VarenClient;

/// <summary>An enumeration as its number, which must be a defined one.</summary>
internal sealed class PackedEnumConverter<T>(StoredEnum stored) : MessagePackConverter<T>
    where T : struct, Enum
{
    public override T Read(ref MessagePackReader reader, SerializationContext context)
    {
        var number = reader.ReadInt64();
        // With flags 1 and 2, the number 3 passes as a mix and 4 is refused. The cast unboxes, so
        // the StoredEnum given must be the one for T.
        return stored.Allows(number)
            ? (T)stored.FromNumber(number)
            : throw new MessagePackSerializationException($"{number} is no {typeof(T).Name}");
    }

    /// <summary>
    /// Nothing is checked here, so a number that Read would refuse can still be written.
    /// </summary>
    public override void Write(ref MessagePackWriter writer, in T value, SerializationContext context) =>
        writer.Write(StoredEnum.ToNumber(value));
}

/// <summary>An <see cref="LFloat"/> as its raw value.</summary>
internal sealed class PackedLFloatConverter : MessagePackConverter<LFloat>
{
    public override LFloat Read(ref MessagePackReader reader, SerializationContext context) =>
        LFloat.FromRaw(reader.ReadInt64());

    public override void Write(ref MessagePackWriter writer, in LFloat value, SerializationContext context) =>
        writer.Write(value._val);
}

/// <summary>An <see cref="LVector2"/> as an array of its raw values.</summary>
internal sealed class PackedLVector2Converter : MessagePackConverter<LVector2>
{
    /// <summary>
    /// The header is tested before any number is read, and arguments are evaluated from left to
    /// right, so x is read before y, as Write puts them.
    /// </summary>
    public override LVector2 Read(ref MessagePackReader reader, SerializationContext context) =>
        reader.ReadArrayHeader() == 2
            ? new LVector2(true, reader.ReadInt64(), reader.ReadInt64())
            : throw new MessagePackSerializationException("expected a vector of 2 numbers");

    public override void Write(ref MessagePackWriter writer, in LVector2 value, SerializationContext context)
    {
        writer.WriteArrayHeader(2);
        writer.Write(value._x);
        writer.Write(value._y);
    }
}

/// <summary>An <see cref="LVector3"/> as an array of its raw values.</summary>
internal sealed class PackedLVector3Converter : MessagePackConverter<LVector3>
{
    public override LVector3 Read(ref MessagePackReader reader, SerializationContext context) =>
        reader.ReadArrayHeader() == 3
            ? new LVector3(true, reader.ReadInt64(), reader.ReadInt64(), reader.ReadInt64())
            : throw new MessagePackSerializationException("expected a vector of 3 numbers");

    /// <summary>
    /// The header's 3 must match both the numbers that follow and the count that Read demands.
    /// </summary>
    public override void Write(ref MessagePackWriter writer, in LVector3 value, SerializationContext context)
    {
        writer.WriteArrayHeader(3);
        writer.Write(value._x);
        writer.Write(value._y);
        writer.Write(value._z);
    }
}
