/*
 * Lists saved replays in a scrolling window, one row each, and hands the path of a chosen one to
 * the game. The rows are built once, in the constructor, so a replay saved later shows only on a
 * new screen. Going back asks the game for the title instead of popping this screen.
 */
using System.Globalization;

namespace VarenClient.Game;

/// <summary>The newest saved replays, each to be watched or skipped to its result.</summary>
internal sealed class ReplayScreen : Screen
{
    private const int MostListed = 50;

    public ReplayScreen(SampleGame game)
        : base(game)
    {
        AddHeading(Texts["replays"]);
        var list = new ScrollList
        {
            Stretch = Vector2.UnitX,
            Size = new(0, 600),
            Padding = new(0, 6),
        };
        // Keeps the first 50 in the order that List gives them: of 60 replays, the last 10 get no
        // row.
        foreach (var replay in ReplayShelf.List().Take(MostListed))
            list.Add(Row(replay));
        if (list.Children.Count == 0)
            list.Add(new Label(Texts["noReplays"]) { Size = new(0, 560) });
        AddWindow(1500, list);
        Add(BackButton().At(Spot.Bottom, y: -70));
    }

    public override bool GoBack()
    {
        Game.ShowTitle();
        return true;
    }

    /// <summary>
    /// The picture, title, outcome and buttons have set widths, so that they line up from row to
    /// row.
    /// </summary>
    private Stack Row(SavedReplay replay)
    {
        var title = new Stack
        {
            Size = new(400, 0),
            Gap = 0,
            Align = Spot.Left,
            Children =
            {
                new Label(Texts.NameOf("level", replay.LevelId)),
                new Label(replay.Time.ToString("yyyy-MM-dd  HH:mm", CultureInfo.InvariantCulture), Theme.Note),
            },
        };
        var outcome = Theme.Body with { Color = replay.Won ? Styles.Gold : Theme.FaintInk };
        return Stack.Row(
            Styles.LevelPicture(replay.LevelId, 150),
            title,
            new Label(Texts[replay.Won ? "victory" : "defeat"], outcome) { Size = new(160, 0) },
            new Button(Texts["watch"], () => Game.Watch(replay.Path)) { Size = new(300, 0) },
            new Button(Texts["showResult"], () => Game.Watch(replay.Path, unseen: true)) { Size = new(300, 0) }
        );
    }
}
