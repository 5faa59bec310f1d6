/*
 * Checks the life of pooled AudioSource components on one owner, from Init through lending and
 * return to Clear. Enabled tells a lent source from a waiting one.
 */
using Utils;
using Vorrt;

namespace Quorvin.Presentation.Tests.Sound;

public class SourcePoolTests
{
    [Fact]
    public void Sources_are_lent_first_in_first_out_the_pool_grows_when_empty_and_clearing_destroys_them_all()
    {
        using var host = new HeadlessHost();
        var owner = new SceneObject("speakers");
        var pool = new MirnBehaviourPool<AudioSource>();
        pool.Init(owner, 2);
        Assert.All(owner.GetComponents<AudioSource>(), source => Assert.False(source.Enabled));

        var first = pool.Pop();
        var second = pool.Pop();
        Assert.True(first.Enabled && second.Enabled);
        // Both initial sources are out, so this adds a third component to the owner.
        var grown = pool.Pop();
        Assert.True(grown.Enabled);
        Assert.Equal(3, owner.GetComponents<AudioSource>().Length);

        // Returned in reverse order to tell a queue from a stack.
        pool.Push(second);
        pool.Push(first);
        Assert.False(first.Enabled);
        Assert.Same(second, pool.Pop());
        Assert.Same(first, pool.Pop());

        pool.Clear();
        host.Step();
        Assert.Empty(owner.GetComponents<AudioSource>());
    }
}
