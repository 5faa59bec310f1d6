using Vorrt;

namespace Jestreel.Playtesting;

/// <summary>One filmed ending: the sheet written, the path's kind, how the level ended and what went wrong on the way.</summary>
public sealed record FilmedPath(string Sheet, int ScenarioIndex, ScenarioPath Kind, LevelEnd? Ending, IReadOnlyList<string> Errors);

/// <summary>Plays every path of a level from a fresh load and writes one contact sheet for each, named by level and path.</summary>
public static class LevelFilm
{
    public static IReadOnlyList<FilmedPath> ShootAll(string contentRoot, int number, string folder, int seed = 1)
    {
        var level = LevelFolders.Name(contentRoot, number);
        var filmed = new List<FilmedPath>();
        ScenarioPath[]? kinds = null;
        for (var index = 0; kinds is null || index < kinds.Length; index++)
        {
            var play = Playtest.OfLevel(number, contentRoot, seed);
            kinds ??= play.Paths.Select(p => p.scenarioPath).ToArray();
            if (kinds.Length == 0)
            {
                Close(play);
                break;
            }
            var sheet = Path.Combine(folder, $"{level}-{SheetName(kinds, index)}.png");
            using (var film = new Film(play))
            {
                play.PlayPath(index);
                film.HoldLastPose();
                var refused = play.Moves.Where(m => !m.Taken).Select(m => $" · refused: {m.Move}");
                var title = $"{level} · path {index} ({kinds[index]}) · {play.Ending?.ToString() ?? "did not end"}{string.Concat(refused)}";
                ContactSheet.Write(sheet, title, film.Frames);
            }
            filmed.Add(new FilmedPath(Path.GetFullPath(sheet), index, kinds[index], play.Ending, Close(play)));
        }
        return filmed;
    }

    /// <summary>"win", "lose-1"; a kind that several paths share takes the path's number as well.</summary>
    private static string SheetName(ScenarioPath[] kinds, int index)
    {
        var name = kinds[index].ToString().ToLowerInvariant().Replace('_', '-');
        return kinds.Count(k => k == kinds[index]) > 1 ? $"{name}-path{index}" : name;
    }

    /// <summary>Ends the run and gives back the errors nobody expected, which disposing would throw.</summary>
    private static string[] Close(Playtest play)
    {
        var errors = play.Host.UnexpectedErrors.Select(e => $"{e.Type}: {e.Text}").ToArray();
        try { play.Dispose(); }
        catch (InvalidOperationException) { }
        return errors;
    }
}
