/*
 * Checks the static Evt registries, where listeners are found by a text name, alone or joined with
 * a subject's hash code. As the registries are static, each test runs inside a HeadlessHost, whose
 * disposal empties them again.
 */
using Vorrt;

namespace Quorvin.Runtime.Tests.Events;

public class EvtTests
{
    [Fact]
    public void A_dispatch_walks_a_copy_taken_when_it_starts()
    {
        using var host = new HeadlessHost();
        var heard = new List<string>();
        EvtDelegate later = () => heard.Add("later");
        EvtDelegate added = () => heard.Add("added");
        // The first dispatch still calls "later" although it has just been removed, and passes
        // over "added"; both changes show in the second.
        Evt.Register("e", () =>
        {
            heard.Add("first");
            Evt.Unregister("e", later);
            Evt.Register("e", added);
        });
        Evt.Register("e", later);
        Evt.Dispatch("e");
        Assert.Equal(["first", "later"], heard);

        heard.Clear();
        Evt.Dispatch("e");
        Assert.Equal(["first", "added"], heard);
        Evt.Dispatch("never registered");
    }

    [Fact]
    public void A_subject_key_is_the_name_followed_by_the_hash_and_may_meet_a_plain_name()
    {
        using var host = new HeadlessHost();
        var heard = new List<string>();
        // Keys are plain joined text: "click" and -17 make "click-17", the same as this plain
        // name, so Notify calls both. Likewise "a1" with 23 and "a12" with 3 both make "a123".
        Evt.Register("click-17", () => heard.Add("plain"));
        Evt.Register("click", new HashSubject(-17), () => heard.Add("bound"));
        Evt.Notify("click", new HashSubject(-17));
        Evt.Register("a1", new HashSubject(23), () => heard.Add("a123"));
        Evt.Notify("a12", new HashSubject(3));
        Assert.Equal(["plain", "bound", "a123"], heard);

        // A null subject is tolerated when unregistering but throws in Notify.
        Evt.Unregister("click", null, () => { });
        Assert.Throws<ArgumentNullException>(() => Evt.Notify("click", null!));
    }

    [Fact]
    public void Each_listener_type_has_its_own_registry()
    {
        using var host = new HeadlessHost();
        var heard = new List<string>();
        Evt<int>.Register("e", i => heard.Add("int " + i));
        Evt<string>.Register("e", s => heard.Add("text " + s));
        Evt.Register("e", () => heard.Add("none"));
        Evt<int>.Dispatch("e", 4);
        Evt<string>.Dispatch("e", "x");
        Evt<int, int, int, int, int>.Register("e", (a, b, c, d, f) => heard.Add($"{a}{b}{c}{d}{f}"));
        // The subject makes this key "e1", where nobody listens, so only the Dispatch below adds
        // "12345".
        Evt<int, int, int, int, int>.Notify("e", new HashSubject(1), 1, 2, 3, 4, 5);
        Evt<int, int, int, int, int>.Dispatch("e", 1, 2, 3, 4, 5);
        Assert.Equal(["int 4", "text x", "12345"], heard);
    }

    [Fact]
    public void Registries_are_put_back_when_the_engine_goes()
    {
        // The first host is disposed at once. Had its listener survived, the dispatch under the
        // second host would throw.
        using (new HeadlessHost()) Evt.Register("kept?", () => throw new InvalidOperationException("a stale listener ran"));
        using var host = new HeadlessHost();
        Evt.Dispatch("kept?");
    }
}
