using Vorrt;

namespace Quorvin.SFX;

/// <summary>One sound id: its clips and the rule that limits how often it plays.</summary>
public sealed class SoundListEntry
{
    [SoundIDEnum] public string id = "";
    public List<AudioClip> sounds = new();
    public SoundManager.SoundLimitationCondition limitationCondition;
    public float limitationConditionValue;

    public bool HasClips => sounds is { Count: > 0 };
}

/// <summary>The sound table: sound-id text to entry.</summary>
public sealed class SoundList : DataAsset
{
    public List<SoundListEntry> sounds = new();
    public List<string> customTypes = new();
    public SoundManager.SoundLimitationCondition globalLimitationCondition;
    public float globalLimitationConditionValue;

    [Runtime] private Dictionary<string, SoundListEntry> soundsLookup = new(StringComparer.Ordinal);

    public void Init()
    {
        soundsLookup = new Dictionary<string, SoundListEntry>(sounds.Count, StringComparer.Ordinal);
        foreach (var entry in sounds)
            if (!soundsLookup.TryAdd(entry.id ?? "", entry)) Log.Error("Sound ID duplicated:" + entry.id);
    }

    /// <summary>The entry of the id; none, with a warning, for an unknown id. The no-sound id is silent.</summary>
    public SoundListEntry? GetSounds(string? id)
    {
        if (!string.IsNullOrEmpty(id) && soundsLookup.TryGetValue(id, out var entry)) return entry;
        var noSound = id is not null && id.Contains('/') && SFXUtils.IsEnum<SoundID>(id)
            && SFXUtils.TryParseMember<SoundID>(id, out var member) && member == SoundID.NONE;
        if (!noSound) Log.Warning("Unknown sound: " + id);
        return null;
    }

    public bool IsCustomType(Type type) => customTypes.Contains(type.FullName ?? "");
}
