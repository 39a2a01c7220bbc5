namespace VarenClient;

/// <summary>Purges its holder's controls and keeps new ones off.</summary>
public sealed class IgnoreControlBuff : BaseBuff
{
    private const int AllowsOwnControls = 1;

    public bool CheckIgnore(int sourceEntityId) =>
        BelongPartInfo.ResultSelector != AllowsOwnControls || sourceEntityId != EntityId;

    protected override void OnBuffAdd() => Self.RemoveAllControl();
}
