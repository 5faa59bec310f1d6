using Vorrt;

namespace Quorvin.Runtime.Tests.Events;

public class EvIntTests
{
    [Fact]
    public void Subjects_of_opposite_hash_codes_share_a_key_that_no_plain_name_reaches()
    {
        using var host = new HeadlessHost();
        var heard = new List<string>();
        EvInt.Register(9, new HashSubject(9), () => heard.Add("bound"));
        EvInt.Register(9, () => heard.Add("plain"));
        EvInt.Register(0, () => heard.Add("zero"));
        EvInt.Notify(9, new HashSubject(-9));
        EvInt.Register(0, new HashSubject(int.MinValue), () => heard.Add("min"));
        EvInt.Notify(0, new HashSubject(int.MinValue));
        Assert.Equal(["bound", "min"], heard);

        EvInt.Dispatch(9);
        Assert.Equal(["bound", "min", "plain"], heard);
    }

    [Fact]
    public void Listener_types_keep_separate_registries_and_dispatch_walks_a_copy()
    {
        using var host = new HeadlessHost();
        var heard = new List<string>();
        EvIntDelegate later = () => heard.Add("later");
        EvInt.Register(1, () => { heard.Add("none"); EvInt.Unregister(1, later); });
        EvInt.Register(1, later);
        EvInt<int>.Register(1, i => heard.Add("int " + i));
        EvInt.Dispatch(1);
        EvInt<int>.Dispatch(1, 5);
        EvInt.Dispatch(1);
        Assert.Equal(["none", "later", "int 5", "none"], heard);
        Assert.Equal(EvInt.Get("name"), EvInt.Get("name"));
    }

    [Fact]
    public void Ask_calls_the_one_answerer_of_a_plain_name()
    {
        using var host = new HeadlessHost();
        Assert.Equal(0, QuerryInt<int>.Ask(3));
        QuerryInt<int, int>.Register(3, x => x + 1);
#if DEBUG
        var error = Assert.Throws<ArgumentException>(() => QuerryInt<int, int>.Register(3, x => x + 2));
        Assert.Equal("You can't register more than 1 listener for QuerryIntName=3.", error.Message);
#else
        QuerryInt<int, int>.Register(3, x => x + 2);
#endif
        Assert.Equal(5, QuerryInt<int, int>.Ask(3, 4));
    }

    [Fact]
    public void The_debug_report_starts_with_its_heading()
    {
        using var host = new HeadlessHost();
        Assert.Equal("EvIntListeners Alive:\n", EvIntDebug.listenersAlive);
        EvInt.Register(2, () => { });
#if DEBUG
        Assert.Matches(@"^EvIntListeners Alive:\n\d+ = 1\n$", EvIntDebug.listenersAlive);
#endif
    }
}
