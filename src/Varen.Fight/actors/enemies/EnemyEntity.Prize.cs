namespace VarenClient;

// In versus the teams race for neutral prizes: the first to land its share of hits takes the prize.
public sealed partial class EnemyEntity
{
    public int PvpPropInfoId;

    /// <summary>The hits that team A still needs.</summary>
    public LFloat CurHpByTeamA { get; set; }

    /// <summary>The hits that team B still needs.</summary>
    public LFloat CurHpByTeamB { get; set; }

    /// <summary>Counts one hit, whatever its damage, and lets none of it through.</summary>
    public LFloat PvpPropTakeDamage(
        LFloat damage,
        DamageType damageType,
        LVector2 effectPos,
        BaseEntity? giveEntity,
        int giveSkillId,
        bool ignoreArmor
    )
    {
        if (giveEntity?.EntityTeam == EntityTeam.A)
            CurHpByTeamA -= LFloat.one;
        else
            CurHpByTeamB -= LFloat.one;
        Attribute.StartFlash();
        return LFloat.zero;
    }

    public void CheckPvpPropDie()
    {
        if (IsDead || PrizeWinner() is not { } winner)
            return;

        TriggerPrizeSkills(winner);
        var strongTime = World.EnemySystem.FindPrize(PvpPropInfoId)?.AiStrongTime ?? LFloat.zero;
        if (
            strongTime != LFloat.zero
            && World.HeroSystem.GetTeamData(winner) is { } team
            && strongTime > team.AiStrongTime
        )
            team.AiStrongTime = strongTime;
        DoDie();
    }

    private void CountHitsPerTeam()
    {
        Attribute.TakeRealDamageCallback = PvpPropTakeDamage;
        CurHpByTeamA = CurHpByTeamB = Attribute.CurHp;
    }

    private EntityTeam? PrizeWinner() =>
        (CurHpByTeamA <= LFloat.zero, CurHpByTeamB <= LFloat.zero) switch
        {
            (true, true) => World.RandomService.Range(0, 2) == 0 ? EntityTeam.A : EntityTeam.B,
            (true, false) => EntityTeam.A,
            (false, true) => EntityTeam.B,
            (false, false) => null,
        };

    private void TriggerPrizeSkills(EntityTeam winner)
    {
        using var heroes = World.HeroSystem.GetHeroes(winner, false);
        Skiller.TriggerSkill(SkillTriggerType.PvpPropDie, heroes.ConvertAll(hero => hero.EntityId).ToArray());
    }
}
