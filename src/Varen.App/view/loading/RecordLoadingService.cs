namespace VarenClient;

/// <summary>Loads the records that the walk of the level asks for, and then starts the rest of the loading, once.</summary>
public abstract class RecordLoadingService : BaseService, IResService
{
    private readonly Dictionary<(Type Kind, int Id), List<Action?>> m_WaitDic = [];
    private bool m_IsWalkUnderWay;
    private bool m_StartLoadResource;

    public bool HasDestroy { get; private set; }

    // The walk begins later in this frame. It may ask for nothing at all, or only for what is answered at once.
    public override void DoStart()
    {
        m_IsWalkUnderWay = true;
        GameEntry.Engine.NextFrame(() =>
        {
            m_IsWalkUnderWay = false;
            Proceed(LoadGameResource);
        });
    }

    public override void DoDestroy()
    {
        HasDestroy = true;
        var config = GameEntry.GameConfig;
        config.UnloadAllConfig<EnemyInfo>();
        config.UnloadAllConfig<SkillInfo>();
        config.UnloadAllConfig<BackgroundInfo>();
        config.UnloadAllConfig<TerrInfo>();
        config.UnloadAllConfig<HeroInfo>();
        config.UnloadAllConfig<PropInfo>();
        config.UnloadAllConfig<LevelInfo>();
        config.UnloadAllConfig<CameraInfo>();
        config.UnloadAllConfig<BulletInfo>();
        config.UnloadAllConfig<FightShowInfo>();
    }

    public void LoadConfig<T>(int infoId, Action? checkFunction)
        where T : BaseInfo
    {
        var key = (typeof(T), infoId);
        if (m_WaitDic.TryGetValue(key, out var waiting))
        {
            waiting.Add(checkFunction);
            return;
        }

        m_WaitDic[key] = [checkFunction];
        GameEntry.GameConfig.LoadRecord<T>(infoId, OnLoaded, reason => Refuse(key, reason));

        void OnLoaded()
        {
            // Too late for this fight, and no other is there to unload it.
            if (HasDestroy && !GameEntry.Fight.IsInFight())
                GameEntry.GameConfig.UnloadConfigInfo<T>(infoId);
            Proceed(() => Answer(key));
        }
    }

    /// <summary>Does nothing while records are awaited, as the last of them calls it again.</summary>
    public void LoadGameResource()
    {
        if (m_StartLoadResource || HasDestroy || m_WaitDic.Count > 0)
            return;

        m_StartLoadResource = true;
        LoadResources();
    }

    public void SaveReplay(string name) => TakeReplay(name)?.Invoke();

    /// <summary>
    /// Takes the replay of the fight so far, and gives the work of writing it, which any thread may do and which
    /// answers the path written: its lists are copied now, and the records and tables in them stay as they are until
    /// the fight is let go. None where nothing is to be saved.
    /// </summary>
    /// <exception cref="ArgumentException">The name is not a plain file name.</exception>
    public abstract Func<string>? TakeReplay(string name);

    protected abstract void LoadResources();

    /// <summary>Takes a step of the loading that nobody waits for in a call: if it fails, the fight must end.</summary>
    protected void Proceed(Action step)
    {
        if (HasDestroy)
            return;

        try
        {
            step();
        }
        catch (Exception error)
        {
            GameEntry.Components.Log.Exception(error);
            Abort(error.Message);
        }
    }

    private void Answer((Type, int) key)
    {
        // By index, as a callback may ask for this very record.
        var waiting = m_WaitDic[key];
        for (var i = 0; i < waiting.Count; i++)
            waiting[i]?.Invoke();
        m_WaitDic.Remove(key);
        if (!m_IsWalkUnderWay)
            LoadGameResource();
    }

    private void Refuse((Type Kind, int Id) key, string reason)
    {
        if (HasDestroy)
            return;

        Log.Error($"加载配置失败：{key.Kind.Name} - {key.Id}");
        Abort(reason);
    }

    private void Abort(string message)
    {
        if (GameEntry.Fight.GameLogic?.ServiceContainer == ServiceContainer)
            GameEntry.Fight.AbortFight(message);
    }
}
