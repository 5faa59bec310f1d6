namespace Vorrt;

/// <summary>
/// A tree of groups that sources send their sound to, each with a volume in decibels; volumes
/// exposed under a name can be read and set by that name.
/// </summary>
public sealed class AudioMixer : EngineObject
{
    private readonly List<AudioMixerGroup> _groups = new();
    private readonly Dictionary<string, Exposed> _exposed = new(StringComparer.Ordinal);

    public AudioMixer(string name = "Mixer") : base(name)
    {
        Master = new AudioMixerGroup(this, "Master", null);
        _groups.Add(Master);
    }

    /// <summary>The group every other group ends in.</summary>
    public AudioMixerGroup Master { get; }

    public IReadOnlyList<AudioMixerGroup> Groups => _groups;

    /// <summary>The names of the exposed parameters, in the order they were exposed.</summary>
    public IEnumerable<string> ExposedParameters => _exposed.Keys;

    /// <summary>The mixer the game is built for: Master with Sound and Music under it, each exposed.</summary>
    public static AudioMixer CreateStandard(string name = "Mixer")
    {
        var mixer = new AudioMixer(name);
        mixer.ExposeVolume("masterVolume", mixer.Master);
        mixer.ExposeVolume("soundVolume", mixer.AddGroup("Sound"));
        mixer.ExposeVolume("musicVolume", mixer.AddGroup("Music"));
        return mixer;
    }

    public AudioMixerGroup AddGroup(string name, AudioMixerGroup? parent = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (parent is not null && parent.Mixer != this) throw new ArgumentException("The parent group belongs to another mixer.", nameof(parent));
        var group = new AudioMixerGroup(this, name, parent ?? Master);
        _groups.Add(group);
        group.RefreshGain();
        return group;
    }

    /// <summary>Makes the group's volume reachable by name, starting at the given level.</summary>
    public void ExposeVolume(string parameter, AudioMixerGroup group, float decibels = 0f)
    {
        ArgumentException.ThrowIfNullOrEmpty(parameter);
        ArgumentNullException.ThrowIfNull(group);
        if (group.Mixer != this) throw new ArgumentException("The group belongs to another mixer.", nameof(group));
        _exposed[parameter] = new Exposed(group, decibels);
        group.VolumeDecibels = decibels;
    }

    /// <summary>Sets an exposed volume; false when the mixer has no parameter of that name.</summary>
    public bool SetFloat(string name, float value)
    {
        if (!_exposed.TryGetValue(name, out var exposed)) return false;
        exposed.Group.VolumeDecibels = value;
        return true;
    }

    /// <summary>Reads an exposed volume; false (and 0) when there is no parameter of that name.</summary>
    public bool GetFloat(string name, out float value)
    {
        if (!_exposed.TryGetValue(name, out var exposed))
        {
            value = 0f;
            return false;
        }
        value = exposed.Group.VolumeDecibels;
        return true;
    }

    /// <summary>Puts an exposed volume back to the level it was exposed with.</summary>
    public bool ClearFloat(string name)
    {
        if (!_exposed.TryGetValue(name, out var exposed)) return false;
        exposed.Group.VolumeDecibels = exposed.Default;
        return true;
    }

    /// <summary>Groups whose path from the master ("Master/Music") contains the text, ignoring case.</summary>
    public AudioMixerGroup[] FindMatchingGroups(string subPath) =>
        _groups.Where(g => g.Path.Contains(subPath, StringComparison.OrdinalIgnoreCase)).ToArray();

    internal void Refresh()
    {
        // Parents come before their children in the list, so one pass settles every gain.
        foreach (var group in _groups) group.RefreshGain();
    }

    internal override void DestroyNow() => IsDestroyed = true;

    private sealed record Exposed(AudioMixerGroup Group, float Default);
}
