/*
 * Gathers the walk's results and holds the step that its branches share. A Check method passes an
 * id to Visit, which gets the record, notes it and runs a callback; that callback fills the
 * matching set and may call further Check methods. The walk is therefore recursive, and where a
 * load calls back later, the sets can still grow after CheckLevel has returned.
 */
using System.Runtime.CompilerServices;

namespace VarenClient;

// The walk from a level to every record that its fight may need. A replay carries what it meets.
public sealed partial class GameStateService
{
    private readonly OrderedSet<BaseInfo> m_UsedConfigInfo = [];
    private readonly OrderedSet<int> m_TerrSet = [];
    private readonly OrderedSet<int> m_PropSet = [];
    private readonly OrderedSet<(int EnemyId, int AiTypeId)> m_EnemySet = [];
    private readonly List<FightHeroData> m_HeroSet = [];
    private readonly OrderedSet<int> m_SkillSet = [];
    private readonly OrderedSet<int> m_BulletSet = [];
    private readonly OrderedSet<int> m_CameraSet = [];
    private readonly OrderedSet<string> m_CueSheetSet = [];
    private readonly OrderedSet<int> m_FightShowSet = [];

    public IReadOnlyCollection<int> TerrSet => m_TerrSet;
    public IReadOnlyCollection<int> PropSet => m_PropSet;
    public IReadOnlyCollection<(int EnemyId, int AiTypeId)> EnemySet => m_EnemySet;
    public IReadOnlyCollection<FightHeroData> HeroSet => m_HeroSet;
    public IReadOnlyCollection<int> SkillSet => m_SkillSet;
    public IReadOnlyCollection<int> BulletSet => m_BulletSet;
    public IReadOnlyCollection<int> CameraSet => m_CameraSet;
    public IReadOnlyCollection<string> CueSheetSet => m_CueSheetSet;
    public IReadOnlyCollection<int> FightShowSet => m_FightShowSet;

    /// <summary>
    /// A new list, so records that arrive later do not show up in it.
    /// </summary>
    public List<BaseInfo> GetAllInfoList() => [.. m_UsedConfigInfo];

    /// <summary>Notes a record as used and walks on from it, now or once it has been loaded.</summary>
    private void Visit<T>(int id, Action<T>? walkOn = null)
        where T : BaseInfo
    {
        EnsureRoomToWalkOn();
        // A record at hand is walked before Visit returns; any other is walked when its load calls
        // back.
        if (GameConfigService.HasInfo<T>(id))
            Arrive();
        else
            ResService.LoadConfig<T>(id, Arrive);

        // A record that is still missing is not asked for again: the config service logs it, and the walk goes on.
        void Arrive()
        {
            // Without a record the callback does not run, so the id enters none of the sets that
            // callbacks fill.
            if (GameConfigService.GetInfoById<T>(id) is not { } record)
                return;
            m_UsedConfigInfo.Add(record);
            // Runs even when the record was noted before. Walkers that can lead back to themselves
            // must stop repeats on their own.
            walkOn?.Invoke(record);
        }
    }

    private static void EnsureRoomToWalkOn()
    {
        // Running out of stack would end the process and cannot be caught, whereas this exception
        // can.
        if (!RuntimeHelpers.TryEnsureSufficientExecutionStack())
            throw new FightException("The level's records refer to each other in a chain too long to follow.");
    }

    private void CheckBackground(int backgroundId) => Visit<BackgroundInfo>(backgroundId);

    private void CheckTerr(int terrId) => Visit<TerrInfo>(terrId, _ => m_TerrSet.Add(terrId));

    private void CheckCamera(int cameraId)
    {
        // An id of 0 means no camera and must not reach Visit, which would try to load it.
        if (cameraId != 0)
            Visit<CameraInfo>(cameraId, _ => m_CameraSet.Add(cameraId));
    }

    private void CheckFightShow(int fightShowId)
    {
        if (fightShowId != 0)
            Visit<FightShowInfo>(fightShowId, _ => m_FightShowSet.Add(fightShowId));
    }

    private void CheckCueSheet(string cueSheet)
    {
        // A cue sheet is known by name alone and has no record to visit.
        if (!string.IsNullOrEmpty(cueSheet))
            m_CueSheetSet.Add(cueSheet);
    }

    private void CheckProp(int propId, int instanceParameter) =>
        Visit<PropInfo>(propId, prop => WalkProp(prop, instanceParameter));

    private void WalkProp(PropInfo prop, int instanceParameter)
    {
        // A known prop is still walked on, because its instance parameter may differ: a FightShow
        // prop met with 1 and then with 2 needs both shows.
        m_PropSet.Add(prop.PropId);
        switch (prop.Type)
        {
            case PropType.CameraEvent:
                CheckCamera(prop.PropSelector);
                break;
            case PropType.FightShow:
                CheckFightShow(instanceParameter);
                break;
            // When no such hero is found, the case does not match and the walk of this prop ends.
            case PropType.HeroAssist when GameConfigService.GetAssistHero(instanceParameter) is { } hero:
                CheckHero(hero);
                break;
            case PropType.Magnet:
                CheckBullet(prop.PropSelector);
                break;
        }
    }
}
