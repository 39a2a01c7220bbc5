using System.Globalization;

namespace VarenClient.Game;

/// <summary>A replay file, and what its name tells of it.</summary>
internal sealed record SavedReplay(string Path, DateTime Time, int LevelId, bool Won);

/// <summary>
/// The replays that the game has saved in the data folder, named like "20260131-180459-120_3_won", or
/// "20260131-180459-120_3_won_2" beside another of the same moment.
/// </summary>
internal static class ReplayShelf
{
    private const string Folder = "Replay";
    private const string TimeFormat = "yyyyMMdd-HHmmss-fff";
    private const string Won = "won";
    private const string Lost = "lost";

    private static bool s_IsWarm;

    /// <summary>
    /// Takes the replay now and writes it on a worker, so that the moment of victory does not wait for the packing.
    /// The fight must not be let go before the writing ends.
    /// </summary>
    /// <returns>The path of the file, or a <see cref="DataFileException"/> when it cannot be written.</returns>
    public static Task<string> Save(GameLogic fight, bool won)
    {
        var name = NameOf(fight, won);
        var write = ((RecordLoadingService)fight.GetService<IResService>()).TakeReplay(name);
        return write is null ? Task.FromResult(Path.Join(Folder, name + GameReplay.Extension)) : Task.Run(write);
    }

    /// <summary>
    /// The first replay takes half a second to pack, which would freeze the moment of victory, so the first fight
    /// packs one before it starts, and names it as it would be saved now, which is the first time formatted.
    /// Not on the side: its megabytes of buffers would bring on a full collection mid-fight.
    /// </summary>
    public static void WarmUp(GameLogic fight)
    {
        if (s_IsWarm)
            return;
        s_IsWarm = true;
        _ = NameOf(fight, won: true);
        var host = GameEntry.Fight;
        var unfought = GameReplay.Of(fight.ServiceContainer, host.EnemyAttributeDataDic, host.LevelDifficultyDataDic);
        try
        {
            GameReplay.Format.Pack(unfought, Folder);
        }
        catch (DataFileException)
        {
            // The save at the end will say so.
        }
    }

    private static string NameOf(GameLogic fight, bool won)
    {
        var time = DateTime.Now.ToString(TimeFormat, CultureInfo.InvariantCulture);
        return $"{time}_{Texts.Number(fight.ConstStateService.ConstData.LevelId)}_{(won ? Won : Lost)}";
    }

    /// <summary>The newest first. A file that is named otherwise is passed over.</summary>
    public static List<SavedReplay> List()
    {
        var files = Directory.Exists(Folder)
            ? Directory.GetFiles(Folder, "*" + GameReplay.Extension, new EnumerationOptions())
            : [];
        return [.. files.Select(Describe).OfType<SavedReplay>().OrderByDescending(replay => replay.Time)];
    }

    // A fourth part numbers the replays of players who share the folder and ended in the same moment.
    private static SavedReplay? Describe(string path) =>
        Path.GetFileNameWithoutExtension(path).Split('_') is [var time, var level, var outcome, ..]
        && DateTime.TryParseExact(time, TimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var saved)
        && int.TryParse(level, CultureInfo.InvariantCulture, out var levelId)
            ? new SavedReplay(path, saved, levelId, outcome == Won)
            : null;
}
