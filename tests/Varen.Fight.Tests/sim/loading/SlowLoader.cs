/*
 * Plays both the config and the resource service, so that a test decides when a load completes and
 * in which order. LoadConfig only queues the work; the test pops an action from Pending and runs
 * it, and from then on the record can be read from the wrapped service.
 */
namespace VarenClient.Tests;

/// <summary>Has no record until it is asked to load it, and answers the last request first.</summary>
internal sealed class SlowLoader(IGameConfigService records) : IGameConfigService, IResService
{
    private readonly HashSet<(Type, int)> m_Loaded = [];

    public Stack<Action> Pending { get; } = [];

    public FightConfig FightConfig => records.FightConfig;

    /// <summary>
    /// Level records count as loaded from the start, so reading one needs no request.
    /// </summary>
    public bool HasInfo<T>(int id)
        where T : BaseInfo => typeof(T) == typeof(LevelInfo) || m_Loaded.Contains((typeof(T), id));

    public T? GetInfoById<T>(int id)
        where T : BaseInfo =>
        HasInfo<T>(id) ? records.GetInfoById<T>(id) : throw new InvalidOperationException("Read before it was loaded.");

    public void LoadConfig<T>(int infoId, Action? checkFunction)
        where T : BaseInfo =>
        Pending.Push(() =>
        {
            // The record is marked before the callback runs, because a callback that reads it at
            // once would otherwise get the exception.
            m_Loaded.Add((typeof(T), infoId));
            checkFunction?.Invoke();
        });

    public FightHeroData? GetAssistHero(int assistId) => records.GetAssistHero(assistId);

    public EnemyAttributeData GetEnemyAttribute(int id) => throw new NotSupportedException();

    public LevelDifficultyData GetLevelDifficulty(int difficulty) => throw new NotSupportedException();

    public void LoadGameResource() => throw new NotSupportedException();

    public void SaveReplay(string name) => throw new NotSupportedException();
}
