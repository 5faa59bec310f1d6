using System.Globalization;
using Jestreel.Playtesting;

namespace Jestreel.Tools.Tests.Playtest;

/// <summary>The game's own levels, played by the pointer as a player would.</summary>
public class ContentLevelTests
{
    private static readonly string Content = RepositoryContent.Root;

    public static TheoryData<int> Levels()
    {
        var levels = new TheoryData<int>();
        foreach (var folder in Directory.GetDirectories(Path.Combine(Content, "levels")).Order(StringComparer.Ordinal))
            if (File.Exists(Path.Combine(folder, "level.yaml")) && int.TryParse(Path.GetFileName(folder).Split('-')[0], NumberStyles.None, CultureInfo.InvariantCulture, out var number))
                levels.Add(number);
        return levels;
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_hint_wins_the_level_and_every_path_ends_it_its_own_way(int number)
    {
        using (var byHint = Playtesting.Playtest.OfLevel(number, Content))
            Assert.True(byHint.FollowHintsToTheEnd()?.Won, $"Following the hint did not win: {string.Join(", ", byHint.Moves)}");

        for (var index = 0; ; index++)
        {
            using var play = Playtesting.Playtest.OfLevel(number, Content);
            if (index == play.Paths.Count) break;
            var kind = play.Paths[index].scenarioPath;
            var end = play.PlayPath(index);
            Assert.True(end is not null, $"Path {index} ({kind}) did not end the level: {string.Join(", ", play.Moves)}");
            Assert.Equal(kind == ScenarioPath.WIN, end.Won);
        }
    }
}
