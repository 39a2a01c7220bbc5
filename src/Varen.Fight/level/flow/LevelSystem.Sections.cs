namespace VarenClient;

// A repeat section is a run of terrain entries that is placed again and again until its rule is met.
public sealed partial class LevelSystem
{
    private const int NoSection = -1;
    public const int EndPropId = 15;

    private int m_RepeatStartIndex = NoSection;
    private int m_LastRepeatStartIndex;
    private int m_CurrentRepeatTime = 1;
    private int m_CurRepeatStartCount;
    private LFloat m_RepeatTime;
    private bool m_RepeatEndBySkill;
    private bool m_CheckRepeatEndSuccess;

    /// <summary>The first entry of the running section, which holds its rule.</summary>
    private LevelTerrInfo? Section => m_RepeatStartIndex == NoSection ? null : Info.TerrList[m_RepeatStartIndex];

    /// <returns>Whether a section runs.</returns>
    public bool GetTerrRepeat(out RepeatEndType type)
    {
        type = Section?.RepeatEndType ?? default;
        return Section is not null;
    }

    /// <summary>Seconds left of a timed section, else 0.</summary>
    public LFloat GetRepeatTimeLeft() =>
        Section is { RepeatEndType: RepeatEndType.Duration } section
            ? LMath.Max(section.RepeatEndParameter - m_RepeatTime, LFloat.zero)
            : LFloat.zero;

    public void RepeatEndBySkill()
    {
        m_RepeatEndBySkill = true;
        CheckRepeatEnd(out _);
    }

    /// <summary>Tests the running section's rule. Meeting that of the level's last section wins the level.</summary>
    public void CheckRepeatEnd(out bool fightVictory)
    {
        fightVictory = false;
        if (Section is not { } section || m_CheckRepeatEndSuccess)
            return;
        m_CheckRepeatEndSuccess = IsRuleMet(section.RepeatEndType, section.RepeatEndParameter);
        if (m_CheckRepeatEndSuccess && m_RepeatStartIndex == m_LastRepeatStartIndex && Mode != LevelSpecialMode.Glide)
        {
            FightVictory(changeSpeed: section.RepeatEndType == RepeatEndType.KillBoss);
            fightVictory = true;
        }
    }

    private bool IsRuleMet(RepeatEndType rule, int parameter) =>
        rule switch
        {
            RepeatEndType.EnemyLiveCount => parameter
                >= World.EnemySystem.GetEnemyCount(isLive: true, containIgnoreRepeat: false),
            RepeatEndType.GlideStart => m_GlideStarted,
            RepeatEndType.BySkill => m_RepeatEndBySkill,
            RepeatEndType.Duration => m_RepeatTime >= parameter,
            _ => GetKillCount(rule) - m_CurRepeatStartCount >= parameter,
        };

    private int GetKillCount(RepeatEndType rule) =>
        rule switch
        {
            RepeatEndType.KillNormal => World.DataSystem.GetKilledCount(KilledCountType.Normal),
            RepeatEndType.KillElite => World.DataSystem.GetKilledCount(KilledCountType.Elite),
            RepeatEndType.KillBoss => World.DataSystem.GetKilledCount(KilledCountType.Boss),
            _ => throw new ArgumentOutOfRangeException(nameof(RepeatEndType)),
        };

    private void DecideNextTerr()
    {
        CheckRepeatEnd(out _);
        if (Section is not { } section)
            GoOnAt(m_TerrIndex + 1);
        else if (!m_CheckRepeatEndSuccess)
            StayInSection();
        else if (section.RepeatEndLevelEnd)
            EndLevelWith(section);
        else
            LeaveSection();
    }

    private void StayInSection()
    {
        if (CurrentEntry.RepeatEnd)
        {
            m_TerrIndex = m_RepeatStartIndex;
            m_CurrentRepeatTime++;
        }
        else
        {
            m_TerrIndex++;
        }
    }

    private void EndLevelWith(LevelTerrInfo section)
    {
        m_TerrIndex++;
        CloseSection();
        SetTerrEnd();
        World.PropSystem.CreateProp(EndPropId, LFloat.zero, new LVector2(section.EndLevelPropPos, LFloat.zero));
    }

    private void LeaveSection()
    {
        m_CheckRepeatEndSuccess = false;
        var end = TerrSequence.FindSectionEnd(Info, m_RepeatStartIndex);
        if (end >= 0)
            GoOnAt(end + 1);
    }

    private void GoOnAt(int terrIndex)
    {
        m_TerrIndex = terrIndex;
        CloseSection();
        CheckRepeatStart();
    }

    private void CloseSection()
    {
        m_RepeatStartIndex = NoSection;
        m_CurrentRepeatTime = 1;
    }

    private void CheckRepeatStart()
    {
        if (!CurrentEntry.RepeatStart)
            return;
        m_CheckRepeatEndSuccess = false;
        m_RepeatStartIndex = m_TerrIndex;
        switch (CurrentEntry.RepeatEndType)
        {
            case RepeatEndType.EnemyLiveCount or RepeatEndType.GlideStart:
                break;
            case RepeatEndType.BySkill:
                m_RepeatEndBySkill = false;
                break;
            case RepeatEndType.Duration:
                m_RepeatTime = LFloat.zero;
                break;
            default:
                m_CurRepeatStartCount = GetKillCount(CurrentEntry.RepeatEndType);
                break;
        }
    }
}
