namespace VarenClient;

/// <summary>Draws a marble exactly where the fight has it: smoothing would take it off its path.</summary>
public sealed class MarbleBallView : EntityLogicView<MarbleBallEntity>
{
    protected override void UpdateByData(bool onShow, float elapseSeconds)
    {
        Node.Position = Data.Transform.Pos.Whole();
        Puppet?.Advance(elapseSeconds);
    }
}
