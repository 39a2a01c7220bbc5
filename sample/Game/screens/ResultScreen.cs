namespace VarenClient.Game;

/// <summary>How a fight ended: its figures, its loot and what each fighter did.</summary>
internal sealed class ResultScreen : Screen
{
    private const float NameWidth = 240;
    private const float ColumnWidth = 270;
    private const float ButtonWidth = 280;

    // Win or lose, the window keeps one shape and its buttons their places, with or without a word on how it was lost.
    private const float WindowHeight = 940;
    private const float HeaderHeight = 210;
    private const float BodyHeight = 530;

    // What the body leaves for the fighters' rows below the figures and the captions. A larger band gets lower rows,
    // so that none of it slips under the buttons.
    private const float RowsHeight = 350;
    private const float RowGap = 6;
    private const float TallestRow = 56;
    private const float TallestBar = 38;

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
            Fixed(
                HeaderHeight,
                new Label(Texts[summary.Won ? "victory" : "defeat"], verdict),
                new Label(Texts.NameOf("level", summary.Plan.Setup.LevelId), Theme.Note),
                Cause()
            ),
            Fixed(BodyHeight, Figures(), Fighters()),
            Buttons(out var first)
        );
        (window.Size, window.Gap, window.Padding) = (new(1300, WindowHeight), 18, new(48, 32));
        first.Focus();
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
        foreach (var (key, value, goal) in Summary.Figures)
        {
            var text = goal > 0 ? $"{Texts.Number(value)} / {Texts.Number(goal)}" : Texts.Number(value);
            row.Add(Tile(new Label(Texts[key], Theme.Note), text));
        }
        foreach (var item in Summary.Result.LootList.GroupBy(loot => loot.Id))
            row.Add(Tile(Styles.Item(item.Key, 44), Texts.Number(item.Sum(loot => (long)loot.Num))));
        return row;
    }

    // A column of zeros only says that the level has no such thing, as a ride without skills has no healing.
    private Stack Fighters()
    {
        var columns = Columns.Where(column => Summary.Fighters.Any(fighter => column.Read(fighter) > 0)).ToArray();
        var table = new Stack { Gap = RowGap, Visible = columns.Length > 0 };
        var captions = table.Add(Stack.Row(new Widget { Size = new(NameWidth, 1) }));
        foreach (var column in columns)
            captions.Add(new Label(Texts[column.Key], Theme.Note) { Size = new(ColumnWidth, 0), Align = Spot.Centre });
        var rowHeight = MathF.Min(TallestRow, RowsHeight / Summary.Fighters.Length - RowGap);
        foreach (var fighter in Summary.Fighters)
            table.Add(Row(fighter, columns, rowHeight));
        return table;
    }

    private Stack Row(FightContribution fighter, Column[] columns, float height)
    {
        var isHero = fighter.EntityType == EntityType.Hero;
        var name = Stack.Row(
            Styles.Portrait(fighter.InfoId, height),
            new Label(isHero ? Texts.NameOf("hero", fighter.InfoId, fighter.Name) : Texts["assist"])
        );
        (name.Size, name.Align) = (new(NameWidth, 0), Spot.Left);
        var row = Stack.Row(name);
        foreach (var (_, color, read) in columns)
        {
            var cell = row.Add(new Widget { Size = new(ColumnWidth, MathF.Min(TallestBar, height)) });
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

    private static Stack Fixed(float height, params ReadOnlySpan<Widget> children)
    {
        var part = new Stack
        {
            Stretch = Vector2.UnitX,
            Size = new(0, height),
            Gap = 18,
        };
        foreach (var child in children)
            part.Add(child);
        return part;
    }

    // Each button has a slot of its own, kept empty where it is not offered: after a win or a loss, on the last level
    // or in a replay, what the player has learnt to press stays where it was.
    private Stack Buttons(out Button first)
    {
        var isPlayed = Summary.Plan.Mode == FightMode.Client;
        var next = isPlayed ? Game.NextLevelAfter(Summary.Plan) : null;
        var firstKey = (isPlayed, Summary.Won) switch
        {
            (true, false) => "again",
            (true, true) when next is not null => "nextLevel",
            _ => "back",
        };
        var row = Stack.Row(
            Offer("back", () => GoBack()),
            isPlayed ? Offer("again", () => Game.Repeat(Summary.Plan)) : EmptySlot(),
            next is not null ? Offer("nextLevel", () => Game.Play(next)) : EmptySlot(),
            Summary.ReplayFile is { } file ? Offer("watch", () => Game.Watch(file, from: Summary)) : EmptySlot()
        );
        first = row.Children.OfType<Button>().First(button => button.Text == Texts[firstKey]);
        first.IsPrimary = true;
        return row;
    }

    private Button Offer(string key, Action clicked) => new(Texts[key], clicked) { Size = new(ButtonWidth, 0) };

    private static Widget EmptySlot() => new() { Size = new(ButtonWidth, 1) };

    private sealed record Column(string Key, Color Color, Func<FightContribution, int> Read);
}
