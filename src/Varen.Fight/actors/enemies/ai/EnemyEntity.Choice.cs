/*
 * Decides which action an enemy plays and which part of it is current. The status and the stage
 * give an action id; an id that names a choice group is swapped for one of the group's candidates,
 * and the result is looked up in the enemy's record. DoUpdate calls SetActionAndPart before the
 * part is played and before HandleStage moves on, so a choice asked for at the end of one tick is
 * made in the next. The action is chosen only on request, while the part is looked up every tick.
 */
namespace VarenClient;

public sealed partial class EnemyEntity
{
    /// <summary>
    /// Lies below FirstGroupId, so it can't name a group. AdvancePart treats it as an action that
    /// has already ended.
    /// </summary>
    private const int NoAction = -1;

    /// <summary>Action ids from here on name a choice group.</summary>
    public const int FirstGroupId = 10000;

    /// <summary>Its place in the stage's list of normal actions.</summary>
    public int CurNormalActionIndex;
    public ActionInfo? CurActionInfo;
    public int CurActionPartIndex;
    public ActionPartInfo? CurPartInfo;

    /// <summary>
    /// Asks for a new choice at the next SetActionAndPart. Cleared there, so a random group draws
    /// once per action and not once per tick.
    /// </summary>
    private bool m_DecideAction;
    private int m_CurActionId;

    /// <summary>
    /// Must run before HandlePart and HandleStage, which work on the part it selects.
    /// </summary>
    public void SetActionAndPart()
    {
        if (m_DecideAction)
        {
            m_DecideAction = false;
            m_CurActionId = ResolveChoice(ActionIdOfStatus(CurStageInfo));

            // An id that matches nothing plays the previous action again.
            CurActionInfo = FindAction(m_CurActionId) ?? CurActionInfo;
        }

        // An index past the end gives no part, and PartIsOver counts that as over: with two parts,
        // index 2 yields null.
        if (CurActionInfo?.ActionPartInfoList is { } parts)
            CurPartInfo = CurActionPartIndex < parts.Count ? parts[CurActionPartIndex] : null;
    }

    /// <summary>
    /// Limits are inclusive, so health exactly at the parameter meets both the low and the high
    /// test. For TeamFloorSelf, a team floor of 500 and an enemy at y 200 give 300, which meets a
    /// parameter of 300 but not 301.
    /// </summary>
    public bool CheckActionChooseCondition(ActionChooseCondition condition) =>
        condition.Type switch
        {
            ActionChooseConditionType.None => true,
            ActionChooseConditionType.SelfHpLow => Attribute.GetHpPercent() <= condition.Param,
            ActionChooseConditionType.SelfHpHigh => Attribute.GetHpPercent() >= condition.Param,
            ActionChooseConditionType.TeamFloorSelf => World.HeroSystem.GetTeamFloor(EntityTeam.A) - Transform.Pos.y
                >= condition.Param,
            ActionChooseConditionType.TeamFloorWorld => World.HeroSystem.GetTeamFloor(EntityTeam.A) >= condition.Param,
            ActionChooseConditionType.EnemyCount => World.EnemySystem.GetEnemyCount(
                isLive: true,
                containIgnoreRepeat: true
            ) >= condition.Param,
            ActionChooseConditionType.HasBuff => Attribute.CheckBuffExistBySkill(condition.Selector),
            ActionChooseConditionType.SelfXLess => Transform.Pos.x <= condition.Param,
            ActionChooseConditionType.SelfXGreat => Transform.Pos.x >= condition.Param,
            ActionChooseConditionType.InWater => InWater,
            _ => throw new ArgumentOutOfRangeException(nameof(condition)),
        };

    /// <summary>
    /// Id 10003 names the group whose ChooseId is 3; anything below 10000 is a plain action.
    /// </summary>
    private static bool NamesGroup(int actionId, ActionChooseInfo group) =>
        actionId >= FirstGroupId && group.ChooseId == actionId - FirstGroupId;

    /// <summary>
    /// Waiting has no action, and neither has a normal index past the end of the list: both give
    /// NoAction.
    /// </summary>
    private int ActionIdOfStatus(AiStageInfo stage) =>
        EnemyStatus switch
        {
            EnemyStatus.Normal when CurNormalActionIndex < stage.ActionList.Count => stage.ActionList[
                CurNormalActionIndex
            ],
            EnemyStatus.StartStage => stage.StartActionId,
            EnemyStatus.RestartStage => stage.RestartActionId,
            EnemyStatus.Die => stage.DieActionId,
            EnemyStatus.Stun => stage.StunActionId,
            EnemyStatus.BerserkStart => stage.BerserkStartActionId,
            EnemyStatus.BerserkRepeat => stage.BerserkRepeatActionId,
            _ => NoAction,
        };

    /// <summary>The action that a group picks. Any other id, and a group without a candidate, stays as it is.</summary>
    private int ResolveChoice(int actionId)
    {
        // The first group that matches decides. Its pick is not resolved again, so a candidate
        // that names another group is not followed.
        foreach (var group in Info.ActionChooseInfoList)
        {
            if (NamesGroup(actionId, group))
                return Choose(group) ?? actionId;
        }
        return actionId;
    }

    private int? Choose(ActionChooseInfo group)
    {
        // Rented from the world and handed back when the method ends, so it must not be kept or
        // returned.
        using var candidates = World.Rent<int>();
        foreach (var entry in group.ActionList)
        {
            // A purely random group ignores its entries' conditions. The other kinds keep only
            // entries whose condition holds, in the order of the record.
            if (group.ChooseLogic == ActionChooseLogic.Random || CheckActionChooseCondition(entry))
                candidates.Add(entry.ActionId);
        }
        // Returns before the draw, so an empty group uses up no random number. The caller then
        // keeps the group's own id.
        if (candidates.Count == 0)
            return null;

        // FirstCondition depends on the record's order. The draws use the world's random service,
        // so peers must reach them in the same order to stay in step.
        return group.ChooseLogic switch
        {
            ActionChooseLogic.FirstCondition => candidates[0],
            ActionChooseLogic.Random or ActionChooseLogic.RandomCondition => World.RandomService.Pick(candidates),
            _ => throw new ArgumentOutOfRangeException(nameof(group)),
        };
    }

    /// <summary>
    /// With duplicate ids the first action wins; null tells the caller to keep the previous one.
    /// </summary>
    private ActionInfo? FindAction(int actionId)
    {
        foreach (var action in Info.ActionInfoList)
        {
            if (action.ActionId == actionId)
                return action;
        }
        return null;
    }
}
