/*
 * Requests the module's tables and the game's overviews without waiting for one before the next,
 * and counts them in m_Outstanding. Each success counts down; at zero the sound banks are
 * preloaded, and when that finishes the caller is handed this object. A failed load passes its
 * message on and is not counted down, which keeps the count above zero and the success callback
 * uncalled. The properties fill as their files arrive, so they are complete only at the hand-over.
 */
namespace VarenClient.Game;

/// <summary>All that the module loads once, before its first screen.</summary>
internal sealed class GameData
{
    private readonly Action<GameData> m_OnLoaded;
    private Action<string>? m_OnFailed;
    private int m_Outstanding;

    private GameData(Action<GameData> onLoaded, Action<string> onFailed) =>
        (m_OnLoaded, m_OnFailed) = (onLoaded, onFailed);

    public Texts Texts { get; private set; } = null!;

    public Catalogue Catalogue { get; private set; } = null!;

    public Dictionary<int, FightHeroData> AssistHeroes { get; private set; } = [];

    /// <summary>One of the two is called, once. After a failure it may be called again.</summary>
    public static void Load(Action<GameData> onLoaded, Action<string> onFailed) =>
        new GameData(onLoaded, onFailed).LoadAll();

    private void LoadAll()
    {
        LoadOwnTable("Texts", table => Texts = new Texts(table, GameEntry.Language.Language));
        LoadOwnTable("Catalogue", table => Catalogue = new Catalogue(table));
        LoadFightTable<FightHeroData>(ContentPaths.AssistHeroes, heroes => AssistHeroes = heroes);
        LoadFightTable<EnemyAttributeData>(ContentPaths.EnemyAttributes, GameEntry.Fight.InitEnemyAttribute);
        LoadFightTable<LevelDifficultyData>(ContentPaths.LevelDifficulties, GameEntry.Fight.InitLevelDifficulty);
        LoadOverviews();
    }

    private void LoadOwnTable<T>(string name, Func<Fields, T> read)
    {
        var path = AssetUtility.GetDataTableJsonAsset($"DataTables/{name}");
        LoadFile(ContentLayout.ToFile(path), (file, bytes) => new ContentFile(file, bytes).Root.Object(read));
    }

    // The content's own checks take a missing table for an empty one.
    private void LoadFightTable<T>(string path, Action<Dictionary<int, T>> keep)
    {
        // A missing table adds nothing to the count: its keeper gets an empty dictionary at once.
        if (GameEntry.Resource.Exists(path))
            LoadFile(path, (file, bytes) => keep(ConfigJson.Read<Dictionary<int, T>>(bytes, file)));
        else
            keep([]);
    }

    private void LoadFile(string file, Action<string, byte[]> read)
    {
        // Counted before the request, so that a load cannot finish uncounted.
        m_Outstanding++;
        GameEntry.Resource.LoadBinary(
            file,
            bytes =>
            {
                // Only the reading runs inside Try, so that an error from what CountDown sets off
                // is not reported as a bad file.
                if (ContentErrors.Try(() => read(file, bytes), Fail))
                    CountDown();
            },
            Fail
        );
    }

    private void LoadOverviews()
    {
        // The overviews are held by the game and not by this object, so another load after a
        // failure may find them in place and wait for its tables alone.
        if (GameEntry.GameConfig.AreOverviewsLoaded)
            return;
        m_Outstanding++;
        GameEntry.Event.Subscribe<LoadGameConfigFinishEventArgs>(OnOverviewsLoaded);
        GameEntry.GameConfig.LoadAllGameConfig(() =>
            Fail("An overview under configs/ cannot be loaded. The log tells which, and why.")
        );
    }

    private void OnOverviewsLoaded(LoadGameConfigFinishEventArgs news)
    {
        GameEntry.Event.Unsubscribe<LoadGameConfigFinishEventArgs>(OnOverviewsLoaded);
        CountDown();
    }

    private void CountDown()
    {
        if (--m_Outstanding > 0)
            return;
        // A bank that fails is logged and left out, and the game goes on without its sounds.
        GameEntry.Event.Subscribe<PreLoadToneAudioFinishEventArgs>(OnSoundLoaded);
        // The catalogue is set by now, as its own table is among the loads counted.
        GameEntry.Tone.PreLoadAudio(Catalogue.SoundBanks);
    }

    private void OnSoundLoaded(PreLoadToneAudioFinishEventArgs news)
    {
        GameEntry.Event.Unsubscribe<PreLoadToneAudioFinishEventArgs>(OnSoundLoaded);
        m_OnLoaded(this);
    }

    private void Fail(string message)
    {
        GameEntry.Event.Unsubscribe<LoadGameConfigFinishEventArgs>(OnOverviewsLoaded);
        var onFailed = m_OnFailed;
        // Cleared before the call, so that when two files fail only the first message is passed
        // on.
        m_OnFailed = null;
        onFailed?.Invoke(message);
    }
}
