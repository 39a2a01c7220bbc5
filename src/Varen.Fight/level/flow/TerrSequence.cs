namespace VarenClient;

/// <summary>The shape of a level's list of terrain entries.</summary>
public static class TerrSequence
{
    /// <exception cref="FightException">The level would run out of entries.</exception>
    public static void Check(LevelInfo level)
    {
        var entries = level.TerrList;
        if (entries.Count == 0)
            throw new FightException($"level {level.LevelId}: TerrList is empty");

        // Entry 0 never opens a section.
        for (var start = 1; start < entries.Count; start++)
        {
            if (!entries[start].RepeatStart || entries[start].RepeatEndLevelEnd)
                continue;
            var end = FindSectionEnd(level, start);
            if (end == entries.Count - 1)
                throw new FightException($"level {level.LevelId}: TerrList[{end}]: no entry follows this RepeatEnd");
        }
    }

    /// <summary>The index of the entry that closes the section, which may be its first; -1 without one.</summary>
    public static int FindSectionEnd(LevelInfo level, int start) =>
        level.TerrList.FindIndex(start, entry => entry.RepeatEnd);
}
