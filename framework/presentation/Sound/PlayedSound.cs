/*
 * Drives one audio source through the life of a sound. PlaySound checks the entry's limit, then
 * PlayClip sets up the source, joins the manager's onLateUpdate and onPaused events and starts the
 * clip at once or after a delay. From then on OnLateUpdate lifts a limit mute, steps a fade and,
 * once the source has gone quiet, starts the next repetition or ends the sound. Static tables
 * shared by all instances hold the audible count and the last start time per sound id. A player
 * can be reused by calling PlaySound again.
 */
using Vorrt;

namespace Quorvin.SFX;

/// <summary>
/// One sound on one audio source: picks its clip, applies the per-id limit, waits for its delay, loops,
/// fades, follows the manager's pause and announces its end.
/// </summary>
public sealed class PlayedSound
{
    private static readonly Dictionary<string, int> soundCounter = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, SoundManager.TimeData> soundStartTimes = new(StringComparer.Ordinal);

    static PlayedSound() => StaticState.Register(() =>
    {
        soundCounter.Clear();
        soundStartTimes.Clear();
    });

    private AudioSource? _source;
    private float fadeTime;
    private float currentFadeInTime;
    private float fadeEndValue, fadeStartValue;
    private bool looped;
    private SoundListEntry? _sound;
    private float startDelayMin, startDelayMax, loopDelayMin, loopDelayMax;
    private Sequence? delayedData;
    /// <summary>
    /// Taken when the delay is scheduled and compared before pausing it, because a Sequence with
    /// another token no longer stands for this sound's delay.
    /// </summary>
    private ulong delayedDataToken;
    private bool fadeOut, fadeIn;
    private bool _isPlaying;
    private AudioClip? _currentClip;
    /// <summary>
    /// True while the sound runs silently because its limit refused it; it holds no place in the
    /// count until OnLateUpdate finds that the limit passes.
    /// </summary>
    private bool countMuted;
    private float soundVolume;
    /// <summary>
    /// Kept in fields so that each repetition of a loop can leave and rejoin the manager's events
    /// without creating new delegates.
    /// </summary>
    private readonly Action lateUpdate;
    private readonly Action<bool> pausedChanged;

    // The id this sound holds a place under in the per-id count; none when it holds no place.
    private string? countedId;

    public bool isPaused { get; private set; }
    public bool isPausable;
    /// <summary>
    /// A change is heard only when the volume is next written, by UpdateAudioVolume or a fade step.
    /// </summary>
    public bool menuMuted;

    public event Action<PlayedSound>? onComplete;

    public PlayedSound(AudioSource? source)
    {
        lateUpdate = OnLateUpdate;
        pausedChanged = OnPaused;
        Init(source);
    }

    public AudioClip? currentClip => _currentClip;
    public AudioSource? audioSource => _source;
    public SoundListEntry? sound => _sound;
    public bool isPlaying => _isPlaying;

    /// <summary>The number of audible instances of the id that are counted now.</summary>
    public static int CountOf(string id) => soundCounter.TryGetValue(id, out var count) ? count : 0;

    public void Init(AudioSource? source)
    {
        _source = source;
        menuMuted = false;
    }

    /// <summary>Starts the entry; false when there is nothing to play or its limit refuses it.</summary>
    public bool PlaySound(SoundListEntry? sound, float startDelayMin, float startDelayMax, bool loop, float loopDelayMin, float loopDelayMax, float fadeInTime)
    {
        // Leaves before anything is touched, so a player asked for an empty entry carries on with
        // its current sound.
        if (sound is null || !sound.HasClips) return false;
        // A reused player first gives up the place its last sound held.
        ReleaseCount();
        _sound = sound;
        // Forgetting the last clip lets GetNextClip open with any clip of the new entry.
        _currentClip = null;
        this.startDelayMin = startDelayMin;
        this.startDelayMax = startDelayMax;
        this.loopDelayMin = loopDelayMin;
        this.loopDelayMax = loopDelayMax;
        looped = loop;
        if (!CheckSoundLimitations()) return false;
        PlayClip(GetNextClip(), fadeInTime, startDelayMin, startDelayMax);
        // Has to follow PlayClip, which sets the source's volume itself. A muted start is not
        // counted, so it takes no place from audible ones.
        if (countMuted) SetSourceVolume(0f);
        else Count();
        // Written after the limit check, which needs the previous start to measure from. Muted
        // starts move it too.
        soundStartTimes[sound.id] = SoundManager.instance?.time ?? default;
        return true;
    }

    /// <summary>
    /// Gives up the count first, so a handler of onComplete that starts the same id finds the place
    /// free. Handlers run before Clean and can still see isPlaying as true, unlike in End.
    /// </summary>
    public void Stop()
    {
        ReleaseCount();
        onComplete?.Invoke(this);
        Clean();
    }

    public void FadeOut(float time)
    {
        // A sound that has ended has nothing left to fade.
        if (!_isPlaying) return;
        fadeTime = time;
        currentFadeInTime = 0f;
        // Starting from the present volume lets a fade-out that interrupts a fade-in continue
        // without a jump.
        fadeStartValue = _source.IsAlive() ? _source.Volume : 0f;
        fadeEndValue = 0f;
        fadeOut = true;
        fadeIn = false;
    }

    public void UpdateAudioVolume() => SetSourceVolume(CurrentVolume());

    /// <summary>Stops the source, leaves the manager's passes and gives up the sound's place in its per-id count.</summary>
    public void Clean()
    {
        ReleaseCount();
        CleanKeepingCount();
    }

    internal void DetachSource() => _source = null;

    /// <summary>
    /// Used between repetitions as well: a loop must leave the events before it rejoins, or its
    /// handlers would run twice per pass, but it keeps its counted place so that no other instance
    /// takes it between clips.
    /// </summary>
    private void CleanKeepingCount()
    {
        if (_source.IsAlive()) _source.Stop();
        if (SoundManager.tryInstance.IsAlive())
        {
            SoundManager.tryInstance.onLateUpdate -= lateUpdate;
            SoundManager.tryInstance.onPaused -= pausedChanged;
        }
        if (delayedData is not null) delayedData.Abort(delayedDataToken);
        delayedData = null;
        isPaused = false;
        _isPlaying = false;
    }

    private void PlayClip(AudioClip? clip, float fadeInTime, float delayMin, float delayMax)
    {
        CleanKeepingCount();
        _currentClip = clip;
        currentFadeInTime = 0f;
        fadeTime = fadeInTime;
        var manager = SoundManager.instance;
        soundVolume = manager?.soundMixer?.GetVolume(clip) ?? SoundVolumeMixer.DefaultVolume;
        fadeStartValue = 0f;
        fadeEndValue = soundVolume;
        fadeOut = false;
        fadeIn = fadeInTime > 0f;
        if (_source.IsAlive())
        {
            // Looping is left to OnLateUpdate, so that each repetition can pick another clip and
            // wait its own delay.
            _source.Loop = false;
            _source.Volume = fadeIn ? 0f : soundVolume;
            _source.Clip = clip;
            _source.Stop();
        }
        _isPlaying = true;
        if (manager is not null)
        {
            manager.onLateUpdate += lateUpdate;
            // Every repetition of a looped sound keeps following the pause.
            manager.onPaused += pausedChanged;
        }
        // The maximum alone decides whether there is a delay; with 0 the minimum is ignored.
        if (delayMax > 0f)
        {
            var delay = EngineRandom.Range(delayMin, delayMax);
            // Actions only run while an action manager exists; a scene with sounds but no other actions has none yet.
            _ = ActionManager.instance;
            delayedData = Delayed.Call(delay, PlayDelayed, null);
            delayedDataToken = delayedData.token;
            // The pause was announced before this sound joined the event, so a delay begun during
            // it must be held here.
            if (isPausable && manager is { isPaused: true }) HoldDelay(true);
        }
        else if (_source.IsAlive() && _source.Enabled && _source.SceneObject.ActiveInHierarchy) _source.Play();
    }

    private void PlayDelayed()
    {
        // While this is set OnLateUpdate neither steps fades nor looks for the end; clearing it
        // lets both begin.
        delayedData = null;
        if (_source.IsAlive() && _source.Enabled) _source.Play();
    }

    private bool CheckSoundLimitations()
    {
        countMuted = false;
        if (Passes()) return true;
        var policy = SoundManager.instance?.limitationPolicy ?? SoundManager.SoundLimitationPolicy.NONE;
        if (policy == SoundManager.SoundLimitationPolicy.SKIP_PLAYING) return false;
        countMuted = policy == SoundManager.SoundLimitationPolicy.PLAY_MUTED;
        return true;
    }

    private bool Passes()
    {
        var manager = SoundManager.instance;
        if (manager is null || manager.limitationPolicy == SoundManager.SoundLimitationPolicy.NONE || _sound is null) return true;
        var value = _sound.limitationConditionValue;
        switch (_sound.limitationCondition)
        {
            case SoundManager.SoundLimitationCondition.PLAY_TIME:
                if (value == 0f || !soundStartTimes.TryGetValue(_sound.id, out var start)) return true;
                // With a value of 0.5 and a last start at 10.0, a try at 10.3 is refused and one
                // at 10.5 passes. A muted sound has recorded its own start, so it turns audible
                // once the value has elapsed since the id's latest start.
                var elapsed = isPausable ? manager.time.pausableRunTime - start.pausableRunTime : manager.time.runTime - start.runTime;
                return elapsed >= value;
            case SoundManager.SoundLimitationCondition.INSTANCE_COUNT:
                // A value of 3 lets a sound in while 0, 1 or 2 are counted and refuses it at 3.
                return CountOf(_sound.id) < value;
            default:
                return true;
        }
    }

    private AudioClip? GetNextClip()
    {
        var clips = _sound?.sounds;
        if (clips is not { Count: > 0 }) return null;
        if (clips.Count == 1) return clips[0];
        // The draw below repeats until it gets a clip other than the last, which would never end
        // if the list held the same clip throughout.
        var differs = false;
        foreach (var clip in clips) differs |= !ReferenceEquals(clip, _currentClip);
        if (!differs) return _currentClip;
        AudioClip next;
        do next = clips[EngineRandom.Range(0, clips.Count)];
        while (ReferenceEquals(next, _currentClip));
        return next;
    }

    private void OnLateUpdate()
    {
        // A sound that ended during this pass is no longer stepped.
        if (_currentClip is null || !_isPlaying) return;
        if (countMuted && Passes())
        {
            countMuted = false;
            Count();
            UpdateAudioVolume();
        }
        // A waiting source is silent and would otherwise be taken for one that has finished.
        if (delayedData is not null) return;
        if ((fadeIn || fadeOut) && fadeTime >= 0f)
        {
            currentFadeInTime += global::Vorrt.Time.DeltaTime;
            SetSourceVolume(CurrentVolume());
            if (fadeTime <= currentFadeInTime)
            {
                fadeTime = 0f;
                fadeIn = false;
                // A fade-out ends the sound even when its clip ended first; a paused one waits.
                if (fadeOut && !isPaused)
                {
                    if (_source.IsAlive()) _source.Stop();
                    End();
                    return;
                }
            }
        }
        if (fadeOut || isPaused || (_source.IsAlive() && _source.IsPlaying)) return;
        if (looped)
        {
            // Repetitions use the loop delays and no fade-in. PlayClip resets the volume, so a
            // sound still muted by its limit is silenced again.
            PlayClip(GetNextClip(), 0f, loopDelayMin, loopDelayMax);
            if (countMuted) SetSourceVolume(0f);
        }
        else End();
    }

    /// <summary>
    /// Cleans before announcing, so a handler may start this same player again without the new
    /// sound being stopped afterwards.
    /// </summary>
    private void End()
    {
        fadeOut = false;
        Clean();
        onComplete?.Invoke(this);
    }

    private void OnPaused(bool setPause)
    {
        if (setPause)
        {
            // A sound neither playing nor waiting is not marked as paused, so the later resume
            // leaves it alone.
            if (!isPausable || !_source.IsAlive() || !(_source.IsPlaying || delayedData is not null)) return;
            if (_source.IsPlaying) _source.Pause();
            isPaused = true;
            HoldDelay(true);
        }
        else if (isPaused)
        {
            HoldDelay(false);
            _source?.Resume();
            isPaused = false;
        }
    }

    private void HoldDelay(bool hold)
    {
        if (delayedData is not null && delayedData.token == delayedDataToken) delayedData.pause = hold;
        // PlayClip relies on this mark, since OnPaused releases a held delay only when isPaused is
        // set.
        if (hold && delayedData is not null) isPaused = true;
    }

    /// <summary>
    /// Fading out from 0.8 over 2 seconds gives 0.8 - 0.8 * 0.25 = 0.6 after 0.5 seconds. A fade
    /// time of 0 yields the end value, which keeps a finished fade-out silent while a pause holds
    /// back its end.
    /// </summary>
    private float CurrentVolume()
    {
        if (countMuted || menuMuted) return 0f;
        if ((fadeIn || fadeOut) && fadeTime > 0f)
            return fadeStartValue + (fadeEndValue - fadeStartValue) * Math.Min(currentFadeInTime / fadeTime, 1f);
        if ((fadeIn || fadeOut) && fadeTime == 0f) return fadeEndValue;
        return soundVolume;
    }

    private void SetSourceVolume(float volume)
    {
        if (_source.IsAlive()) _source.Volume = volume;
    }

    private void Count()
    {
        if (_sound is null || countedId is not null) return;
        countedId = _sound.id;
        soundCounter[countedId] = CountOf(countedId) + 1;
    }

    /// <summary>
    /// Clearing countedId makes repeated calls harmless: Stop releases here and again through
    /// Clean, but the count drops once.
    /// </summary>
    private void ReleaseCount()
    {
        if (countedId is null) return;
        soundCounter[countedId] = CountOf(countedId) - 1;
        countedId = null;
    }
}
