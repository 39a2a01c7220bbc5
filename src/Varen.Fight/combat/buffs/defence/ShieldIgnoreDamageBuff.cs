namespace VarenClient;

/// <summary>The shields that its holder makes shrug off a number of hits.</summary>
public sealed class ShieldIgnoreDamageBuff : BaseBuff
{
    public int GetIgnoreCount() => Value1.ToInt();
}
