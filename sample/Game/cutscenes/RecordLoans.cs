namespace VarenClient.Game;

/// <summary>The records and sound banks that something has loaded for itself, all given back when it goes.</summary>
internal sealed class RecordLoans : IDisposable
{
    private Action? m_GiveBack;
    private bool m_IsDisposed;

    /// <summary>A record that comes after its borrower has gone is let go unread. A failure has been logged.</summary>
    public void Borrow<T>(int id, Action<T> onLoaded, Action? onFailed = null)
        where T : BaseInfo
    {
        var config = GameEntry.GameConfig;
        if (config.HasInfo<T>(id))
        {
            onLoaded(config.GetInfo<T>(id)!);
            return;
        }
        config.LoadConfigInfo<T>(
            id,
            () =>
            {
                if (Keep(() => config.UnloadConfigInfo<T>(id)))
                    onLoaded(config.GetInfo<T>(id)!);
            },
            () =>
            {
                if (!m_IsDisposed)
                    onFailed?.Invoke();
            }
        );
    }

    /// <summary>The bank goes with the fight's own. Should it fail to load, the talk goes on unheard.</summary>
    public void LoadBank(string cueSheet, Action onDone)
    {
        if (cueSheet.Length == 0)
        {
            onDone();
            return;
        }
        GameEntry.Tone.LoadCueSheet(
            cueSheet,
            _ =>
            {
                GameEntry.Tone.AddFightCueSheet(cueSheet);
                if (!m_IsDisposed)
                    onDone();
            }
        );
    }

    public void Dispose()
    {
        m_IsDisposed = true;
        m_GiveBack?.Invoke();
        m_GiveBack = null;
    }

    private bool Keep(Action giveBack)
    {
        m_GiveBack += giveBack;
        if (m_IsDisposed)
            Dispose();
        return !m_IsDisposed;
    }
}
