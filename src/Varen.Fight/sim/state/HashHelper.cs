namespace VarenClient;

/// <summary>Hashes the fight's state. Two runs that hash alike at every tick took the same course.</summary>
public sealed class HashHelper(IServiceContainer serviceContainer, WorldSystem world, INetworkService networkService)
    : BaseSimulatorHelper(serviceContainer, world)
{
    /// <summary>The hashes not yet sent, from <see cref="m_FirstHashTick"/> on.</summary>
    private readonly List<int> m_AllHashCodes = [];
    private readonly Dictionary<int, int> m_Tick2Hash = [];
    private int m_FirstHashTick;

    /// <param name="isNeedTrace">Writes the running sum into the dump, to show where two runs part.</param>
    public int CalcHash(bool isNeedTrace)
    {
        var tracer = isNeedTrace ? ServiceContainer.GetService<ISimulatorService>() : null;
        var idx = 0;
        var sum = 0;
        foreach (var part in ServicesThenSystems<IHashCode>())
        {
            sum = unchecked(sum + HashCodeExtension.Weigh(part.GetHash(ref idx), ref idx));
            tracer?.Trace(
                FormattableString.Invariant($"svc {part.GetType().Name} hashCode{sum}"),
                isNewLine: true,
                isNeedLogTrace: false
            );
        }
        return sum;
    }

    public void SetHash(int tick, int hash)
    {
        var index = tick - m_FirstHashTick;
        if (index < 0)
            return;
        while (m_AllHashCodes.Count <= index)
            m_AllHashCodes.Add(0);
        m_AllHashCodes[index] = hash;
        m_Tick2Hash[Tick] = hash;
    }

    public bool TryGetValue(int tick, out int hash) => m_Tick2Hash.TryGetValue(tick, out hash);

    public void CheckAndSendHashCodes()
    {
        if (m_AllHashCodes.Count == 0)
            return;
        networkService.SendHashCodes(m_FirstHashTick, m_AllHashCodes, 0, m_AllHashCodes.Count);
        m_FirstHashTick += m_AllHashCodes.Count;
        m_AllHashCodes.Clear();
    }
}
