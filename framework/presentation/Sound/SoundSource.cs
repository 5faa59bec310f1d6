/*
 * Plays sounds at the object's position, with volume falling off by distance. The public overloads
 * only fill in delays and looping, and all lead to Play, which looks up the entry in the manager's
 * table, sets up a pooled source and records the sound in playedSounds. That list answers whether
 * an id is playing, finds the sound to stop and guards the return of each source. OnSoundCompleted
 * undoes what Play did, both for sounds that end and for those that were refused. The pool and the
 * pause subscription are made on first use.
 */
using Utils;
using Vorrt;

namespace Quorvin.SFX;

/// <summary>Plays positional sounds from a pool of audio sources on its own object.</summary>
public class SoundSource : Behaviour
{
    /// <summary>
    /// A starting size, not a limit: the pool creates another source when none is free. It is read
    /// once, in Init.
    /// </summary>
    public int startAudioSources = 1;
    /// <summary>
    /// Copied to the source at each start, so a change is taken up by the next sound that is
    /// started.
    /// </summary>
    public float fullVolumeDistance = 5f;
    public float noVolumeDistance = 25f;
    public AnimationCurve volumeCurve = AnimationCurve.EaseInOut(0f, 1f, 1f, 0f);

    private MirnBehaviourPool<AudioSource>? _audioSourcePool;
    [Runtime] protected List<PlayedSound> playedSounds = new();
    private bool inited;
    private Action<bool>? pausedHandler;
    private Action<PlayedSound>? completedHandler;

    private MirnBehaviourPool<AudioSource> audioSourcePool
    {
        get
        {
            // Lets a sound be played without anyone having called Init beforehand.
            Init();
            return _audioSourcePool!;
        }
    }

    public void Init()
    {
        // A second run would replace the pool while its sources are lent out and subscribe to the
        // pause twice.
        if (inited) return;
        _audioSourcePool = new MirnBehaviourPool<AudioSource>();
        _audioSourcePool.Init(SceneObject, startAudioSources);
        inited = true;
        pausedHandler = OnPaused;
        completedHandler = OnSoundCompleted;
        if (SoundManager.instance is { } manager) manager.onPaused += pausedHandler;
    }

    public void PlaySound(string id, bool skipIfIsPlayed) => Play(id, 0f, 0f, false, 0f, 0f, skipIfIsPlayed);

    /// <summary>
    /// The one delay serves as both minimum and maximum, so 2 gives the range 2 to 2, a fixed wait.
    /// </summary>
    public void PlaySound(string id, float startDelay, bool skipIfIsPlayed) => Play(id, startDelay, startDelay, false, 0f, 0f, skipIfIsPlayed);

    public void PlaySound(string id, float startDelayMin, float startDelayMax, bool skipIfIsPlayed) =>
        Play(id, startDelayMin, startDelayMax, false, 0f, 0f, skipIfIsPlayed);

    public void PlayLoopedSound(string id, bool skipIfIsPlayed) => Play(id, 0f, 0f, true, 0f, 0f, skipIfIsPlayed);

    public void PlayLoopedSound(string id, float startDelayMin, float startDelayMax, float loopDelayMin, float loopDelayMax, bool skipIfIsPlayed) =>
        Play(id, startDelayMin, startDelayMax, true, loopDelayMin, loopDelayMax, skipIfIsPlayed);

    /// <summary>
    /// The enum overloads convert the value to its text id and continue through the string
    /// overloads, so both forms match the same sounds.
    /// </summary>
    public void PlaySound<T>(T id, bool skipIfIsPlayed) where T : struct => PlaySound(SFXUtils.EnumToString(id), skipIfIsPlayed);

    public void PlaySound<T>(T id, float startDelay, bool skipIfIsPlayed) where T : struct => PlaySound(SFXUtils.EnumToString(id), startDelay, skipIfIsPlayed);

    public void PlaySound<T>(T id, float startDelayMin, float startDelayMax, bool skipIfIsPlayed) where T : struct =>
        PlaySound(SFXUtils.EnumToString(id), startDelayMin, startDelayMax, skipIfIsPlayed);

    public void PlayLoopedSound<T>(T id, bool skipIfIsPlayed) where T : struct => PlayLoopedSound(SFXUtils.EnumToString(id), skipIfIsPlayed);

    public void PlayLoopedSound<T>(T id, float startDelayMin, float startDelayMax, float loopDelayMin, float loopDelayMax, bool skipIfIsPlayed) where T : struct =>
        PlayLoopedSound(SFXUtils.EnumToString(id), startDelayMin, startDelayMax, loopDelayMin, loopDelayMax, skipIfIsPlayed);

    public void StopSound<T>(T id) where T : struct => StopSound(SFXUtils.EnumToString(id));

    /// <summary>Stops the first sound of the id started here, if any.</summary>
    public void StopSound(string id)
    {
        foreach (var played in playedSounds)
        {
            if (!string.Equals(played.sound?.id, id, StringComparison.Ordinal)) continue;
            // Returning straight after Stop ends the enumeration, since a completion that removes
            // the sound from playedSounds would make a further step of the loop throw.
            played.Stop();
            return;
        }
    }

    protected bool IsPlayed(string id)
    {
        foreach (var played in playedSounds)
            if (string.Equals(played.sound?.id, id, StringComparison.Ordinal)) return true;
        return false;
    }

    /// <summary>The sounds started here that have not ended.</summary>
    public int PlayedCount => playedSounds.Count;

    private void Play(string id, float startDelayMin, float startDelayMax, bool loop, float loopDelayMin, float loopDelayMax, bool skipIfIsPlayed)
    {
        // Checked before the lookup and before a source is borrowed, so a skipped call leaves
        // nothing to undo.
        if (skipIfIsPlayed && IsPlayed(id)) return;
        var manager = SoundManager.instance;
        var entry = manager?.soundList?.GetSounds(id);
        // A missing manager also ends here, because its entry is null, which is why the manager
        // can be used below without a check.
        if (entry is null || !entry.HasClips) return;

        var pool = audioSourcePool;
        var source = pool.Pop();
        source.OutputAudioMixerGroup = manager!.soundGroup;
        source.SpatialBlend = 1f;
        source.MinDistance = fullVolumeDistance;
        source.MaxDistance = noVolumeDistance;
        source.RolloffMode = AudioRolloffMode.Custom;
        source.CustomRolloffCurve = volumeCurve;
        source.PlayOnCreation = false;
        var played = new PlayedSound(source) { isPausable = true };
        // Added and subscribed before it starts, because OnSoundCompleted returns the source only
        // for a sound it finds in the list.
        playedSounds.Add(played);
        played.onComplete += completedHandler;

        // A sound its limit refuses goes back at once, so its id does not count as played here.
        if (!played.PlaySound(entry, startDelayMin, startDelayMax, loop, loopDelayMin, loopDelayMax, 0f)) OnSoundCompleted(played);
    }

    private void OnSoundCompleted(PlayedSound played)
    {
        played.onComplete -= completedHandler;
        // Kept in a local, as the sound is detached from its source before the source goes back to
        // the pool.
        var source = played.audioSource;
        played.Clean();
        // Removal works as a once-only guard: a second completion finds nothing and stops, so the
        // source is not queued twice.
        if (!playedSounds.Remove(played)) return;
        // The sound lets go of its source, so that a late Stop on it cannot cut whatever plays there next.
        played.DetachSource();
        // A source that has already been destroyed is not put back for lending.
        if (source.IsAlive()) _audioSourcePool?.Push(source);
    }

    private void OnPaused(bool isPaused)
    {
        // Walks a copy, so a sound that leaves playedSounds meanwhile does not break the loop.
        foreach (var played in playedSounds.ToArray())
        {
            played.menuMuted = isPaused;
            played.UpdateAudioVolume();
        }
    }

    protected override void OnDestroyed()
    {
        foreach (var played in playedSounds.ToArray()) played.Clean();
        // The subscription is dropped only while the manager is still alive, since it may be
        // destroyed before this object.
        if (pausedHandler is not null && SoundManager.tryInstance.IsAlive()) SoundManager.tryInstance.onPaused -= pausedHandler;
    }
}
