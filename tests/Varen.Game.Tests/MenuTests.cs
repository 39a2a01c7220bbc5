/*
 * Plays through the menus with simulated keys and clicks, and judges the outcome by the texts on
 * screen and by the state that GameEntry's components report. A test opens the game or a level
 * first, then awaits a text before its next key, since a screen needs frames to appear. The tests
 * that need altered content work on a copy of the sample folder.
 */
using System.Text.Json;

namespace VarenClient.Tests;

public sealed class MenuTests : GameFixture
{
    [Fact]
    public void The_keyboard_alone_leads_to_a_level_and_back_out_of_the_game()
    {
        Open();
        Await("Play");
        App.Tap(Key.Enter);
        Await("Choose a level");
        // From the card focused at first, Down and Right must land on level 6, which the assertion
        // below checks.
        App.Tap(Key.Down);
        App.Tap(Key.Right);
        App.Tap(Key.Enter);
        AwaitFight();
        Assert.Equal(6, World.LevelSystem.Info.LevelId);

        Escape();
        for (var step = 0; step < 3; step++)
            App.Tap(Key.Down);
        App.Tap(Key.Enter);
        Await("Choose a level");
        Escape();
        // The first Escape only leaves the level list; it takes a second, at the main menu, to
        // quit.
        Assert.False(GameEntry.Engine.IsQuitting);
        Escape();
        Assert.True(GameEntry.Engine.IsQuitting);
    }

    [Fact]
    public void Settings_reach_the_running_fight_and_the_next_run()
    {
        OpenLevel(6);
        Escape();
        Click("Settings");
        App.Tap(Key.Left);
        Click("Camera shake");
        Click("High quality");
        Assert.False(GameEntry.Fight.GameView!.IsShowShake);

        // This fight did not exist when the boxes were clicked, so it has to take its values from
        // the kept settings.
        OpenLevel(6);
        Assert.False(GameEntry.Fight.GameView!.IsShowShake);
        Assert.Equal(0.95f, GameEntry.Tone.GetVolume(ToneCategory.Music), precision: 3);
        Assert.Equal(QualityComponent.QualityLevel.Low, GameEntry.Quality.CurrentQualityLevel);
    }

    [Fact]
    public void Choosing_a_language_starts_again_in_it()
    {
        Open();
        Click("Settings");
        Click("한국어");
        Await("게임 시작");
        Assert.Equal("KR", GameEntry.Language.Language);
    }

    [Fact]
    public void The_font_has_every_character_of_every_text()
    {
        var file = File.ReadAllText(Path.Join(SampleFolder.Content, "datatables", "Texts.json"));
        // JsonDocument throws on comments by default, so they have to be skipped explicitly.
        using var table = JsonDocument.Parse(file, new() { CommentHandling = JsonCommentHandling.Skip });
        var texts = table
            .RootElement.GetProperty("texts")
            .EnumerateObject()
            .SelectMany(row => row.Value.EnumerateArray());
        // Comparing strings, not a bool, makes a failure print the very characters the font lacks.
        Assert.Equal(
            "",
            string.Concat(texts.SelectMany(text => text.GetString()!).Where(letter => !Typeface.Has(letter)))
        );
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_level_list_that_goes_on_below_says_so_until_its_end_is_in_view(bool hasNinthLevel)
    {
        const string MoreBelow = "More levels below ↓";
        if (hasNinthLevel)
            AddNinthLevel(CopyContent());
        Open(content: hasNinthLevel ? App.ContentFolder : null);
        Click("Play");
        Await("Choose a level");
        // The list knows how far it reaches once it has been laid out.
        App.Step(2);
        Assert.Equal(hasNinthLevel, Shown.Contains(MoreBelow));

        // Eight Tabs lead from the first card to the ninth, which scrolls the end of the longer
        // list into view.
        for (var card = 1; card < 9; card++)
            App.Tap(Key.Tab);
        App.Step();
        Assert.DoesNotContain(MoreBelow, Shown);
    }

    // As a studio adds one by the guide: its record, its place in the list and its picture.
    private static void AddNinthLevel(string content)
    {
        // Replace returns its input unchanged when the sought text is absent, so both replacements
        // depend on the exact spacing in the sample files. If that changes, no ninth level is
        // listed and the test's true case fails.
        var levels = Path.Join(content, "configs/Level");
        File.WriteAllText(
            Path.Join(levels, "Level_9.json"),
            File.ReadAllText(Path.Join(levels, "Level_1.json")).Replace("\"LevelId\": 1,", "\"LevelId\": 9,")
        );
        var catalogue = Path.Join(content, "datatables/Catalogue.json");
        File.WriteAllText(
            catalogue,
            File.ReadAllText(catalogue).Replace("{ \"id\": 8 }", "{ \"id\": 8 },\n    { \"id\": 9 }")
        );
        File.Copy(Path.Join(content, "image/Level/1.png"), Path.Join(content, "image/Level/9.png"));
    }

    [Fact]
    public void A_damaged_table_is_named_and_can_be_tried_again()
    {
        var content = CopyContent();
        App.Write("datatables/Catalogue.json", """{ "levels": [{ "id": "one" }] }""");
        Open(content: content);
        App.StepUntil(() => TestApp.ConfirmText is not null);
        Assert.Equal("datatables/Catalogue.json: levels[0].id: must be a whole number", TestApp.ConfirmText);

        // An empty object is enough for a valid table, so confirming the message reads it again
        // and reaches the menu.
        App.Write("datatables/Catalogue.json", "{}");
        App.Confirm();
        Await("Play");
    }

    [Fact]
    public void The_band_gives_back_what_it_has_loaded()
    {
        Open();
        Await("Play");
        App.Step(5);
        // ToList takes a copy, which loading the band's files cannot alter.
        var before = GameEntry.Resource.LoadedFiles.ToList();
        Click("The band");
        App.Step(5);
        // Shows that the screen did load something; otherwise the comparison after Escape would
        // prove nothing.
        Assert.Contains("prefabs/Hero/hero_1001.json", GameEntry.Resource.LoadedFiles);
        Escape();
        Assert.Equivalent(before, GameEntry.Resource.LoadedFiles, strict: true);
        Assert.Null(GameEntry.ToneVideo.PlayingLoader);
    }
}
