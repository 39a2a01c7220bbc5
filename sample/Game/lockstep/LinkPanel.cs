namespace VarenClient.Game;

/// <summary>The HUD's word on the connection: the ping or, after a drop, how far the fight has caught up.</summary>
internal sealed class LinkPanel : Stack
{
    private readonly Match m_Match;
    private readonly Stack m_PingPlate;
    private readonly Stack m_CatchUpPlate;
    private readonly Bar m_Progress = new() { Size = new(300, 24) };
    private int m_Ping;

    public LinkPanel(Texts texts, Match match)
    {
        (m_Match, Touchable) = (match, false);
        m_PingPlate = Add(
            Styles.Plate(new Readout(() => m_Ping, ping => texts.Format("ping", ping), style: Styles.Small))
        );
        m_CatchUpPlate = Add(Styles.Plate(new Label(texts["reconnecting"], Styles.Speaker), m_Progress));
        m_CatchUpPlate.Visible = false;
    }

    protected override void OnUpdate(float seconds)
    {
        // A period in which no answer came reads as 0.
        if (GameEntry.Fight.PingVal > 0)
            m_Ping = GameEntry.Fight.PingVal;
        var progress = m_Match.CatchUpProgress;
        (m_PingPlate.Visible, m_CatchUpPlate.Visible) = (progress is null, progress is not null);
        m_Progress.Value = progress ?? 0;
    }
}
