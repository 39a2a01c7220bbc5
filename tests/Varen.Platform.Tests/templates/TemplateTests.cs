/*
 * Feeds templates written as JSON text to a TestStage and checks what comes of them: the nodes
 * built, or the ContentException that names the file and field at fault. The later tests leave
 * templates aside and put pictures through PNG encoding and Texture.Decode, whole, cut short and
 * disguised. xUnit makes a new instance of the class for each case, so every case has a stage of
 * its own, with dot.png already in it when the test body starts.
 */
namespace VarenClient.Tests;

public sealed class TemplateTests : IDisposable
{
    private readonly TestStage m_Stage = new();

    /// <summary>
    /// The region case below depends on this picture being a single pixel: [0, 0, 2, 1] asks for
    /// one pixel more than it has.
    /// </summary>
    public TemplateTests() => m_Stage.AddPicture("dot.png", 0xFFFFFFFF);

    public void Dispose() => m_Stage.Dispose();

    [Theory]
    [InlineData("{'name': \n oops}", "line 2 is not valid JSON")]
    [InlineData("[]", "must be an object")]
    [InlineData("{'children': [{}, {'postion': [1, 2]}]}", "children[1].postion: unknown field")]
    [InlineData("{'sprite': {'size': 1, 'colour': '#ffffff'}}", "sprite.colour: unknown field")]
    [InlineData("{'scale': [1, 2, 3]}", "scale: must be two numbers")]
    [InlineData(@"{'name': '\ud800'}", "name: is not valid text")]
    [InlineData("{'rotation': 1e99}", "rotation: must be a number")]
    [InlineData("{'sprite': {'picture': 'gone.png'}}", "sprite.picture: gone.png: not found")]
    [InlineData("{'sprite': {'size': 1, 'layer': 'Sky'}}", "sprite.layer: must be one of Default")]
    [InlineData("{'sprite': {'picture': 'dot.png', 'region': [0, 0, 2, 1]}}", "sprite.region: must lie within")]
    [InlineData("{'sprite': {'size': 100, 'tile': 0}}", "sprite.tile: must be large enough")]
    [InlineData("{'animator': {'nodes': {'Arm': {}}}}", "animator.nodes.Arm: there is no such node")]
    [InlineData(
        "{'animator': {'nodes': {'.': {'rotation': [[1, 0], [0, 1]]}}}}",
        "animator.nodes...rotation[1]: comes"
    )]
    [InlineData("{'timeline': {'clips': [{'kind': 'dance'}]}}", "timeline.clips[0].kind: there is no kind")]
    public void A_fault_is_reported_with_its_file_and_field(string json, string expected)
    {
        var error = Assert.Throws<ContentException>(() => m_Stage.Spawn(json));

        Assert.StartsWith($"thing.json: {expected}", error.Message, StringComparison.Ordinal);
        // A fault must leave nothing behind, not even the nodes that were sound, such as the first
        // of two children.
        Assert.Empty(m_Stage.Engine.Scene.Children);
    }

    [Fact]
    public void Instances_are_apart_and_point_at_their_own_nodes_without_loading_again()
    {
        // The kind and lamp.json come first, as room.json refers to both.
        m_Stage.Engine.Kinds.Register<Pointer>("pointer");
        m_Stage.AddTemplate("lamp.json", "{'scale': 2, 'rotation': 5, 'sprite': {'picture': 'dot.png'}}");
        var template = m_Stage.AddTemplate(
            "room.json",
            "{'pointer': {'at': 'Wall/Lamp'}, 'children': [{'name': 'Wall', 'children': [{'name': 'Lamp', 'template': 'lamp.json', 'rotation': 9}]}]}"
        );
        // Counted once both templates are loaded, so a request made by Instantiate or Copy would
        // show as a difference at the end.
        var requests = m_Stage.AssetRequests;

        var (one, other) = (template.Instantiate(), template.Instantiate());
        var lamp = other.Get<Pointer>()!.Target!;
        var copy = lamp.Copy();

        Assert.Same(other.Find("Wall/Lamp"), lamp);
        Assert.NotSame(one.Get<Pointer>()!.Target, lamp);
        // The child in room.json overrides the lamp's rotation of 5 with 9 and says nothing of its
        // scale, so the lamp's 2 stays and stands for both axes. The copy carries the merged
        // placement.
        Assert.Equal(new Placement(Vector2.Zero, 9, new Vector2(2)), copy.Placement);
        // The copy joins the same parent, right after the node it was made from.
        Assert.Equal([lamp, copy], lamp.Parent!.Children);
        Assert.NotNull(copy.Get<Sprite>());
        Assert.Equal(requests, m_Stage.AssetRequests);
    }

    [Fact]
    public void Pictures_survive_png_and_a_damaged_one_is_named()
    {
        var picture = m_Stage.AddPicture("two.png", 0x10203040, 0xFF8000FF);
        var png = picture.EncodePng();

        using var decoded = Texture.Decode("two.png", png);
        Assert.Equal(picture.Pixels, decoded.Pixels);
        // Nothing at all, a cut just past the 8-byte signature, and a cut past the 33 bytes that
        // signature and header chunk take together. Each must end in the same message, not in an
        // exception of the decoder's own.
        foreach (var length in (int[])[0, 10, 40])
        {
            var error = Assert.Throws<ContentException>(() => Texture.Decode("cut.png", png.AsSpan(0, length)));
            Assert.Equal("cut.png: is not a readable PNG picture", error.Message);
        }
    }

    [Fact]
    public void A_chunk_before_the_header_does_not_get_a_picture_past_the_size_check()
    {
        var png = m_Stage.AddPicture("dot.png", 0x10203040).EncodePng();
        // The chunk put in after the signature has a length of 0, a type and a checksum, 12 bytes
        // in all. It moves the header chunk from byte 8 to byte 20, so a size read from a fixed
        // place would be read from the wrong bytes.
        byte[] disguised = [.. png[..8], 0, 0, 0, 0, .. "CgBI"u8, 0, 0, 0, 0, .. png[8..]];
        byte[] gif =
        [
            .. "GIF89a"u8,
            1,
            0x20,
            1,
            0,
            0x80,
            0,
            0,
            0,
            0,
            0,
            0,
            0,
            0,
            0x2C,
            0,
            0,
            0,
            0,
            1,
            0,
            1,
            0,
            0,
            2,
            2,
            0x44,
            1,
            0,
            0x3B,
        ];

        // A picture of another format is refused as well, though its bytes start with a signature
        // that is valid for that format.
        foreach (var bytes in new[] { disguised, gif })
            Assert.Throws<ContentException>(() => Texture.Decode("odd.png", bytes));
    }

    private sealed class Pointer : Behaviour
    {
        public Node? Target { get; private set; }

        /// <summary>
        /// The path is resolved against the instance being built. In room.json the pointer stands
        /// before the children it points into, so the test also needs those children to exist by
        /// the time this is called.
        /// </summary>
        protected internal override void Read(Fields fields) => Target = fields.Required("at").Node();
    }
}
