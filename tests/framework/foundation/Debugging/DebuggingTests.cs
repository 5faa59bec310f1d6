using System.Collections;
using Quorvin.Debugging;
using Vorrt;

namespace Quorvin.Foundation.Tests.Debugging;

public class DebuggingTests
{
    [Theory]
    [InlineData(LogType.Error, LogMask.Error)]
    [InlineData(LogType.Assert, LogMask.Assert)]
    [InlineData(LogType.Warning, LogMask.Warning)]
    [InlineData(LogType.Log, LogMask.Log)]
    [InlineData(LogType.Exception, LogMask.Exception)]
    [InlineData((LogType)(-1), LogMaskUtility.NoLogs)]
    [InlineData((LogType)5, LogMaskUtility.NoLogs)]
    public void Each_log_type_has_its_flag(LogType type, LogMask expected) => Assert.Equal(expected, LogMaskUtility.ToMask(type));

    [Fact]
    public void The_error_mask_keeps_errors_assertions_and_exceptions()
    {
        Assert.Equal(19, (int)LogMaskUtility.ErrorLogs);
        Assert.Equal(23, (int)LogMaskUtility.WarningAndErrorLogs);
        var kept = Enum.GetValues<LogType>().Where(t => (LogMaskUtility.ToMask(t) & LogMaskUtility.ErrorLogs) != 0);
        Assert.Equal([LogType.Error, LogType.Assert, LogType.Exception], kept);
        Assert.Equal("[DebuggingTests]: ", DebugName.GetDebugName(this));
    }

    [Fact]
    public void Hierarchy_names_quote_each_level()
    {
        using var host = new HeadlessHost();
        var root = new SceneObject("R");
        var leaf = root.NewChild("C").NewChild("L");
        var marker = leaf.AddComponent<Quorvin.Foundation.Tests.Scene.Marker>();

        Assert.Equal("'R' > 'C' > 'L'", DebugUtils.GetNameInHierarchy(leaf));
        Assert.Equal("'R'", DebugUtils.GetNameInHierarchy((object)root));
        Assert.Equal("'R' > 'C' > 'L'", DebugUtils.GetNameInHierarchy((object)leaf.Transform));
        Assert.Equal("'R' > 'C' > 'L' (component 'L')", DebugUtils.GetNameInHierarchy((object)marker));
        Assert.Equal("(null)", DebugUtils.GetNameInHierarchy((object?)null));
        Assert.Equal("Unsupported object type.", Assert.Throws<EngineException>(() => DebugUtils.GetNameInHierarchy((object)"text")).Message);
    }

    public static TheoryData<object?, bool, string> Dumps => new()
    {
        { null, false, "null" },
        { new ArrayList(), false, "[]" },
        { new List<object?> { 1, "a\"b", true, 'c', null }, false, "[1,\"a\\\"b\",true,'c',null]" },
        { new Dictionary<string, object> { ["x"] = 1.5, ["y"] = new[] { 2u, 3u } }, false, "{\"x\":1.5,\"y\":[2,3]}" },
        { 0.1f, false, "0.100000001490116" },
        { -0.0, false, "0" },
        { (byte)7, false, "(System.Byte)" },
        { (byte)7, true, "(System.Byte)=\"7\"" },
        { 1.5m, false, "(System.Decimal)" },
        { Direction.Up, false, "(Quorvin.Direction)" },
        { (short)-3, false, "-3" },
    };

    [Theory]
    [MemberData(nameof(Dumps))]
    public void Dump_writes_one_line(object? value, bool stringify, string expected) => Assert.Equal(expected, DebugUtils.Dump(value, stringify));

    [Fact]
    public void Dump_prefers_the_dictionary_form_and_refuses_a_cycle()
    {
        Assert.Equal("{\"k\":2}", DebugUtils.Dump(new DictionaryThatIsAList { ["k"] = 2 }, false));
        var loop = new List<object>();
        loop.Add(loop);
        Assert.Throws<InvalidOperationException>(() => DebugUtils.Dump(loop, false));
        var shared = new List<object> { 1 };
        Assert.Equal("[[1],[1]]", DebugUtils.Dump(new List<object> { shared, shared }, false));
    }

    private sealed class DictionaryThatIsAList : Hashtable, IList
    {
        object? IList.this[int index] { get => null; set { } }
        bool IList.IsFixedSize => false;
        int IList.Add(object? value) => 0;
        bool IList.Contains(object? value) => false;
        int IList.IndexOf(object? value) => -1;
        void IList.Insert(int index, object? value) { }
        void IList.Remove(object? value) { }
        void IList.RemoveAt(int index) { }
    }

    [Fact]
    public void Assertions_throw_and_warnings_log()
    {
        using var host = new HeadlessHost();
        Assert.Equal("broken", Assert.Throws<EngineException>(() => DebugUtils.Assert(false, "broken")).Message);
        DebugUtils.Assert(true, "fine");
        Assert.Throws<EngineException>(() => DebugUtils.AssertNull(null, "missing"));
        DebugUtils.WarningNull(null, "nothing here");
        Assert.Contains(host.Logs, e => e.Type == LogType.Warning && e.Text == "nothing here");

        var builder = DebugUtils.SharedLogBuilder.Append("junk");
        Assert.Same(builder, DebugUtils.SharedLogBuilder);
        Assert.Equal(0, builder.Length);
        Assert.Equal(nameof(Assertions_throw_and_warnings_log), Caller());
    }

    private static string Caller() => DebugUtils.GetCallerName();
}
