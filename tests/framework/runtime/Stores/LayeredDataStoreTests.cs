/*
 * Tests the in-memory data store and the two wrappers around it: one puts a prefix before keys,
 * the other forwards to a target that can be exchanged. Both wrappers pass on the target's reload
 * event.
 */
namespace Quorvin.Runtime.Tests.Stores;

public class LayeredDataStoreTests
{
    [Fact]
    public void A_prefixed_store_writes_under_the_prefixed_key()
    {
        var target = new RAMDataStore();
        var prefixed = new PrefixedDataStore(target, "p.");
        prefixed.SetInt("a", 1);
        Assert.True(prefixed.HasKey("a"));
        Assert.True(target.HasKey("p.a"));
        Assert.False(target.HasKey("a"));
        prefixed.DeleteKey("a");
        Assert.False(target.HasKey("p.a"));
        Assert.Equal("p.a", prefixed.GetKey("a"));
        Assert.Equal("prefix", Assert.Throws<ArgumentNullException>(() => new PrefixedDataStore(target, "")).ParamName);
    }

    [Fact]
    public void Reloads_of_the_target_reach_the_decorators_subscribers()
    {
        var dictionary = new Dictionary<string, object?>();
        // The store hands back a delegate that raises its reload event, so the test can trigger it
        // from outside.
        var target = new RAMDataStore(dictionary, out var raise);
        var prefixed = new PrefixedDataStore(target, "p.");
        var proxy = new ProxyDataStore { dataStore = target };
        // Assigning the same target twice must not subscribe twice; "proxy" is heard once per
        // raise.
        proxy.dataStore = target;
        var heard = new List<string>();
        prefixed.onRequireReload += () => heard.Add("prefixed");
        proxy.onRequireReload += () => heard.Add("proxy");
        raise();
        Assert.Equal(["prefixed", "proxy"], heard);

        // Dropping the target also unsubscribes from it, so only the prefixed store hears the
        // second raise.
        proxy.dataStore = null;
        raise();
        Assert.Equal(["prefixed", "proxy", "prefixed"], heard);
        Assert.Throws<NullReferenceException>(() => proxy.HasKey("a"));
    }

    [Fact]
    public void The_memory_store_keeps_kinds_and_converts_tolerantly()
    {
        var store = new RAMDataStore();
        store.SetInt("n", 7);
        store.SetString("b", "TRUE");
        store.SetObject("nothing", null);
        Assert.Equal(("7", 7.0, true), (store.GetString("n", null), store.GetDouble("n", 0), store.GetBool("b", false)));
        // A stored null counts as present and beats the default.
        Assert.Null(store.GetObject("nothing", "default"));
        Assert.Equal("default", store.GetObject("absent", "default"));
        // "TRUE" reads as a bool whatever its case, but not as a number, so the default 3 is
        // returned.
        Assert.Equal(3, store.GetInt("b", 3));
        Assert.Throws<ArgumentNullException>(() => new RAMDataStore(null!));
    }
}
