/*
 * Checks UI pieces inside a running app that has a few tiny content files and no start-up
 * procedures. Loads finish in later frames, so the tests step the app between asking for an asset
 * and looking at it. Several of them read Loaded, the files that the resource component still
 * holds: an empty list at the end means that the views have given back what they took.
 */
using VarenClient.Game;

namespace VarenClient.Tests;

public sealed class FacetTests : IDisposable
{
    private readonly TestApp m_App = new();

    public FacetTests()
    {
        // The files are written before the app starts. Both pictures are 2 by 2, which is the
        // extent the tests expect of a box that shows one.
        using var picture = new Texture(2, 2);
        foreach (var name in (string[])["a.png", "b.png"])
            File.WriteAllBytes(Path.Join(m_App.ContentFolder, name), picture.EncodePng());
        m_App.Write("rig.json", """{"bones": {"hip": {}}}""");
        m_App.Write("figure.json", """{"rig": {"file": "rig.json", "material": {"shader": "fog"}}}""");
        m_App.Start(options => options with { ModuleFile = GameBridge.ModuleFile });
    }

    private static IEnumerable<string> Loaded => GameEntry.Resource.LoadedFiles;

    public void Dispose() => m_App.Dispose();

    [Fact]
    public void A_picture_that_comes_too_late_is_neither_shown_nor_announced_nor_kept()
    {
        var announced = 0;
        GameEntry.Event.Subscribe<AssetImageLoaderSuccessEventArgs>(_ => announced++);
        var (changed, disposed) = (
            GameEntry.Ui.Root.Add(new ImageBox("a.png")),
            GameEntry.Ui.Root.Add(new ImageBox("a.png"))
        );
        // Lets both boxes ask for a.png, so that the new address and the disposal come while those
        // loads are under way.
        m_App.Step();
        changed.Url = "b.png";
        disposed.Dispose();
        m_App.Step(3);

        // Three loads were asked for but one was announced: b.png, the picture still wanted when
        // it arrived.
        Assert.Equal((1, new Vector2(2)), (announced, changed.Extent));
        Assert.Equal(["b.png"], Loaded);

        // A missing file also makes the box let go of the picture it had, so nothing stays loaded.
        changed.Url = "gone.png";
        m_App.Step(3);
        Assert.Empty(Loaded);
        Assert.True(changed.HasFailed);
        Assert.StartsWith("装载器加载资源 'gone.png' 失败", Assert.Single(m_App.Errors));
    }

    [Fact]
    public void A_picture_that_is_held_already_shows_in_the_frame_that_asks_for_it_and_is_given_back_with_its_box()
    {
        Texture? held = null;
        // The test takes its own hold on the picture, so that it is already loaded when the box
        // asks.
        GameEntry.Resource.Load<Texture>("a.png", picture => held = picture);
        m_App.Step();
        var box = GameEntry.Ui.Root.Add(new ImageBox("a.png"));
        m_App.Step();
        Assert.Equal(new Vector2(2), box.Extent);

        // The box has a hold of its own, so the file stays loaded until the box is disposed of
        // too.
        GameEntry.Resource.Unload(held!);
        Assert.Equal(["a.png"], Loaded);
        box.Dispose();
        Assert.Empty(Loaded);
    }

    [Fact]
    public void Wrapped_nodes_and_rigs_give_their_assets_back_with_their_views()
    {
        var (view, rigView) = (GameEntry.Ui.Root.Add(new NodeView()), GameEntry.Ui.Root.Add(new RigView()));
        Material? shared = null;
        GameEntry.Resource.Load<Rig>("rig.json", rig => rigView.Show(rig));
        GameEntry.Resource.Load<Template>(
            "figure.json",
            template =>
            {
                view.Show(template.Instantiate(), copyMaterials: true);
                view.Node!.Add(new UiWrapperHelper()).Init(template, view);
                // Remembers the material before the view's copy takes its place; after the next
                // frames the puppet has a different one.
                shared = view.Node.Get<Puppet>()!.Material;
            }
        );
        m_App.Step(2);
        var puppet = view.Node!.Get<Puppet>()!;
        Assert.NotSame(shared, Assert.IsType<FogMaterial>(puppet.Material));

        // Clearing the root disposes of both views. They must put the shared material back and
        // release the rig and the template, which the test itself does not unload.
        GameEntry.Ui.Root.Clear();
        Assert.Same(shared, puppet.Material);
        Assert.Empty(Loaded);
    }

    [Fact]
    public void A_request_reaches_the_module_and_is_answered_even_when_the_module_has_no_such_method()
    {
        var closed = new List<string>();
        // The app was started without procedures, so the module has to be loaded by hand.
        GameEntry.Script.LoadGameDLL();
        m_App.Step(2);

        GameEntry.Facet.PlayStory(1, () => closed.Add("story"));
        GameEntry.Facet.PlayVideo(7, () => closed.Add("video"));
        m_App.Step(2);

        // Both callbacks must come, whether or not the module knows the method. The log entry
        // below shows that the video's number reached the module.
        Assert.Equal(["video", "story"], closed);
        Assert.Contains(m_App.Logged, entry => entry.Message == "video 7");
    }

    /// <summary>
    /// Brackets and angle signs that form no tag are kept as text. Known tags vanish but leave
    /// their content, and an image leaves nothing.
    /// </summary>
    [Theory]
    [InlineData("1 < 2 & [3]", "1 < 2 & [3]")]
    [InlineData("[b]a[/b][color=#ff0000]b[/color][img=ui://P/I]", "ab")]
    public void Markup_is_stripped_to_plain_text(string text, string plain) =>
        Assert.Equal(plain, GameEntry.Facet.ParseMarkupToText(text));

    [Fact]
    public void Registered_emoji_tags_become_images_of_the_chat_package()
    {
        var parser = new EmojiParser();
        // The two calls add up: 12 is still known after the second. The unregistered 13 stays as
        // typed, and Wink gets an image name in lower case.
        parser.SetEmojiHandlers([12]);
        parser.SetEmojiHandlers(["Wink"]);

        Assert.Equal(
            "<img src='ui://Chat/12' width='100%' height='100%'/>[:13]<img src='ui://Chat/wink' width='100%' height='100%'/>",
            parser.Parse("[:12][:13][:Wink]")
        );
    }

    [Fact]
    public void A_common_button_hears_the_left_button_only_and_a_form_group_sorts_by_depth()
    {
        var (node, heard) = (new Node("Form", GameEntry.Engine.Scene), "");
        var button = node.Add(new CommonButton());
        button.OnHover += () => heard += "hover ";
        button.OnPointerDown += () => heard += "down ";
        button.OnPointerUp += () => heard += "up ";
        button.OnClick += () => heard += "click";
        node.Add(new FormGroupHelper()).SetDepth(3);
        var canvas = node.Get<UiCanvas>()!;
        var face = canvas.Root.Add(
            new Panel
            {
                Anchor = Spot.Centre,
                Size = new(100),
                Color = Color.White,
            }
        );
        m_App.Step();

        // The right click brings the pointer over the panel, which accounts for the hover, but
        // adds no press. The left click then adds down, up and click.
        m_App.Click(face, Key.MouseRight);
        m_App.Click(face);
        // Set by hand to show that disabling the button brings the opacity back to 1.
        canvas.Root.Opacity = 0.5f;
        button.Enabled = false;

        // Depth 3 gives the canvas order 3 × 10,000 = 30,000.
        Assert.Equal(("hover down up click", 30000, 1f), (heard, canvas.Order, canvas.Root.Opacity));
    }
}
