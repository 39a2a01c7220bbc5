/*
 * Runs the updater's check of the stored packs and turns its events into a progress display. When
 * the check reports its end, control passes to ProcedureUpdateResource.
 */
namespace VarenClient;

/// <summary>Checks every stored pack, with a progress display. The next procedure fetches the damaged ones again.</summary>
public sealed class ProcedureVerifyResource : ProcedureBase
{
    private int m_TotalCount;
    private int m_FinishCount;

    protected override void OnEnter()
    {
        // Subscribed before the check starts, so that the event carrying the total is not missed.
        GameEntry.Event.Subscribe<ResourceVerifyStartedEvent>(OnStarted);
        GameEntry.Event.Subscribe<ResourceVerifiedEvent>(OnVerified);
        GameEntry.ResourceUpdate.VerifyResources(ChangeTo<ProcedureUpdateResource>);
    }

    protected override void OnLeave()
    {
        GameEntry.Event.Unsubscribe<ResourceVerifyStartedEvent>(OnStarted);
        GameEntry.Event.Unsubscribe<ResourceVerifiedEvent>(OnVerified);
    }

    private void OnStarted(ResourceVerifyStartedEvent news)
    {
        (m_TotalCount, m_FinishCount) = (news.Count, 0);
        GameEntry.BuiltinData.SetVerifyProgress(0, m_TotalCount);
    }

    /// <summary>
    /// Counts before showing, so the first of 8 packs appears as 1 of 8.
    /// </summary>
    private void OnVerified(ResourceVerifiedEvent news) =>
        GameEntry.BuiltinData.SetVerifyProgress(++m_FinishCount, m_TotalCount);
}
