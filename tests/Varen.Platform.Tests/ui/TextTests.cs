/*
 * Checks text from its markup to its glyphs: where lines break, which styles the runs get, and how
 * the atlas packs, finds and drops what it draws. The garbage tests first do larger work outside
 * the count, so that buffers have grown, and then demand that the counted part allocates nothing.
 * Tests that need just a label or an atlas make it directly, without a UI around it.
 */
namespace VarenClient.Tests;

public sealed class TextTests
{
    // At size 10 a Han character is 10 wide, and so, nearly, are "W" and a Hangul syllable.
    [Theory]
    [InlineData("WW WW", 35, "WW |WW")]
    [InlineData("WWWWW", 35, "WWW|WW")]
    [InlineData("一二三四", 30, "一二三|四")]
    [InlineData("一二三。", 30, "一二|三。")]
    [InlineData("一二「三」", 30, "一二|「三」")]
    [InlineData("한국 한국어", 35, "한국 |한국어")]
    [InlineData("W\nW", 0, "W\n|W")]
    [InlineData("一二", 1, "一|二")]
    public void Lines_break_as_each_script_asks(string text, float width, string lines)
    {
        var mesh = new Label(text, new TextStyle { Size = 10 }) { Size = new Vector2(width, 0) }.Vertices;

        // Every character has four corners in the mesh, spaces and line ends included, and y grows
        // upwards. A character whose first corner is lower than that of the one before it starts a
        // line. For "一二三。" at width 30 three characters would fit, but a full stop may not begin a
        // line, so 三 goes down with it. At width 1 each line still takes one character.
        Assert.Equal(
            lines,
            string.Concat(text.Select((each, i) => i > 0 && mesh[4 * i].Y < mesh[4 * i - 4].Y ? $"|{each}" : $"{each}"))
        );
    }

    [Fact]
    public void Markup_nests_and_what_is_not_markup_stays()
    {
        // The closing [/b] has no opening and vanishes, while the unknown [x] stays as text. The
        // parser hands on a kind of HTML, and <y> must come through that as plain text too.
        var html = MarkupParser.Shared.Parse("[color=#ff0000]a[size=50]b[/size]c[/color][/b][x]<y>[img=ui://P/I]");
        var runs = RichText.Parse(html, Theme.Body).Where(run => run.Text != "" || run.Image is not null);

        var red = new Color(1, 0, 0);
        Assert.Equal(
            [
                ("a", red, 34f),
                ("b", red, 50f),
                ("c", red, 34f),
                ("[x]<y>", Theme.Ink, 34f),
                ("ui://P/I", Theme.Ink, 34f),
            ],
            runs.Select(run => (run.Image ?? run.Text, run.Style.Color, run.Style.Size))
        );
        // This label is given no markup parser, so [b] stays. The emoji is two chars in the string
        // but becomes a single box.
        Assert.Equal("[b]□", new Label("[b]😀").ParsedText);
    }

    [Fact]
    public void Text_that_keeps_changing_size_does_not_pile_up_glyphs()
    {
        using var atlas = new Atlas();
        var first = atlas.Glyph('一', 256, 0);
        Assert.Equal(first, atlas.Glyph('一', 256, 0));

        // Each radius is a shape of its own, so these 399 discs fill the atlas far beyond the one
        // glyph.
        for (var radius = 1; radius < 400; radius++)
            atlas.Disc(96, radius, 1);
        atlas.Trim();

        // What Glyph returned before a Trim may point to a disposed page. Asking again packs the
        // glyph anew on a live one.
        Assert.True(first.Page.IsDisposed);
        Assert.False(atlas.Glyph('一', 256, 0).Page.IsDisposed);
    }

    [Fact]
    public void Packing_glyphs_and_corners_leaves_no_garbage_once_the_buffers_have_grown()
    {
        // Each run packs the same into an atlas of its own, as a second packing of a glyph only finds it.
        var garbage = Garbage.OfFirstUndisturbedRun(run =>
        {
            using var atlas = new Atlas();
            // These two are larger than the three shapes counted below, so that the buffers have
            // grown before the count begins.
            atlas.Glyph('W', 96, 4);
            atlas.Disc(40, 2, 1);
            run.Count(() =>
            {
                atlas.Glyph('a', 64, 2);
                atlas.Glyph('8', 90, 0);
                atlas.Disc(24, 0, 3);
            });
            // Two from the preparation and three from the count, which proves that the counted
            // calls did pack and did not merely find.
            Assert.Equal(5, atlas.Count);
        });
        Assert.Equal([0], garbage);
    }

    [Fact]
    public void Text_prepared_ahead_is_drawn_without_packing_anything_new()
    {
        using var ui = new TestUi();
        var style = new TextStyle
        {
            Size = 40,
            Bold = true,
            Outline = 4,
            Shadow = new(0, 5),
        };
        // The label holds every character that a number may need, in the very style it will have,
        // outline and shadow included.
        ui.Ui.Prepare(new Label("+-0123456789", style));
        var prepared = ui.Ui.Atlas.Count;

        ui.Show(new Label("-9081", style) { Position = new(100, 100) });
        ui.Stage.Engine.Renderer.DrawFrame();
        Assert.Equal(prepared, ui.Ui.Atlas.Count);

        // Another size needs glyphs of its own. Without this check the test would also pass if the
        // count stood still whatever was drawn.
        ui.Show(new Label("-9081", style with { Size = 60 }));
        ui.Stage.Engine.Renderer.DrawFrame();
        Assert.True(ui.Ui.Atlas.Count > prepared);
    }

    // A count or a clock changes its length as it goes, and each change would otherwise make a new mesh.
    [Fact]
    public void A_text_that_changes_its_length_builds_its_mesh_without_garbage_once_it_has_been_longer()
    {
        // None is longer than the 7 characters the label starts with, whose layout has already
        // made the mesh large enough. The lengths go up and down and include nothing at all.
        string[] texts = ["", "9", "10", "0:00:00", "1"];
        var garbage = Garbage.OfFirstUndisturbedRun(run =>
        {
            var label = new Label("0:00:00", new TextStyle { Size = 10, Shadow = new(1, 1) });
            label.Layout();
            run.Count(() =>
            {
                foreach (var text in texts)
                {
                    label.Text = text;
                    label.Layout();
                }
            });
            // The mesh is still that of its own text, with its shadow's corners after the text's.
            label.Text = "10";
            Assert.Equal(new Label("10", label.Style).Vertices, label.Vertices);
        });
        Assert.Equal([0], garbage);
    }
}
