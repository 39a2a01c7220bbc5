/*
 * Chooses an enemy's material and flash on each update. The disturbed look comes first, skill
 * balls excepted, and skips the flash; otherwise an override wins over the material saved in
 * OnInit.
 */
namespace VarenClient;

public sealed partial class EnemyView
{
    private Material? m_BaseMaterial;
    private EnemyDisturbance? m_Disturbance;

    private void UpdateMaterial(Puppet puppet, float elapseSeconds)
    {
        if (Level.EnemyDisturb && Data.Info.EnemyType != EnemyType.SkillBall)
        {
            m_Disturbance ??= new EnemyDisturbance(FightConfig);
            m_Disturbance.Advance(elapseSeconds);
            puppet.Material = m_Disturbance.Material;
            return;
        }

        puppet.Material = OverrideMaterial() ?? m_BaseMaterial;
        float left = Data.Attribute.FlashRemainTime;
        // The flash swells as its time runs out: 0 with the full duration left, about 0.71 at
        // half, close to 1 at the end, then 0.
        var intensity = left > 0 ? MathF.Cos(left / FightConfig.EnemyFlashDuration * MathF.PI / 2) : 0;
        puppet.Flash = FightConfig.EnemyFlashColor.ToColor().Faded(intensity);
    }

    private Material? OverrideMaterial() =>
        Helper?.GetOverrideMaterial(Level.MaterialOverrideTag) is { } wanted
        && (wanted.CondType == MaterialOverrideCondType.None || Data.InWater)
            ? wanted.TargetMaterial
            : null;

    private void ResetMaterial()
    {
        // Dropped so that the next bind starts again from the calm phase.
        m_Disturbance = null;
        Puppet?.Material = m_BaseMaterial;
        Puppet?.Flash = Color.Clear;
    }
}
