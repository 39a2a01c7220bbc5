namespace VarenClient;

/// <summary>What one fighter has done and suffered so far.</summary>
public sealed class FightContribution
{
    public string Name = "";
    public EntityTeam Team;
    public int PlayerIndex;
    public EntityType EntityType;
    public int InfoId;
    public LFloat Damage;
    public LFloat Heal;
    public LFloat TakeDamage;
    public LFloat TakeHeal;
    public LFloat ShieldAtk;
    public LFloat ShieldDef;
    public LFloat AddArmor;
    public LFloat Control;
    public LFloat ControlTime;
}

/// <summary>What one skill of one fighter has done so far.</summary>
public sealed class SkillContribution
{
    public int TriggerCount;
    public LFloat Damage;
}
