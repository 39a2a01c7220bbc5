/*
 * Binding shows the standby loop and sets up the head bar; updates then change the loop when the
 * plane's status changes and refresh the bar from its attributes and buffs.
 */
namespace VarenClient;

/// <summary>Draws a player's plane in an air battle.</summary>
public sealed class BattlePlaneView : EntityLogicView<BattlePlaneEntity>
{
    private BattlePlaneStatus m_LastStatus;

    public override void RefreshBuffIcon(CAttribute cAttribute) => HeadBar?.SetBuffDirty(cAttribute);

    protected override void OnBind()
    {
        // If the plane is already climbing or diving, the first update sees the difference and
        // corrects the loop.
        Show(BattlePlaneStatus.Standby);
        HeadBar?.Init(BarStyle.Own, showBuff: true);
        RefreshBuffIcon(Data.Attribute);
    }

    protected override void UpdateByData(bool onShow, float elapseSeconds)
    {
        SmoothTransform(Data.Transform.Pos, elapseSeconds, onShow);
        if (Data.Status != m_LastStatus)
            Show(Data.Status);
        HeadBar?.SetBloodBar(Data.Attribute);
        HeadBar?.UpdateBuff(Data);
        Puppet?.Advance(elapseSeconds);
    }

    private void Show(BattlePlaneStatus status)
    {
        m_LastStatus = status;
        // A status without a clip throws, but only when there is a rig: with none, the argument is
        // not evaluated.
        Puppet?.Loop(
            status switch
            {
                BattlePlaneStatus.Standby => "standby",
                BattlePlaneStatus.Up => "standby_up",
                BattlePlaneStatus.Down => "standby_down",
                _ => throw new ArgumentOutOfRangeException(nameof(status)),
            }
        );
    }
}
