namespace VarenClient;

/// <summary>
/// The teams that a content folder brings to its levels, for fights that no server sets up. A level without a file of
/// its own takes the default one. The level and the seed are the caller's.
/// </summary>
public static class SetupFiles
{
    public const string Default = "setups/Default.json";

    public static string OfLevel(int levelId) => FormattableString.Invariant($"setups/Level_{levelId}.json");

    /// <exception cref="DataFileException">The file is missing or wrong.</exception>
    public static FightConstData Load(string contentFolder, int levelId, ulong seed)
    {
        var path = Locate(contentFolder, levelId);
        return Read(DataFile.Read(path), path, levelId, seed);
    }

    public static string Locate(string contentFolder, int levelId) =>
        Path.Join(contentFolder, File.Exists(Path.Join(contentFolder, OfLevel(levelId))) ? OfLevel(levelId) : Default);

    /// <inheritdoc cref="Load"/>
    public static FightConstData Read(ReadOnlySpan<byte> json, string file, int levelId, ulong seed)
    {
        var setup = (FightConstData)ConfigJson.Read(typeof(FightConstData), json, file);
        setup.LevelId = levelId;
        setup.RandomSeed = seed;
        return setup;
    }

    /// <summary>Makes room for a second person: the back of a lone player's row, or the place of an AI player 1.</summary>
    public static void SeatSecondPlayer(FightConstData setup)
    {
        const int SecondPlayer = 1;
        if (setup is { PlayerCount: 1, TeamList: [{ HeroList.Count: > 1 } team] })
        {
            setup.PlayerCount = 2;
            team.Players.Add(new FightBriefPlayer());
            foreach (var hero in team.HeroList.Skip((team.HeroList.Count + 1) / 2))
                hero.PlayerIndex = SecondPlayer;
        }

        foreach (var hero in setup.TeamList.SelectMany(side => side.HeroList))
            hero.IsAi &= hero.PlayerIndex != SecondPlayer;
    }
}
