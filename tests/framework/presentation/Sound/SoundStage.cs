/*
 * Sets up everything a sound test needs and takes it down again. The host is made by a field
 * initialiser, so it is there before the constructor creates scene objects, and Dispose ends it.
 */
using Quorvin.SFX;
using Vorrt;

namespace Quorvin.Presentation.Tests.Sound;

/// <summary>A headless run with a sound manager over a standard mixer and a small sound table.</summary>
public sealed class SoundStage : IDisposable
{
    public readonly HeadlessHost Host = new();
    public readonly SoundManager Manager;
    public readonly SoundList List = new();

    public SoundStage(SoundManager.SoundLimitationPolicy policy = SoundManager.SoundLimitationPolicy.NONE, params SoundListEntry[] entries)
    {
        var owner = new SceneObject("sound");
        // The owner stays inactive while the manager is filled in, so that it is activated only
        // with its mixer, policy and table in place.
        owner.SetActive(false);
        Manager = owner.AddComponent<SoundManager>();
        Manager.masterMixer = AudioMixer.CreateStandard();
        Manager.soundMixer = new SoundVolumeMixer();
        Manager.limitationPolicy = policy;
        List.sounds.AddRange(entries);
        Manager.soundList = List;
        owner.SetActive(true);
    }

    /// <summary>
    /// One channel at 1000 samples a second, so 0.5 seconds gives 500 silent samples; the cast
    /// drops any part below a millisecond.
    /// </summary>
    public static AudioClip Clip(string name, float seconds) =>
        AudioClip.FromSamples(name, new float[(int)(seconds * 1000)], 1, 1000);

    public static SoundListEntry Entry(string id, float seconds = 0.5f, SoundManager.SoundLimitationCondition condition = default, float value = 0f) =>
        new() { id = id, sounds = { Clip(id, seconds) }, limitationCondition = condition, limitationConditionValue = value };

    public PlayedSound Play(string id, bool loop = false, float delay = 0f, float fadeIn = 0f) =>
        Manager.PlaySound(id, loop, true, delay, delay, 0f, 0f, fadeIn);

    public void Dispose() => Host.Dispose();
}
