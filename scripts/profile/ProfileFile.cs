/*
 * Saves a list of methods as an assembly whose method bodies serve as data. Write sorts the
 * methods into groups by the key from GroupOf, emits one global method per group, then the
 * settings and the dictionary that points to the groups. The emitted code only loads values and
 * pops them again, which keeps the stack balanced. An empty list still gives a file with settings
 * and an empty dictionary.
 */
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.InteropServices;

namespace VarenClient.Profile;

/// <summary>
/// Writes methods as the precompiler reads a profile: an assembly whose method <c>AssemblyDictionary</c> loads, for
/// each group, the group's name (the assemblies that its methods and their type arguments come from, the methods'
/// own first) and a token of the group's method, whose body loads a token of each of its methods in turn.
/// </summary>
internal static class ProfileFile
{
    private const MethodAttributes Global = MethodAttributes.Public | MethodAttributes.Static;

    public static void Write(string path, List<MethodBase> methods)
    {
        var assembly = new PersistedAssemblyBuilder(new AssemblyName("Varen.Profile"), typeof(object).Assembly);
        var module = assembly.DefineDynamicModule("Varen.Profile.mibc");
        var groups = new List<(string Name, MethodBuilder Method)>();
        // Groups are sorted by ordinal name, so their order does not hang on the culture, while
        // the methods within a group keep the order of the list.
        foreach (var group in methods.GroupBy(GroupOf).OrderBy(group => group.Key, StringComparer.Ordinal))
        {
            var method = module.DefineGlobalMethod($"Assemblies_{group.Key}_{groups.Count + 1}", Global, null, null);
            var body = method.GetILGenerator();
            foreach (var listed in group)
            {
                // TokenOf gives a plain number, which is written as the operand as it stands, so
                // it must come from this same module.
                body.Emit(OpCodes.Ldtoken, TokenOf(module, listed));
                body.Emit(OpCodes.Pop);
            }

            body.Emit(OpCodes.Ret);
            groups.Add((group.Key, method));
        }

        WriteSettings(module);
        var dictionary = module.DefineGlobalMethod("AssemblyDictionary", Global, null, null).GetILGenerator();
        foreach (var (name, method) in groups)
        {
            dictionary.Emit(OpCodes.Ldstr, name);
            dictionary.Emit(OpCodes.Ldtoken, method);
            dictionary.Emit(OpCodes.Pop);
        }

        dictionary.Emit(OpCodes.Ret);
        // Global methods have to be completed after the last body is emitted and before the
        // assembly is saved.
        module.CreateGlobalFunctions();
        assembly.Save(path);
    }

    private static void WriteSettings(ModuleBuilder module)
    {
        // Each setting is a name and a value pushed together, hence the two pops. The system and
        // processor are those of the process that runs this, so an Arm64 process writes "arm64".
        var settings = module.DefineGlobalMethod("MibcConfig", Global, null, null).GetILGenerator();
        string[][] pairs =
        [
            ["FormatVersion", "1.0"],
            [
                "Os",
                OperatingSystem.IsWindows() ? "Windows"
                : OperatingSystem.IsMacOS() ? "OSX"
                : "Linux",
            ],
            ["Arch", RuntimeInformation.ProcessArchitecture.ToString().ToLowerInvariant()],
            ["Runtime", "CoreClr"],
        ];
        foreach (var pair in pairs)
        {
            settings.Emit(OpCodes.Ldstr, pair[0]);
            settings.Emit(OpCodes.Ldstr, pair[1]);
            settings.Emit(OpCodes.Pop);
            settings.Emit(OpCodes.Pop);
        }

        settings.Emit(OpCodes.Ret);
    }

    private static int TokenOf(ModuleBuilder module, MethodBase method) =>
        method is ConstructorInfo constructor
            ? module.GetMethodMetadataToken(constructor)
            : module.GetMethodMetadataToken((MethodInfo)method);

    /// <summary>
    /// A List&lt;T&gt;.Add whose T comes from Varen.App gives "System.Private.CoreLib;Varen.App;".
    /// The sorted set yields one key for the same assemblies in whatever order they are met, and
    /// the owner is removed from it so as not to be named twice.
    /// </summary>
    private static string GroupOf(MethodBase method)
    {
        var owner = method.Module.Assembly.GetName().Name!;
        var others = new SortedSet<string>(StringComparer.Ordinal);
        AddAssemblies(method.DeclaringType!, others);
        if (method.IsGenericMethod)
        {
            foreach (var argument in method.GetGenericArguments())
                AddAssemblies(argument, others);
        }

        others.Remove(owner);
        return string.Concat(others.Prepend(owner).Select(name => name + ";"));
    }

    private static void AddAssemblies(Type type, SortedSet<string> names)
    {
        // Arrays, pointers and references are unwrapped first, so that type arguments inside the
        // element type are reached as well.
        if (type.HasElementType)
        {
            AddAssemblies(type.GetElementType()!, names);
            return;
        }

        names.Add(type.Assembly.GetName().Name!);
        foreach (var argument in type.GenericTypeArguments)
            AddAssemblies(argument, names);
    }
}
