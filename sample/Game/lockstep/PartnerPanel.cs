using VarenClient.Relay;

namespace VarenClient.Game;

/// <summary>Says so while the partner's program is away from the fight, or has left it.</summary>
internal sealed class PartnerPanel : Stack
{
    private readonly Texts m_Texts;
    private readonly Match m_Match;
    private readonly Label m_Label = new("", Styles.Small);

    public PartnerPanel(Texts texts, Match match)
    {
        (m_Texts, m_Match, Touchable, Visible) = (texts, match, false, false);
        Add(Styles.Plate(m_Label));
    }

    protected override void OnUpdate(float seconds)
    {
        var presence = m_Match.PartnerPresence;
        Visible = presence != PartnerNews.Types.Presence.Present;
        m_Label.Text = m_Texts[presence == PartnerNews.Types.Presence.Gone ? "partnerLeft" : "partnerAway"];
    }
}
