/*
 * Drives the hit flash with its shake and sound, and the floating numbers. StartFlash sets a
 * duration and a cooldown, and CountDownFlash lowers both by the elapsed time. While the cooldown
 * runs, further hits start no flash, shake or sound, but their numbers still show.
 */
namespace VarenClient;

// What the player sees and hears of a hit or a heal.
public sealed partial class CAttribute
{
    /// <summary>Milliseconds left of the hit flash.</summary>
    public int FlashRemainTime;
    private int m_FlashCdTime;

    public void StartFlash()
    {
        if (m_FlashCdTime > 0)
            return;
        if (Entity is HeroEntity hero)
        {
            FlashRemainTime = FightConfig.HeroFlashDuration;
            m_FlashCdTime = FightConfig.HeroFlashCdTime;
            hero.StartFlashShake();
            PlayHitSound(hero);
        }
        else
        {
            FlashRemainTime = FightConfig.EnemyFlashDuration;
            m_FlashCdTime = FightConfig.EnemyFlashCdTime;
            (Entity as EnemyEntity)?.StartFlashShake();
        }
    }

    private void PlayHitSound(HeroEntity hero)
    {
        var isPvp = World.LevelSystem.Info.LevelSpecialMode == LevelSpecialMode.Pvp;
        if (!isPvp && hero.PlayerId == World.SimulatorService.LocalPlayerId)
            hero.EntityView?.PlaySound(FightConfig.HeroFlashSoundId);
    }

    private void CountDownFlash(int elapsed)
    {
        // May dip below 0 for one step, so test for more than 0: 10 left and 16 elapsed gives -6,
        // and the next call sets 0.
        FlashRemainTime = FlashRemainTime > 0 ? FlashRemainTime - elapsed : 0;
        if (m_FlashCdTime > 0)
            m_FlashCdTime -= elapsed;
    }

    private void ShowNumber(EmitNumberStyle style, LFloat amount, LVector2 pos)
    {
        if (Entity.ShowEmitNumber)
            World.ViewService.ShowEmitNumber(style, amount.ToInt(), Entity.EntityTeam == EntityTeam.B, pos);
    }
}
