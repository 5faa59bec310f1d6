/*
 * Holds three things in agreement for a level: the names in JestreelSounds, the names written in
 * its level.yaml, and the clips in the sound table. The first test compares files and decodes
 * clips without playing the level; the second plays a path of moves and compares the sounds heard
 * at its end.
 */
using System.Text.RegularExpressions;
using Quorvin.SFX;
using Vorrt;

namespace Jestreel.Tests.Levels;

/// <summary>Every sound a level owns is made, listed in the sound table and heard somewhere in the level.</summary>
public sealed partial class LevelSoundTests
{
    /// <summary>
    /// The word boundary lets a name follow a slash, as in JestreelSounds/LEVEL11_MUSIC, and the
    /// match stops at the first character that is not a capital, digit or underscore.
    /// </summary>
    [GeneratedRegex(@"\bLEVEL\d+_[A-Z0-9_]+")]
    private static partial Regex SoundName();

    [Theory]
    [InlineData(2, "levels/02-dress-code")]
    [InlineData(3, "levels/03-fizz")]
    [InlineData(4, "levels/04-lights-out")]
    [InlineData(5, "levels/05-the-fly")]
    [InlineData(6, "levels/06-x-marks")]
    [InlineData(7, "levels/07-strike")]
    [InlineData(8, "levels/08-red-carpet")]
    [InlineData(9, "levels/09-talent-night")]
    [InlineData(10, "levels/10-black-belt")]
    [InlineData(11, "levels/11-high-noon")]
    [InlineData(12, "levels/12-roadblock")]
    [InlineData(13, "levels/13-pick-a-card")]
    [InlineData(14, "levels/14-say-cheese")]
    [InlineData(15, "levels/15-breakfast")]
    [InlineData(16, "levels/16-masterpiece")]
    [InlineData(17, "levels/17-lift-off")]
    [InlineData(18, "levels/18-the-duck-job")]
    public void Each_of_the_levels_sounds_plays_from_its_own_clip(int number, string folder)
    {
        var content = ContentFolder.Find();
        using var host = new HeadlessHost(contentRoot: content);
        var table = Resources.Load<SoundList>("sounds/sounds.yaml")!;
        table.Init();
        var level = File.ReadAllText(Path.Combine(content, folder, "level.yaml"));
        // Searches the raw text, so a name counts wherever it stands in the file, and the set
        // folds repeats into one.
        var heard = SoundName().Matches(level).Select(m => m.Value).ToHashSet();
        // The underscore closes the number: without it, LEVEL1 would also take in the sounds of
        // LEVEL11.
        var owned = Enum.GetNames<JestreelSounds>().Where(n => n.StartsWith($"LEVEL{number}_", StringComparison.Ordinal)).ToList();

        // Fails both ways: for a sound declared but not named in the level, and for a name in the
        // level that is undeclared or belongs to another level. Sorting makes the two comparable.
        Assert.Equal(owned.Order(), heard.Order());
        foreach (var name in owned)
        {
            var clip = Assert.Single(table.GetSounds(SFXUtils.EnumToString(Enum.Parse<JestreelSounds>(name)))!.sounds);
            // Stops a sound from passing with a clip borrowed from another.
            Assert.Equal(name, clip.Name);
            // Waits for decoding before the length is read below.
            Assert.True(clip.WaitUntilLoaded(TimeSpan.FromSeconds(10)), $"{name} did not decode");
            // Music must last 12 to 120 seconds, anything else 0.03 to 6, so an 8-second clip
            // fails as either.
            Assert.InRange(clip.Length, name.EndsWith("_MUSIC", StringComparison.Ordinal) ? 12f : 0.03f, name.EndsWith("_MUSIC", StringComparison.Ordinal) ? 120f : 6f);
        }
    }

    /// <summary>Levels whose story is told by moves alone, played along each path; the level's sounds still playing at its end are the ones named.</summary>
    [Theory]
    [InlineData("04-lights-out", 4, "click Room/Zint/Poke; click Room/Picture; click Room/Chest; drag Room/Teddy Room/LampSpot; swipe Room/Cord down", "MUSIC SCARIEDCHARACTER OPEN SHOW LIGHT BEARSCARY RUN")]
    [InlineData("04-lights-out", 4, "click Room/Cupboard", "MUSIC OPEN LAUGH SCARIEDCHARACTER")]
    [InlineData("04-lights-out", 4, "click Room/Squeaky; click Room/Squeaky; click Room/Squeaky", "MUSIC SQUEEZE OPEN LAUGH SCARIEDCHARACTER")]
    [InlineData("05-the-fly", 5, "click Lounge/Zint/Poke; click Lounge/Poster; click Lounge/Tv; click Lounge/Tv; click Lounge/Tv; swipe Lounge/Sash up", "MUSIC CHARACTERTAP POSTERLAUGH SCREENCHANGE WINDOWOPEN WIN")]
    [InlineData("05-the-fly", 5, "hold Lounge/Spray", "MUSIC SPRAY FALL")]
    [InlineData("05-the-fly", 5, "drag Lounge/Mallet Lounge/Fly", "MUSIC FALL")]
    [InlineData("13-pick-a-card", 13, "click Stage/Hat; click Stage/Baron/Poke; swipe Stage/Mirror left; hold Stage/Sleeve; drag Stage/Ace Stage/TableTop", "MUSIC SNAP CARDS GASP")]
    [InlineData("13-pick-a-card", 13, "click Stage/Deck", "MUSIC CARDS AVATARFLIP")]
    [InlineData("13-pick-a-card", 13, "click Stage/Wand", "MUSIC SNAP GASP")]
    [InlineData("14-say-cheese", 14, "click Studio/Lamp; click Studio/Zint/Poke; drag Studio/Specs Studio/Velka/Face; click Studio/Gramophone; swipe Studio/Perch up; click Studio/Shutter", "MUSIC CLICK SMILEZINT GLASSES PLAYMUSIC KISS LIKEWIN")]
    [InlineData("14-say-cheese", 14, "click Studio/Shutter", "MUSIC CLICK LIKELOSE SADZINT")]
    [InlineData("14-say-cheese", 14, "drag Studio/Tea Studio/Zint", "MUSIC BURP LOSESMILE")]
    public void Each_path_plays_its_own_sounds(string folder, int number, string moves, string sounds)
    {
        // The last argument runs before the level is loaded, so its change to the sounds is in
        // place before the level can ask for one.
        using var stage = new LevelOnStage($"levels/{folder}/level", number, LevelStory.Silenced($"LEVEL{number}_"));
        stage.Play(moves);
        // Gives the ending time to start its own sounds, which the expected list includes.
        stage.Host.StepSeconds(4f);
        LevelStory.AssertHeard($"LEVEL{number}_", sounds);
    }
}
