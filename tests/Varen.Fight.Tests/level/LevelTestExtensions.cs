namespace VarenClient.Tests;

/// <summary>Shorthands for tests of the level.</summary>
internal static class LevelTestExtensions
{
    extension(TestFight fight)
    {
        public LevelSystem Level => fight.World.LevelSystem;

        /// <summary>The first argument of each call of that name to the host.</summary>
        public List<T> Asked<T>(string name) => [.. fight.Host.CallsTo(name).Select(args => (T)args[0]!)];

        public PropEntity DropProp(PropInfo info, int x = 3000, int y = 900, int instanceParameter = 0) =>
            fight.World.PropSystem.CreateProp(info.PropId, instanceParameter, new LVector2(x, y))!;

        /// <summary>Runs until that many more pieces have been placed, and gives their entry indices.</summary>
        public List<int> NextPieces(int count)
        {
            List<int> placed = [];
            while (placed.Count < count)
            {
                var newest = fight.Level.TerrEntities[^1];
                fight.StepUntil(() => fight.Level.TerrEntities[^1] != newest);
                placed.Add(fight.Level.TerrEntities[^1].TerrIndex);
            }
            return placed;
        }
    }

    extension(FightBuilder builder)
    {
        /// <summary>Makes the level that many plain pieces of ground.</summary>
        public List<LevelTerrInfo> SetEntries(int count) =>
            builder.Level.TerrList = [.. Enumerable.Range(0, count).Select(_ => new LevelTerrInfo { TerrId = 1 })];

        public LevelTerrInfo AddSection(int first, int last, RepeatEndType rule, int parameter = 0)
        {
            builder.Level.TerrList[last].RepeatEnd = true;
            var start = builder.Level.TerrList[first];
            (start.RepeatStart, start.RepeatEndType, start.RepeatEndParameter) = (true, rule, parameter);
            return start;
        }

        public PropInfo AddProp(PropType type, PropGetType getType = PropGetType.Bounding, int id = 100) =>
            builder.Add(
                new PropInfo
                {
                    PropId = id,
                    Type = type,
                    PropGetType = getType,
                    BoundingHalfSize = new LVector2(30, 30),
                }
            );
    }
}
