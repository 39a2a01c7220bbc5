namespace VarenClient;

/// <summary>The base of the start-up procedures.</summary>
public abstract class ProcedureBase : Procedure
{
    /// <summary>Tells the channel how far start-up has come, so that a studio sees where it loses players.</summary>
    protected static void TrackStep(string step) => GameEntry.Sdk.TrackGameEvent("custom_loss", step, 1, isOnce: true);
}
