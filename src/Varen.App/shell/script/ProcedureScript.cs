namespace VarenClient;

/// <summary>The last start-up procedure: loads the script module, and stays current for the rest of the run.</summary>
public sealed class ProcedureScript : ProcedureBase
{
    private static bool IsUpdatable => GameEntry.Resource.Mode == ResourceMode.Updatable;

    /// <summary>Fetches the optional group in the background. However that ends, later starts wait for the group.</summary>
    public static void UpdateExtraRes()
    {
        if (!IsUpdatable)
            ResourceGroups.ExtraStage = ExtraResStage.AtStartUp;
        else if (GameEntry.ResourceUpdate.UpdatingGroup is null)
            GameEntry.ResourceUpdate.UpdateGroup(
                ResourceGroups.Extra,
                _ => ResourceGroups.ExtraStage = ExtraResStage.AtStartUp
            );
    }

    protected override void OnEnter()
    {
        GameEntry.Event.Subscribe<ResourceUpdateFailedEvent>(ResourceGroups.StopAfterLastRetry);
        LoadModule();
        if (IsUpdatable && ResourceGroups.ExtraStage == ExtraResStage.InBackground)
            UpdateExtraRes();
    }

    protected override void OnLeave() =>
        GameEntry.Event.Unsubscribe<ResourceUpdateFailedEvent>(ResourceGroups.StopAfterLastRetry);

    private static void LoadModule() => GameEntry.Script.LoadGameDLL(OfferRetry);

    private static void OfferRetry(string error, Exception? cause)
    {
        var boot = GameEntry.BuiltinData;
        if (cause is UntrustedModuleException untrusted)
            boot.ShowConfirmWindow(
                $"{boot.UpdateFailText}\n{boot.UntrustedModuleText(untrusted.KeyFile)}",
                VerifyAndRestart
            );
        else if (IsUpdatable)
            boot.ShowConfirmWindow(boot.UpdateFailText, VerifyAndRestart);
        else
            boot.ShowConfirmWindow(error, LoadModule);
    }

    // Loading the same bytes again cannot help: the stored pack may be damaged, or the server may have a better one.
    // Once the player trusts the publisher's key, or the publisher signs anew, the same restart lets the module run.
    private static void VerifyAndRestart()
    {
        GameEntry.Setting.Set(SettingNames.NeedVerify, true);
        GameEntry.Base.Restart();
    }
}
