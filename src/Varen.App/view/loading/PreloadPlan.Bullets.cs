/*
 * Works out how many views of each bullet prefab to load before the fight. AddBullets first fills
 * m_Skills with the number of holders of each skill, from teams, enemies and the walk, and only
 * then has a BulletCounter turn them into prefab counts. Fixed effects, minimum counts and suit
 * prefabs follow in that order, and the clamped totals are planned through Add. The death effects
 * of enemies bypass m_Skills and go to the counter directly.
 */
namespace VarenClient;

// Bullets are counted from the skills that fire them, and skills from those who hold them.
internal sealed partial class PreloadPlan
{
    private const int RushSkillCount = 4;
    private const int UnheldSkillCount = 5;
    private const int FewestBullets = 10;
    private const int UncountedBullets = 20;

    private readonly Tally<int> m_Skills = [];

    /// <summary>
    /// Caps large estimates in steps: 99 stays 99, 100 to 499 become 100, 640 becomes 200, and 1000
    /// or more become 300.
    /// </summary>
    private static int Clamped(int count) =>
        count switch
        {
            >= 1000 => 300,
            >= 500 => 200,
            >= 100 => 100,
            _ => count,
        };

    private BulletCounter AddBullets(Tally<(int EnemyId, int AiTypeId)> enemies)
    {
        var bullets = new BulletCounter(Record<BulletInfo>);
        CountTeamSkills();
        foreach (var (key, count) in enemies)
            CountEnemySkills(key, count, bullets);
        // After the holders, so that only skills that the walk reached and nobody was counted for
        // get this assumed number.
        m_Skills.AddMissing(m_Walk.SkillSet, UnheldSkillCount);
        foreach (var (id, holders) in m_Skills)
        {
            if (Record<SkillInfo>(id) is { } skill)
                bullets.AddSkill(skill, holders);
        }

        CountExtraEffects(bullets);
        TopUpWalkedBullets(bullets.Prefabs);
        // Last, since it copies counts that the steps before it may still raise.
        CountSuitReplacements(bullets.Prefabs);
        foreach (var (prefabName, count) in bullets.Prefabs)
        {
            if (IsShown(prefabName))
                Add(EntityType.Bullet, prefabName, Clamped(count));
        }
        return bullets;
    }

    private static bool IsShown(string prefabName) =>
        prefabName is not (BulletEntity.BULLET_EMPTY or BulletEntity.BULLET_EMPTY2);

    private void AddToSkillMap(IEnumerable<int> skillIds, int count = 1)
    {
        foreach (var id in skillIds)
            m_Skills.Increase(id, count);
    }

    private void CountTeamSkills()
    {
        AddToSkillMap(m_Walk.HeroSet.SelectMany(hero => hero.SkillList));
        foreach (var team in m_Teams)
        {
            if (team.AssistSkill is { } assist)
                AddToSkillMap([assist.AssistSkill1, assist.AssistSkill2, assist.ExtraSkill]);
            if (team.Airship is { } airship)
                AddToSkillMap(airship.CannonList.Select(cannon => cannon.Skill));
        }

        // Assigned, not added: it replaces whatever the teams have brought in for this skill.
        m_Skills[FightConfig.RushSkillId] = RushSkillCount;
    }

    private void CountEnemySkills((int EnemyId, int AiTypeId) key, int count, BulletCounter bullets)
    {
        if (Record<EnemyInfo>(key.EnemyId) is not { } enemy)
            return;
        if (enemy.AiTypeList.Find(each => each.AiTypeId == key.AiTypeId) is not { } ai)
        {
            Log.Error($"敌人{enemy.EnemyId} - {enemy.EnemyName}没有找到指定的Ai信息 AiTypeId:{key.AiTypeId}");
            return;
        }

        // Each stage adds again: with 3 such enemies, a skill listed once in each of two stages
        // gets 6 holders.
        foreach (var stage in ai.AiStageList)
        {
            AddToSkillMap(stage.CommonSkillList, count);
            int[] actionIds = [.. stage.ActionList, stage.StartActionId, stage.DieActionId, stage.StunActionId];
            AddToSkillMap(actionIds.SelectMany(enemy.PartsOf).Select(part => part.SkillId), count);
            // Not fired frequently, so the 1, 0, 0 are not read; count scales the result to that
            // many enemies.
            bullets.CalBulletCount(stage.DieEffectId, false, frequentlyCast: false, 1, 0, 0, count);
        }
    }

    private void CountExtraEffects(BulletCounter bullets)
    {
        var config = FightConfig;
        bullets.AddExtra([config.RunDustId, config.JumpDustId, config.SecondJumpDustId], 10);
        bullets.AddExtra([config.EnterVehicleEffectId, config.LeaveVehicleEffectId, config.BerserkScreenEffectId], 1);
        bullets.AddExtra([config.RideVehicleJumpDustId, config.RideVehicleSecondJumpDustId], 1);
        if (m_Level.EnableWaterLevel)
            bullets.AddExtra([config.EnterWaterEffectId, config.LeaveWaterEffectId], 10);
        // Whatever is added below this return counts for marble levels only.
        if (m_Level.LevelSpecialMode != LevelSpecialMode.Marble)
            return;
        bullets.AddExtra([config.MarbleMatchBulletId], 50);
        bullets.AddExtra([config.MarbleFinishBulletId, config.MarbleStartBulletId], 100);
    }

    private void TopUpWalkedBullets(Tally<string> prefabs)
    {
        // A prefab counted at 3 rises to 10, one at 40 keeps its 40, and one not counted so far
        // gets 20.
        foreach (var box in m_Walk.BulletSet.SelectMany(id => Record<BulletInfo>(id)?.BoxInfoList ?? []))
            prefabs.RaiseTo(box.PrefabName, prefabs.ContainsKey(box.PrefabName) ? FewestBullets : UncountedBullets);
    }

    private void CountSuitReplacements(Tally<string> prefabs)
    {
        foreach (var hero in m_Walk.HeroSet)
        {
            var suit = Record<HeroInfo>(hero.HeroId)?.SuitReplaceInfoList.Find(each => each.SuitId == hero.HeroSuit);
            foreach (var swap in suit?.BulletPrefabReplaceInfoList ?? [])
            {
                // The original keeps its count beside the new prefab; a count that the new one had
                // already is overwritten.
                if (prefabs.TryGetValue(swap.OriginPrefab, out var count))
                    prefabs[swap.NewPrefab] = count;
            }
        }
    }
}
