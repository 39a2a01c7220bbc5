namespace VarenClient;

/// <summary>The totals of a <see cref="FightContribution"/>.</summary>
public enum ContributionType
{
    Damage = 0,
    Heal = 1,
    TakeDamage = 2,
    TakeHeal = 3,
    ShieldAtk = 4, // damage dealt to shields
    ShieldDef = 5, // damage that one's own shields took
    AddArmor = 6,
    Control = 7,
    ControlTime = 8, // ms
}
