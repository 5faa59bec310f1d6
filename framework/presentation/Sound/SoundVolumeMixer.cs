/*
 * Looks up a clip's volume in a dictionary filled from mixerData on the first request, so later
 * edits to the list count only after ReInit.
 */
using Vorrt;

namespace Quorvin.SFX;

/// <summary>One clip's own volume.</summary>
public sealed class SoundVolumeData
{
    public AudioClip? clip;
    public float volume;
}

/// <summary>Per-clip volumes; a clip without a record plays at 0.5.</summary>
public class SoundVolumeMixer : DataAsset
{
    public const float DefaultVolume = 0.5f;

    public List<SoundVolumeData> mixerData = new();

    [Runtime] private bool inited;
    [Runtime] private Dictionary<AudioClip, float> volumeList = new();

    public float GetVolume(AudioClip? clip)
    {
        if (!inited) Init();
        return clip is not null && volumeList.TryGetValue(clip, out var volume) ? volume : DefaultVolume;
    }

    public void ReInit()
    {
        // Init only adds and overwrites, so without clearing, clips removed from mixerData would
        // keep their volume.
        volumeList.Clear();
        inited = false;
        Init();
    }

    protected void Init()
    {
        // When a clip is listed twice, the later record wins.
        inited = true;
        foreach (var data in mixerData)
            if (data.clip is not null) volumeList[data.clip] = data.volume;
    }
}
