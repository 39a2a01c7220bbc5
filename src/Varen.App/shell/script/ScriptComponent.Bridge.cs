using System.Reflection;

namespace VarenClient;

// The bridge: static methods of the module's entry class, found by name and parameter count.
public sealed partial class ScriptComponent
{
    /// <summary>Whether a running module has the method. A caller that waits for a callback asks first.</summary>
    public bool HasMethod(string name, int parameterCount) => m_Module?.FindStatic(name, parameterCount) is not null;

    /// <summary>Does nothing without a module or without the method. What the module throws passes to the caller.</summary>
    public object? Call(string name, params ReadOnlySpan<object?> arguments) =>
        m_Module
            ?.FindStatic(name, arguments.Length)
            ?.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments.ToArray(), null);

    /// <summary>The same for a method with a result, which is the type's default when nothing was called.</summary>
    public T? Call<T>(string name, params ReadOnlySpan<object?> arguments) =>
        Call(name, arguments) is { } result ? (T)result : default;
}
