namespace VarenClient.Game;

/// <summary>How a fight ended: its figures, its loot and what each fighter did.</summary>
internal sealed class ResultScreen : Screen
{
    private const float NameWidth = 240;
    private const float ColumnWidth = 270;

    private static readonly Column[] Columns =
    [
        new("damage", Styles.Red, fighter => fighter.Damage.ToInt()),
        new("healing", Styles.Green, fighter => fighter.Heal.ToInt()),
        new("taken", Styles.Blue, fighter => fighter.TakeDamage.ToInt()),
    ];

    public ResultScreen(SampleGame game, FightSummary summary)
        : base(game)
    {
        Summary = summary;
        var verdict = Styles.Heading with { Color = summary.Won ? Styles.Gold : Theme.FaintInk };
        var window = AddWindow(
            1300,
            new Label(Texts[summary.Won ? "victory" : "defeat"], verdict),
            new Label(Texts.NameOf("level", summary.Plan.Setup.LevelId), Theme.Note),
            Cause(),
            Figures(),
            Fighters(),
            Buttons()
        );
        (window.Gap, window.Padding) = (18, new(48, 32));
    }

    public FightSummary Summary { get; }

    public override bool GoBack()
    {
        Game.Leave(Summary.Plan);
        return true;
    }

    private Label Cause() =>
        new(Summary.Cause is { } cause ? Texts[cause] : "", Theme.Body with { Color = Styles.Gold })
        {
            Visible = Summary.Cause is not null,
        };

    private static Stack Tile(Widget caption, string value) =>
        new()
        {
            Gap = 0,
            Padding = new(28, 12),
            Size = new(0, 116),
            Align = Spot.Centre,
            Color = Theme.Raised.Faded(0.5f),
            Radius = Theme.Radius,
            Children = { caption, new Label(value, Theme.Body with { Size = 42 }) },
        };

    private Stack Figures()
    {
        var row = Stack.Row(Tile(new Label(Texts["time"], Theme.Note), Texts.Clock(Summary.Seconds)));
        foreach (var (key, value) in Summary.Figures)
            row.Add(Tile(new Label(Texts[key], Theme.Note), Texts.Number(value)));
        foreach (var item in Summary.Result.LootList.GroupBy(loot => loot.Id))
            row.Add(Tile(Styles.Item(item.Key, 44), Texts.Number(item.Sum(loot => (long)loot.Num))));
        return row;
    }

    // A column of zeros only says that the level has no such thing, as a ride without skills has no healing.
    private Stack Fighters()
    {
        var columns = Columns.Where(column => Summary.Fighters.Any(fighter => column.Read(fighter) > 0)).ToArray();
        var table = new Stack { Gap = 6, Visible = columns.Length > 0 };
        var captions = table.Add(Stack.Row(new Widget { Size = new(NameWidth, 1) }));
        foreach (var column in columns)
            captions.Add(new Label(Texts[column.Key], Theme.Note) { Size = new(ColumnWidth, 0), Align = Spot.Centre });
        foreach (var fighter in Summary.Fighters)
            table.Add(Row(fighter, columns));
        return table;
    }

    private Stack Row(FightContribution fighter, Column[] columns)
    {
        var isHero = fighter.EntityType == EntityType.Hero;
        var name = Stack.Row(
            Styles.Portrait(fighter.InfoId, 56),
            new Label(isHero ? Texts.NameOf("hero", fighter.InfoId, fighter.Name) : Texts["assist"])
        );
        (name.Size, name.Align) = (new(NameWidth, 0), Spot.Left);
        var row = Stack.Row(name);
        foreach (var (_, color, read) in columns)
        {
            var cell = row.Add(new Widget { Size = new(ColumnWidth, 38) });
            cell.Add(
                new Bar
                {
                    Stretch = Vector2.One,
                    Value = read(fighter),
                    Max = Summary.Fighters.Max(read),
                    BarColor = color,
                }
            );
            cell.Add(new Label(Texts.Number(read(fighter)), Styles.Small with { Outline = 2 }).At(Spot.Centre));
        }
        return row;
    }

    private Stack Buttons()
    {
        var canRepeat = Summary.Plan.Mode == FightMode.Client;
        var row = Stack.Row();
        // Whoever has lost most likely wants another try, so that comes first.
        if (canRepeat && !Summary.Won)
            Offer("again", () => Game.Repeat(Summary.Plan));
        Offer(row.Children.Count == 0 ? "next" : "back", () => GoBack());
        if (canRepeat && Summary.Won)
            Offer("again", () => Game.Repeat(Summary.Plan));
        if (Summary.ReplayFile is { } file)
            Offer("watch", () => Game.Watch(file, from: Summary));
        return row;

        void Offer(string key, Action clicked) =>
            row.Add(new Button(Texts[key], clicked) { Size = new(300, 0), IsPrimary = row.Children.Count == 0 });
    }

    private sealed record Column(string Key, Color Color, Func<FightContribution, int> Read);
}
