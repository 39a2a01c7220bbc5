/*
 * Draws a panel, a label with an inline picture, a scene node inside the UI and a panel inside the
 * scene, then reads single pixels from a screenshot of the real window. The canvas has a design
 * size of 400 by 200, and the points checked are in those units, with y going down. Moving or
 * resizing anything here means working out the expected points again.
 */
namespace VarenClient.Tests;

[Collection<WindowCollection>]
public sealed class UiPixelTests
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Green = new(0, 1, 0);
    private static readonly Color Blue = new(0, 0, 1);

    [Fact]
    public void Panels_text_pictures_and_nodes_appear_where_they_are_put()
    {
        using var ui = new TestUi(TestStage.InWindow());
        var stage = ui.Stage;
        stage.AddPicture("green.png", 0x00FF00FF);
        ui.Load("P", "{'images': {'Green': {'picture': 'green.png'}}}");
        var root = new Node("Canvas", stage.Engine.Scene).Add(new UiCanvas { DesignSize = new(400, 200) }).Root;
        root.Add(
            new Panel
            {
                Size = new(60),
                Radius = 20,
                Color = Red,
            }
        );
        var style = new TextStyle
        {
            Size = 40,
            Color = Red,
            Outline = 6,
            OutlineColor = Blue,
        };
        root.Add(
            new Label("■[img=ui://P/Green]", style)
            {
                Position = new(100, 0),
                Size = new(100, 60),
                Markup = MarkupParser.Shared,
            }
        );
        // The scene's y goes up and the canvas's goes down, so a node 50 above the view's place at
        // (300, 100) appears at (300, 50).
        root.Add(new NodeView { Position = new(300, 100) })
            .Show(stage.Spawn("{'position': [0, 50], 'sprite': {'size': 20, 'color': '#0000ff'}}"));
        var gauge = new Bar
        {
            Size = new(100, 20),
            Value = 50,
            Color = Blue,
            BarColor = Color.Clear,
            Radius = 0,
        };
        // 40 below the middle of the canvas is (200, 140), and the bar reaches 100 right and 20
        // down from there. So (290, 150) lies on it and (290, 130) above it.
        new Node("Head", stage.Engine.Scene) { Position = new(0, -40) }.Add(new WorldPanel(gauge));
        stage.Run(2);

        // The point (2, 2) is about 25 from the centre of the panel's corner circle at (20, 20),
        // whose radius is 20, so it stays black, while (30, 2) is on the straight edge. In the
        // label each sign is 40 wide: the square is centred on x 120, with its outline above it at
        // y 11, and the picture on 160.
        using var shot = stage.Engine.Renderer.Screenshot();
        (int X, int Y, Color Color)[] expected =
        [
            (30, 2, Red),
            (2, 2, Color.Black),
            (120, 30, Red),
            (120, 11, Blue),
            (160, 30, Green),
            (300, 50, Blue),
            (200, 50, Color.Black),
            (290, 150, Blue),
            (290, 130, Color.Black),
        ];
        // The pixels go into copies of the expected entries, so a failure shows the place along
        // with the colour.
        Assert.Equal(expected, expected.Select(each => each with { Color = shot.PixelAt(each.X, each.Y) }));
    }
}
