namespace VarenClient;

// The script module's lists of a boss's buffs.
public sealed partial class GameView
{
    private readonly Dictionary<int, BuffList> m_BossBuffListDic = [];

    // Made behind the loading screen, as a boss comes in the frame after the tick that woke it, often without a tick.
    private readonly Dictionary<ScrollList, BuffList> m_PreparedBuffLists = [];

    /// <summary>
    /// Makes the buff list that <see cref="AddBossBuffList"/> will make on this UI list, with its icons in the pool,
    /// behind the loading screen.
    /// </summary>
    /// <param name="icons">The icon of each buff that a boss may carry at once.</param>
    public void PrepareBossBuffList(ScrollList gList, IReadOnlyCollection<string> icons)
    {
        var buffs = m_PreparedBuffLists[gList] = new BuffList();
        buffs.Init(gList, Renderer.DefaultLayer);
        buffs.Prepare(icons);
        m_BossBuffListDic.EnsureCapacity(m_PreparedBuffLists.Count);
    }

    /// <summary>Has a list of the script module's UI show a boss's buffs.</summary>
    /// <exception cref="ArgumentException">The boss has a list already.</exception>
    public void AddBossBuffList(int entityId, ScrollList gList)
    {
        if (m_BossBuffListDic.ContainsKey(entityId))
            throw new ArgumentException($"The boss {entityId} has a list of buffs already.", nameof(entityId));

        var buffs = m_PreparedBuffLists.Remove(gList, out var prepared) ? prepared : new BuffList();
        buffs.Init(gList, Renderer.DefaultLayer);
        m_BossBuffListDic.Add(entityId, buffs);
    }

    public void RefreshBossBuff(int entityId, CAttribute cAttribute) =>
        m_BossBuffListDic.GetValueOrDefault(entityId)?.SetDirty(cAttribute);
}
