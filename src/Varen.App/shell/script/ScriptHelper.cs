using System.Diagnostics;
using System.Reflection;
using System.Runtime.Loader;

namespace VarenClient;

/// <summary>Tells the script module's code from the app's.</summary>
internal static class ScriptHelper
{
    private const string ContextName = "Varen script module";

    /// <summary>The module's references resolve to the app's own assemblies, so both sides share every type.</summary>
    public static AssemblyLoadContext CreateContext() => new(ContextName, isCollectible: true);

    public static string WithScriptStack(string message, Assembly caller)
    {
        if (AssemblyLoadContext.GetLoadContext(caller)?.Name != ContextName)
            return message;

        var frames = new StackTrace(fNeedFileInfo: true)
            .GetFrames()
            .Where(frame => frame.GetMethod()?.Module.Assembly == caller);
        return $"{message}\nScriptStack:\n{new StackTrace(frames).ToString().TrimEnd()}";
    }
}
