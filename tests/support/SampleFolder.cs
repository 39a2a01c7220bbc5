namespace VarenClient.Tests;

/// <summary>Where the sample game lies in the repository that the tests were built in.</summary>
internal static class SampleFolder
{
    public static string Root { get; } = Find();

    public static string Content { get; } = Path.Join(Root, "content");

    private static string Find()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Join(folder.FullName, "Varen.slnx")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tests run outside the repository.");
        return Path.Join(folder.FullName, "sample");
    }
}
