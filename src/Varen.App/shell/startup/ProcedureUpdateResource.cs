/*
 * Checks the stored resources, queues the unfinished groups needed at start-up and downloads them
 * in turn, each group's callback starting the next. Events from the updater feed the progress
 * display meanwhile. An empty queue leads to ProcedureScript, while a failed group leads to a
 * window that restarts the app.
 */
using System.Globalization;

namespace VarenClient;

/// <summary>Fetches the groups that the game needs, one after the other. It asks first if that may cost the player.</summary>
public sealed class ProcedureUpdateResource : ProcedureBase
{
    private const int Megabyte = 1 << 20;
    /// <summary>
    /// The limit itself still passes: 20971520 bytes start unasked unless the network is a
    /// carrier's. There even half a megabyte is asked about, and shown as 1.00 MB because the
    /// displayed size is raised to at least 1.
    /// </summary>
    private const long MostBytesUnasked = 20 * Megabyte;

    /// <summary>
    /// Holds the latest byte count by pack. Progress news gives a pack's running length, so a new
    /// value replaces the old one instead of being added to it.
    /// </summary>
    private readonly Dictionary<string, long> m_FetchedBytes = [];
    private Queue<string> m_NeedUpdateGroup = [];
    private int m_UpdateCount;
    private long m_UpdateTotalZipLength;
    private int m_UpdateSuccessCount;

    private static BuiltinDataComponent Boot => GameEntry.BuiltinData;

    /// <summary>The size to ask the player about, or null when the download may start unasked.</summary>
    internal static string? SizeToConfirm(long bytes, Reachability network) =>
        network == Reachability.Carrier || bytes > MostBytesUnasked
            ? FormattableString.Invariant($"{MathF.Max((float)bytes / Megabyte, 1):F2} MB")
            : null;

    protected override void OnEnter()
    {
        // Progress of an earlier visit would otherwise be counted into this one.
        m_UpdateSuccessCount = 0;
        m_FetchedBytes.Clear();
        // Subscribed before the check, whose callback may start the downloads. OnLeave has to undo
        // each of these, or the handlers would go on running after this procedure.
        GameEntry.Event.Subscribe<ResourceUpdateChangedEvent>(OnChanged);
        GameEntry.Event.Subscribe<ResourceUpdateSucceededEvent>(OnSucceeded);
        GameEntry.Event.Subscribe<ResourceUpdateFailedEvent>(OnFailed);
        GameEntry.ResourceUpdate.CheckResources(OnCheckResourcesComplete);
    }

    protected override void OnLeave()
    {
        GameEntry.Event.Unsubscribe<ResourceUpdateChangedEvent>(OnChanged);
        GameEntry.Event.Unsubscribe<ResourceUpdateSucceededEvent>(OnSucceeded);
        GameEntry.Event.Unsubscribe<ResourceUpdateFailedEvent>(OnFailed);
    }

    private void OnCheckResourcesComplete()
    {
        ChooseGroups();
        TrackStep("check_resource");
        // With nothing to fetch, neither the question nor the progress display appears.
        if (m_NeedUpdateGroup.Count == 0)
            ProcessUpdateResourcesComplete();
        else if (SizeToConfirm(m_UpdateTotalZipLength, GameEntry.Base.Device.CheckReachability()) is { } size)
            Boot.ShowConfirmWindow(
                string.Format(CultureInfo.InvariantCulture, Boot.DownloadNoticeText, size),
                StartUpdateResources
            );
        else
            StartUpdateResources();
    }

    private void ChooseGroups()
    {
        var groups = GameEntry.ResourceUpdate.Groups.FindAll(group =>
            !group.IsReady && ResourceGroups.IsNeededAtStartUp(group.Name)
        );
        m_NeedUpdateGroup = new Queue<string>(groups.Select(group => group.Name));
        // Counts just what is missing: groups with 10 of 12 and 0 of 5 packs ready make 7. The
        // bytes below are summed likewise, so progress runs from zero to these totals.
        m_UpdateCount = groups.Sum(group => group.TotalCount - group.ReadyCount);
        m_UpdateTotalZipLength = groups.Sum(group => group.TotalZipLength - group.ReadyZipLength);
    }

    private void StartUpdateResources()
    {
        Boot.ShowProgress();
        CheckUpdateGroup();
    }

    private void CheckUpdateGroup()
    {
        // The next group is taken only after the previous one has ended well, so a failure leaves
        // the rest of the queue untouched.
        if (m_NeedUpdateGroup.TryDequeue(out var group))
            GameEntry.ResourceUpdate.UpdateGroup(group, OnGroupEnded);
        else
            ProcessUpdateResourcesComplete();
    }

    private void OnGroupEnded(bool isReady)
    {
        if (isReady)
            CheckUpdateGroup();
        else
            Boot.ShowConfirmWindow(Boot.UpdateFailText, GameEntry.Base.Restart);
    }

    private void ProcessUpdateResourcesComplete()
    {
        TrackStep("update_resource");
        ChangeTo<ProcedureScript>();
    }

    private void OnChanged(ResourceUpdateChangedEvent news) => ShowFetched(news.Name, news.CurrentLength);

    private void OnSucceeded(ResourceUpdateSucceededEvent news)
    {
        // Raised before the display is refreshed, so that the finished pack is already in the
        // count shown.
        m_UpdateSuccessCount++;
        ShowFetched(news.Name, news.ZipLength);
    }

    private void OnFailed(ResourceUpdateFailedEvent news)
    {
        // The bytes of a failed attempt no longer count, so the progress can step back. The
        // updating is stopped only if the failure is final.
        ShowFetched(news.Name, 0);
        ResourceGroups.StopAfterLastRetry(news);
    }

    private void ShowFetched(string pack, long bytes)
    {
        // The sum over the packs is the total fetched so far: 3 MB of one and 2 MB of another show
        // as 5 MB.
        m_FetchedBytes[pack] = bytes;
        Boot.SetProgress(
            m_UpdateSuccessCount,
            m_UpdateCount,
            m_FetchedBytes.Values.Sum(),
            m_UpdateTotalZipLength,
            GameEntry.Download.CurrentSpeed
        );
    }
}
