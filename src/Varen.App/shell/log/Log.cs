using System.Reflection;
using System.Security;

namespace VarenClient;

/// <summary>The log of the app and of the script module.</summary>
public static class Log
{
    public static void Debug(string message) => VarenClientLogHelper.Log(LogLevel.Debug, message);

    public static void Info(string message) => VarenClientLogHelper.Log(LogLevel.Info, message);

    public static void Warning(string message) => VarenClientLogHelper.Log(LogLevel.Warning, message);

    /// <summary>An error that the script module logs is followed by the module's own stack.</summary>
    [DynamicSecurityMethod]
    public static void Error(string message) =>
        VarenClientLogHelper.Log(LogLevel.Error, ScriptHelper.WithScriptStack(message, Assembly.GetCallingAssembly()));

    /// <exception cref="PlatformException">Always.</exception>
    public static void Fatal(string message) => VarenClientLogHelper.Log(LogLevel.Fatal, message);
}
