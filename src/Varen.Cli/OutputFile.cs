namespace VarenClient.Cli;

/// <summary>
/// A file that the user names for a command to write, checked before the work begins. Its folder has to be there:
/// a mistyped folder is told, as a shell's redirection tells it, rather than made.
/// </summary>
internal static class OutputFile
{
    /// <exception cref="DataFileException">The file cannot be written there.</exception>
    public static string? Check(string? typed) =>
        typed is not null && Directory.Exists(typed)
            ? throw DataFile.CannotWrite(typed, DataFile.IsFolder)
            : CheckFolder(typed);

    /// <exception cref="DataFileException">The file's folder is not there.</exception>
    public static string? CheckFolder(string? typed)
    {
        var folder = Path.GetDirectoryName(typed);
        return string.IsNullOrEmpty(folder) || Directory.Exists(folder)
            ? typed
            : throw new DataFileException(folder, "no such folder");
    }
}
