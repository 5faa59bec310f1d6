namespace Vorrt;

/// <summary>One channel strip of a mixer: a volume, and the group it feeds.</summary>
public sealed class AudioMixerGroup : EngineObject
{
    /// <summary>The quietest level a mixer knows; at or below it a group is silent.</summary>
    public const float MinimumDecibels = -80f;
    public const float MaximumDecibels = 20f;

    private float _decibels;
    private volatile float _gain = 1f;

    internal AudioMixerGroup(AudioMixer mixer, string name, AudioMixerGroup? parent) : base(name)
    {
        Mixer = mixer;
        Parent = parent;
        Path = parent is null ? name : parent.Path + "/" + name;
    }

    public AudioMixer Mixer { get; }
    public AudioMixerGroup? Parent { get; }
    public string Path { get; }

    /// <summary>The group's own level, kept within what a mixer allows.</summary>
    public float VolumeDecibels
    {
        get => _decibels;
        set
        {
            _decibels = float.IsNaN(value) ? 0f : Math.Clamp(value, MinimumDecibels, MaximumDecibels);
            Mixer.Refresh();
        }
    }

    /// <summary>The linear gain of this group and all above it; read by the mixing thread.</summary>
    internal float Gain => _gain;

    internal void RefreshGain() => _gain = ToGain(_decibels) * (Parent?._gain ?? 1f);

    private static float ToGain(float decibels) => decibels <= MinimumDecibels ? 0f : MathF.Pow(10f, decibels / 20f);

    internal override void DestroyNow() => IsDestroyed = true;
}
