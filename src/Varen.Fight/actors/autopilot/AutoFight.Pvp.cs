/*
 * Makes the decisions in versus. UpdatePvp counts a gap down and then tries, in order, a blind
 * move in fog, the chosen prize and the rival; each step is reached only when the one before does
 * not apply. Every press passes through PvpOperate, which allows for reversed controls. An AI
 * draws from the fight's own generator, so the number and order of the draws are part of the
 * result and must stay the same on every peer.
 */
namespace VarenClient;

// In versus there are no probes: at random intervals it goes for a prize, or seeks or avoids the rival's floor.
public sealed partial class AutoFight
{
    /// <summary>Seconds until the next decision.</summary>
    private LFloat m_PvpOperateGap;
    /// <summary>
    /// Kept from one decision to the next, until GoForPrize finds a reason to choose again.
    /// </summary>
    private EnemyEntity? m_PvpCatchProp;

    private EntityTeam RivalTeam => BelongPlayer.GetHostileTeam();

    public void UpdatePvp(LFloat deltaTime)
    {
        if (m_PvpOperateGap > LFloat.zero)
        {
            m_PvpOperateGap -= deltaTime;
            return;
        }

        // Drawn before the hero is looked up, so a team without one still uses a draw and waits
        // out the new gap.
        m_PvpOperateGap = m_Random.RangeInOrder(m_FightConfig.PvpAiOperateGap.x, m_FightConfig.PvpAiOperateGap.y);
        if (
            HeroSystem.GetFirstValidHero(Team, PlayerId) is not { } hero
            || HeroSystem.GetTeamData(Team) is not { } team
        )
            return;

        // The frame is taken off the new gap only when a prize or a rival was dealt with, not
        // after a move in fog.
        if (team.FogTime > LFloat.zero)
            MoveBlindly(hero);
        else if (GoForPrize(hero) || FaceRival(hero))
            m_PvpOperateGap -= deltaTime;
    }

    /// <summary>Under reversed controls it may or may not think of pressing the other way.</summary>
    public void PvpOperate(bool up)
    {
        var reversed = HeroSystem.GetTeamData(Team) is { } team && team.ReverseOperateTime > LFloat.zero;
        // The setting is the chance of being fooled: at 30, a roll of 45 compensates, and a wish
        // to go up is pressed as down. Nothing is drawn while the controls are normal.
        var compensates = reversed && RollPercent() >= m_FightConfig.PvpAiReverseOperateProbability;
        Operate(up != compensates);
    }

    private LFloat RollPercent() => m_Random.Range(0, 100);

    private void PvpGo(bool up, bool down)
    {
        if (PickWay(up, down) is { } way)
            PvpOperate(way);
    }

    private void MoveBlindly(HeroEntity hero)
    {
        // The setting is the chance of standing still: at 60, a roll of 70 moves and one of 50
        // does not.
        if (RollPercent() > m_FightConfig.PvpAiFogNoOperateProbability)
            PvpGo(hero.CheckCanJump(), hero.CheckCanFall());
    }

    /// <returns>Whether a prize is within reach.</returns>
    private bool GoForPrize(HeroEntity hero)
    {
        if (
            m_PvpCatchProp is not { } chosen
            || chosen.IsBeIgnored()
            || chosen.CurHpByTeamB - chosen.CurHpByTeamA > m_FightConfig.PvpAiGiveUpPropHp
        )
            ChoosePrize();
        // Checked again because ChoosePrize leaves the old choice in place when there is no prize
        // to choose from.
        if (m_PvpCatchProp is not { } prize || prize.IsBeIgnored())
            return false;

        // Only height counts. With a search distance of 300 and a same-floor distance of 50, a
        // rise of 400 leaves the decision to FaceRival, 120 presses up, and 30 presses nothing but
        // still counts as within reach.
        var rise = prize.Transform.Pos.y - hero.Transform.Pos.y;
        if (LMath.Abs(rise) > m_FightConfig.PvpAiSearchPropDistance)
            return false;
        if (LMath.Abs(rise) > m_FightConfig.PvpSameFloorDistance)
            PvpOperate(rise > LFloat.zero);
        return true;
    }

    // Either team judges the prizes from team B's side. Recorded fights depend on it.
    private void ChoosePrize()
    {
        // Starting at the minimum lets a prize with a negative lead be chosen; among equal leads
        // the first one stays.
        var bestLead = LFloat.MinValue;
        foreach (var prize in World.EnemySystem.GetPvpProp())
        {
            var lead = prize.CurHpByTeamA - prize.CurHpByTeamB;
            if (lead > bestLead)
                (bestLead, m_PvpCatchProp) = (lead, prize);
        }
    }

    /// <returns>Whether the rivals have any hit points left.</returns>
    private bool FaceRival(HeroEntity hero)
    {
        // Also keeps the ratio below from dividing by zero.
        var rivalHp = HeroSystem.GetTotalHpPercent(RivalTeam);
        if (rivalHp == LFloat.zero)
            return false;

        // Rolled before the rival is looked up, so the draw is used even when no valid rival is
        // found.
        var seeks = RollPercent() <= SeekProbability(HeroSystem.GetTotalHpPercent(Team) / rivalHp);
        if (HeroSystem.GetFirstValidHero(RivalTeam, HeroSystem.AnyPlayer) is { } rival)
            SeekOrAvoid(hero, rival.Transform.Pos.y - hero.Transform.Pos.y, seeks);
        return true;
    }

    private void SeekOrAvoid(HeroEntity hero, LFloat riseToRival, bool seeks)
    {
        var (canJump, canFall) = (hero.CheckCanJump(), hero.CheckCanFall());
        if (LMath.Abs(riseToRival) > m_FightConfig.PvpSameFloorDistance)
        {
            // With the rival 200 above, a seeker goes up and an avoider down, if the hero can. At
            // most one way is open, so PickWay draws nothing here.
            var rise = seeks ? riseToRival : -riseToRival;
            PvpGo(canJump && rise > LFloat.zero, canFall && rise < LFloat.zero);
        }
        else if (!seeks)
        {
            PvpGo(canJump, canFall);
        }
    }

    private LFloat SeekProbability(LFloat hpRatio)
    {
        // A team's strong time outranks the hit points, and its own outranks the rival's.
        // Otherwise the ratio decides: with limits of 1.5 and 0.5, 60 against 80 percent gives
        // 0.75, the normal probability.
        if (FeelsStrong(Team))
            return m_FightConfig.PvpAiStrongSameFloorProbability;
        if (FeelsStrong(RivalTeam))
            return m_FightConfig.PvpAiWeakSameFloorProbability;
        if (hpRatio >= m_FightConfig.PvpAiStrongHpRatio)
            return m_FightConfig.PvpAiStrongSameFloorProbability;
        return hpRatio <= m_FightConfig.PvpAiWeakHpRatio
            ? m_FightConfig.PvpAiWeakSameFloorProbability
            : m_FightConfig.PvpAiNormalSameFloorProbability;
    }

    private bool FeelsStrong(EntityTeam team) =>
        HeroSystem.GetTeamData(team) is { } data && data.AiStrongTime > LFloat.zero;
}
