using System.Collections;
using System.Runtime.Serialization;
using Vorrt;

namespace Quorvin.Foundation.Tests.Conversion;

public class DataUtilsTests
{
    [Fact]
    public void Container_reads_give_the_default_for_a_missing_container_key_or_index()
    {
        var dictionary = new Dictionary<object, object?> { ["n"] = "12", ["nothing"] = null, [3] = 4.6 };
        var list = new List<object?> { "12", null, true };

        Assert.Equal(12, DataUtils.SafeGetInt(dictionary, "n", -1));
        Assert.Equal(5L, DataUtils.SafeGetLong(dictionary, 3, -1));
        Assert.Equal(-1, DataUtils.SafeGetInt(dictionary, "missing", -1));
        Assert.Equal(-1, DataUtils.SafeGetInt(dictionary, "nothing", -1));
        Assert.Equal(-1, DataUtils.SafeGetInt(dictionary, null, -1));
        Assert.Equal(-1, DataUtils.SafeGetInt((IDictionary?)null, "n", -1));
        Assert.Equal("d", DataUtils.SafeGetString(new Dictionary<string, int> { ["a"] = 1 }, 42, "d"));

        Assert.Equal(12u, DataUtils.SafeGetUnsignedInt(list, 0, 7));
        Assert.True(DataUtils.SafeGetBoolean(list, 2));
        Assert.Equal(7u, DataUtils.SafeGetUnsignedInt(list, 1, 7));
        Assert.Equal(7d, DataUtils.SafeGetDouble(list, -1, 7));
        Assert.Equal(7f, DataUtils.SafeGetFloat(list, list.Count, 7));
        Assert.Equal(7UL, DataUtils.SafeGetUnsignedLong((IList?)null, 0, 7));
        Assert.Equal(DayOfWeek.Friday, DataUtils.SafeGetEnum(new List<object?> { "friday" }, 0, DayOfWeek.Monday));
    }

    [Fact]
    public void Typed_element_reads_give_null_for_anything_but_that_type()
    {
        var dictionary = new Dictionary<object, object?> { ["text"] = "x", ["number"] = 1 };
        Assert.Equal("x", DataUtils.TryGetDictionaryElement<string>(dictionary, "text"));
        Assert.Null(DataUtils.TryGetDictionaryElement<string>(dictionary, "number"));
        Assert.Null(DataUtils.TryGetDictionaryElement<string>(dictionary, "missing"));
        Assert.Equal("x", DataUtils.TryGetListElement<string>(new ArrayList { "x" }, 0));
        Assert.Null(DataUtils.TryGetListElement<string>(new ArrayList { "x" }, 1));
    }

    [Fact]
    public void SafeCall_skips_a_missing_callback_and_lets_failures_through()
    {
        var seen = new List<string>();
        DataUtils.SafeCall(null);
        DataUtils.SafeCall<int, string, bool, char>(null, 1, "a", true, 'c');
        DataUtils.SafeCall((int a, string b) => seen.Add($"{a}{b}"), 1, "b");
        Assert.Equal(["1b"], seen);
        Assert.Equal(0, DataUtils.SafeCall<int>(null));
        Assert.Null(DataUtils.SafeCall<int, string>(null, 1));
        Assert.Equal(10, DataUtils.SafeCall((int a, int b, int c, int d) => a + b + c + d, 1, 2, 3, 4));
        Assert.Throws<InvalidOperationException>(() => DataUtils.SafeCall(() => throw new InvalidOperationException()));
    }

    [Fact]
    public void Random_texts_draw_from_the_chosen_classes_and_replay_with_the_seed()
    {
        string first;
        using (var host = new HeadlessHost(seed: 5))
        {
            first = DataUtils.GenerateRandomAlphaNumericString(40);
            Assert.Matches("^[0-9]{5}$", DataUtils.GenerateRandomAlphaNumericString(5, true, false, false));
            Assert.Matches("^[A-Z]{8}$", DataUtils.GenerateRandomAlphaNumericString(8, false, false, true));
            Assert.Equal(new string('q', 3), DataUtils.GenerateRandomString(['q'], 3));
            var error = Assert.Throws<ArgumentOutOfRangeException>(() => DataUtils.GenerateRandomString(['a'], 0));
            Assert.Equal("length", error.ParamName);
        }
        using (var host = new HeadlessHost(seed: 5))
            Assert.Equal(first, DataUtils.GenerateRandomAlphaNumericString(40));
        Assert.Matches("^[0-9a-zA-Z]{40}$", first);
    }

    [Fact]
    public void Digests_and_hex_match_the_known_values()
    {
        Assert.Equal("d41d8cd98f00b204e9800998ecf8427e", DataUtils.CalculateHashMD5(""));
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", DataUtils.CalculateHashMD5("abc"));
        Assert.Equal("900150983CD24FB0D6963F7D28E17F72", DataUtils.CalculateHashMD5("abc"u8.ToArray(), uppercase: true));
        Assert.Equal("00aff0", DataUtils.BytesToHexString([0x00, 0xAF, 0xF0]));
        Assert.Equal("00AFF0", DataUtils.BytesToHexString([0x00, 0xAF, 0xF0], uppercase: true));
    }

    [Fact]
    public void XorData_repeats_the_key_and_undoes_itself()
    {
        byte[] data = [0, 0, 0];
        DataUtils.XorData(data, [1, 2]);
        Assert.Equal([1, 2, 1], data);
        DataUtils.XorData(data, [1, 2]);
        Assert.Equal([0, 0, 0], data);

        DataUtils.XorData(data, new List<byte> { 1, 2 }.GetEnumerator());
        Assert.Equal([1, 2, 1], data);
        DataUtils.XorData([], Enumerable.Empty<byte>().GetEnumerator());
    }

    [Fact]
    public void XorData_with_an_empty_key_fails_and_changes_nothing()
    {
        byte[] data = [5, 6];
        Assert.Equal("Key is empty. (Parameter 'key')", Assert.Throws<ArgumentException>(() => DataUtils.XorData(data, new List<byte>().GetEnumerator())).Message);
        Assert.Throws<ArgumentException>(() => DataUtils.XorData(data, Array.Empty<byte>()));
        Assert.Equal([5, 6], data);
    }

    [Serializable]
    private sealed class Node
    {
        public string Name = "";
        public Node? Next;
        public List<Node> Children = new();
        public Dictionary<Node, int> Scores = new();
        public int[,] Grid = new int[2, 2];
        [NonSerialized] public object? Cache;
    }

    [Fact]
    public void CloneSerializableObject_copies_deeply_and_keeps_shared_references_and_cycles()
    {
        var root = new Node { Name = "root", Cache = new object() };
        var shared = new Node { Name = "shared", Next = root };
        root.Children.Add(shared);
        root.Children.Add(shared);
        root.Scores[shared] = 3;
        root.Grid[1, 0] = 7;

        var copy = DataUtils.CloneSerializableObject(root)!;

        Assert.NotSame(root, copy);
        Assert.Equal("root", copy.Name);
        Assert.NotSame(shared, copy.Children[0]);
        Assert.Same(copy.Children[0], copy.Children[1]);
        Assert.Same(copy, copy.Children[0].Next);
        Assert.Equal(3, copy.Scores[copy.Children[0]]);
        Assert.Equal(7, copy.Grid[1, 0]);
        Assert.NotSame(root.Grid, copy.Grid);
        Assert.Null(copy.Cache);
    }

    private sealed class Plain;

    [Serializable]
    private sealed class Holder
    {
        public object? Inside;
    }

    [Fact]
    public void CloneSerializableObject_refuses_types_not_declared_serializable()
    {
        Assert.Equal("source", Assert.Throws<ArgumentException>(() => DataUtils.CloneSerializableObject(new Plain())).ParamName);
        Assert.Equal("source", Assert.Throws<ArgumentException>(() => DataUtils.CloneSerializableObject<Plain>(null)).ParamName);
        Assert.Throws<SerializationException>(() => DataUtils.CloneSerializableObject(new Holder { Inside = new Plain() }));
        Assert.Null(DataUtils.CloneSerializableObject<Holder>(null));
        Assert.Equal(5, DataUtils.CloneSerializableObject(5));
    }

    [Fact]
    public void Dictionary_extensions_read_typed_values_and_replace_on_write()
    {
        var dict = new Dictionary<string, object?> { ["text"] = "x", ["number"] = 2, ["nothing"] = null };

        Assert.Equal("x", dict.GetObj<string>("text"));
        Assert.Null(dict.GetObj<string>("number", "d"));
        Assert.Equal("d", dict.GetObj<string>("missing", "d"));
        Assert.Equal(2, dict.GetVal<int>("number"));
        Assert.Equal(5, dict.GetVal("missing", 5));
        Assert.Equal(0, dict.GetVal("nothing", 5));
        Assert.Throws<InvalidCastException>(() => dict.GetVal<int>("text"));
        Assert.Equal(5, ((Dictionary<string, object?>?)null).GetVal("text", 5));

        dict.SetVal("number", 3);
        dict.SetVal("new", true);
        ((Dictionary<string, object?>?)null).SetVal("ignored", 1);
        Assert.Equal(3, dict["number"]);
        Assert.Equal(true, dict["new"]);
    }
}
