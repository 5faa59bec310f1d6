using Vorrt;

namespace Quorvin.SFX;

/// <summary>Music on two fixed players that cross-fade: the new piece fades in on one while the last fades out on the other.</summary>
public sealed class MusicChannel
{
    private PlayedSound? player1, player2;

    // The entry last asked of the current player: one without clips leaves the player holding the piece
    // it played before, which must not count as the same piece.
    private string? currentId;

    public PlayedSound? currentMusic { get; private set; }
    public PlayedSound? oldMusic { get; private set; }
    public AudioSource? source1 { get; private set; }
    public AudioSource? source2 { get; private set; }

    public void Init(AudioSource first, AudioSource second, AudioMixerGroup? group)
    {
        source1 = first;
        source2 = second;
        first.OutputAudioMixerGroup = group;
        second.OutputAudioMixerGroup = group;
        player1 = new PlayedSound(first);
        player2 = new PlayedSound(second);
    }

    public void PlayMusic(SoundListEntry? music, bool skipIfSame, float fadeInTime, float fadeOutTime)
    {
        // An entry without clips fades the current piece out and plays nothing in its place.
        if (music is null || player1 is null || player2 is null) return;
        if (currentMusic is not null)
        {
            if (skipIfSame && string.Equals(currentId, music.id, StringComparison.Ordinal)) return;
            currentMusic.FadeOut(fadeOutTime);
            oldMusic = currentMusic;
            currentMusic = ReferenceEquals(oldMusic, player1) ? player2 : player1;
        }
        else
        {
            // The piece takes the player that is not fading out.
            currentMusic = ReferenceEquals(oldMusic, player1) ? player2 : player1;
        }
        currentId = music.id;
        currentMusic.PlaySound(music, 0f, 0f, true, 0f, 0f, fadeInTime);
    }

    public void StopMusic(float fade)
    {
        if (currentMusic is null) return;
        if (fade == 0f) currentMusic.Stop();
        else
        {
            currentMusic.FadeOut(fade);
            oldMusic = currentMusic;
        }
        currentMusic = null;
        currentId = null;
    }
}
