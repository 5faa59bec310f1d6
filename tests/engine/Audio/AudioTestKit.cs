namespace Vorrt.Tests.Audio;

/// <summary>Small clips and a scene with ears, for the audio tests.</summary>
internal static class AudioTestKit
{
    public const int Rate = 48000;

    public static string Fixture(string name) => Path.Combine(AppContext.BaseDirectory, "Audio", "Fixtures", name);

    /// <summary>A mono clip holding one value throughout, so the mix shows the gain alone.</summary>
    public static AudioClip Constant(float value, float seconds, int frequency = Rate) =>
        AudioClip.FromSamples("constant", Enumerable.Repeat(value, (int)(seconds * frequency)).ToArray(), 1, frequency);

    public static AudioSource Source(AudioClip clip, bool loop = false, AudioMixerGroup? group = null)
    {
        var source = new SceneObject("Speaker").AddComponent<AudioSource>();
        source.PlayOnCreation = false;
        source.Clip = clip;
        source.Loop = loop;
        source.OutputAudioMixerGroup = group;
        return source;
    }

    public static AudioListener Ears() => new SceneObject("Camera").AddComponent<AudioListener>();

    /// <summary>Stereo frames as the device would ask for them.</summary>
    public static float[] Pull(int frames)
    {
        var buffer = new float[frames * 2];
        AudioSystem.Current.Mix(buffer, 2, Rate);
        return buffer;
    }
}
