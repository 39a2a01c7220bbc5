namespace VarenClient;

/// <summary>Spreads a share of each hit on its holder over its team mates. Without any, the share is lost.</summary>
public sealed class ShareTakeDamageBuff : BaseBuff
{
    /// <returns>The share that the holder is spared.</returns>
    public LFloat ShareDamage(LFloat val, BaseEntity giveEntity, int giveSkillId)
    {
        var share = LMath.Max(val * Value1, LFloat.zero);
        if (Self.Entity.EntityType != EntityType.Hero)
            return share;

        using var heroes = World.HeroSystem.GetHeroes(Self.Entity.EntityTeam, hostile: false);
        if (heroes.Count <= 1)
            return share;

        var each = share / (heroes.Count - 1);
        foreach (var hero in heroes)
        {
            if (hero.EntityId != EntityId)
                hero.Attribute.TakeRealDamage(
                    each,
                    DamageType.Normal,
                    hero.BodyCenter,
                    giveEntity,
                    giveSkillId,
                    ignoreArmor: false
                );
        }
        return share;
    }
}
