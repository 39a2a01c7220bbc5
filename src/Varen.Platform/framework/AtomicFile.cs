namespace VarenClient.Platform;

/// <summary>Writes a file whole or not at all.</summary>
internal static class AtomicFile
{
    /// <summary>Makes the folder if need be. A failure leaves the old file as it was.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var draft = new FileInfo($"{path}.{Path.GetRandomFileName()}.tmp");
        draft.Directory?.Create();
        try
        {
            using (var stream = draft.Create())
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            File.Move(draft.FullName, path, overwrite: true);
        }
        finally
        {
            File.Delete(draft.FullName);
        }
    }
}
