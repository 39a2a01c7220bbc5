/*
 * Lists the catalogue's levels as rows of cards, under one choice of company that applies to the
 * whole list. The cards look at that choice on each update, so the players button only has to
 * change it. A click on a card settles what the level really allows, then either joins a match
 * through the relay or starts a fight on this machine.
 */
namespace VarenClient.Game;

/// <summary>The level list, with the choice of who plays.</summary>
internal sealed class LevelScreen : Screen
{
    private const int Columns = 4;
    private const float PictureWidth = 360;

    private Company m_Company;

    public LevelScreen(SampleGame game)
        : base(game)
    {
        // Join clears LastChoice, so a player who comes back from an online match finds Online
        // chosen again. The same holds when nothing has been played yet, provided there is a
        // relay.
        m_Company = game.LastChoice switch
        {
            null when NetworkManager.HasRelay => Company.Online,
            { TwoPlayers: true } => Company.SideBySide,
            _ => Company.Alone,
        };
        AddHeading(Texts["levels"]);
        var grid = Add(
            new ScrollList
            {
                Size = new(1700, 660),
                Gap = 28,
                Padding = new(0, 12),
                Align = Spot.Centre,
            }.At(Spot.Centre)
        );
        // The last row may be short: ten levels make rows of four, four and two.
        foreach (var levels in game.Data.Catalogue.Levels.Chunk(Columns))
            AddRow(grid, levels);
        grid.Appear();
        AddMoreCue(grid);
        Add(Stack.Row(BackButton(), PlayersButton()).At(Spot.Bottom, y: -70));
    }

    private enum Company
    {
        Alone,
        SideBySide,
        Online,
    }

    public override bool GoBack()
    {
        Game.ShowTitle();
        return true;
    }

    // A row that lies wholly below the list would otherwise leave no sign that there is one.
    private void AddMoreCue(ScrollList grid)
    {
        var cue = Add(Styles.Plate(new Label(Texts["moreLevels"], Styles.Small)).At(Spot.Bottom, y: -178));
        cue.Touchable = false;
        cue.Updating += _ => cue.Visible = grid.HasMoreAfter;
    }

    private void AddRow(Widget grid, LevelEntry[] levels)
    {
        var row = grid.Add(new Stack { Horizontal = true, Gap = 28 });
        foreach (var level in levels)
        {
            var card = row.Add(Card(level));
            // With no last choice the comparison is with null, so no card takes the focus here.
            if (level.Id == Game.LastChoice?.LevelId)
                card.Focus();
        }
    }

    private Button Card(LevelEntry level)
    {
        var card = new Button(Texts.NameOf("level", level.Id), () => Play(level))
        {
            Size = new(PictureWidth + 28, 296),
        };
        card.Caption.At(Spot.Bottom, y: -18);
        card.Add(Styles.LevelPicture(level.Id, PictureWidth).At(Spot.Top, y: 14));
        var solo = card.Add(Styles.Plate(new Label(Texts["soloOnly"], Styles.Small)).At(Spot.TopRight, -24, 24));
        solo.Visible = false;
        card.Updating += _ =>
        {
            // Marks a level that cannot be played in the chosen company, and would therefore start
            // alone.
            solo.Visible = CompanyFor(level) != m_Company;
            card.IsPrimary = card.HasFocus;
        };
        return card;
    }

    private Button PlayersButton()
    {
        var button = new Button(PlayersText()) { Size = new(340, 0) };
        button.Clicked += () =>
        {
            // Goes round from one player to two, to online, and back to one. Without a relay the
            // second case fails its condition, so two leads straight back to one.
            m_Company = m_Company switch
            {
                Company.Alone => Company.SideBySide,
                Company.SideBySide when NetworkManager.HasRelay => Company.Online,
                _ => Company.Alone,
            };
            button.Text = PlayersText();
        };
        return button;
    }

    private string PlayersText() =>
        m_Company == Company.Online
            ? Texts["online"]
            : Texts.Format("players", m_Company == Company.SideBySide ? 2 : 1);

    /// <summary>
    /// A level without online play falls back to one player, even if it allows two side by side.
    /// When Alone is chosen, both branches give Alone.
    /// </summary>
    private Company CompanyFor(LevelEntry level) =>
        (m_Company == Company.Online ? level.Online : level.TwoPlayers) ? m_Company : Company.Alone;

    private void Play(LevelEntry level)
    {
        if (CompanyFor(level) == Company.Online)
            Game.Join(level.Id);
        else
            Game.Play(new LevelChoice(level.Id) { TwoPlayers = CompanyFor(level) == Company.SideBySide });
    }
}
