/*
 * Guards the list behind RecordEnums: an enumeration reachable from a stored record must be named
 * there. The test gathers the root types, EnumsIn walks from them through PartsOf, and the
 * enumerations it meets are checked one by one. A failure lists the names that are missing.
 */
using System.Reflection;
using System.Text.Json.Serialization;

namespace VarenClient.Tests;

public class RecordEnumsTests
{
    // An enumeration left out still reads, but its converters are compiled anew in every process that reads it.
    [Fact]
    public void Every_enumeration_that_a_stored_record_holds_is_named()
    {
        // JsonSerializableAttribute has no property that gives back its type, so the type is read
        // from the constructor argument in the metadata.
        var roots = new[] { typeof(ConfigJsonContext), typeof(FightJsonContext) }
            .SelectMany(context => context.GetCustomAttributesData())
            .Where(attribute => attribute.AttributeType == typeof(JsonSerializableAttribute))
            .Select(attribute => (Type)attribute.ConstructorArguments[0].Value!)
            .Concat(RecordKind.All.Select(kind => kind.Type))
            .Append(typeof(FightServerConfig));

        var enums = EnumsIn(roots);

        // Found in a level, in a bullet's path deep inside a skill, and in a reported fight's heroes.
        Assert.Superset(new HashSet<Type> { typeof(LevelSpecialMode), typeof(PathMoveType), typeof(HeroType) }, enums);
        Assert.Empty(enums.Where(type => !RecordEnums.IsNamed(type)).Select(type => type.Name));
    }

    private static HashSet<Type> EnumsIn(IEnumerable<Type> roots)
    {
        var seen = new HashSet<Type>();
        var waiting = new Stack<Type>(roots);
        while (waiting.TryPop(out var type))
        {
            // A type is noted before the walk turns back, so enumerations end up in the set
            // although they are not opened, and records that refer to each other cannot loop.
            if (!seen.Add(type) || type.IsEnum || type.IsPrimitive || type == typeof(string))
                continue;
            foreach (var part in PartsOf(type))
                waiting.Push(part);
        }

        return [.. seen.Where(type => type.IsEnum)];
    }

    private static IEnumerable<Type> PartsOf(Type type)
    {
        const BindingFlags stored = BindingFlags.Public | BindingFlags.Instance;
        if (type.IsArray)
            return [type.GetElementType()!];
        // Lists, dictionaries and nullable values count only through their type arguments; their
        // own properties are not walked.
        if (type.IsGenericType)
            return type.GenericTypeArguments;
        return type.GetFields(stored)
            .Select(field => field.FieldType)
            .Concat(type.GetProperties(stored).Where(property => property.CanWrite).Select(p => p.PropertyType));
    }
}
