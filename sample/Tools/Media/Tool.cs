/*
 * Runs outside programs such as ffmpeg and writes the results to disk. Encode works in a temporary
 * folder that it deletes even on failure, and Run turns an exit code other than zero into an
 * IOException.
 */
using System.Diagnostics;

namespace VarenClient.Media;

/// <summary>Runs the system's encoders.</summary>
internal static class Tool
{
    /// <summary>Makes a file with ffmpeg, the same bytes each time. The name's extension picks the format.</summary>
    public static byte[] Encode(string name, Func<string, string> prepareArguments)
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        try
        {
            // The arguments are prepared before ffmpeg starts, so the callback can put input files
            // into the folder, which is also the working directory.
            Run("ffmpeg", $"-v error {prepareArguments(folder)} -bitexact -fflags +bitexact {name}", folder);
            return File.ReadAllBytes(Path.Join(folder, name));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    public static void Run(string program, string arguments, string folder)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { WorkingDirectory = folder })!;
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new IOException($"{program} {arguments}: failed");
    }

    public static void Save(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path + ".tmp", bytes);
        // Renaming a finished file keeps a half-written one from ever standing under the real
        // name.
        File.Move(path + ".tmp", path, overwrite: true);
        Console.Error.WriteLine($"{path}: {bytes.Length / 1024} KiB");
    }
}
