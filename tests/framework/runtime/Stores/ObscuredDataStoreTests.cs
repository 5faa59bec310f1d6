/*
 * Checks a store that scrambles keys and values before passing them to a target store, here a
 * RAMDataStore over a dictionary that the tests can read directly. Each test builds its own
 * ObscuredDataStore over that target, writes through it, then compares the raw entries or what the
 * getters give back. The last test puts the settings storage underneath instead, and so needs a
 * running HeadlessHost.
 */
using Vorrt;

namespace Quorvin.Runtime.Tests.Stores;

public class ObscuredDataStoreTests
{
    /// <summary>
    /// The scrambled texts expected in the first test follow from these bytes together with the
    /// secret passed below, so a change to either breaks that test.
    /// </summary>
    private static readonly byte[] Table = [0x13, 0x5A, 0xC7, 0x02, 0xFE, 0x81, 0x3C, 0x66];

    private readonly Dictionary<string, object?> _entries = new();
    private readonly RAMDataStore _target;

    public ObscuredDataStoreTests() => _target = new RAMDataStore(_entries);

    private ObscuredDataStore Obscured(byte[]? table = null) => new(_target, "Jestreel secret", table ?? Table);

    [Fact]
    public void A_known_key_and_value_are_stored_as_these_texts()
    {
        var store = Obscured();
        store.SetInt("zintars_amount", 1000);
        var stored = Assert.Single(_entries);
        // Pins the exact stored form. A changed scrambling that still undoes itself would pass the
        // getter check below but fail here.
        Assert.Equal(("cEVk2B2dTcitDr2b7KE=", "q6VhNw=="), (stored.Key, stored.Value));
        Assert.Equal(1000, store.GetInt("zintars_amount", 0));
    }

    [Theory]
    [InlineData("plain text")]
    [InlineData("łódź ünïcödé")]
    [InlineData("emoji 😀 and 𝄞 beyond the plane")]
    [InlineData("a text much longer than the eight-byte table, so the table is reused from its start")]
    public void Every_text_survives_both_seed_pairs(string text)
    {
        var store = Obscured();
        Assert.Equal(text, store.DKKey(store.EKKey(text)));
        Assert.Equal(text, store.DKValue(store.EKValue(text)));
        // Uses a one-byte table and two separate stores, so the result may depend only on the
        // constructor arguments and not on state kept by one instance.
        Assert.Equal(text, Obscured([5]).DKValue(Obscured([5]).EKValue(text)));
    }

    [Fact]
    public void Equal_values_scramble_alike_whatever_their_keys_and_an_empty_one_reads_as_the_default()
    {
        var store = Obscured();
        store.SetString("a", "same");
        store.SetString("b", "same");
        store.SetString("", "");
        var values = _entries.Where(e => e.Key != "").Select(e => e.Value).ToArray();
        Assert.Equal(values[0], values[1]);
        Assert.Equal("", Assert.Single(_entries, e => e.Key == "").Value);
        Assert.Equal("default", store.GetString("", "default"));
        Assert.True(store.HasKey("a"));
        store.DeleteKey("a");
        Assert.False(store.HasKey("a"));
    }

    [Fact]
    public void Values_are_scrambled_as_invariant_texts_in_any_locale()
    {
        // German writes a decimal comma, so formatting by the current culture would give "0,25"
        // instead of the "0.25" expected below.
        using var culture = new CultureScope("de-DE");
        var store = Obscured();
        store.SetFloat("f", 10_000_000f);
        store.SetFloat("q", 0.25f);
        store.SetDouble("d", -0.1);
        store.SetBool("b", true);
        store.SetLong("l", -5_000_000_000);
        Assert.Equal("1E+07", Unscrambled(store, "f"));
        Assert.Equal("0.25", Unscrambled(store, "q"));
        Assert.Equal("-0.1", Unscrambled(store, "d"));
        Assert.Equal("true", Unscrambled(store, "b"));
        Assert.Equal((0.25f, -0.1, true, -5_000_000_000L), (store.GetFloat("q", 0), store.GetDouble("d", 0), store.GetBool("b", false), store.GetLong("l", 0)));
        // The entry holds the text "true", which is no integer, so the getter falls back to the
        // given 5 instead of throwing.
        Assert.Equal(5, store.GetInt("b", 5));
    }

    private string? Unscrambled(ObscuredDataStore store, string key) => store.DKValue(_target.GetString(store.EKKey(key), null));

    [Fact]
    public void Damaged_base64_is_a_format_error_and_the_arguments_are_checked()
    {
        var store = Obscured();
        // Written straight to the target under the scrambled key, so the getter finds the entry
        // but cannot decode it. The FormatException reaches the caller and the default is not
        // used.
        _target.SetString(store.EKKey("k"), "not base64!");
        Assert.Throws<FormatException>(() => store.GetInt("k", 0));
        Assert.Equal("targetStore", Assert.Throws<ArgumentNullException>(() => new ObscuredDataStore(null!, "s", Table)).ParamName);
        Assert.Equal("secret", Assert.Throws<ArgumentException>(() => new ObscuredDataStore(_target, "", Table)).ParamName);
        Assert.Equal("entropy", Assert.Throws<ArgumentException>(() => new ObscuredDataStore(_target, "s", [])).ParamName);
    }

    [Fact]
    public void The_text_hash_is_the_classic_polynomial()
    {
        Assert.Equal(0, HashAlgorithms.GetHashCode(""));
        Assert.Equal(96354, HashAlgorithms.GetHashCode("abc"));
        // Each step is hash * 31 + character, wrapping on overflow. For "abc": 97, then 97 * 31 +
        // 98 = 3105, then 3105 * 31 + 99 = 96354.
        Assert.Equal("Jestreel secret".Aggregate(0, (h, c) => unchecked(h * 31 + c)), HashAlgorithms.GetHashCode("Jestreel secret"));
    }

    [Fact]
    public void Over_the_settings_storage_every_entry_is_a_scrambled_text_entry()
    {
        using var host = new HeadlessHost();
        var store = new ObscuredDataStore(new PlayerPrefsDataStore(), "Jestreel secret", Table);
        store.SetBool("level_won3", true);
        var key = store.EKKey("level_won3");
        // The flag lies in the settings as scrambled text, whereas PlayerPrefsDataStore used alone
        // keeps a bool as the integer 1.
        Assert.Equal("true", store.DKValue(Settings.GetString(key, null!)));
        Assert.True(store.GetBool("level_won3", false));
    }
}
