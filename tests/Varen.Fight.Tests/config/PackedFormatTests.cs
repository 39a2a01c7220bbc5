/*
 * Checks what PackedFormat writes, reads and refuses, mostly through the format of
 * FightServerConfig. A packed file is gzip around a header, made of a name line and a version
 * byte, and a body of MessagePack records. Tests of good data make filled records, send them
 * through Save and Load or Pack and Unpack, and compare dumps. Tests of bad data build the bytes
 * by hand with Field, Text and Gzip, and Refusal then demands a DataFileException and gives its
 * message. That message starts with the name handed to Unpack, here "some".
 */
using System.IO.Compression;
using System.Text;
using CsCheck;

namespace VarenClient.Tests;

public partial class PackedFormatTests
{
    private const byte Nil = 0xC0;
    private const byte EmptyMap = 0x80;
    private const byte MapOfOne = 0x81;
    private const byte ArrayOfOne = 0x91;
    private const byte ArrayOfTwo = 0x92;
    private const byte LongArray = 0xDD;
    private const byte BulletTag = 2;
    private const byte StoryTag = 11;

    private static readonly PackedFormat<FightServerConfig> Format = FightServerConfig.Format;
    /// <summary>
    /// The last byte is the version, so a test of another version has to spell out the name line
    /// itself.
    /// </summary>
    private static readonly byte[] Header = [.. "Varen config\n"u8, 1];

    /// <summary>
    /// Each row is a body without its header, and the start of the message it must cause, with the
    /// path to the bad value. Rows that end in a colon and a space leave the reason open. Two of
    /// them promise more than follows: 0xAA announces ten bytes of text where one is left, and the
    /// long array claims 2,147,483,647 items and holds none.
    /// </summary>
    public static TheoryData<byte[], string> BadBodies =>
        new()
        {
            { [Nil], "must not be null" },
            { [EmptyMap, EmptyMap], "damaged: more follows its end" },
            { Field("FightConfig", Nil), "FightConfig: must not be null" },
            { Field("InfoList", ArrayOfOne, ArrayOfTwo, BulletTag, MapOfOne, 0xAA, 0), "InfoList[0]: " },
            {
                Field("InfoList", [ArrayOfOne, ArrayOfTwo, BulletTag, .. Field("BulletName", Nil)]),
                "InfoList[0].BulletName: must not be null"
            },
            { Field("InfoList", ArrayOfOne, Nil), "InfoList[0]: must not be null" },
            { Field("InfoList", ArrayOfOne, ArrayOfTwo, BulletTag, Nil), "InfoList[0]: must not be null" },
            { Field("InfoList", ArrayOfOne, ArrayOfTwo, 99, EmptyMap), "InfoList[0]: no kind has the tag 99" },
            { Field("InfoList", ArrayOfOne, ArrayOfTwo, Nil, EmptyMap), "InfoList[0]: " },
            {
                Field("InfoList", ArrayOfOne, ArrayOfTwo, StoryTag, EmptyMap),
                "InfoList[0]: fights do not read a StoryInfo"
            },
            {
                Field("InfoList", ArrayOfTwo, ArrayOfTwo, BulletTag, EmptyMap, ArrayOfTwo, BulletTag, EmptyMap),
                "InfoList[1]: a second BulletInfo with id 0"
            },
            { Field("InfoList", LongArray, 0x7F, 0xFF, 0xFF, 0xFF), "InfoList: " },
            { Field("AssistHeroDic", MapOfOne, 1, Nil), "AssistHeroDic.1: must not be null" },
            { Field("AssistHeroDic", 0x82, 1, EmptyMap, 1, EmptyMap), "AssistHeroDic: a second entry with id 1" },
            { Field("FightConfig", Field("MarbleHitEase", 19)), "FightConfig.MarbleHitEase: 19 is no LFloatEaseType" },
            { Field("FightConfig", Field("RushRollTime", MapOfOne)), "FightConfig.RushRollTime: expected a number" },
            {
                Field("FightConfig", Field("PvpCannonPos", ArrayOfOne, ArrayOfOne, 5)),
                "FightConfig.PvpCannonPos[0]: expected a vector of 2 numbers"
            },
        };

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_field_survives_even_a_zero_over_a_creation_value(bool withZeros)
    {
        using var folder = new TempFolder();
        // With zeros, a writer that skipped them would be caught: HeroOperateDelayTime is created
        // as 90, so a skipped 0 would load as 90.
        var config = new FilledRecords(withZeros).Make<FightServerConfig>();

        Format.Save(folder.PathOf("new/fight.config"), config);

        Assert.Equal(FilledRecords.Dump(config), FilledRecords.Dump(Format.Load(folder.PathOf("new/fight.config"))));
    }

    [Fact]
    public void All_eighteen_kinds_survive_in_a_format_of_another_name()
    {
        // The kinds come from reflection, so a new subclass of BaseInfo joins the round trip by
        // itself and then fails the count of 18 until that is raised.
        var kinds = typeof(BaseInfo).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(BaseInfo)));
        var shelf = new Shelf { Records = [.. kinds.Select(new FilledRecords().Make).Cast<BaseInfo>()] };
        var format = new PackedFormat<Shelf>("shelf", version: 3, (_, _) => { });

        var packed = format.Pack(shelf, "some");

        Assert.Equal(18, shelf.Records.Length);
        Assert.Equal(
            shelf.Records.Select(FilledRecords.Dump),
            format.Unpack(packed, "some").Records.Select(FilledRecords.Dump)
        );
        // The bytes are sound, but their header names "shelf", so the format for configs must turn
        // them away.
        Assert.Equal("some: not a config file", Refusal(packed));
    }

    [Fact]
    public void A_file_from_before_a_field_was_added_or_dropped_still_loads()
    {
        // A map of two fields: "Gone", which no record has, is skipped, and FightConfig holds
        // RushSkillId alone. HeroOperateDelayTime is absent and so keeps its creation value, 90.
        byte[] body = [0x82, .. Text("Gone"), 5, .. Text("FightConfig"), .. Field("RushSkillId", 2)];

        var tuning = Format.Unpack(Gzip([.. Header, .. body]), "some").FightConfig;

        Assert.Equal((2, 90), (tuning.RushSkillId, tuning.HeroOperateDelayTime));
    }

    [Theory]
    [MemberData(nameof(BadBodies))]
    public void Content_that_the_types_forbid_is_refused(byte[] body, string problem) =>
        Assert.StartsWith($"some: {problem}", Refusal(Gzip([.. Header, .. body])), StringComparison.Ordinal);

    [Fact]
    public void Foreign_newer_and_cut_files_are_refused()
    {
        Assert.Equal("some: not a config file", Refusal("{ \"json\": true }"u8.ToArray()));
        Assert.Equal(
            "some: a config file of version 2, but this program reads version 1",
            Refusal(Gzip([.. "Varen config\n"u8, 2, EmptyMap]))
        );

        // Refusal does the asserting in the loop: each shorter length, from zero to one byte
        // missing, must throw a DataFileException and no other exception.
        var whole = Gzip([.. Header, .. Field("FightConfig", EmptyMap)]);
        for (var length = 0; length < whole.Length; length++)
            Refusal(whole[..length]);
    }

    [Fact]
    public void A_small_file_cannot_take_much_memory()
    {
        // The count bytes 01 00 00 00 mean 16,777,216 boxes, as many as the one-byte empty maps
        // that follow. The body is thus about 16 MiB and passes the limit of 64 MiB, but at 16
        // bytes of memory a box it would already fill 256 MiB.
        var emptyBoxes = Field("BoxInfoList", [LongArray, 0x01, 0, 0, 0, .. Enumerable.Repeat(EmptyMap, 1 << 24)]);
        var manyRecords = Gzip([.. Header, .. Field("InfoList", [ArrayOfOne, ArrayOfTwo, BulletTag, .. emptyBoxes])]);

        Assert.Equal("some: InfoList[0].BoxInfoList: needs more than 256 MiB of memory", Refusal(manyRecords));
        // These zeros have no header either, yet the message is about size, so the size limit is
        // applied before the header is judged.
        Assert.Equal("some: holds more than 64 MiB", Refusal(Gzip(new byte[DataFile.MaxBytes + 1])));
    }

    [Fact]
    public void Damage_outside_or_inside_the_compression_is_read_or_refused()
    {
        var config = new FilledRecords().Make<FightServerConfig>();
        var body = RecordSerializer.Write(config);

        // Damage to the packed bytes is mostly caught by gzip itself. Damage done before
        // compression gives a valid gzip stream, so it gets through to the header check and the
        // record reader.
        Gen.OneOf(Damage.To(Format.Pack(config, "some")), Damage.To([.. Header, .. body]).Select(Gzip))
            .Sample(damaged => Damage.ReadOrRefuse(() => Format.Unpack(damaged, "some")), iter: 1000);
    }

    [Fact]
    public void A_save_that_fails_leaves_the_folder_as_it_was()
    {
        using var folder = new TempFolder();
        folder.Write("taken/old", "old");
        // A Type past the last PropType makes the content unfit to save, while the second save
        // below fails because its target is a folder. Neither may harm the old file or leave
        // another beside it.
        var unreadable = new FightServerConfig { InfoList = [new PropInfo { Type = Kinds.PastTheLast<PropType>() }] };

        Assert.Throws<DataFileException>(() => Format.Save(folder.PathOf("taken/old"), unreadable));
        Assert.Throws<DataFileException>(() => Format.Save(folder.PathOf("taken"), new FightServerConfig()));

        var survivor = Assert.Single(Directory.GetFiles(folder.Root, "*", SearchOption.AllDirectories));
        Assert.Equal("old", File.ReadAllText(survivor));
    }

    private static string Refusal(byte[] packed) =>
        Assert.Throws<DataFileException>(() => Format.Unpack(packed, "some")).Message;

    private static byte[] Field(string name, params byte[] value) => [MapOfOne, .. Text(name), .. value];

    /// <summary>
    /// The length shares one byte with the 0xA0 marker, which leaves room for at most 31
    /// characters. They must be ASCII, so that characters and bytes count the same.
    /// </summary>
    private static byte[] Text(string text) => [(byte)(0xA0 + text.Length), .. Encoding.ASCII.GetBytes(text)];

    private static byte[] Gzip(byte[] bytes)
    {
        using var packed = new MemoryStream();
        using (var gzip = new GZipStream(packed, CompressionLevel.Fastest))
            gzip.Write(bytes);
        return packed.ToArray();
    }

    internal sealed class Shelf
    {
        public BaseInfo[] Records = [];
    }
}
