/*
 * Checks three kinds of wrapper: read-only views over a live collection, an enumerator that holds
 * a lock, and a dictionary that is stored as two arrays. SerializableDictionary copies its entries
 * to m_keys and m_values in BeforeSerializing and is rebuilt from them in AfterDeserializing. The
 * last fact lets the content loader drive that rebuild through the ScoreTable asset.
 */
using Quorvin.Collections;
using Quorvin.Foundation.Tests.Files;
using Quorvin.Vorrt.Serialization;
using Vorrt;

namespace Quorvin.Foundation.Tests.Collections;

public class SafeAndReadOnlyCollectionTests
{
    [Fact]
    public void Read_only_views_refuse_changes_and_show_the_wrapped_ones()
    {
        var inner = new Dictionary<string, int> { ["a"] = 1 };
        var view = new ReadOnlyDictionary<string, int>(inner);
        // The calls are wrapped as delegates so that each runs on its own; one refusal cannot hide
        // that a later change went through.
        var refused = new Action[]
        {
            () => view.Add("b", 2), () => view.Remove("a"), () => view["a"] = 5, () => view.Clear(),
            () => view.Add(new KeyValuePair<string, int>("c", 3)), () => view.Remove(new KeyValuePair<string, int>("a", 1)),
        };
        foreach (var change in refused) Assert.Throws<NotSupportedException>(change);
        Assert.Equal(1, inner["a"]);
        Assert.Single(inner);
        // The view reads through to the wrapped dictionary and is no snapshot, so later changes to
        // the inner one show up in it.
        inner["z"] = 26;
        Assert.True(view.TryGetValue("z", out var z));
        Assert.Equal(26, z);
        Assert.True(view.IsReadOnly);

        var list = new List<int> { 1 };
        var listView = new ReadOnlyList<int>(list);
        foreach (var change in new Action[] { () => listView.Add(2), () => listView.Insert(0, 2), () => listView.RemoveAt(0), () => listView[0] = 3, () => listView.Clear(), () => listView.Remove(1) })
            Assert.Throws<NotSupportedException>(change);
        list.Add(2);
        Assert.Equal([1, 2], listView);
        Assert.Throws<ArgumentNullException>("list", () => new ReadOnlyList<int>(null!));
    }

    [Fact]
    public void A_safe_enumerator_holds_its_lock_until_disposed_once()
    {
        var gate = new object();
        Assert.Throws<ArgumentNullException>("lockObject", () => new SafeEnumerator<int>(new List<int>().GetEnumerator(), null!));
        Assert.False(Monitor.IsEntered(gate));

        // The constructor takes the lock, before the first MoveNext, and this thread keeps it
        // until Dispose.
        var enumerator = new SafeEnumerator<int>(new List<int> { 4 }.GetEnumerator(), gate);
        Assert.True(Monitor.IsEntered(gate));
        Assert.False(TakenElsewhere(gate));
        Assert.True(enumerator.MoveNext());
        Assert.Equal(4, enumerator.Current);

        // A monitor can be entered again by the thread that owns it. Leaving this inner block must
        // not end the enumerator's own hold.
        lock (gate) { }
        enumerator.Dispose();
        // Leaving a monitor that is not held throws, so a second Dispose has to do nothing.
        enumerator.Dispose();
        Assert.False(Monitor.IsEntered(gate));
        Assert.True(TakenElsewhere(gate));
    }

    /// <summary>Whether another thread can take the lock; the lock is thread-bound, so a plain thread asks.</summary>
    private static bool TakenElsewhere(object gate)
    {
        var taken = false;
        var thread = new Thread(() =>
        {
            taken = Monitor.TryEnter(gate);
            // Only the thread that took the lock may release it, so the exit belongs inside the
            // thread's body.
            if (taken) Monitor.Exit(gate);
        });
        thread.Start();
        // Waiting for the thread to end guarantees that its answer has been written before it is
        // read.
        thread.Join();
        return taken;
    }

    [Fact]
    public void A_serializable_dictionary_stores_in_order_and_sorts_on_request()
    {
        var dict = new SerializableDictionary<string, int> { ["b"] = 2, ["a"] = 1, ["c"] = 3 };
        dict.BeforeSerializing();
        Assert.Equal(["b", "a", "c"], dict.m_keys!);
        dict.SortByKeysAscending();
        // Sorting works on the dictionary; storing again brings the arrays into the new order,
        // with each value still beside its key.
        dict.BeforeSerializing();
        Assert.Equal(["a", "b", "c"], dict.m_keys!);
        Assert.Equal([1, 2, 3], dict.m_values!);
    }

    [Fact]
    public void Loading_rebuilds_from_matching_arrays_only()
    {
        var dict = new SerializableDictionary<string, int>(new Dictionary<string, int> { ["keep"] = 1 })
        {
            // Three keys against two values cannot be paired, so the rebuild is skipped: the old
            // entry stays and the arrays are not released.
            m_keys = ["x", "y", "z"],
            m_values = [1, 2],
        };
        dict.AfterDeserializing();
        Assert.Equal(["keep"], dict.Keys);
        Assert.NotNull(dict.m_keys);

        // The key "x" comes twice and the later value wins, so it ends as 3. A successful rebuild
        // also sets the arrays to null.
        dict.m_keys = ["x", "y", "x"];
        dict.m_values = [1, 2, 3];
        dict.AfterDeserializing();
        Assert.Equal(3, dict["x"]);
        Assert.Equal(2, dict["y"]);
        Assert.Null(dict.m_keys);

        // Two empty arrays do match in length, so they empty the dictionary, unlike the mismatched
        // pair above.
        dict.m_keys = [];
        dict.m_values = [];
        dict.AfterDeserializing();
        Assert.Empty(dict);
        Assert.Null(dict.m_values);
    }

    [Fact]
    public void A_serializable_dictionary_read_from_content_is_rebuilt_from_its_arrays()
    {
        using var content = new TempFolder();
        using var host = content.ContentHost("data/scores.yaml", "asset:\n  ScoreTable:\n    scores: { m_keys: [b, a, b], m_values: [1, 2, 3] }\n");

        // The test never calls AfterDeserializing itself, so the null m_keys below shows that
        // loading did. The repeated "b" ends as 3, the later of its two values.
        var scores = Resources.Load<ScoreTable>("data/scores")!.scores!;

        Assert.Equal(new Dictionary<string, int> { ["b"] = 3, ["a"] = 2 }, scores);
        Assert.Null(scores.m_keys);
    }
}

/// <summary>A data asset holding a serializable dictionary.</summary>
public sealed class ScoreTable : DataAsset
{
    /// <summary>
    /// The type and field names are the ones used as keys in the content text above, so renaming
    /// either breaks the load.
    /// </summary>
    public SerializableDictionary<string, int>? scores;
}
