namespace VarenClient;

/// <summary>Serves the designers' records: six overviews loaded at the start, the other kinds one by one on demand.</summary>
public sealed partial class GameConfigComponent : FrameworkComponent
{
    private readonly Dictionary<Type, Dictionary<int, EngineBaseInfo>> m_OnDemand = RecordKind.All.ToDictionary(
        kind => kind.Type,
        _ => new Dictionary<int, EngineBaseInfo>()
    );

    public bool CheckLanguageConfig(Type type) =>
        type == typeof(DrawingOverview) || RecordKind.Find(type) is { HasLanguageVariants: true };

    /// <summary>The record, which is shared and valid while it stays loaded. A missing one is logged.</summary>
    public T? GetInfo<T>(int id)
        where T : BaseInfo
    {
        var info = m_OnDemand.TryGetValue(typeof(T), out var assets)
            ? (T?)assets.GetValueOrDefault(id)?.GetInfo()
            : ListedRecords<T>()?.GetValueOrDefault(id);
        if (info is null)
            Log.Error(FormattableString.Invariant($"没有找到id:{id}的{typeof(T).Name}配置"));
        return info;
    }

    /// <summary>Whether that record of an on-demand kind is loaded.</summary>
    public bool HasInfo<T>(int id)
        where T : BaseInfo => m_OnDemand.GetValueOrDefault(typeof(T))?.ContainsKey(id) ?? false;

    /// <summary>Answers inside the call when the record is loaded already, and otherwise on a later frame.</summary>
    public void LoadConfigInfo<T>(int id, Action? successCallback = null, Action? failCallback = null)
        where T : BaseInfo => LoadRecord<T>(id, successCallback, _ => failCallback?.Invoke());

    /// <inheritdoc cref="LoadConfigInfo"/>
    /// <param name="onFailed">Gets one line that names the file and what is wrong with it.</param>
    public void LoadRecord<T>(int id, Action? onLoaded, Action<string> onFailed)
        where T : BaseInfo
    {
        if (HasInfo<T>(id))
        {
            onLoaded?.Invoke();
            return;
        }

        var kind = RecordKind.Of(typeof(T));
        var name = FormattableString.Invariant($"{kind.Folder}_{id}");
        Load<EngineBaseInfo<T>>(
            name,
            AssetUtility.GetGameConfigAsset(kind.Folder, name, kind.HasLanguageVariants),
            asset =>
            {
                // An overlapping load of this id may have come first.
                UnloadConfigInfo<T>(id);
                m_OnDemand[typeof(T)][id] = asset;
                onLoaded?.Invoke();
            },
            onFailed
        );
    }

    public void UnloadConfigInfo<T>(int id)
        where T : BaseInfo
    {
        if (m_OnDemand.TryGetValue(typeof(T), out var assets) && assets.Remove(id, out var asset))
            GameEntry.Resource.Unload(asset);
    }

    public void UnloadAllConfig<T>()
        where T : BaseInfo
    {
        foreach (var id in m_OnDemand.GetValueOrDefault(typeof(T))?.Keys.ToArray() ?? [])
            UnloadConfigInfo<T>(id);
    }

    protected override void OnCreate() => ConfigAssetKinds.AddTo(GameEntry.Resource);

    private static void Load<T>(string name, string path, Action<T> onLoaded, Action<string> onFailed)
        where T : class =>
        GameEntry.Resource.Load(
            path,
            onLoaded,
            message =>
            {
                Log.Error($"加载GameConfig配置失败 '{name}' message '{message}'.");
                onFailed(message);
            }
        );
}
