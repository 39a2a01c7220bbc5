/*
 * Follows an enemy, under one AI type, to its sub-enemies, skills, cameras, fight shows, bullets
 * and cue sheet. CheckEnemy gets the record, WalkEnemy goes through the AI type's stages, and
 * WalkStage goes through their actions down to the action parts.
 */
namespace VarenClient;

public sealed partial class GameStateService
{
    private void CheckEnemy(int enemyId, int aiTypeId) =>
        Visit<EnemyInfo>(enemyId, enemy => WalkEnemy(enemy, aiTypeId));

    private void WalkEnemy(EnemyInfo enemy, int aiTypeId)
    {
        // The pair is noted before anything is followed, so enemies that call each other end the
        // walk here. The same enemy with another AI type is walked again.
        if (!m_EnemySet.Add((enemy.EnemyId, aiTypeId)))
            return;
        if (enemy.AiTypeList.Find(type => type.AiTypeId == aiTypeId) is not { } aiType)
        {
            DebugService.LogError("敌人:{0} AI:{1} 不存在", enemy.EnemyId, aiTypeId);
            return;
        }
        foreach (var subEnemy in aiType.SubEnemyList)
            CheckEnemy(subEnemy.EnemyId, subEnemy.AiTypeId);
        // Shared by the stages but not between enemies, because action ids are looked up within
        // one enemy's own lists.
        var walkedActions = new HashSet<int>();
        foreach (var stage in aiType.AiStageList)
            WalkStage(enemy, stage, walkedActions);
        CheckCueSheet(enemy.CueSheet);
        CheckBullets(enemy.EnterWaterEffectId, enemy.LeaveWaterEffectId);
    }

    private void WalkStage(EnemyInfo enemy, AiStageInfo stage, HashSet<int> walkedActions)
    {
        stage.CommonSkillList.ForEach(CheckSkill);
        int[] actionIds =
        [
            .. stage.ActionList,
            stage.StartActionId,
            stage.DieActionId,
            stage.StunActionId,
            stage.BerserkStartActionId,
            stage.BerserkRepeatActionId,
            stage.RestartActionId,
        ];
        foreach (var actionId in actionIds)
            WalkAction(enemy, actionId, walkedActions);
        CheckBullet(stage.DieEffectId);
    }

    // An id that the enemy lacks leads nowhere; the enemy reports it if it ever comes to that action.
    private void WalkAction(EnemyInfo enemy, int actionId, HashSet<int> walkedActions)
    {
        if (actionId == 0 || !walkedActions.Add(actionId))
            return;
        // Groups nest without passing through Visit, so the stack is checked here too.
        EnsureRoomToWalkOn();
        if (actionId >= EnemyEntity.FirstGroupId)
        {
            // An id of FirstGroupId + 3 means the choice with ChooseId 3. Each of its options is
            // walked, since any may be picked.
            var choice = enemy.ActionChooseInfoList.Find(choice =>
                choice.ChooseId == actionId - EnemyEntity.FirstGroupId
            );
            choice?.ActionList.ForEach(option => WalkAction(enemy, option.ActionId, walkedActions));
        }
        else
        {
            enemy
                .ActionInfoList.Find(action => action.ActionId == actionId)
                ?.ActionPartInfoList.ForEach(WalkActionPart);
        }
    }

    private void WalkActionPart(ActionPartInfo part)
    {
        CheckSkill(part.SkillId);
        CheckCamera(part.CameraId);
        CheckFightShow(part.FightShowId);
    }
}
