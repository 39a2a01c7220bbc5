/*
 * Follows skills and bullets to what they can bring into the fight. A skill's parts lead to
 * bullets and, depending on the result type, to enemies, props, terrain or more skills; a bullet's
 * boxes and paths lead to more bullets.
 */
namespace VarenClient;

public sealed partial class GameStateService
{
    private void CheckSkills(params ReadOnlySpan<int> skillIds)
    {
        foreach (var skillId in skillIds)
            CheckSkill(skillId);
    }

    private void CheckSkill(int skillId)
    {
        if (skillId != 0)
            Visit<SkillInfo>(skillId, WalkSkill);
    }

    private void WalkSkill(SkillInfo skill)
    {
        // Noted before its parts are walked: if skill 10 adds 11 and 11 adds 10, the second visit
        // to 10 returns here.
        if (!m_SkillSet.Add(skill.SkillId))
            return;
        foreach (var part in skill.SkillPartInfoList)
        {
            WalkResult(part);
            CheckSkill(RecordBuff.PaidSkillId(part));
            CheckBullets(part.BulletId, part.EffectBulletId);
        }
    }

    private void WalkResult(SkillPartInfo part)
    {
        // Version 5 itself is excluded; 6 is the first to follow the extra skill references below.
        var rulesAfterVersion5 = ConstStateService.TargetFightVersion > 5;
        switch (part.ResultType)
        {
            case SkillResultType.CallEnemyAt:
                CheckEnemy(part.ResultSelector, part.ResultSelector2);
                break;
            case SkillResultType.ReleasePropAt:
                CheckProp(part.ResultSelector, part.ResultSelector2);
                break;
            case SkillResultType.CreateTerrAt:
                CheckTerr(part.ResultSelector);
                break;
            case SkillResultType.AddSkill:
            // The version condition belongs to AddBuffById alone; AddSkill is followed in every
            // version.
            case SkillResultType.AddBuffById when rulesAfterVersion5:
                CheckSkill(part.ResultSelector);
                break;
            // Here the condition covers both types, and the skill id is in the second selector.
            case SkillResultType.ChangeEnergy or SkillResultType.ChangeCounting when rulesAfterVersion5:
                CheckSkill(part.ResultSelector2);
                break;
        }
    }

    private void CheckBullets(params ReadOnlySpan<int> bulletIds)
    {
        foreach (var bulletId in bulletIds)
            CheckBullet(bulletId);
    }

    private void CheckBullet(int bulletId)
    {
        if (bulletId != 0)
            Visit<BulletInfo>(bulletId, WalkBullet);
    }

    private void WalkBullet(BulletInfo bullet)
    {
        // Ends circles of bullets that create each other.
        if (!m_BulletSet.Add(bullet.BulletId))
            return;
        foreach (var box in bullet.BoxInfoList)
        {
            CheckBullet(box.PilotBulletId);
            box.PathInfoList.ForEach(WalkPath);
            WalkPath(box.DestroyPath);
        }
    }

    private void WalkPath(BulletPathInfo path)
    {
        // A path that creates no bullets may still name one, which is then not loaded.
        if (path.CreateBulletCount > 0)
            CheckBullet(path.CreateBulletId);
    }
}
