using System.Security.Cryptography;
using System.Text;
using Google.Protobuf;

namespace VarenClient.Game;

/// <summary>A seat's token in the data folder, where a program that was killed finds it again.</summary>
/// <remarks>It stays locked while its program lives, so a second window on the same folder cannot take it for its own.</remarks>
internal sealed class SeatFile : IDisposable
{
    private const string Folder = "Seats";

    private readonly FileStream m_Locked;

    private SeatFile(FileStream locked) => (m_Locked, Token) = (locked, ByteString.FromStream(locked));

    public ByteString Token { get; }

    // A token is only ever offered to the server that gave it.
    private static string Extension =>
        "."
        + Convert.ToHexStringLower(
            SHA256.HashData(Encoding.UTF8.GetBytes(GameEntry.Base.Options.Play.ServerUrl ?? "")),
            0,
            8
        );

    /// <returns>None when it cannot be written. The fight then goes on, but would not outlive the program.</returns>
    public static SeatFile? Save(ByteString token)
    {
        var path = Path.Join(Folder, Guid.NewGuid().ToString("N") + Extension);
        return ContentErrors.Try(() => DataFile.Write(path, token.WriteTo, isSecret: true), Log.Warning)
            ? TryLock(path)
            : null;
    }

    /// <summary>The newest seat at this server that no running program holds.</summary>
    public static SeatFile? FindOrphan()
    {
        var files = Directory.Exists(Folder)
            ? Directory.GetFiles(Folder, "*" + Extension, new EnumerationOptions())
            : [];
        return files
            .OrderByDescending(File.GetLastWriteTimeUtc)
            .Select(TryLock)
            .FirstOrDefault(seat => seat is not null);
    }

    public void Delete()
    {
        Dispose();
        GameEntry.Components.Log.Guard(m_Locked.Name, File.Delete);
    }

    public void Dispose() => m_Locked.Dispose();

    /// <returns>None when another program has taken it meanwhile.</returns>
    public SeatFile? Relock() => TryLock(m_Locked.Name);

    private static SeatFile? TryLock(string path)
    {
        try
        {
            return new SeatFile(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
