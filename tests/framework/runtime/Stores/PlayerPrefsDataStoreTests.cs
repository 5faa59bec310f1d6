/*
 * Checks how PlayerPrefsDataStore lays out each kind of value in the settings, and that numbers
 * kept as text do not depend on the locale. The tests that touch the settings start a HeadlessHost
 * first; the one for getters without a default uses a RAMDataStore instead.
 */
using Vorrt;

namespace Quorvin.Runtime.Tests.Stores;

public class PlayerPrefsDataStoreTests
{
    [Fact]
    public void Kinds_map_onto_the_settings_entries()
    {
        using var host = new HeadlessHost();
        var store = new PlayerPrefsDataStore();
        store.SetBool("b", true);
        store.SetDouble("d", 0.1);
        store.SetLong("l", long.MinValue);
        store.SetFloat("f", 2.5f);
        Assert.Equal(1, store.GetInt("b", 5));
        Assert.True(store.GetBool("b", false));
        // A double is kept as a text entry with a decimal point and trailing zeros, so it has to
        // be read back as text here.
        Assert.Equal("0.1000000000000000", Settings.GetString("d", ""));
        Assert.Equal((0.1, long.MinValue, 2.5f), (store.GetDouble("d", 0), store.GetLong("l", 0), store.GetFloat("f", 0)));
        Assert.Equal((7L, 8.5, "x", false), (store.GetLong("missing", 7), store.GetDouble("missing", 8.5), store.GetString("missing", "x"), store.GetBool("missing", false)));

        store.DeleteKey("b");
        Assert.False(store.HasKey("b"));
        store.Synchronize();
        Assert.False(store.IsReadOnly);
    }

    [Fact]
    public void Numbers_stored_as_text_read_back_in_another_locale()
    {
        using var host = new HeadlessHost();
        var store = new PlayerPrefsDataStore();
        using var culture = new CultureScope("de-DE");
        store.SetDouble("d", 1.5);
        // Writing and reading happen under different decimal signs, so a text such as "1,5"
        // written by the German culture would not come back as 1.5.
        culture.Switch("en-US");
        Assert.Equal(1.5, store.GetDouble("d", 0));
    }

    [Fact]
    public void The_short_getters_use_none_false_and_zero()
    {
        var store = new RAMDataStore();
        Assert.Equal((null, false, 0, 0L, 0f, 0d), (store.GetString("k"), store.GetBool("k"), store.GetInt("k"), store.GetLong("k"), store.GetFloat("k"), store.GetDouble("k")));
        store.SetInt("k", 3);
        // A bool read from an integer entry is true for 3 as well, not only for 1.
        Assert.Equal((3, true), (store.GetInt("k"), store.GetBool("k")));
    }

    [Fact]
    public void A_reload_is_announced_to_subscribers()
    {
        var store = new PlayerPrefsDataStore();
        var reloads = 0;
        store.onRequireReload += () => reloads++;
        store.NotifyRequireReload();
        Assert.Equal(1, reloads);
    }
}
