/*
 * Runs the two checks of ContentCompleteness against small content folders. One is given the names
 * of scenes and must report those that have no file. The other reads the media under the content
 * root and must report a damaged sound or font with its path and a reason, while leaving an intact
 * one alone.
 */
namespace Vorrt.Tests.Content;

/// <summary>What a check finds beyond the content files themselves: scenes the game opens and has no file for, sounds and fonts that don't decode.</summary>
public sealed class CompletenessTests
{
    /// <summary>
    /// Read from the system, so the font tests need this font installed at this path.
    /// </summary>
    private const string Font = "/usr/share/fonts/truetype/dejavu/DejaVuSansMono.ttf";
    private static readonly string Tone = Path.Combine(AppContext.BaseDirectory, "Audio", "Fixtures", "tone.ogg");

    [Fact]
    public void A_scene_the_game_opens_without_a_file_is_a_fault()
    {
        using var content = new ContentFolder().Write("scenes/Menu.yaml", "scene:\n  - name: Menu\n");
        using var host = content.Host();

        // Menu has a file, so only Gameplay may be reported.
        var fault = Assert.Single(ContentCompleteness.MissingScenes(["Menu", "Gameplay"]));

        Assert.Equal("scenes/Gameplay.yaml: The game opens the scene 'Gameplay', and there is no such file.", fault.ToString());
    }

    /// <summary>
    /// Each row is the file name, the kind of damage and words the fault must contain. The kind
    /// picks an arm of the switch in the test, so a new kind needs an arm there or it is garbled.
    /// </summary>
    public static TheoryData<string, string, string> Damage => new()
    {
        { "tone.ogg", "cut in half", "cut short" },
        { "tone.ogg", "cut to its first page", "cut short" },
        { "tone.ogg", "garbled", "not an Ogg Vorbis file" },
        { "font.ttf", "cut in half", "can't be read" },
        { "font.ttf", "its middle wiped", "has no shape" },
        { "font.ttf", "cut to its first page", "can't be read" },
        { "font.ttf", "garbled", "can't be read" },
    };

    [Theory]
    [MemberData(nameof(Damage))]
    public void A_damaged_sound_or_font_is_a_fault_and_a_whole_one_is_not(string file, string damage, string words)
    {
        var whole = File.ReadAllBytes(file.EndsWith(".ogg", StringComparison.Ordinal) ? Tone : Font);
        // Wiping keeps the length and both ends of the file, so the font still opens and only its
        // shapes are gone. Garbling mixes each byte with its position times 7, which leaves the
        // first byte as it was and changes the second by 7.
        var damaged = damage switch
        {
            "cut in half" => whole[..(whole.Length / 2)],
            "cut to its first page" => whole[..200],
            // Within the outlines of this font, which open as shapes of nothing.
            "its middle wiped" => whole.Select((b, i) => i > whole.Length / 10 && i < whole.Length * 8 / 10 ? (byte)0 : b).ToArray(),
            _ => whole.Select((b, i) => (byte)(b ^ (i * 7))).ToArray(),
        };
        using var content = new ContentFolder();
        Directory.CreateDirectory(Path.Combine(content.Root, "media"));
        // The intact twin lies beside the damaged file, so the single fault below also proves that
        // the twin isn't reported.
        File.WriteAllBytes(Path.Combine(content.Root, "media", "whole-" + file), whole);
        File.WriteAllBytes(Path.Combine(content.Root, "media", file), damaged);
        using var host = content.Host();

        var fault = Assert.Single(ContentCompleteness.DamagedMedia());

        Assert.Equal("media/" + file, fault.File);
        Assert.Contains(words, fault.Message, StringComparison.Ordinal);
    }
}
