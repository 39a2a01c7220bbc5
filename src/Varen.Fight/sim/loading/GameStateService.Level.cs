/*
 * Starts the walk and supplies its first ids: from the level's pieces, the shared fight config,
 * the level's special mode and the teams. CheckLevel runs these in turn, and the helpers pass ids
 * to the Check methods, which get the records and follow them further. The order of the calls
 * decides the order in which the sets list their items.
 */
using System.Globalization;

namespace VarenClient;

public sealed partial class GameStateService
{
    internal const int AlwaysLoadedSkillId = 2;

    public void CheckLevel()
    {
        var config = GameConfigService.FightConfig;
        // Fetched directly, without a load, so the level must be available beforehand. If it is
        // missing, the common records, the cameras and the teams are still walked, and both mode
        // checks below come out false.
        var level = GameConfigService.GetInfoById<LevelInfo>(ConstStateService.ConstData.LevelId);
        if (level is not null)
            WalkLevel(level);
        WalkCommonRecords(config);
        if (level?.LevelSpecialMode == LevelSpecialMode.Pvp)
            WalkPvpRecords(config);
        if (level?.LevelSpecialMode == LevelSpecialMode.Marble)
            CheckBullets(config.MarbleMatchBulletId, config.MarbleFinishBulletId, config.MarbleStartBulletId);
        config.CamelLevelCamera.ForEach(CheckCamera);
        ConstStateService.ConstData.TeamList.ForEach(WalkTeam);
    }

    private void WalkLevel(LevelInfo level)
    {
        // Noted by hand because the level does not pass through Visit, which notes the other
        // records.
        m_UsedConfigInfo.Add(level);
        CheckBackground(level.BackgroundId);
        foreach (var piece in level.TerrList)
        {
            CheckTerr(piece.TerrId);
            foreach (var prop in piece.PropList)
                CheckProp(prop.PropId, prop.InstanceParameter);
            foreach (var enemy in piece.EnemyList)
                CheckEnemy(enemy.EnemyId, enemy.AiTypeId);
            // The flag alone calls for the end prop, so it is asked for even if the piece's own
            // list lacks it.
            if (piece.RepeatEndLevelEnd)
                CheckProp(LevelSystem.EndPropId, 0);
        }
        foreach (var prop in level.StartPropList)
            CheckProp(prop.PropId, prop.InstanceParameter);
    }

    private void WalkCommonRecords(FightConfig config)
    {
        // An id of 0 in any of these fields is skipped by the Check methods.
        CheckSkills(config.RushSkillId, config.RideVehicleSkillId, config.BossBerserkSkillId, config.AirBattleSkillId);
        CheckCamera(config.RushCameraEvent);
        CheckBullets(
            config.RunDustId,
            config.JumpDustId,
            config.SecondJumpDustId,
            config.EnterVehicleEffectId,
            config.LeaveVehicleEffectId,
            config.BerserkScreenEffectId,
            config.RideVehicleJumpDustId,
            config.RideVehicleSecondJumpDustId,
            config.EnterWaterEffectId,
            config.LeaveWaterEffectId
        );
        CheckSkill(AlwaysLoadedSkillId);
    }

    private void WalkPvpRecords(FightConfig config)
    {
        config.PvpSpecialSkill.ForEach(CheckSkill);
        foreach (var prize in config.PvpPropInfoList)
            CheckSkill(prize.SkillId);
        foreach (var group in config.PvpPropAiRuleList.SelectMany(rule => rule.AiGroupList))
        {
            // A group of "11|12" asks for the prop enemy with AI types 11 and 12. In "11|" the
            // empty second piece is logged as an error, and the walk continues.
            foreach (var piece in group.Split('|'))
            {
                if (int.TryParse(piece, CultureInfo.InvariantCulture, out var aiTypeId))
                    CheckEnemy(config.PvpPropEnemyId, aiTypeId);
                else
                    DebugService.LogError(
                        "FightConfig.PvpPropAiRuleList: \"{0}\" in \"{1}\" is not an AI type id",
                        piece,
                        group
                    );
            }
        }
    }

    private void WalkTeam(FightTeamData team)
    {
        team.HeroList.ForEach(CheckHero);
        if (team.AssistSkill is { } assist)
            CheckSkills(assist.AssistSkill1, assist.AssistSkill2, assist.ExtraSkill);
        team.Airship?.CannonList.ForEach(cannon => CheckSkill(cannon.Skill));
        foreach (var rule in team.RuleList)
        {
            // AddSkill keeps its skill id in the second value; ExtraEnemy keeps the enemy in the
            // first and its AI type in the second. Other rule types lead to no records here.
            if (rule.RuleType == AdditionRuleType.AddSkill)
                CheckSkill(rule.RuleValue2);
            else if (rule.RuleType == AdditionRuleType.ExtraEnemy)
                CheckEnemy(rule.RuleValue1, rule.RuleValue2);
        }
    }

    private void CheckHero(FightHeroData fightHeroData)
    {
        // Below this id no HeroInfo is asked for: the hero's skills are walked, but the hero does
        // not enter HeroSet.
        if (fightHeroData.HeroId < FightHeroData.FirstIdWithRecord)
            fightHeroData.SkillList.ForEach(CheckSkill);
        else
            Visit<HeroInfo>(fightHeroData.HeroId, hero => WalkHero(hero, fightHeroData));
    }

    private void WalkHero(HeroInfo hero, FightHeroData fightHeroData)
    {
        // This is a list, so a hero met twice is listed twice. A circle through a hero's skills
        // still ends, because WalkSkill stops at a skill it knows.
        m_HeroSet.Add(fightHeroData);
        CheckCueSheet(hero.CueSheet);
        fightHeroData.SkillList.ForEach(CheckSkill);
    }
}
