namespace VarenClient;

/// <summary>Marks the skill's target for its holder's cast conditions, until that target is gone.</summary>
public sealed class LockTargetBuff : BaseBuff
{
    protected override bool IsSpent => Target.Entity.IsDead || Target.Entity.IsDestroyed;
}
