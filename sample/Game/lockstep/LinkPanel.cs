namespace VarenClient.Game;

/// <summary>
/// The HUD's word on the connection: the ping; or how long the fight has waited for a frame; or, after a drop,
/// how far it has caught up.
/// </summary>
internal sealed class LinkPanel : Stack
{
    private readonly Match m_Match;
    private readonly Stack m_PingPlate;
    private readonly Stack m_StallPlate;
    private readonly Stack m_CatchUpPlate;
    private readonly Bar m_Progress = new() { Size = new(300, 24) };
    private int m_Ping;

    public LinkPanel(Texts texts, Match match)
    {
        (m_Match, Touchable) = (match, false);
        m_PingPlate = Add(
            Styles.Plate(new Readout(() => m_Ping, ping => texts.Format("ping", ping), style: Styles.Small))
        );
        m_StallPlate = Add(
            Styles.Plate(
                new Readout(() => m_Match.StalledSeconds, wait => texts.Format("stalled", wait), style: Styles.Small)
            )
        );
        m_CatchUpPlate = Add(Styles.Plate(new Label(texts["reconnecting"], Styles.Speaker), m_Progress));
    }

    protected override void OnUpdate(float seconds)
    {
        // A period in which no answer came reads as 0.
        if (GameEntry.Fight.PingVal > 0)
            m_Ping = GameEntry.Fight.PingVal;
        var (stalled, progress) = (m_Match.StalledSeconds is not null, m_Match.CatchUpProgress);
        m_StallPlate.Visible = stalled;
        m_CatchUpPlate.Visible = !stalled && progress is not null;
        m_PingPlate.Visible = !stalled && progress is null;
        m_Progress.Value = progress ?? 0;
    }
}
