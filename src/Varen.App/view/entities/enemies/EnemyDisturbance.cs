/*
 * Switches one material between a calm and a frantic set of values, each held for its own
 * configured duration. Advance adds up frame time, and Enter writes a whole set at each switch, so
 * the values stay fixed in between.
 */
namespace VarenClient;

/// <summary>The wavering look of a level's enemies, which is calm and frantic by turns.</summary>
internal sealed class EnemyDisturbance
{
    private readonly FightConfig m_Config;
    private bool m_IsFast;
    private float m_DisturbTimes;

    public EnemyDisturbance(FightConfig config)
    {
        m_Config = config;
        Enter(fast: false);
    }

    public DisturbMaterial Material { get; } = new();

    public void Advance(float seconds)
    {
        m_DisturbTimes += seconds;
        var duration = m_IsFast ? m_Config.EnemyDisturbFastDuration : m_Config.EnemyDisturbNormalDuration;
        // Enter restarts the timer at 0, so overshoot is dropped: with a duration of 2, reaching
        // 2.1 begins the next phase at 0, not 0.1.
        if (m_DisturbTimes >= duration.ToFloat())
            Enter(!m_IsFast);
    }

    private void Enter(bool fast)
    {
        (m_IsFast, m_DisturbTimes) = (fast, 0);
        Material.Color = fast ? m_Config.EnemyDisturbColor.ToColor() : Color.White;
        Material.Saturation = fast ? m_Config.EnemyDisturbSaturation.ToFloat() : 1;
        Material.Shift = (fast ? m_Config.EnemyDisturbFastPosition : m_Config.EnemyDisturbNormalPosition).Whole();
        Material.Speed = (fast ? m_Config.EnemyDisturbFastSpeed : m_Config.EnemyDisturbNormalSpeed).ToInt();
    }
}
