namespace VarenClient;

/// <summary>A config with its records indexed by kind and id. Built once; any number of fights may read it at a time.</summary>
public sealed class FightTables
{
    private readonly Dictionary<Type, Dictionary<int, BaseInfo>> m_InfoDictionary = RecordKind.FightTables.ToDictionary(
        kind => kind.Type,
        _ => new Dictionary<int, BaseInfo>()
    );

    /// <exception cref="FightException">A record is there twice, or is of a kind that fights do not read.</exception>
    public FightTables(FightServerConfig config)
    {
        Config = config;
        foreach (var info in config.InfoList)
        {
            var kind = info.GetType();
            if (!m_InfoDictionary.TryGetValue(kind, out var records))
                throw new FightException($"InfoList: a {kind.Name} is no record of a fight");
            if (!records.TryAdd(info.GetId(), info))
                throw new FightException($"InfoList: {kind.Name} {info.GetId()} is there twice");
        }
    }

    public FightServerConfig Config { get; }

    public T? Find<T>(int id)
        where T : BaseInfo =>
        m_InfoDictionary.TryGetValue(typeof(T), out var records) && records.TryGetValue(id, out var info)
            ? (T)info
            : null;
}
