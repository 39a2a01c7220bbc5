namespace VarenClient.Game;

/// <summary>
/// The buttons of the assist skills, or of a plane's, beside the points that have been saved for them: one low row, so
/// that the floor along the bottom of the screen stays in sight above it.
/// </summary>
internal sealed class SkillPanel : Stack
{
    private readonly FightSession m_Fight;
    private readonly SkillButton m_First;
    private readonly SkillButton m_Second;
    private readonly SkillButton m_Extra;
    private readonly Bar m_Points = new()
    {
        Size = new(168, 20),
        BarColor = Styles.Blue,
        Inset = 4,
    };
    private readonly Stack m_Gauge;

    public SkillPanel(Catalogue catalogue, FightSession fight)
    {
        var host = GameEntry.Fight;
        (m_Fight, Horizontal, Align, Gap, Touchable) = (fight, true, Spot.BottomRight, 6, fight.IsPlayed);
        m_First = new SkillButton(catalogue, host.AssistSkill1Input, host.AssistSkill1Callback) { ShowsCost = true };
        m_Second = new SkillButton(catalogue, host.AssistSkill2Input, host.AssistSkill2Callback) { ShowsCost = true };
        m_Extra = new SkillButton(catalogue, host.ExtraSkillInput, host.ExtraSkillCallback);
        var charges = new Readout(
            () => (int)m_Points.Value / AssistSkillerEntity.ChargePoint,
            count => SkillSet.Charges[count],
            style: Styles.Readout with
            {
                Size = 28,
            }
        );
        m_Gauge = Add(
            new Stack
            {
                Align = Spot.Right,
                Gap = 4,
                Children = { charges, m_Points },
            }
        );
        Add(Row(m_First, m_Second, m_Extra));
    }

    protected override void OnUpdate(float seconds) => Refresh();

    /// <summary>Shows the buttons of the skills that the fight now offers.</summary>
    public void Refresh()
    {
        var skills = SkillSet.Of(m_Fight);
        m_First.Show(skills.First, skills.First is not null, skills.CanPay(skills.First));
        m_Second.Show(skills.Second, skills.Second is not null, skills.CanPay(skills.Second));
        m_Extra.Show(skills.Extra, skills.HasExtra, skills.IsExtraCharged);
        m_Gauge.Visible = m_First.Visible || m_Second.Visible;
        (m_Points.Value, m_Points.Max) = (skills.Points.ToFloat(), skills.MaxPoints);
    }
}
