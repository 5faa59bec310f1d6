namespace Vorrt.Tests.Audio;

public class AudioContentTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("vorrt-sounds-").FullName;

    public AudioContentTests()
    {
        Directory.CreateDirectory(Path.Combine(_root, "sounds"));
        File.Copy(AudioTestKit.Fixture("tone.ogg"), Path.Combine(_root, "sounds", "tone.ogg"));
    }

    [Fact]
    public void A_scene_names_its_sounds_by_file_and_each_is_read_once()
    {
        Directory.CreateDirectory(Path.Combine(_root, "scenes"));
        File.WriteAllText(Path.Combine(_root, "scenes", "Speaker.yaml"), """
            scene:
              - name: Speaker
                components:
                  - AudioSource: { clip: sounds/tone.ogg, loop: true, playOnCreation: false, volume: 0.5 }
            """);
        using var host = new HeadlessHost(contentRoot: _root);

        var source = host.Engine.Scenes.Load("Speaker").Roots[0].GetComponent<AudioSource>()!;

        Assert.Equal(("tone", true, 0.5f, false), (source.Clip!.Name, source.Loop, source.Volume, source.IsPlaying));
        Assert.Same(source.Clip, Resources.Load<AudioClip>("sounds/tone.ogg"));
    }

    [Fact]
    public void A_sound_file_that_is_not_ogg_is_a_content_error()
    {
        File.WriteAllText(Path.Combine(_root, "sounds", "broken.ogg"), "not a sound");
        using var host = new HeadlessHost(contentRoot: _root);
        host.Expect(LogType.Error, "broken.ogg");

        Assert.Null(Resources.Load<AudioClip>("sounds/broken.ogg"));
    }

    public void Dispose() => Directory.Delete(_root, recursive: true);
}
