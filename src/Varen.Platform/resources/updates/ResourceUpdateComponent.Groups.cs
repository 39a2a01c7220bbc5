namespace VarenClient.Platform;

// Fetching the missing packs of one group.
public sealed partial class ResourceUpdateComponent
{
    public const int TotalRetryCount = 3;

    // Few are handed to the download component at a time, so that stopping leaves little running.
    private const int MostAtOnce = 3;

    private GroupUpdate? m_Update;

    public string? UpdatingGroup => m_Update?.Name;

    /// <param name="onEnded">Is told whether the whole group is ready. It runs once, also when the update is stopped.</param>
    public void UpdateGroup(string name, Action<bool> onEnded)
    {
        if (m_Update is not null)
            throw new InvalidOperationException($"The group {m_Update.Name} is still being updated.");

        var missing = List.Packs.Where(pack => pack.Group == name && !source.Folder.IsReady(pack));
        var update = m_Update = new GroupUpdate(name, new Queue<PackInfo>(missing), onEnded);
        Engine.NextFrame(() => Continue(update));
    }

    public void StopUpdating() => End(isReady: false);

    private void Continue(GroupUpdate update)
    {
        while (m_Update == update && update.Running.Count < MostAtOnce && update.Waiting.TryDequeue(out var pack))
            Fetch(update, pack, retryCount: 0);
        if (m_Update == update && update.Running.Count == 0)
            End(!update.HasFailed);
    }

    private void End(bool isReady)
    {
        if (m_Update is not { } update)
            return;

        m_Update = null;
        source.Folder.Sweep(List);
        update.OnEnded(isReady);
    }

    private void Fetch(GroupUpdate update, PackInfo pack, int retryCount)
    {
        var download = new Download(WebAddress.Join(UpdatePrefix, pack.FileName), source.Folder.PathOf(pack))
        {
            ExpectedBytes = pack.Length,
            Check = draft => pack.Matches(draft) ? null : "its checksum is wrong",
        };
        update.Running.Add(new Attempt(pack, Components.Get<DownloadComponent>().Add(download), retryCount));
        Announce<ResourceUpdateStartedEvent>(pack);
    }

    private void ReportProgress()
    {
        for (var i = 0; i < m_Update?.Running.Count; i++)
        {
            var attempt = m_Update.Running[i];
            if (attempt.HasAdvanced())
                Announce<ResourceUpdateChangedEvent>(attempt.Pack, news => news.CurrentLength = attempt.Length);
        }
    }

    private void OnPackDownloadEnded(Download download, string? problem)
    {
        if (
            m_Update is not { } update
            || update.Running.Find(running => running.Download == download) is not { } attempt
        )
            return;

        update.Running.Remove(attempt);
        if (problem is null)
            Announce<ResourceUpdateSucceededEvent>(attempt.Pack, news => news.ZipLength = attempt.Pack.Length);
        else
            Retry(update, attempt, problem);
        Continue(update);
    }

    private void Retry(GroupUpdate update, Attempt failed, string problem)
    {
        Announce<ResourceUpdateFailedEvent>(
            failed.Pack,
            news =>
                (news.RetryCount, news.TotalRetryCount, news.ErrorMessage) = (
                    failed.RetryCount,
                    TotalRetryCount,
                    problem
                )
        );
        if (failed.RetryCount >= TotalRetryCount)
            update.HasFailed = true;
        else if (m_Update == update)
            Fetch(update, failed.Pack, failed.RetryCount + 1);
    }

    private sealed class GroupUpdate(string name, Queue<PackInfo> waiting, Action<bool> onEnded)
    {
        public string Name => name;
        public Queue<PackInfo> Waiting => waiting;
        public Action<bool> OnEnded => onEnded;
        public List<Attempt> Running { get; } = [];
        public bool HasFailed { get; set; }
    }

    private sealed record Attempt(PackInfo Pack, Download Download, int RetryCount)
    {
        public long Length { get; private set; }

        public bool HasAdvanced()
        {
            var before = Length;
            Length = Math.Min(Download.ReceivedBytes, Pack.Length);
            return Length != before;
        }
    }
}
