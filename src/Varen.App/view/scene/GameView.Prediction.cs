/*
 * Steps the predicted heroes with each tick and hands the player's up and down input to them, both
 * on calls from EngineViewService.
 */
namespace VarenClient;

// The predictions of the local player's heroes in lockstep, by entity id.
public sealed partial class GameView
{
    private readonly Dictionary<int, LocalHero> m_LocalHeroDic = [];

    /// <summary>
    /// Setting an id again replaces its hero instead of throwing.
    /// </summary>
    public void SetLocalHero(int id, LocalHero localHero) => m_LocalHeroDic[id] = localHero;

    public LocalHero? GetLocalHero(int id) => m_LocalHeroDic.GetValueOrDefault(id);

    public void RemoveLocalHero(int id) => m_LocalHeroDic.Remove(id);

    /// <summary>Once for each tick.</summary>
    public void UpdateLocalHero(LFloat deltaTime)
    {
        foreach (var hero in m_LocalHeroDic.Values)
            hero.DoUpdate(deltaTime);
    }

    public void AddLocalInput(OperateType type)
    {
        // Past this check, anything but Up can only be Down, which the bool below relies on.
        if (type is not (OperateType.Up or OperateType.Down))
            return;

        foreach (var hero in m_LocalHeroDic.Values)
            hero.AddDelayOperate(up: type == OperateType.Up);
    }
}
