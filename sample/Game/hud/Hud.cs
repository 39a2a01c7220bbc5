namespace VarenClient.Game;

/// <summary>Lays out what the player is told during a fight. It only ever reads the fight.</summary>
internal sealed class Hud : Widget
{
    private const float Margin = 16;
    private const float PartnerTop = 120;
    private const float SignGap = 4;

    private readonly Texts m_Texts;
    private readonly FightSession m_Fight;
    private readonly TeamPanel m_Team;
    private readonly Stack m_Corner;
    private readonly SkillPanel m_Skills;
    private readonly Widget m_Controls;

    /// <param name="match">
    /// Its connection is told beside the buttons, clear of the goal along the bottom; an absent partner below the
    /// portraits, where a boss's panel in the middle leaves room.
    /// </param>
    public Hud(GameData data, FightPresenter presenter, Match? match)
    {
        (m_Texts, m_Fight) = (data.Texts, presenter.Fight);
        // Each crew's portraits stand above its own ship, team A's on the left, whoever plays here.
        var isDuel = m_Fight.Level.LevelSpecialMode == LevelSpecialMode.Pvp;
        m_Team = Add(
            new TeamPanel(m_Fight, isDuel ? EntityTeam.A : m_Fight.LocalTeam).At(Spot.TopLeft, Margin, Margin)
        );
        var boss = new BossPanel(m_Texts, m_Fight);
        var middle = Add(
            new Stack { Gap = 12, Children = { boss, new ModePanel(m_Texts, m_Fight) } }.At(Spot.Top, y: Margin)
        );
        // The marbles roll in along the top, and that mode has no skills.
        if (m_Fight.Level.LevelSpecialMode == LevelSpecialMode.Marble)
            middle.At(Spot.BottomRight, -Margin, -Margin);
        var corner = m_Corner = Add(Stack.Row().At(Spot.TopRight, -Margin, Margin));
        corner.Align = Spot.TopRight;
        if (isDuel)
            corner.Add(new TeamPanel(m_Fight, EntityTeam.B));
        if (match is not null)
            corner.Add(new LinkPanel(m_Texts, match));
        // The coins beside the buttons rather than under them, to keep the top strip low.
        corner.Add(Coins());
        corner.Add(Buttons(presenter));
        if (match is not null)
            Add(new PartnerPanel(m_Texts, match).At(Spot.TopLeft, Margin, PartnerTop));
        m_Skills = Add(new SkillPanel(data.Catalogue, m_Fight).At(Spot.BottomRight, -Margin, -Margin));
        m_Controls = Add(
            Styles.Plate(Styles.WithKeys(ControlsText(), Styles.Small)).At(Spot.BottomLeft, Margin, -Margin)
        );
        Notices = Add(new Notices(data, m_Fight));
    }

    public Notices Notices { get; }

    /// <summary>
    /// Packs the glyphs and corners of all that it may show in this fight behind the loading screen, from the texts of
    /// the fight's records: drawing them for the first time would hold up the frame that shows them.
    /// </summary>
    public void Prepare()
    {
        // Filled as in the first frame, so that the signs are placed by the portraits and skills in them.
        m_Team.Refresh();
        m_Skills.Refresh();
        PreparedAhead.Walk(this);
        PlaceSigns();
    }

    /// <summary>
    /// A glider is held below the top of the sky, and the storm that ends the glide lies along the bottom, so a glide's
    /// signs stand under the top strip. Elsewhere a sign stands in the bottom strip, over the hints.
    /// </summary>
    private void PlaceSigns()
    {
        if (m_Fight.Level.LevelSpecialMode == LevelSpecialMode.Glide)
            Notices.PutSignsAt(Spot.Top, MathF.Max(m_Team.Extent.Y, m_Corner.Extent.Y) + 2 * Margin);
        else
            Notices.PutSignsAt(Spot.Bottom, -(Margin + m_Controls.Extent.Y + SignGap));
    }

    private static Button KeyButton(string key, string text, Action clicked)
    {
        var button = new Button(text, clicked) { Size = new(0, 76), Color = Styles.Glass };
        button.Caption.Style = Styles.Small;
        button.Caption.Position = new(0, -10);
        button.Add(new Label(key, Styles.Speaker with { Size = 20, Outline = 2 }).At(Spot.Bottom, y: -6));
        return button;
    }

    private Readout Coins() =>
        new(
            () => m_Fight.World.DataSystem.GetCoinCount() is > 0 and var coins ? coins : null,
            coins => Texts.Number(coins),
            "Coin"
        );

    private Stack Buttons(FightPresenter presenter)
    {
        var row = Stack.Row();
        if (!m_Fight.IsPlayed)
            row.Add(KeyButton($"{FightPresenter.SkipKey}", m_Texts["skip"], m_Fight.SkipToEnd));
        if (m_Fight.HasAutopilot)
            row.Add(AutopilotButton(presenter));
        if (m_Fight.OwnsTime)
            row.Add(SpeedButton(presenter.Pace));
        row.Add(KeyButton("Esc", m_Texts["pause"], presenter.Pause));
        return row;
    }

    private Button AutopilotButton(FightPresenter presenter)
    {
        var button = KeyButton($"{FightPresenter.AutopilotKey}", m_Texts["autopilot"], presenter.SwitchAutopilot);
        button.Updating += _ => button.Color = m_Fight.IsAutopilotOn ? Styles.Green.Lit(-0.45f) : Styles.Glass;
        return button;
    }

    private static Button SpeedButton(Pace pace)
    {
        var button = KeyButton($"{FightPresenter.SpeedKey}", "", pace.Cycle);
        button.Size = new(100, 76);
        button.Add(
            new Readout(() => pace.Factor, factor => $"×{Texts.Number(factor)}", style: Styles.Small).At(
                Spot.Centre,
                y: -10
            )
        );
        return button;
    }

    private string ControlsText()
    {
        var mode = m_Fight.Level.LevelSpecialMode;
        if (!m_Fight.IsPlayed)
            return $"● {m_Texts["replay"]}";
        if (mode is LevelSpecialMode.Marble or LevelSpecialMode.AirBattle or LevelSpecialMode.Glide)
            return m_Texts[$"controls.{mode}"];
        var isShared =
            m_Fight.Plan is { Mode: FightMode.Client, Setup.PlayerCount: > 1 } && mode != LevelSpecialMode.Pvp;
        return $"{m_Texts["controls.None"]}   {m_Texts[isShared ? "controls.second" : "controls.mouse"]}";
    }
}
