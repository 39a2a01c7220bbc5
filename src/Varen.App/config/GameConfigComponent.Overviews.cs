/*
 * Loads the six overview assets and answers queries about them and the records they list.
 * LoadAllGameConfig requests each one through LoadOverview; on arrival it is stored by type, its
 * lists are indexed by id where it has an index action, and the arrival that completes the set
 * fires the finish event. The overview getters throw until their overview has arrived, while
 * GetInfoDictionary returns null. GetInfo also reads m_Listed, for kinds that are not loaded on
 * demand.
 */
namespace VarenClient;

public sealed partial class GameConfigComponent
{
    /// <summary>
    /// Has to equal the number of LoadOverview calls in LoadAllGameConfig. If it were higher, the
    /// finish event would never fire; if lower, it would fire before the last overview is in.
    /// </summary>
    private const int OverviewCount = 6;

    private readonly Dictionary<Type, object> m_Overviews = [];
    /// <summary>
    /// Keyed by record type, not overview type. The value under typeof(T) is a Dictionary&lt;int,
    /// T&gt;, which the cast in ListedRecords relies on.
    /// </summary>
    private readonly Dictionary<Type, object> m_Listed = [];
    /// <summary>
    /// Types whose load is under way or has succeeded. A failure takes the type out again, which is
    /// what lets a further LoadAllGameConfig retry it.
    /// </summary>
    private readonly HashSet<Type> m_Requested = [];

    /// <summary>
    /// Loads the overviews, and fires <see cref="LoadGameConfigFinishEventArgs"/> when the last has arrived.
    /// A further call asks again for those that failed, and for no others.
    /// </summary>
    /// <param name="failCallback">Called for each overview that fails to load.</param>
    public void LoadAllGameConfig(Action? failCallback = null)
    {
        LoadOverview<MusicOverview>(failCallback, overview => Index(overview.MusicList));
        LoadOverview<SoundOverview>(failCallback, overview => Index(overview.SoundList));
        LoadOverview<VoiceOverview>(failCallback, overview => Index(overview.VoiceList));
        LoadOverview<FightOverview>(failCallback);
        LoadOverview<DrawingOverview>(failCallback, IndexDrawings);
        LoadOverview<OtherOverview>(failCallback);
    }

    public bool AreOverviewsLoaded => m_Overviews.Count == OverviewCount;

    public FightConfig GetFightConfig() => Overview<FightOverview>().FightConfig;

    public MusicOverview GetMusicOverview() => Overview<MusicOverview>();

    public SoundOverview GetSoundOverview() => Overview<SoundOverview>();

    public OtherOverview GetOtherOverview() => Overview<OtherOverview>();

    /// <summary>All records of a kind that an overview lists, by id.</summary>
    public IReadOnlyDictionary<int, T>? GetInfoDictionary<T>()
        where T : BaseInfo
    {
        // For an on-demand kind null is the expected answer, since its records live in m_OnDemand,
        // so it is returned without logging an error.
        var records = ListedRecords<T>();
        if (records is null && !m_OnDemand.ContainsKey(typeof(T)))
            Log.Error($"没有找到{typeof(T).Name}配置");
        return records;
    }

    private T Overview<T>()
        where T : class =>
        (T?)m_Overviews.GetValueOrDefault(typeof(T))
        ?? throw new InvalidOperationException($"{typeof(T).Name} has not been loaded.");

    private Dictionary<int, T>? ListedRecords<T>() => (Dictionary<int, T>?)m_Listed.GetValueOrDefault(typeof(T));

    private void LoadOverview<T>(Action? failCallback, Action<T>? index = null)
        where T : class
    {
        if (!m_Requested.Add(typeof(T)))
            return;

        Load<T>(
            typeof(T).Name,
            AssetUtility.GetGameConfigOverviewAsset(typeof(T).Name, CheckLanguageConfig(typeof(T))),
            overview =>
            {
                // Stored and indexed before the count is checked, so that whoever handles the
                // finish event finds all six overviews and their records ready.
                m_Overviews[typeof(T)] = overview;
                index?.Invoke(overview);
                if (AreOverviewsLoaded)
                    GameEntry.Event.Fire(this, LoadGameConfigFinishEventArgs.Create());
            },
            _ =>
            {
                m_Requested.Remove(typeof(T));
                failCallback?.Invoke();
            }
        );
    }

    private void IndexDrawings(DrawingOverview overview)
    {
        Index(overview.DrawingList);
        Index(overview.BubbleIconList);
    }

    /// <summary>
    /// The element type picks the slot, so indexing a second list of the same type would replace
    /// the first. ToDictionary throws when two records share an id.
    /// </summary>
    private void Index<T>(List<T> records)
        where T : BaseInfo => m_Listed[typeof(T)] = records.ToDictionary(record => record.GetId());
}
