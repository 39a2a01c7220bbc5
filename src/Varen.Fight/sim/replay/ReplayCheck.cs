namespace VarenClient;

/// <summary>
/// Refuses a replay that its own fight could not play as it was fought: a set-up that a report would be refused for,
/// or records that lead to a record that the replay lacks. Whoever plays a replay checks it, as a config file is checked
/// by whoever verifies with it; the file format alone does not, so that a fight on records that nobody checked still
/// leaves its replay.
/// </summary>
public static class ReplayCheck
{
    /// <exception cref="DataFileException">The file cannot be read, or its replay does not pass the checks.</exception>
    public static GameReplay Load(string path)
    {
        var replay = GameReplay.Format.Load(path);
        Run(replay, path);
        return replay;
    }

    private static void Run(GameReplay replay, string file)
    {
        var tables = new FightTables(replay.ToConfig());
        SetupCheck.Run(replay.ConstData, tables, file, nameof(GameReplay.ConstData), hasEveryEnemy: false);
        var missed = MissedByItsFight(replay, tables, file);
        if (ContentCheck.Run(tables, file, missed) is [var first, ..])
            throw first;
        if (missed.FirstOrDefault() is ({ } kind, var id))
            throw new DataFileException(file, nameof(GameReplay.InfoList), $"its fight needs {kind.Name} {id}");
    }

    // A replay carries the records that its fight met on the way in, so the same way in tells what it lacks.
    private static IReadOnlyCollection<(Type Kind, int Id)> MissedByItsFight(
        GameReplay replay,
        FightTables tables,
        string file
    )
    {
        using var unheard = DebugService.Redirect(new UnheardLog());
        try
        {
            using var fight = HeadlessFight.Replay(replay, tables);
            return fight.MissedRecords;
        }
        catch (FightException unplayable)
        {
            throw new DataFileException(file, unplayable.Message, unplayable);
        }
    }

    // What the fight would log is told once, by the field that leads to it.
    private sealed class UnheardLog : IFightLog
    {
        public void Error(string message) { }

        public void Fatal(string message) => throw new FightException(message);
    }
}
