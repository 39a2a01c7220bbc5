namespace VarenClient;

/// <summary>Reads files up to a limit, and writes them whole or not at all.</summary>
public static class DataFile
{
    /// <summary>The most that a file may hold, packed or unpacked.</summary>
    public const int MaxBytes = 64 << 20;

    /// <summary>Why a path cannot be written, when a folder stands there.</summary>
    public const string IsFolder = "it is a folder";

    /// <summary>Why a file cannot be written when the disk is full.</summary>
    public const string DiskFull = "the disk is full";

    private const int NoSpaceLeft = 28; // ENOSPC
    private const int WindowsDiskFull = unchecked((int)0x80070070); // ERROR_DISK_FULL
    private const int WindowsHandleDiskFull = unchecked((int)0x80070027); // ERROR_HANDLE_DISK_FULL

    /// <summary>The most files that <see cref="WriteNew"/> puts side by side under one name.</summary>
    public const int MostOfOneName = 1000;

    /// <exception cref="DataFileException">The file is missing, unreadable or too large.</exception>
    public static byte[] Read(string path) => Read(path, stream => ReadToEnd(stream, path));

    /// <summary>Reads the file as it goes, so that <paramref name="read"/> can stop at a limit of its own.</summary>
    /// <exception cref="DataFileException">The file is missing or unreadable, or <paramref name="read"/> refuses it.</exception>
    public static T Read<T>(string path, Func<Stream, T> read)
    {
        try
        {
            using var stream = File.OpenRead(path);
            return read(stream);
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            throw new DataFileException(path, "no such file", error);
        }
        catch (Exception error) when (IsFileSystemError(error))
        {
            var why = Directory.Exists(path) ? IsFolder : error.Message;
            throw new DataFileException(path, $"cannot be read: {why}", error);
        }
    }

    /// <summary>Replaces the file in one step, making its folder if need be. A failure leaves the old file whole.</summary>
    /// <exception cref="DataFileException">The file cannot be written.</exception>
    public static void Write(string path, byte[] bytes) => Write(path, stream => stream.Write(bytes));

    /// <inheritdoc cref="Write(string, byte[])"/>
    /// <param name="isSecret">Only its owner may read the file, on systems that have such a mode.</param>
    public static void Write(string path, Action<Stream> write, bool isSecret = false)
    {
        var draft = DraftOf(path);
        try
        {
            WriteDraft(draft, write, isSecret);
            File.Move(draft, path, overwrite: true);
        }
        catch (Exception error) when (IsFileSystemError(error))
        {
            Discard(draft);
            throw CannotWrite(path, WhyFileNotWritten(error, draft, path), error);
        }
    }

    /// <summary>
    /// Writes a new file whole or not at all, making its folder if need be, and never in the place of another: where
    /// the name is taken, even by a program that takes it at the same moment, the file gets the first free name of
    /// name_2, name_3 and so on, up to <see cref="MostOfOneName"/>.
    /// </summary>
    /// <returns>The path that the file was given.</returns>
    /// <exception cref="DataFileException">The file cannot be written.</exception>
    public static string WriteNew(string path, byte[] bytes)
    {
        var draft = DraftOf(path);
        try
        {
            WriteDraft(draft, stream => stream.Write(bytes), isSecret: false);
            return NamesLike(path).FirstOrDefault(name => FreeName.TryTake(draft, name))
                ?? throw CannotWrite(path, $"{MostOfOneName} files of its name are there already");
        }
        catch (Exception error) when (IsFileSystemError(error))
        {
            throw CannotWrite(path, WhyFileNotWritten(error, draft, path), error);
        }
        finally
        {
            Discard(draft);
        }
    }

    /// <summary>Makes an empty file where nothing stands, in one step, as a claim on the name.</summary>
    /// <returns>False, and nothing made, when a file or folder holds the name.</returns>
    /// <exception cref="IOException">No file can be made there.</exception>
    /// <exception cref="UnauthorizedAccessException"/>
    public static bool TryCreateEmpty(string path)
    {
        try
        {
            new FileStream(path, FileMode.CreateNew, FileAccess.Write).Dispose();
            return true;
        }
        catch (IOException) when (Path.Exists(path))
        {
            return false;
        }
    }

    public static DataFileException CannotWrite(string path, string why, Exception? cause = null) =>
        new(path, $"cannot be written: {why}", cause);

    /// <summary>
    /// Why <paramref name="path"/> was not written from <paramref name="draft"/>: the system's own words would name the
    /// draft, which the user has never heard of, and for a full disk end with its path.
    /// </summary>
    public static string WhyNotWritten(Exception error, string draft, string path) =>
        error switch
        {
            UnauthorizedAccessException => "permission denied",
            IOException { HResult: NoSpaceLeft or WindowsDiskFull or WindowsHandleDiskFull } => DiskFull,
            _ => error.Message.Replace(draft, path, StringComparison.Ordinal),
        };

    // Where a folder stands in the file's place, or the file's own folder cannot be made.
    private static string WhyFileNotWritten(Exception error, string draft, string path) =>
        error switch
        {
            _ when Directory.Exists(path) => IsFolder,
            FileNotFoundException or DirectoryNotFoundException => "no file can be made there",
            _ => WhyNotWritten(error, draft, path),
        };

    internal static byte[] ReadToEnd(Stream stream, string file)
    {
        using var content = new MemoryStream();
        Span<byte> chunk = stackalloc byte[16 << 10];
        while (stream.Read(chunk) is var count and > 0)
        {
            CheckSize(content.Length + count, file);
            content.Write(chunk[..count]);
        }

        return content.ToArray();
    }

    internal static void CheckSize(long length, string file)
    {
        if (length > MaxBytes)
            throw new DataFileException(file, $"holds more than {MaxBytes >> 20} MiB");
    }

    internal static bool IsFileSystemError(Exception error) =>
        error is IOException or UnauthorizedAccessException or ArgumentException;

    private static string DraftOf(string path) => $"{path}.{Path.GetRandomFileName()}.tmp";

    private static IEnumerable<string> NamesLike(string path)
    {
        var stem = Path.ChangeExtension(path, null);
        var extension = Path.GetExtension(path);
        return Enumerable
            .Range(1, MostOfOneName)
            .Select(count => count == 1 ? path : FormattableString.Invariant($"{stem}_{count}{extension}"));
    }

    private static void Discard(string draft)
    {
        if (File.Exists(draft))
            File.Delete(draft);
    }

    private static void WriteDraft(string draft, Action<Stream> write, bool isSecret)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(draft))!);
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (isSecret && !OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        using var stream = new FileStream(draft, options);
        write(stream);
        stream.Flush(flushToDisk: true);
    }
}
