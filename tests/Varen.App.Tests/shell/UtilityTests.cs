/*
 * Checks the helpers for bytes, protobuf messages, object copies, lenient JSON and rotation by
 * calling them directly, without starting the app. Link and Unstorable are subjects for the copy
 * tests: the first forms a graph with shared objects and a cycle, the second has a field that the
 * binary copy refuses.
 */
using Google.Protobuf.WellKnownTypes;
using VarenClient.Game;

namespace VarenClient.Tests;

public sealed class UtilityTests
{
    [Fact]
    public void Numbers_are_big_endian()
    {
        Assert.Equal("0000001A", ByteUtility.ToHex(ByteUtility.GetBytes(26)));
        Assert.Equal("FFFE", ByteUtility.ToHex(ByteUtility.GetBytes((short)-2)));
        // Reading starts at index 1 and skips the 9: 0x03E9 is 1001.
        Assert.Equal(1001, ByteUtility.ToUInt16([9, 0x03, 0xE9], 1));
        Assert.Equal(-256, ByteUtility.ToInt32([0xFF, 0xFF, 0xFF, 0], 0));

        byte[] bytes = [1, 2, 3, 4];
        // The bytes at indexes 1 and 2 come back reversed in a new array, and the source keeps its
        // order.
        Assert.Equal([3, 2], ByteUtility.Swap(bytes, 1, 2));
        Assert.Equal([1, 2, 3, 4], bytes);
    }

    [Fact]
    public void A_message_is_written_and_read_at_the_position_of_the_stream()
    {
        using var stream = new MemoryStream();
        // A foreign byte comes first, so code that assumed the message starts at position 0 would
        // fail.
        stream.WriteByte(0xEE);
        ProtobufUtility.ToStream(new Int32Value { Value = 150 }, stream);
        stream.Position = 1;

        // After the foreign byte, 08 is the tag of field 1 as a varint, and 96 01 is 150: 22 + 1 *
        // 128.
        Assert.Equal("EE089601", ByteUtility.ToHex(stream.ToArray()));
        Assert.Equal(new Int32Value { Value = 150 }, ProtobufUtility.FromStream(typeof(Int32Value), stream));
        Assert.Equal(
            new Int32Value { Value = 150 },
            ProtobufUtility.FromBytes(typeof(Int32Value), stream.ToArray(), 1, 3)
        );
        Assert.Throws<InvalidCastException>(() => ProtobufUtility.ToBytes("text"));
    }

    [Fact]
    public void A_copy_by_reflection_keeps_arrays_maps_and_cycles_and_shares_no_object()
    {
        var (source, shared) = (new Link("root"), Link.Shared);
        // Grid and map hold the same child, and the child points back to the root. The copy must
        // keep both relations and must not run round the cycle for ever.
        source.Grid[1, 0] = source.Named["child"] = new Link("child") { Next = source };

        var copy = ObjectUtility.DeepCopyByReflection(source);

        Assert.Equal("child", copy.Grid[1, 0]?.Name);
        Assert.NotSame(source.Grid[1, 0], copy.Grid[1, 0]);
        Assert.Same(copy.Grid[1, 0], copy.Named["child"]);
        Assert.Same(copy, copy.Named["child"].Next);
        // Static fields belong to no instance, so copying must leave them alone.
        Assert.Same(shared, Link.Shared);
    }

    [Fact]
    public void Copies_of_a_record_compare_equal_until_something_deep_inside_differs()
    {
        var level = new LevelInfo { LevelId = 3, TerrList = [new() { EnemyList = [new() { EnemyId = 5 }] }] };
        foreach (var copy in new[] { ObjectUtility.DeepCopyByBinary(level), ObjectUtility.DeepCopyByReflection(level) })
        {
            Assert.True(ObjectUtility.CompareFields(level, copy, typeof(LevelInfo)));
            // Changes only the copy. If the copy shared this object with the source, both would
            // change and still compare equal.
            copy.TerrList[0].EnemyList[0].EnemyId++;
            Assert.False(ObjectUtility.CompareFields(level, copy, typeof(LevelInfo)));
            // Here the lists differ in length, not in a value.
            copy.TerrList[0].EnemyList.Clear();
            Assert.False(ObjectUtility.CompareFields(level, copy, typeof(LevelInfo)));
        }

        List<LFloat> numbers = [new(true, 2500)];
        Assert.Equal(numbers, ObjectUtility.DeepCopyByBinary(numbers));
    }

    [Fact]
    public void A_binary_copy_refuses_what_it_cannot_store_rather_than_emptying_it()
    {
        Assert.Throws<NotSupportedException>(() => ObjectUtility.DeepCopyByBinary(new Unstorable { Ratio = 2.5 }));
        Assert.Throws<NotSupportedException>(() => ObjectUtility.DeepCopyByBinary(new HashSet<int> { 4 }));
    }

    [Fact]
    public void A_reply_may_hold_its_numbers_and_flags_as_texts()
    {
        // Status and version are quoted in the reply, yet must arrive as a bool and a number.
        var reply = PlainJsonHelper.ToObject<ReplayInfo>(
            """{"status": "true", "data": {"version": "6", "replay_url": "u"}}"""
        );
        Assert.Equal((true, 6, "u"), (reply?.status, reply?.data?.version, reply?.data?.replay_url));
    }

    [Fact]
    public void A_point_turns_about_an_axis_of_any_length()
    {
        // Seen from the centre (1, 1, 0) the point lies at (2, 0, 0). A quarter turn makes that
        // (0, 2, 0), and adding the centre gives (1, 3, 0). The axis has length 5, which must not
        // stretch the result.
        var turned = MathUtility.RotateRound(new Vector3(3, 1, 0), new Vector3(1, 1, 0), new Vector3(0, 0, 5), 90);
        Assert.True(Vector3.Distance(new Vector3(1, 3, 0), turned) < 1e-5f);
    }

    private sealed class Link(string name)
    {
        public static object Shared = new List<int>();

        public string Name => name;
        public Link? Next { get; init; }
        public Link?[,] Grid { get; } = new Link?[2, 3];
        public Dictionary<string, Link> Named { get; } = [];
    }

    private sealed class Unstorable
    {
        public double Ratio;
    }
}
