/*
 * Compares single pixels of the finished picture with colours worked out by hand. A test sets up a
 * stage in the shared window, spawns nodes from JSON and hands Expect the places and colours it
 * should find. Expect takes a new screenshot on each call, so a changed setting shows in the next
 * call, and a texture counts as drawn after the first.
 */
using System.Globalization;

namespace VarenClient.Tests;

/// <summary>Draws in the real window and reads the pixels back. Places are in scene units, with the origin mid-screen.</summary>
[Collection<WindowCollection>]
public sealed class PixelTests
{
    /// <summary>
    /// Colours are packed as RGBA, with alpha in the lowest byte.
    /// </summary>
    private const uint Red = 0xFF0000FF;
    private const uint Green = 0x00FF00FF;
    private const uint Blue = 0x0000FFFF;

    [Fact]
    public void Sprites_stack_by_layer_then_order_then_tree_and_groups_stay_together()
    {
        using var stage = TestStage.InWindow();
        stage.Engine.Renderer.Layers = ["Back", Renderer.DefaultLayer];
        stage.Spawn(
            """
            {'children': [
              {'sprite': {'size': 20, 'color': '#ffffff', 'order': 1}},
              {'sprite': {'size': 60, 'color': '#ff0000', 'order': -1}},
              {'sprite': {'size': 40, 'color': '#00ff00', 'order': -1}},
              {'group': {'order': -2}, 'children': [{'sprite': {'size': 80, 'color': '#ffff00', 'order': 99}}]},
              {'sprite': {'size': 100, 'color': '#0000ff', 'layer': 'Back', 'order': 99}}
            ]}
            """
        );

        // The squares are concentric, so each place falls in the ring that only one of them leaves
        // uncovered. Green covers red by coming later in the tree. The order 99 inside the group
        // counts only there, and in 'Back' it cannot lift blue above another layer.
        Expect(stage, (0, 0, "ffffff"), (15, 0, "00ff00"), (25, 0, "ff0000"), (35, 0, "ffff00"), (45, 0, "0000ff"));
    }

    [Fact]
    public void Sprites_blend_flash_flip_pivot_and_tile()
    {
        using var stage = TestStage.InWindow();
        stage.AddPicture("rgb.png", Red, Red, Green, Green, Blue, Blue);
        var scene = stage.Spawn(
            """
            {'children': [
              {'position': [-150, 0], 'sprite': {'size': 80, 'color': '#800000'}},
              {'position': [-170, 0], 'sprite': {'size': 20, 'color': '#00ff0080'}},
              {'position': [-130, 0], 'sprite': {'size': 20, 'color': '#00ff0080', 'additive': true}},
              {'name': 'Hit', 'position': [-60, 0], 'sprite': {'picture': 'rgb.png', 'region': [4, 0, 2, 1], 'size': 20}},
              {'sprite': {'picture': 'rgb.png', 'size': 60, 'pivot': 0, 'flipX': true}, 'position': [60, 20]},
              {'sprite': {'picture': 'rgb.png', 'size': [90, 20], 'tile': 60, 'pivot': [0, 1]}, 'position': [0, -20]}
            ]}
            """
        );
        scene.Find("Hit")!.Get<Sprite>()!.Flash = new Color(1, 0, 0, 0.5f);

        // Half green over 80 red leaves 40 red when blended, but all 80 when added. The flash adds
        // half red to blue; a mix would have dimmed the blue.
        Expect(stage, (-170, 0, "408000"), (-130, 0, "808000"), (-60, 0, "8000ff"));
        // With its pivot at the lower left and flipped, the sprite covers x 0 to 60 and y 20 to
        // 80, red on the right.
        Expect(stage, (50, 70, "ff0000"), (10, 70, "0000ff"), (50, 10, "000000"));
        // The picture repeats every 60 units and is cut off at 90: the second copy begins red at
        // 60, turns green at 80, and 95 is already outside.
        Expect(stage, (50, -30, "0000ff"), (70, -30, "ff0000"), (87, -30, "00ff00"), (95, -30, "000000"));
    }

    [Fact]
    public void A_decoded_picture_is_kept_on_the_card_alone_once_drawn()
    {
        using var stage = TestStage.InWindow();
        var png = stage.AddPicture("made.png", Red, Green).EncodePng();
        var picture = stage.AddAsset("rg.png", Texture.Decode("rg.png", png));
        stage.Spawn("{'sprite': {'picture': 'rg.png', 'size': [80, 40]}}");
        Assert.Equal(new Color(0, 1, 0), picture.PixelAt(1, 0));
        // The copy must be taken before the first draw, which empties Pixels; it is compared
        // afterwards to show that it is independent.
        var kept = picture.CopyPixels();

        Expect(stage, (-30, 0, "ff0000"), (30, 0, "00ff00"));
        Assert.True(picture.Pixels.IsEmpty);
        Assert.Equal((byte[])[0xFF, 0, 0, 0xFF, 0, 0xFF, 0, 0xFF], kept);
        // Drawn again without its pixels in memory, so the card's copy is in use.
        Expect(stage, (-30, 0, "ff0000"), (30, 0, "00ff00"));
        // The array has the right size for two pixels, so the refusal can only come from where the
        // pixels are kept.
        Assert.Throws<InvalidOperationException>(() => picture.Write(new byte[2 * 4]));
        Assert.Contains(
            "on the graphics card alone",
            Assert.Throws<InvalidOperationException>(picture.EncodePng).Message
        );

        picture.Dispose();
        Assert.Throws<ObjectDisposedException>(() => picture.PixelAt(1, 0));
    }

    [Fact]
    public void Disturbance_wavers_and_recolours_and_fog_leaves_its_spot_clear()
    {
        using var stage = TestStage.InWindow();
        stage.AddPicture("rg.png", Red, Red, Green, Green);
        stage.AddPicture("white.png", 0xFFFFFFFF);
        stage.Spawn(
            """
            {'children': [
              {'position': [-150, 0], 'sprite': {'picture': 'rg.png', 'size': 80, 'material': {'shader': 'disturb', 'saturation': 0, 'color': '#00ffff'}}},
              {'position': [-50, 0], 'sprite': {'picture': 'rg.png', 'size': 80, 'material': {'shader': 'disturb', 'shift': [1, 0]}}},
              {'position': [100, 0], 'sprite': {'picture': 'white.png', 'size': 200, 'material': {'shader': 'fog', 'alpha': 0.5, 'tiling': 4, 'offset': [-1.5, -2.5]}}}
            ]}
            """
        );

        // Without saturation, red becomes its grey of 4c, which the tint then strips of red. Fog
        // of half alpha over black gives 80, and its clear spot gives black.
        Expect(stage, (-180, 0, "004c4c"), (100, 50, "000000"), (100, -50, "808080"));
        using var shot = stage.Engine.Renderer.Screenshot();
        // Column 150 is x = -50 in a picture 400 wide, right on the seam between red and green.
        // Some rows must show red there and others green.
        var seam = Enumerable.Range(70, 60).Select(y => shot.PixelAt(150, y).R).ToList();
        Assert.True(seam.Min() < 0.1 && seam.Max() > 0.9, "The seam between the colours does not waver.");
    }

    [Fact]
    public void Looks_blur_and_bright_light_change_the_cameras_picture_but_not_the_overlay()
    {
        using var stage = TestStage.InWindow();
        var (renderer, scene) = (stage.Engine.Renderer, stage.Engine.Scene);
        stage.Spawn("{'position': [100, 50], 'sprite': {'size': [20, 60], 'color': '#ff0000'}}");
        stage.Spawn("{'position': [100, 70], 'sprite': {'size': 20, 'color': '#ff0000', 'additive': true}}");
        renderer.Overlay += canvas => canvas.Fill(new Rect(0, 0, 20, 20), new Color(0, 1, 0));
        var volume = scene.Add(new Volume(Look.Parse("grey.json", TestStage.Bytes("{'saturation': 0}"))));
        // The grey look is already in the scene but has no effect until the camera turns on
        // post-processing.
        Expect(stage, (100, 40, "ff0000"), (100, 70, "ff0000"), (115, 40, "000000"));

        scene.GetBeneath<Camera>()!.PostProcessing = true;
        // The dark place below mirrors the sprite's, so a picture turned upside down by the extra
        // pass would be noticed.
        Expect(stage, (100, 40, "4c4c4c"), (100, -40, "000000"), (-190, 90, "00ff00"));

        (volume.Enabled, renderer.Hdr) = (false, true);
        // Where the two red sprites add up the light exceeds full red and spills into white; the
        // single one stays plain.
        Expect(stage, (100, 40, "ff0000"), (100, 70, "ff8080"));

        (renderer.Hdr, renderer.RadialBlur.Enabled, renderer.RadialBlur.Factor) = (false, true, 1);
        using var shot = renderer.Screenshot();
        // This place, right of the sprite, was black: the blur smears outwards from the middle,
        // and the side nearer the middle stays black.
        Assert.InRange(shot.PixelAt(200 + 120, 100 - 40).R, 0.2, 0.9);
        Expect(stage, (85, 40, "000000"), (-190, 90, "00ff00"));
    }

    [Fact]
    public void World_particles_and_trails_stay_behind_and_lights_shade_rigs()
    {
        using var stage = TestStage.InWindow();
        stage.AddRig("rig.json", "{'bones': {'b': {}}, 'parts': {'p': {'size': 20}}, 'slots': {'p': {'bone': 'b'}}}");
        stage.Spawn("{'position': [-100, 0], 'rig': {'file': 'rig.json'}}");
        stage.Spawn("{'light': {'radius': 50, 'ambient': '#0000ff'}}");
        var comet = stage.Spawn(
            """
            {
              'particles': {'burst': 1, 'life': 9, 'speed': 80, 'direction': 90, 'spread': 0, 'world': true, 'color': '#ff0000'},
              'trail': {'life': 9, 'colorOverLife': '#00ff00'}
            }
            """
        );

        // The comet moves after each frame and ends at x = 125, while the particle keeps rising
        // from where it was born at x = 0.
        for (var frame = 0; frame < 5; frame++, comet.Position += new Vector2(25, 0))
            stage.Run(1);

        // The rig lies outside the light's radius and gets only the blue ambient. The green trail
        // at 60 is outside too, and would be black if light shaded it.
        Expect(stage, (0, 40, "ff0000"), (60, 0, "00ff00"), (-100, 0, "0000ff"));
        stage.Engine.Renderer.LightRigs = false;
        Expect(stage, (-100, 0, "ffffff"));
    }

    [Fact]
    public void The_overlay_clips_shows_rewritten_textures_and_frees_disposed_ones()
    {
        using var stage = TestStage.InWindow();
        var frame = stage.AddPicture("video.png", Red);
        stage.Engine.Renderer.Overlay += canvas =>
        {
            // Clips intersect: together these leave x 200 to 300 and y 0 to 100 in canvas pixels,
            // which is 0 to 100 both ways from mid-screen. The three black places each lie just
            // beyond one edge.
            canvas.PushClip(new Rect(200, 0, 200, 100));
            canvas.PushClip(new Rect(0, 0, 300, 200));
            canvas.Draw(frame, new Rect(Vector2.Zero, canvas.Size), Color.White);
        };
        Expect(stage, (50, 50, "ff0000"), (150, 50, "000000"), (50, -50, "000000"), (-50, 50, "000000"));

        frame.Write([0, 0, 255, 128]);
        // Blue with an alpha of 128 over black gives half blue, so the rewritten bytes reached the
        // card.
        Expect(stage, (50, 50, "000080"));
        Assert.Equal(1, stage.Engine.Renderer.TextureCount);

        frame.Dispose();
        // The overlay still asks for the disposed texture; drawing it must leave nothing, and the
        // frame lets go of the card's copy.
        Expect(stage, (50, 50, "000000"));
        Assert.Equal(0, stage.Engine.Renderer.TextureCount);
    }

    [Fact]
    public void A_capture_has_its_own_size_and_keeps_transparency()
    {
        using var stage = TestStage.InWindow();
        var renderer = stage.Engine.Renderer;
        var sprite = stage.Spawn("{'position': [0, 50], 'sprite': {'size': 100, 'color': '#ff000080'}}").Get<Sprite>()!;
        var camera = stage
            .Spawn("{'camera': {'size': 100, 'enabled': false, 'background': '#00000000'}}")
            .Get<Camera>()!;

        using var capture = renderer.Capture(camera, 20, 20);

        // The camera sees 200 units in 20 pixels, so the sprite fills the upper middle. Its red
        // keeps full strength beside its alpha, and the empty part stays clear. The camera is
        // disabled, yet it can be captured.
        Assert.Equal((new Color(1, 0, 0, 128 / 255f), Color.Clear), (capture.PixelAt(10, 5), capture.PixelAt(10, 15)));
        Assert.NotEmpty(renderer.DeviceName);
        Assert.True(renderer.TimeDraws(sprite.Picture, null, 10) > TimeSpan.Zero);
    }

    private static void Expect(TestStage stage, params (int X, int Y, string Color)[] pixels)
    {
        using var shot = stage.Engine.Renderer.Screenshot();
        foreach (var (x, y, color) in pixels)
        {
            Assert.True(Color.TryParse($"#{color}", out var expected));
            // Scene Y points up and picture rows count down, hence the minus sign.
            var seen = shot.PixelAt(shot.Width / 2 + x, shot.Height / 2 - y);
            Assert.True(
                Vector4.Distance(expected.Channels, seen.Channels) < 0.02,
                string.Create(CultureInfo.InvariantCulture, $"At ({x}, {y}) there is {seen}, not #{color}.")
            );
        }
    }
}
