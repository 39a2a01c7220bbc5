using System.Reflection;

namespace VarenClient.Profile;

/// <summary>
/// Turns the runtime's names for what it compiled back into methods. Code shared by every reference type is named
/// over System.__Canon; it is named here over object, which the precompiler shares the same way.
/// </summary>
internal sealed class TypeNames
{
    private const BindingFlags Declared =
        BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.DeclaredOnly;

    private static readonly Type Shared = typeof(object).Assembly.GetType("System.__Canon")!;

    private readonly Dictionary<string, Type> m_Types = [];

    public TypeNames()
    {
        foreach (var assembly in AppDomain.CurrentDomain.GetAssemblies())
        {
            foreach (var type in TypesOf(assembly))
                m_Types.TryAdd(type.FullName!, type);
        }
    }

    /// <summary>The compiled method, or null where its type cannot be named or made (a stub, say).</summary>
    public MethodBase? MethodOf(nint id, string typeName, int token)
    {
        try
        {
            var exact = Parse(typeName, shared: false);
            var definition = Declaring(exact)
                .GetMembers(Declared)
                .OfType<MethodBase>()
                .Single(m => m.MetadataToken == token);
            var method = exact.IsConstructedGenericType
                ? MethodBase.GetMethodFromHandle(definition.MethodHandle, exact.TypeHandle)!
                : definition;
            if (!method.IsGenericMethodDefinition)
                return method;

            // The method's own type arguments are known only to the runtime's handle for it.
            var handle = RuntimeMethodHandle.FromIntPtr(id);
            var compiled = exact.IsConstructedGenericType
                ? MethodBase.GetMethodFromHandle(handle, Parse(typeName, shared: true).TypeHandle)!
                : MethodBase.GetMethodFromHandle(handle)!;
            return ((MethodInfo)method).MakeGenericMethod([.. compiled.GetGenericArguments().Select(Unshared)]);
        }
        catch (Exception unnamed)
            when (unnamed is ArgumentException or InvalidOperationException or KeyNotFoundException)
        {
            return null;
        }
    }

    private static Type Declaring(Type type) => type.IsConstructedGenericType ? type.GetGenericTypeDefinition() : type;

    private static Type Unshared(Type type) => type == Shared ? typeof(object) : type;

    private static IEnumerable<Type> TypesOf(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            return partly.Types.OfType<Type>();
        }
    }

    /// <summary>Reads a name such as <c>Ns.Outer+Inner`2[System.__Canon,Ns.Kind][]</c>.</summary>
    private Type Parse(string name, bool shared)
    {
        var at = 0;
        var type = Parse(name, ref at, shared);
        return at == name.Length ? type : throw new ArgumentException($"more follows the type in {name}");
    }

    private Type Parse(string name, ref int at, bool shared)
    {
        var start = at;
        while (at < name.Length && name[at] is not ('[' or ']' or ','))
            at++;
        var type = m_Types[name[start..at]];
        if (!shared)
            type = Unshared(type);
        if (type.IsGenericTypeDefinition && at < name.Length && name[at] == '[')
        {
            var arguments = new List<Type>();
            do
            {
                at++;
                arguments.Add(Parse(name, ref at, shared));
            } while (name[at] == ',');
            at++;
            type = type.MakeGenericType([.. arguments]);
        }

        while (at + 1 < name.Length && name[at] == '[' && name[at + 1] == ']')
        {
            type = type.MakeArrayType();
            at += 2;
        }

        return type;
    }
}
