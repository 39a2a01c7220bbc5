namespace VarenClient;

/// <summary>The last start-up procedure: loads the script module, and stays current for the rest of the run.</summary>
/// <param name="offerRetry">Shows an error with a button that runs the action. Without it, a failure ends the run.</param>
public sealed class ProcedureScript(Action<string, Action>? offerRetry = null) : ProcedureBase
{
    protected override void OnEnter() => LoadModule();

    private void LoadModule() => GameEntry.Script.LoadGameDLL(OnLoadFailed);

    private void OnLoadFailed(string error)
    {
        if (offerRetry is null)
            GameEntry.Base.Quit(exitStatus: 1);
        else
            offerRetry(error, LoadModule);
    }
}
