/*
 * Runs sound clips, scenes and mixer files through the real loaders from a throwaway content
 * folder. xUnit builds a new instance for each case, so the constructor gives every case its own
 * root holding one sound, and Dispose removes it. A test first writes the YAML or sound it needs
 * with Write, then opens a HeadlessHost on that root and loads through Scenes or Resources. The
 * host is disposed at the end of the test method, before the folder goes.
 */
namespace Vorrt.Tests.Audio;

public sealed class AudioContentTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("vorrt-sounds-").FullName;

    public AudioContentTests()
    {
        // File.Copy doesn't create folders, so "sounds" has to be there first.
        Directory.CreateDirectory(Path.Combine(_root, "sounds"));
        File.Copy(AudioTestKit.Fixture("tone.ogg"), Path.Combine(_root, "sounds", "tone.ogg"));
    }

    [Fact]
    public void A_scene_names_its_sounds_by_file_and_each_is_read_once()
    {
        Write("scenes/Speaker.yaml", """
            scene:
              - name: Speaker
                components:
                  - AudioSource: { clip: sounds/tone.ogg, loop: true, playOnCreation: false, volume: 0.5 }
            """);
        using var host = new HeadlessHost(contentRoot: _root);

        var source = host.Engine.Scenes.Load("Speaker").Roots[0].GetComponent<AudioSource>()!;

        // Each value differs from a plain 1.0 volume or an unlooped source, so a field that was
        // never bound would show here.
        Assert.Equal(("tone", true, 0.5f, false), (source.Clip!.Name, source.Loop, source.Volume, source.IsPlaying));
        // Loading the same path again must give the very instance the scene's source holds, not an
        // equal copy.
        Assert.Same(source.Clip, Resources.Load<AudioClip>("sounds/tone.ogg"));
    }

    [Fact]
    public void A_sound_file_that_is_not_ogg_is_a_content_error()
    {
        Write("sounds/broken.ogg", "not a sound");
        using var host = new HeadlessHost(contentRoot: _root);
        host.Expect(LogType.Error, "broken.ogg");

        Assert.Null(Resources.Load<AudioClip>("sounds/broken.ogg"));
    }

    [Fact]
    public void A_mixer_file_gives_its_groups_and_exposed_volumes_to_the_sources_that_name_them()
    {
        Write("audio/mixer.yaml", """
            mixer:
              groups:
                - Sound
                - { name: Music, volume: -6 }
                - { name: Jingles, parent: Music }
              exposed:
                masterVolume: Master
                soundVolume: Sound
                musicVolume: Music
            """);
        Write("scenes/Band.yaml", """
            scene:
              - name: Band
                components:
                  - AudioSource: { clip: sounds/tone.ogg, outputAudioMixerGroup: "audio/mixer.yaml#Jingles", playOnCreation: false }
            """);
        using var host = new HeadlessHost(contentRoot: _root);

        // The part after '#' picks one group of the mixer file. Jingles names Music as its parent,
        // and Music names none and so hangs under Master, which gives the path
        // Master/Music/Jingles.
        var group = host.Engine.Scenes.Load("Band").Roots[0].GetComponent<AudioSource>()!.OutputAudioMixerGroup!;
        var mixer = Resources.Load<AudioMixer>("audio/mixer.yaml")!;

        Assert.Same(mixer, group.Mixer);
        Assert.Equal("Master/Music/Jingles", group.Path);
        Assert.Equal(new[] { "masterVolume", "soundVolume", "musicVolume" }, mixer.ExposedParameters);
        // The exposed name reads the volume of its group, so the -6 written on Music comes back
        // through "musicVolume".
        Assert.True(mixer.GetFloat("musicVolume", out var music));
        Assert.Equal(-6f, music);
    }

    /// <summary>
    /// The line is that of the offending entry, counted from 1: "mixer:" is 1, "groups:" is 2 and
    /// the Jingles entry is 3.
    /// </summary>
    [Theory]
    [InlineData("mixer:\n  groups:\n    - { name: Jingles, parent: Music }\n", 3, "no group 'Music'")]
    [InlineData("mixer:\n  exposed:\n    voiceVolume: Voices\n", 3, "no group 'Voices'")]
    [InlineData("mixer:\n  groups: [Sound, Sound]\n", 2, "already has a group")]
    [InlineData("mixer:\n  channels: 2\n", 2, "not 'channels'")]
    public void Faults_in_a_mixer_file_are_reported_at_their_line(string text, int line, string message)
    {
        Write("audio/mixer.yaml", text);
        using var host = new HeadlessHost(contentRoot: _root);
        host.Expect(LogType.Error, $"audio/mixer.yaml:{line}: ");

        Assert.Null(Resources.Load<AudioMixer>("audio/mixer.yaml"));
        Assert.Contains(host.Logs, e => e.Text.Contains(message, StringComparison.Ordinal));
    }

    private void Write(string file, string text)
    {
        // The file may lie in a subfolder of the root that doesn't exist yet, as
        // "audio/mixer.yaml" does.
        var full = Path.Combine(_root, file);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.WriteAllText(full, text);
    }

    public void Dispose() => Directory.Delete(_root, recursive: true);
}
