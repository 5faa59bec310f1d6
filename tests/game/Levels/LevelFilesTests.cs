using Quorvin.SFX;
using Vorrt;

namespace Jestreel.Tests.Levels;

/// <summary>What every level's files must hold, whatever its story: sounds, motions and the content check.</summary>
public sealed class LevelFilesTests
{
    public static TheoryData<int, string, string> Levels => new()
    {
        { 1, "01-lunch-break", "Beach" },
        { 8, "08-red-carpet", "Premiere" },
    };

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_sound_table_gives_each_of_the_levels_sounds_its_clip(int number, string folder, string picture)
    {
        _ = (folder, picture);
        using var host = new HeadlessHost(contentRoot: ContentFolder.Find());
        var table = Resources.Load<SoundList>("sounds/sounds")!;
        Assert.NotEmpty(LevelStage.SoundsOf(number));
        foreach (var sound in LevelStage.SoundsOf(number))
        {
            var entry = Assert.Single(table.sounds, e => e.id == SFXUtils.EnumToString(sound));
            Assert.True(Assert.Single(entry.sounds).Length > 0.2f, sound.ToString());
        }
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void Every_motion_of_the_level_finds_the_piece_it_moves(int number, string folder, string picture)
    {
        using var stage = new LevelStage(number, folder, picture);
        var missing =
            from animator in stage.Picture.GetComponentsInChildren<Animator>(includeInactive: true)
            from state in animator.Graph!.States
            from track in state.Clip?.Tracks ?? []
            where track.Path.Length > 0 && animator.Transform.Find(track.Path) is null
            select $"{animator.Name}: {state.Name} moves {track.Path}";

        Assert.Empty(missing);
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_levels_files_pass_the_content_check(int number, string folder, string picture)
    {
        _ = (number, picture);
        using var host = new HeadlessHost(contentRoot: ContentFolder.Find());

        var faults = ContentChecks.RunAll().Where(f => f.File.StartsWith($"levels/{folder}/", StringComparison.Ordinal));

        Assert.Empty(faults.Select(f => f.ToString()));
    }
}
