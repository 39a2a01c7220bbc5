namespace VarenClient.Bench;

/// <summary>Where the sample game lies, seen from the built benchmarks.</summary>
internal static class Sample
{
    private static readonly string Root = Path.GetFullPath("../../../../sample", AppContext.BaseDirectory);

    public static string Content { get; } = Path.Join(Root, "content");

    public static string Fights { get; } = Path.Join(Root, "fights");

    public static FightServerConfig ReadConfig() => new ContentFolder(Content).ReadFightServerConfig();
}
