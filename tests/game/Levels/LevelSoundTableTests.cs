using Quorvin.SFX;
using Vorrt;

namespace Jestreel.Tests.Levels;

/// <summary>The sound manager's table, as the game loads it, gives each level sound a clip of its own.</summary>
public sealed class LevelSoundTableTests
{
    [Theory]
    [InlineData("LEVEL4_")]
    [InlineData("LEVEL5_")]
    public void Each_of_the_levels_sounds_has_its_clip(string prefix)
    {
        using var host = new HeadlessHost(contentRoot: ContentFolder.Find());
        var table = Resources.Load<SoundList>("sounds/sounds")!;
        var sounds = Enum.GetValues<JestreelSounds>().Where(s => s.ToString().StartsWith(prefix, StringComparison.Ordinal)).ToArray();
        Assert.NotEmpty(sounds);
        foreach (var sound in sounds)
        {
            var entry = Assert.Single(table.sounds, e => e.id == SFXUtils.EnumToString(sound));
            Assert.True(Assert.Single(entry.sounds).Length > 0.2f, sound.ToString());
        }
    }
}
