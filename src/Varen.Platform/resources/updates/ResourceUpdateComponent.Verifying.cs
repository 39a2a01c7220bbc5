using System.Collections.Concurrent;

namespace VarenClient.Platform;

// Reading the stored packs through, on another thread.
public sealed partial class ResourceUpdateComponent
{
    private Verification? m_Verification;

    /// <summary>Damaged packs are removed, so the next update of their group fetches them again.</summary>
    public void VerifyResources(Action onEnded)
    {
        m_Verification?.Dispose();
        List<PackInfo> packs = [.. List.Packs.Where(pack => File.Exists(source.Folder.PathOf(pack)))];
        m_Verification = new Verification(source.Folder, packs, onEnded);

        var started = Components.References.Take<ResourceVerifyStartedEvent>();
        started.Count = packs.Count;
        Events.FireNow(this, started);
    }

    private void ReportVerified()
    {
        if (m_Verification is not { } verification)
            return;

        // Asked first, or a result that comes in meanwhile would never be announced.
        var isOver = verification.IsOver;
        while (verification.Results.TryDequeue(out var result))
            AnnounceVerified(result.Pack, result.IsIntact);
        if (!isOver)
            return;

        m_Verification = null;
        verification.OnEnded();
    }

    private void AnnounceVerified(PackInfo pack, bool isIntact) =>
        Announce<ResourceVerifiedEvent>(pack, news => news.IsIntact = isIntact);

    private sealed class Verification : IDisposable
    {
        private readonly Task m_Work;
        private volatile bool m_IsAbandoned;

        public Verification(PackFolder folder, List<PackInfo> packs, Action onEnded)
        {
            OnEnded = onEnded;
            m_Work = Task.Run(() =>
            {
                foreach (var pack in packs.TakeWhile(_ => !m_IsAbandoned))
                    Results.Enqueue((pack, folder.Verify(pack)));
            });
        }

        public ConcurrentQueue<(PackInfo Pack, bool IsIntact)> Results { get; } = [];
        public Action OnEnded { get; }
        public bool IsOver => m_Work.IsCompleted;

        // Waits, so that no file is removed after the app has shut down.
        public void Dispose()
        {
            m_IsAbandoned = true;
            m_Work.Wait();
        }
    }
}
