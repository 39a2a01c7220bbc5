/*
 * Works out, while it is being constructed, which views and sound banks a fight needs. Each step
 * reads the level's sections, the sets that the walk of the level gathered or the team data, and
 * appends to Views through Add, which drops empty requests. The tallies of enemies, props and
 * bullets are handed on to the last two steps, which compare them with the counts of repeated
 * rounds and add just the difference, so those steps must stay behind the ones that make the
 * tallies. The bank list is put together last.
 */
namespace VarenClient;

/// <summary>What to load before a fight: as many of each view as may be alive at once, and the sound banks.</summary>
internal sealed partial class PreloadPlan
{
    public const string FightCueSheet = "sound_fight";
    private const int TilesPerLayer = 3;
    private const int SectionsInView = 3;
    /// <summary>
    /// Given to an enemy or prop that the walk met but no section lists, so that there is no
    /// placement to count it by.
    /// </summary>
    private const int UnplacedCount = 2;
    private const int MarblesPerColor = 50;

    private readonly LevelInfo m_Level;
    private readonly IGameConfigService m_Config;
    /// <summary>
    /// Supplies the sets of heroes, terrain, enemies, props and cue sheets, which is why the walk
    /// has to be over before a plan is made.
    /// </summary>
    private readonly IGameStateService m_Walk;
    private readonly List<FightTeamData> m_Teams;

    /// <param name="fight">The services of a fight whose level has been walked.</param>
    public PreloadPlan(LevelInfo level, IServiceContainer fight)
    {
        m_Level = level;
        m_Config = fight.GetService<IGameConfigService>();
        m_Walk = fight.GetService<IGameStateService>();
        m_Teams = fight.GetService<IConstStateService>().ConstData.TeamList;

        AddBackgrounds();
        AddHeroes();
        AddTerrain();
        var enemies = AddEnemies();
        var props = AddProps();
        var bullets = AddBullets(enemies);
        AddVehicles();
        AddSpecialMode();
        AddRepeatRounds(enemies, props);
        AddEarlierRounds(bullets);
        // The union drops repeats, so a bank that both the walk and the common list name is listed
        // once.
        CueSheets = [.. m_Walk.CueSheetSet.Union(CommonCueSheets())];
    }

    /// <summary>
    /// A prefab may come in several entries, whose counts add up: an enemy tallied at 3 that
    /// reaches 5 in repeat rounds has an entry of 3 and one of 2.
    /// </summary>
    public List<(EntityType Type, string PrefabName, int Count)> Views { get; } = [];
    public List<string> CueSheets { get; }

    private FightConfig FightConfig => m_Config.FightConfig;

    /// <summary>The bank that a mode needs besides <see cref="FightCueSheet"/>, if any.</summary>
    public static string? CueSheetOf(LevelSpecialMode mode) =>
        mode switch
        {
            LevelSpecialMode.Marble => "sound_chapter_6_marble",
            LevelSpecialMode.Pvp => "sound_pvp",
            _ => null,
        };

    /// <summary>
    /// Ignores a count of zero or less and a missing name, so callers may pass a bare difference or
    /// the prefab of a record that was not found.
    /// </summary>
    private void Add(EntityType type, string? prefabName, int count = 1)
    {
        if (count > 0 && !string.IsNullOrEmpty(prefabName))
            Views.Add((type, prefabName, count));
    }

    /// <summary>
    /// An id of 0 stands for no record and gives null without asking the config service.
    /// </summary>
    private T? Record<T>(int id)
        where T : BaseInfo => id == 0 ? null : m_Config.GetInfoById<T>(id);

    private void AddBackgrounds()
    {
        if (Record<BackgroundInfo>(m_Level.BackgroundId) is not { } background)
            return;

        // Layer names count from 1, so the loop runs up to and including the number of layers.
        for (var layer = 1; layer <= background.BgLayerInfoList.Count; layer++)
            Add(EntityType.Background, ViewNames.Layer(background.BackgroundId, layer), TilesPerLayer);
    }

    private void AddHeroes()
    {
        foreach (var hero in m_Walk.HeroSet)
            Add(EntityType.Hero, ViewNames.Hero(hero));
    }

    private void AddTerrain()
    {
        // Terrain is counted over the whole level, not by what is in view: a piece used by four
        // sections gets 4. Pieces that only the walk met get 1.
        var pieces = new Tally<int>();
        foreach (var section in m_Level.TerrList)
            pieces.Increase(section.TerrId, 1);
        pieces.AddMissing(m_Walk.TerrSet, 1);
        foreach (var (id, count) in pieces)
            Add(EntityType.Terr, Record<TerrInfo>(id)?.PrefabName, count);
    }

    private Tally<(int EnemyId, int AiTypeId)> AddEnemies()
    {
        // The key pairs the enemy with its AI type, so one enemy under two AI types is counted
        // twice over, and both counts go to the same prefab.
        var enemies = MostInThreeSections(EnemiesOf);
        // Adds only keys that are not there yet; an enemy placed in a section keeps its count,
        // even if that is 1.
        enemies.AddMissing(m_Walk.EnemySet, UnplacedCount);
        foreach (var (key, count) in enemies)
            Add(EntityType.Enemy, EnemyPrefab(key), count);
        return enemies;
    }

    private Tally<int> AddProps()
    {
        var props = MostInThreeSections(PropsOf);
        props.AddMissing(m_Walk.PropSet, UnplacedCount);
        foreach (var (id, count) in props)
            Add(EntityType.Prop, PropPrefab(id), count);
        return props;
    }

    /// <summary>
    /// With isRepeat set, only what is born again in a later round is given; the first pass through
    /// a section takes its whole list. PropsOf follows the same rule.
    /// </summary>
    private static IEnumerable<(int EnemyId, int AiTypeId)> EnemiesOf(LevelTerrInfo section, bool isRepeat) =>
        section
            .EnemyList.Where(enemy => !isRepeat || enemy.BornWhenRepeat)
            .Select(enemy => (enemy.EnemyId, enemy.AiTypeId));

    private static IEnumerable<int> PropsOf(LevelTerrInfo section, bool isRepeat) =>
        section.PropList.Where(prop => !isRepeat || prop.BornWhenRepeat).Select(prop => prop.PropId);

    private string? EnemyPrefab((int EnemyId, int AiTypeId) key) => Record<EnemyInfo>(key.EnemyId)?.PrefabName;

    private string? PropPrefab(int id) => Record<PropInfo>(id)?.PrefabName;

    /// <summary>For each key, the most that any three sections in a row hold.</summary>
    private Tally<TKey> MostInThreeSections<TKey>(Func<LevelTerrInfo, bool, IEnumerable<TKey>> keysOf)
        where TKey : notnull
    {
        var sections = m_Level.TerrList;
        var most = new Tally<TKey>();
        for (var first = 0; first < sections.Count; first++)
        {
            // Windows near the end are shorter, which does no harm, as an earlier one holds the
            // same sections, and lets a level of one or two sections work too. If four sections
            // hold 2, 0, 1 and 4 of a key, the windows hold 3, 5, 5 and 4, and the key gets 5.
            var inView = sections.Skip(first).Take(SectionsInView).SelectMany(section => keysOf(section, false));
            most.RaiseToEach(inView);
        }
        return most;
    }

    private void AddVehicles()
    {
        // True if the first team has two players or more; false if there is no team. It changes
        // the name of aerial vehicles only.
        var isSkyShared = m_Teams is [{ Players.Count: >= 2 }, ..];
        foreach (var prop in m_Walk.PropSet.Select(Record<PropInfo>))
        {
            // Also skips a prop without a record, whose type is null here.
            if (prop?.Type is not (PropType.GetAerialVehicle or PropType.GetRideVehicle))
                continue;
            var suffix = prop.Type == PropType.GetAerialVehicle && isSkyShared ? "_s" : "";
            Add(EntityType.Vehicle, ViewNames.Vehicle(prop.PropSelector) + suffix);
        }
    }

    private void AddSpecialMode()
    {
        switch (m_Level.LevelSpecialMode)
        {
            case LevelSpecialMode.AirBattle:
                // Only the first team flies, one plane for each of its heroes; without a team
                // nothing is added.
                foreach (var hero in m_Teams.FirstOrDefault()?.HeroList ?? [])
                    Add(EntityType.BattlePlane, ViewNames.Plane(hero));
                break;
            case LevelSpecialMode.Marble:
                foreach (var marble in ViewNames.Marbles)
                    Add(EntityType.MarbleBall, marble, MarblesPerColor);
                Add(EntityType.MarbleShooter, ViewNames.MarbleShooter);
                break;
            case LevelSpecialMode.Pvp:
                // OfType leaves out the teams that have no airship.
                foreach (var airship in m_Teams.Select(team => team.Airship).OfType<PvpAirShipData>())
                    AddAirship(airship);
                foreach (var prize in FightConfig.PvpPropInfoList)
                    Add(EntityType.Enemy, prize.Prefab);
                break;
        }
    }

    private void AddAirship(PvpAirShipData airship)
    {
        Add(EntityType.Airship, ViewNames.Airship(airship, m_Level));
        // A cannon whose skill is 0 has no view to load. Two cannons with the same skill add two
        // entries.
        foreach (var cannon in airship.CannonList.Where(cannon => cannon.Skill != 0))
            Add(EntityType.AirshipCannon, ViewNames.Cannon(cannon.Skill));
    }

    private IEnumerable<string> CommonCueSheets()
    {
        yield return FightCueSheet;
        if (Record<SoundInfo>(m_Level.EnvironmentSoundId) is { } ambience)
            yield return ambience.CueSheet;
        if (CueSheetOf(m_Level.LevelSpecialMode) is { } modeSounds)
            yield return modeSounds;
    }
}
