/*
 * Chooses the MessagePack converter for a type: enumerations go through RecordEnums, while arrays,
 * lists and tables get a converter closed over their own type arguments by reflection.
 */
using Nerdbank.MessagePack;
using PolyType;

namespace VarenClient;

/// <summary>Puts strict converters in the place of the library's for lists, arrays, tables and enumerations.</summary>
internal sealed class GuardedConverterFactory : IMessagePackConverterFactory
{
    public MessagePackConverter? CreateConverter(Type type, ITypeShape? shape, in ConverterContext context)
    {
        if (type.IsEnum)
            return RecordEnums.ForPacking(type, StoredEnum.Of(type));
        if (type.IsSZArray)
            return Create(typeof(PackedArrayConverter<>), type.GetElementType()!);
        if (IsMadeFrom(typeof(List<>), type))
            return Create(typeof(PackedListConverter<>), type.GenericTypeArguments);
        if (IsMadeFrom(typeof(Dictionary<,>), type))
            return Create(typeof(PackedTableConverter<,>), type.GenericTypeArguments);
        // Null leaves the type to the serializer's other converters.
        return null;
    }

    /// <summary>
    /// Matches the exact generic type, so a class derived from List or an interface such as
    /// IReadOnlyList is not caught.
    /// </summary>
    private static bool IsMadeFrom(Type definition, Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == definition;

    private static MessagePackConverter Create(Type converter, params Type[] arguments) =>
        (MessagePackConverter)Activator.CreateInstance(converter.MakeGenericType(arguments))!;
}
