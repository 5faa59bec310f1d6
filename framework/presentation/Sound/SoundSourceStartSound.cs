using Vorrt;

namespace Quorvin.SFX;

/// <summary>Starts one sound on the object's <see cref="SoundSource"/> when the object starts.</summary>
public class SoundSourceStartSound : Behaviour
{
    [SoundIDEnum] public string sound = "";
    public bool loop;

    protected override void OnStarted()
    {
        if (GetComponent<SoundSource>() is not { } source || string.IsNullOrEmpty(sound) || sound == SFXUtils.NoSound) return;
        if (loop) source.PlayLoopedSound(sound, true);
        else source.PlaySound(sound, true);
    }
}
