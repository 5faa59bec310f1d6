using Vorrt;

namespace Quorvin
{
    /// <summary>A key-value row as content stores it.</summary>
    [Serializable]
    public class Pair<TKey, TValue>
    {
        public TKey Key = default!;
        public TValue Value = default!;
    }
}

/// <summary>A pair of texts under a name of its own.</summary>
[Serializable]
public class PairStringString : Quorvin.Pair<string, string>;

/// <summary>A list of text pairs, searched by key in order; the first pair of a key wins.</summary>
[Serializable]
public class DictionaryStringString
{
    [Configured] private List<DictionaryStringStringPair> contents;

    public DictionaryStringString() => contents = new List<DictionaryStringStringPair>();

    /// <summary>One row of the list.</summary>
    [Serializable]
    public class DictionaryStringStringPair
    {
        public string Key = "";
        public string Value = "";
    }

    public bool HasSpecialKey(string key) => Find(key) is not null;

    /// <summary>The value of the first pair of the key; null when there is none.</summary>
    public string? GetSpecialKeyValue(string key) => Find(key)?.Value;

    public void SetSpecialKeyValue(string key, string value)
    {
        if (Find(key) is { } pair) pair.Value = value;
        else contents.Add(new DictionaryStringStringPair { Key = key, Value = value });
    }

    private DictionaryStringStringPair? Find(string key)
    {
        foreach (var pair in contents)
            if (string.Equals(pair.Key, key, StringComparison.Ordinal)) return pair;
        return null;
    }
}
