namespace VarenClient;

/// <summary>What ends a buff.</summary>
public enum DurationType
{
    Time = 0,
    Infinite = 1,
    CalDamageOver = 2, // the next damage worked out with the holder on either side
    CalHealOver = 3, // likewise, the next heal
    CalShieldOver = 4, // the next shield that the holder makes
    CalArmorOver = 5, // the next armor that the holder gives or receives
    ArmorClear = 6, // the holder's last armor is gone
    SwitchStage = 7,
    TakeDamage = 8,
    HpPerHigh = 9, // the holder's HP share rises to ResultDuration, in thousandths
    HpPerLow = 10, // or falls to it
}
