namespace VarenClient.Platform;

/// <summary>Keeps updatable packs up to date. Every operation ends on a later frame, and none holds a frame up.</summary>
public sealed partial class ResourceUpdateComponent(PackSource source) : FrameworkComponent
{
    private (Download Download, Action OnUpdated, Action<string> OnFailed)? m_ListUpdate;

    /// <summary>The address of the folder that holds the version list and the packs.</summary>
    public string UpdatePrefix { get; set; } = "";

    /// <summary>In the order of the version list.</summary>
    public List<ResourceGroup> Groups => [.. List.Packs.GroupBy(pack => pack.Group).Select(Summarise)];

    private VersionList List => source.List ?? VersionList.Empty;
    private EventComponent Events => Components.Get<EventComponent>();

    /// <summary>False, too, when the stored list is missing or damaged.</summary>
    public bool IsVersionListCurrent(int internalResourceVersion) =>
        TryReadList() is null && List.Version == internalResourceVersion;

    /// <summary>The stored list is replaced only by a sound one with exactly these lengths and checksums.</summary>
    public void UpdateVersionList(VersionListDigest expected, Action onUpdated, Action<string> onFailed)
    {
        var download = new Download(WebAddress.Join(UpdatePrefix, VersionList.FileName), source.Folder.ListPath)
        {
            ExpectedBytes = Math.Min(expected.ZipLength, VersionList.MaxBytes),
            Check = draft => DigestOf(draft) == expected ? null : "it is not the list that the version file describes",
        };
        m_ListUpdate = (Components.Get<DownloadComponent>().Add(download), onUpdated, onFailed);
    }

    /// <summary>Clears away what the version list no longer needs. <see cref="Groups"/> then tells what is missing.</summary>
    public void CheckResources(Action onChecked)
    {
        source.Folder.Sweep(List);
        Engine.NextFrame(onChecked);
    }

    protected override void OnCreate()
    {
        Events.Subscribe<DownloadSucceededEvent>(news => OnDownloadEnded(news.Download, problem: null));
        Events.Subscribe<DownloadFailedEvent>(news => OnDownloadEnded(news.Download, news.ErrorMessage));
    }

    protected internal override void OnUpdate(float seconds)
    {
        ReportVerified();
        ReportProgress();
    }

    protected override void OnDestroy() => m_Verification?.Dispose();

    private static VersionListDigest DigestOf(Stream draft)
    {
        var zipped = new byte[draft.Length];
        draft.ReadExactly(zipped);
        return VersionList.Unpack(zipped).Digest;
    }

    private ResourceGroup Summarise(IGrouping<string, PackInfo> packs)
    {
        var ready = packs.Where(source.Folder.IsReady).ToList();
        return new ResourceGroup(
            packs.Key,
            packs.Count(),
            ready.Count,
            packs.Sum(pack => pack.Length),
            ready.Sum(pack => pack.Length)
        );
    }

    /// <returns>What went wrong, or null.</returns>
    private string? TryReadList()
    {
        try
        {
            source.ReadList();
            return null;
        }
        catch (PlatformException error)
        {
            return error.Message;
        }
    }

    private void OnDownloadEnded(Download download, string? problem)
    {
        if (m_ListUpdate is not { } update || update.Download != download)
        {
            OnPackDownloadEnded(download, problem);
            return;
        }

        m_ListUpdate = null;
        if ((problem ?? TryReadList()) is { } failure)
            update.OnFailed(failure);
        else
            update.OnUpdated();
    }

    private void Announce<T>(PackInfo pack, Action<T>? fill = null)
        where T : PackEvent<T>, new()
    {
        var news = Components.References.Take<T>();
        news.Name = pack.Name;
        fill?.Invoke(news);
        Events.FireNow(this, news);
    }
}
