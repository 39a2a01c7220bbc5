namespace VarenClient;

/// <summary>Its holder's heals can crit.</summary>
public sealed class HealCritBuff : BaseBuff
{
    public LFloat CheckCrit(LFloat heal, LFloat critProbability) =>
        World.RandomService.Roll() <= critProbability ? heal * Value1 : heal;
}
