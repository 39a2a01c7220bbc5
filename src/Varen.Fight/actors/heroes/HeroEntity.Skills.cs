/*
 * Connects a hero's skills with what is seen and heard of them. SetSkillShow looks up the
 * animation and skin of a skill part and sets the timers that HandleAnimation counts down. The
 * suit found in DoStart may replace prefabs and sounds; without a suit or a replacement the given
 * value is used.
 */
namespace VarenClient;

public sealed partial class HeroEntity
{
    private HeroSuit? m_Suit;

    public void InitSkill(List<int> skillList, List<int> skillLvList)
    {
        Skiller.AddSkills(skillList, skillLvList);
        LevelSystem.CheckRuleAddSkill(this);
    }

    public void TriggerUltraSkill()
    {
        if (Skiller.TriggerSkill(SkillTriggerType.Ball))
            World.ViewService.ReleaseUltraSkill(Info.HeroId, FightHeroData.HeroSuit, EntityTeam == EntityTeam.B);
    }

    /// <summary>Shows the animation and skin of a skill part that starts casting.</summary>
    public void SetSkillShow(int skillId, int skillPartId)
    {
        // The first match wins, and a part without an entry leaves animation and skin as they are.
        foreach (var show in Info.SkillAnimInfoList)
        {
            if (show.SkillId != skillId || show.SkillPartId != skillPartId)
                continue;
            PlaySkillAnimation(show.AnimQueue);
            WearSkin(show.SkinName, show.SkinTime);
            return;
        }
    }

    public string GetSuitReplacePrefab(string prefab) => m_Suit?.ReplacePrefab(prefab) ?? prefab;

    public int GetSuitReplaceSound(int soundId) => m_Suit?.ReplaceSound(soundId) ?? soundId;

    private void PlaySkillAnimation(List<AnimTimeInfo> queue)
    {
        if (OnSlidingRope || !OnFoot || queue.Count == 0)
            return;
        AnimationState = AnimationStateType.Skill;
        // Starts from zero, so a new skill replaces the time left: parts of 300 and 200 give 500.
        m_SkillAnimRemainTime = 0;
        foreach (var animation in queue)
            m_SkillAnimRemainTime += animation.AnimTime;
        EntityView?.PlaySkillAnimation(queue);
    }

    private void WearSkin(string skinName, int time)
    {
        if (skinName.Length == 0 || time == 0)
            return;
        // CountDownSkin puts the normal skin back when this runs out; a further skin restarts the
        // time.
        m_SkinRemainTime = time;
        EntityView?.ChangeSkin(skinName);
    }
}
