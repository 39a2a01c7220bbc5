/*
 * Files collision boxes by group and, once per tick, tests fixed pairs of groups against each
 * other. DoUpdate copies the groups, runs the pairs through CheckBounding, then handles terrain
 * and, when wanted, the autopilot's sensors. In each pair the second list holds the main boxes,
 * whose owners are told of the hits. The order of the calls matters, because a hit can switch a
 * box off, and later tests then skip it although the copies still hold it.
 */
using static VarenClient.CollisionGroup;
using static VarenClient.CollisionType;

namespace VarenClient;

/// <summary>Finds the boxes that touch, in a fixed order, at the positions that the last tick left.</summary>
public sealed partial class CollisionSystem : BaseSystem
{
    /// <summary>
    /// Indexed by the group's number, so the enum must run from 0 without gaps.
    /// </summary>
    private readonly List<OBB>[] m_Collision = [.. Enum.GetValues<CollisionGroup>().Select(_ => new List<OBB>())];

    public override void DoUpdate(LFloat deltaTime)
    {
        // These copies serve the whole pass: a box that a hit adds to one of their groups waits for the next tick.
        using var collectors = Copy(TeamABody);
        collectors.AddRange(Boxes(Magnet));
        using var props = Copy(Prop);
        using var bodiesA = Copy(TeamABody);
        using var bodiesB = Copy(TeamBBody);
        using var bulletsA = Copy(TeamABullet);
        using var bulletsB = Copy(TeamBBullet);

        // Covers more than the pairs tested: 4 collectors, 6 bodies, 50 bullets and 10 props count
        // as 10 * 60 = 600. The cast comes before the product, which could overflow an int.
        World.Budget.Spend((long)(collectors.Count + bodiesB.Count) * (bulletsA.Count + bulletsB.Count + props.Count));
        CheckBounding(bodiesB, bulletsA, AABBOBB);
        CheckBounding(bodiesA, bulletsB, AABBOBB);
        CheckBounding(collectors, props, AABBAABB);
        if (World.LevelSystem.Info.LevelSpecialMode == LevelSpecialMode.Pvp)
        {
            // Copied afresh, so bodies filed or removed by the hits so far count here, unlike in
            // bodiesB.
            using var rivals = Copy(TeamBBody);
            CheckBounding(rivals, props, AABBAABB);
        }
        CheckGroup(bodiesB, EnemyProp, AABBAABB);
        CheckDestroyTerr();
        if (World.AutoFightSystem.NeedCheckCollision())
            CheckAutopilotSensors(bulletsB, bodiesB, props);
    }

    public void AddOBB(CollisionGroup group, OBB box)
    {
        // A component with a single group leaves the other at None, and its boxes are then filed
        // once.
        if (group != None)
            Boxes(group).Add(box);
    }

    public void RemoveOBB(CollisionGroup group, OBB box)
    {
        // Takes out the first match and keeps the order of the rest, on which the order of hits
        // depends. The group must still be the one used for adding, or the box stays filed.
        if (group != None)
            Boxes(group).Remove(box);
    }

    private void CheckAutopilotSensors(List<OBB> bullets, List<OBB> bodies, List<OBB> props)
    {
        using var warnings = Copy(AutoFightWarning);
        CheckGroup(warnings, AutoFightEvasion, OBBAABB);
        CheckGroup(bullets, AutoFightEvasion, OBBAABB);
        CheckGroup(bodies, AutoFightAttack, AABBAABB);
        CheckGroup(props, AutoFightProp, AABBAABB);
        // Comes last, when the sensors have heard of all this tick's hits.
        World.AutoFightSystem.SetOperateStatus();
    }

    private void CheckGroup(List<OBB> targets, CollisionGroup mainGroup, CollisionType type)
    {
        if (Boxes(mainGroup).Count == 0)
            return;
        // Hits may file or remove boxes, and changing a list during its foreach would throw.
        using var mains = Copy(mainGroup);
        CheckBounding(targets, mains, type);
    }

    private List<OBB> Boxes(CollisionGroup group) => m_Collision[(int)group];

    private PooledList<OBB> Copy(CollisionGroup group) => World.Snapshot(Boxes(group));
}
