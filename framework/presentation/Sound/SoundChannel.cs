/*
 * Starts a 2D sound by borrowing a source from the pool, wrapping it in a PlayedSound and routing
 * it to the sound mixer group. A sound that starts is released by its completion event, and one
 * that does not start is released at once. Init must hand over the pool before PlaySound, which
 * throws without it.
 */
using Utils;
using Vorrt;

namespace Quorvin.SFX;

/// <summary>2D sounds, each on an audio source borrowed from the manager's pool until it ends.</summary>
public sealed class SoundChannel
{
    private MirnBehaviourPool<AudioSource>? audioSourcePool;
    private AudioMixerGroup? soundGroup;

    public void Init(MirnBehaviourPool<AudioSource> pool, AudioMixerGroup? group)
    {
        audioSourcePool = pool;
        soundGroup = group;
    }

    public PlayedSound PlaySound(SoundListEntry? sound, bool loop, bool isPausable, float startDelayMin, float startDelayMax, float loopDelayMin, float loopDelayMax, float fadeInTime)
    {
        var pool = audioSourcePool ?? throw new InvalidOperationException("The sound channel is not initialised.");
        var source = pool.Pop();
        var played = new PlayedSound(source);
        source.OutputAudioMixerGroup = soundGroup;
        if (played.PlaySound(sound, startDelayMin, startDelayMax, loop, loopDelayMin, loopDelayMax, fadeInTime))
        {
            played.onComplete += OnSoundComplete;
            played.isPausable = isPausable;
        }
        else Release(played);
        return played;
    }

    private void OnSoundComplete(PlayedSound played) => Release(played);

    /// <summary>Gives the sound's source back once, however many ways the sound ends.</summary>
    private void Release(PlayedSound played)
    {
        // A sound without a source was released before, so a second end cannot queue the same
        // source twice and have it lent to two sounds.
        if (played.audioSource is not { } source) return;
        played.Clean();
        played.onComplete -= OnSoundComplete;
        audioSourcePool?.Push(source);
        played.DetachSource();
    }
}
