namespace VarenClient.Servers;

/// <summary>The sample has no accounts, so everybody fights with the teams that the content brings to its levels.</summary>
public static class RelaySetups
{
    /// <summary>For each level that has a set-up in the folder, that set-up with a second player seated.</summary>
    /// <exception cref="DataFileException">A set-up is damaged.</exception>
    public static Dictionary<int, FightConstData> Read(string folder, FightServerConfig config)
    {
        var setups = LevelsWithSetup(folder, config).ToDictionary(id => id, id => SetupFiles.Load(folder, id, seed: 0));
        foreach (var setup in setups.Values)
            SetupFiles.SeatSecondPlayer(setup);
        return setups;
    }

    /// <summary>Gives each level a file of its own in the site, so that none of an earlier packing is left in force.</summary>
    public static void Copy(string contentFolder, FightServerConfig config, Site site)
    {
        foreach (var id in LevelsWithSetup(contentFolder, config))
            DataFile.Write(
                Path.Join(site.Root, SetupFiles.OfLevel(id)),
                DataFile.Read(SetupFiles.Locate(contentFolder, id))
            );
    }

    private static IEnumerable<int> LevelsWithSetup(string folder, FightServerConfig config) =>
        config
            .InfoList.OfType<LevelInfo>()
            .Select(level => level.GetId())
            .Where(id => File.Exists(SetupFiles.Locate(folder, id)));
}
