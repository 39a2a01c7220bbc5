using Nerdbank.MessagePack;

namespace VarenClient;

/// <summary>How fixed-point values are packed: as their raw numbers.</summary>
public static class PackedFixedPoint
{
    public static ConverterCollection Converters =>
        [new PackedLFloatConverter(), new PackedLVector2Converter(), new PackedLVector3Converter()];
}
