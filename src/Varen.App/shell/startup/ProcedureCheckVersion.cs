/*
 * Asks the chosen resource server for its version file once ProcedureGetConfig has stored the
 * address. The reply leads to a demand for an app update, to a download of the version list, or
 * straight on if the list is current. GoOn then picks the verifying or the updating procedure, and
 * failures offer the request again.
 */
namespace VarenClient;

/// <summary>Fetches the version file, forces an app update if it demands one, and brings the version list up to date.</summary>
public sealed class ProcedureCheckVersion : ProcedureWithRequest<VersionInfo>
{
    private static string ResourceFolder =>
        WebAddress.Join(GameEntry.ServerData.ResUrl, GameEntry.ServerData.ResDir, VersionInfo.PlatformFolder);

    protected override void Request() =>
        GameEntry.WebRequest.Get(WebAddress.Join(ResourceFolder, VersionInfo.FileName), this);

    protected override void OnReply(VersionInfo? reply)
    {
        // Versions are compared as texts for equality, not for order: with the force flag set and
        // 1.2.0 as the latest, an app of version 1.3.0 is sent to update too.
        if (reply is null)
            OnUnreadable("is empty");
        else if (reply.ForceGameUpdate && reply.LatestGameVersion != GameEntry.Base.AppVersion)
            DemandAppUpdate(reply.ForceGameUpdateUrl);
        else
            UpdateVersion(reply);
    }

    protected override void OnUnreadable(string problem) => Fail(VersionInfo.FileName, problem);

    protected override void OnUnanswered(string problem) => Fail(VersionInfo.FileName, problem);

    // The window comes back, or the player would be left before an empty screen.
    private static void DemandAppUpdate(string? url) =>
        GameEntry.BuiltinData.ShowConfirmWindow(
            GameEntry.BuiltinData.ForceUpdateText,
            () =>
            {
                ExternalAddress.TryOpen(url);
                DemandAppUpdate(url);
            }
        );

    private void UpdateVersion(VersionInfo version)
    {
        var updates = GameEntry.ResourceUpdate;
        // Set before the branch, so that the address is in place even when the list needs no
        // download.
        updates.UpdatePrefix = ResourceFolder;
        // Both the tag and the version number must match. GoOn then waits for the next frame,
        // outside the base class's try block, so that an exception in it is not taken for a bad
        // reply.
        if (
            version.ResTag == GameEntry.BuiltinData.ResTag
            && updates.IsVersionListCurrent(version.InternalResourceVersion)
        )
            GameEntry.Engine.NextFrame(GoOn);
        else
            updates.UpdateVersionList(version.ListDigest, GoOn, problem => Fail(VersionList.FileName, problem));
    }

    private void Fail(string file, string problem)
    {
        Log.Warning($"{file}: {problem}");
        OfferRetry(GameEntry.BuiltinData.RequestVersionFailureText);
    }

    private void GoOn()
    {
        TrackStep("check_version");
        if (!GameEntry.Setting.GetBool(SettingNames.NeedVerify))
        {
            ChangeTo<ProcedureUpdateResource>();
            return;
        }

        // The flag is cleared and saved before the check begins, so one request for verification
        // leads to one pass.
        GameEntry.Setting.Set(SettingNames.NeedVerify, false);
        GameEntry.Setting.Save();
        ChangeTo<ProcedureVerifyResource>();
    }
}
