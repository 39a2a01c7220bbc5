using VarenClient.Profile;

/// <summary>
/// The runtime calls this before the command's own code when it is named in DOTNET_STARTUP_HOOKS. From then on it
/// notes every method that the runtime compiles, and as the process ends it writes them to the file named in
/// VAREN_PROFILE, for the precompiler to compile ahead.
/// </summary>
internal static class StartupHook
{
    public static void Initialize()
    {
        var file =
            Environment.GetEnvironmentVariable("VAREN_PROFILE")
            ?? throw new InvalidOperationException("VAREN_PROFILE names no file to write the profile to");
        var compiled = new CompiledMethods();
        AppDomain.CurrentDomain.ProcessExit += (_, _) =>
        {
            var methods = compiled.Stop();
            ProfileFile.Write(file, methods);
            Console.Error.WriteLine(
                $"profile: {methods.Count} methods written to {file}; {compiled.Unnamed} not named"
            );
        };
    }
}
