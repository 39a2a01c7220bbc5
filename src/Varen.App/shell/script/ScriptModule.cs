using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace VarenClient;

/// <summary>The script module in a load context of its own, reached by names alone.</summary>
internal sealed class ScriptModule : IDisposable
{
    private const BindingFlags AnyMethod = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.FlattenHierarchy;

    private readonly AssemblyLoadContext m_Context = ScriptHelper.CreateContext();
    private readonly Dictionary<(string Name, int ParameterCount), MethodInfo?> m_StaticMethods = [];
    private readonly Type m_Bridge;
    private Action<float, float>? m_Update;
    private Action? m_Shutdown;
    private Task? m_Compiling;
    private volatile bool m_IsClosing;

    public ScriptModule(byte[] library, byte[]? symbols)
    {
        try
        {
            var assembly = m_Context.LoadFromStream(
                new MemoryStream(library),
                symbols is null ? null : new MemoryStream(symbols)
            );
            m_Bridge =
                assembly.GetType(ScriptComponent.TYPE_FULL_NAME)
                ?? throw new PlatformException($"the module has no class {ScriptComponent.TYPE_FULL_NAME}");
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public Type[] Types => m_Bridge.Assembly.GetTypes();

    public void Start()
    {
        const BindingFlags Constructor = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DoNotWrapExceptions;
        var entry = Activator.CreateInstance(m_Bridge, Constructor, null, null, null);
        m_Update = Find("Update", 2, BindingFlags.Instance)?.CreateDelegate<Action<float, float>>(entry);
        m_Shutdown = Find("Shutdown", 0, BindingFlags.Instance)?.CreateDelegate<Action>(entry);
        Find("Start", 0, BindingFlags.Instance)?.CreateDelegate<Action>(entry)();
        m_Compiling = Task.Run(CompileAhead);
    }

    public void Update(Clock clock)
    {
        if (m_Compiling is { IsCompleted: true })
            TellIfCompilingFailed();
        m_Update?.Invoke(clock.Delta, clock.UnscaledDelta);
    }

    public void Shutdown() => m_Shutdown?.Invoke();

    public MethodInfo? FindStatic(string name, int parameterCount)
    {
        if (!m_StaticMethods.TryGetValue((name, parameterCount), out var method))
            m_StaticMethods[(name, parameterCount)] = method = Find(name, parameterCount, BindingFlags.Static);
        return method;
    }

    public void Dispose()
    {
        m_IsClosing = true;
        if (m_Compiling is { } compiling)
            Task.WaitAny(compiling);
        TellIfCompilingFailed();
        m_Context.Unload();
    }

    /// <summary>Told on the game's thread, where the log's listeners run. The methods then compile where first called.</summary>
    private void TellIfCompilingFailed()
    {
        if (m_Compiling?.Exception?.GetBaseException() is { } fault)
            Log.Warning(
                $"The module was not compiled ahead: {fault.GetType().Name}: {fault.Message.Trim().ReplaceLineEndings(" ")}"
            );
        m_Compiling = null;
    }

    /// <summary>
    /// The module is shipped plain, and code loaded from bytes cannot use precompiled code anyway, so each of its
    /// methods would be compiled where it is first called: a panel first shown mid-fight, the moment of victory.
    /// Compiled here on a worker, while the menus and loading screens show, the game's thread finds them ready.
    /// So are the copies of generic code that they name, the base library's over the module's own types or over
    /// tuples among them, and what those name in turn: the precompiled libraries cannot hold a copy for types that
    /// they do not know.
    /// </summary>
    private void CompileAhead()
    {
        foreach (var method in NamedGenerics.Reached(PlainMethods()))
        {
            if (m_IsClosing)
                return;
            RuntimeHelpers.PrepareMethod(method.MethodHandle, NamedGenerics.InstantiationOf(method));
        }
    }

    private IEnumerable<MethodBase> PlainMethods()
    {
        const BindingFlags Declared =
            AnyMethod | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;
        foreach (var type in Types)
        {
            if (type.ContainsGenericParameters || type.IsInterface)
                continue;
            foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            {
                if (!method.IsAbstract && !method.ContainsGenericParameters && method.GetMethodBody() is not null)
                    yield return method;
            }
        }
    }

    private MethodInfo? Find(string name, int parameterCount, BindingFlags kind) =>
        m_Bridge
            .GetMethods(AnyMethod | kind)
            .FirstOrDefault(method => method.Name == name && method.GetParameters().Length == parameterCount);
}
