namespace VarenClient.Cli;

/// <summary>The content that a command fights with. What pack refuses is refused here too, in the same words.</summary>
internal static class CheckedContent
{
    /// <exception cref="DataFileException">The content does not pass its checks.</exception>
    public static FightServerConfig Read(string content)
    {
        var config = new ContentFolder(content).ReadFightServerConfig();
        RequireNone(ContentCheck.Run(content, config));
        return config;
    }

    /// <summary>What pack reads, with the assets checked too: the content that a window may open on.</summary>
    /// <exception cref="DataFileException">The content or one of its assets does not pass its checks.</exception>
    public static FightServerConfig ReadWithAssets(string content)
    {
        var config = Read(content);
        RequireNone(AssetCheck.Run(content));
        return config;
    }

    /// <exception cref="DataFileException">
    /// The file is damaged, its records do not pass their checks, or it does not belong with the site it lies in.
    /// </exception>
    public static FightServerConfig Load(string configFile)
    {
        SiteManifest.RequireWholeAround(configFile);
        var config = FightServerConfig.Format.Load(configFile);
        RequireNone(ContentCheck.Run(config, configFile));
        return config;
    }

    // A designer wants to see every problem at once, so all but the last are printed here.
    public static void RequireNone(List<DataFileException> problems)
    {
        if (problems is not [.., var last])
            return;

        foreach (var problem in problems.SkipLast(1))
            Console.Error.WriteLine($"varen: {problem.Message}");
        throw last;
    }
}
