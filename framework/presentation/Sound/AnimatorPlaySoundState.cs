using Vorrt;

namespace Quorvin.SFX;

/// <summary>Plays sounds at given points of an animation state, once per entry into it.</summary>
public class AnimatorPlaySoundState : StateBehaviour
{
    /// <summary>A sound and the normalized state time it plays at.</summary>
    public struct SoundSettings
    {
        [SoundIDEnum] public string soundId;
        public float playTime;
        public bool looped;
    }

    public SoundSettings[] sounds = [];
    public bool sound3d;

    [Runtime] public float lastFrame;
    [Runtime] public SoundSource? soundSource;
    [Runtime] public Animator? animator;
    [Runtime] public List<PlayedSound> playedSounds = new();
    private bool firstUpdate;

    public override void OnStateEntered(Animator animator, StateInfo state)
    {
        lastFrame = 0f;
        firstUpdate = true;
        this.animator = animator;
        if (!sound3d) return;
        soundSource = animator.GetComponent<SoundSource>();
        if (soundSource is null) Log.Error("Sound Source not found for state " + DisplayName + " on animator for" + animator.SceneObject.Name);
    }

    public override void OnStateUpdated(Animator animator, StateInfo state)
    {
        if (sound3d && !soundSource.IsAlive()) return;
        var now = state.NormalizedTime;
        foreach (var setting in sounds)
        {
            // After the first update the window is open at its start, so an update that lands exactly
            // on a time does not play it again at the next one.
            var before = firstUpdate ? lastFrame <= setting.playTime : lastFrame < setting.playTime;
            if (before && now >= setting.playTime) Play(setting);
        }
        firstUpdate = false;
        lastFrame = now;
    }

    public override void OnStateLeft(Animator animator, StateInfo state)
    {
        if (sound3d)
        {
            if (!soundSource.IsAlive()) return;
            for (var i = sounds.Length - 1; i >= 0; i--) soundSource.StopSound(sounds[i].soundId);
            return;
        }
        foreach (var played in playedSounds.ToArray()) played.Stop();
        playedSounds.Clear();
    }

    private void Play(SoundSettings setting)
    {
        if (sound3d)
        {
            if (setting.looped) soundSource!.PlayLoopedSound(setting.soundId, true);
            else soundSource!.PlaySound(setting.soundId, false);
            return;
        }
        if (SoundManager.instance is not { } manager) return;
        var played = manager.PlaySound(setting.soundId, setting.looped, false, 0f, 0f, 0f, 0f, 0f);
        played.onComplete += ended => playedSounds.Remove(ended);
        playedSounds.Add(played);
    }
}
