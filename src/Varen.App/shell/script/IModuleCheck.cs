namespace VarenClient;

/// <summary>Decides whether a module may run, before any of it is loaded.</summary>
public interface IModuleCheck
{
    /// <exception cref="PlatformException">These bytes must not run. The message says why.</exception>
    void Verify(byte[] module);
}
