/*
 * Turns a level number and an output folder into a call to LevelFilm.ShootAll, then prints a line
 * per filmed path and sums up the results in the exit code.
 */
using System.Globalization;
using Jestreel.Playtesting;

namespace Stagehand;

/// <summary>Plays each ending of a level with the pointer and writes one contact sheet of frames per ending.</summary>
public sealed class FilmCommand : ICommand
{
    public string Name => "film";
    public string Usage => "film <level number> <folder>   play every path of the level and write one sheet of frames per ending";

    public int Run(IReadOnlyList<string> arguments)
    {
        // NumberStyles.None takes digits only, so "+3" and " 3" fail to parse, while "0" parses
        // and is refused by the range test.
        if (arguments.Count != 2 || !int.TryParse(arguments[0], NumberStyles.None, CultureInfo.InvariantCulture, out var number) || number < 1)
        {
            Console.Error.WriteLine("usage: stagehand " + Usage);
            return 2;
        }
        if (ContentFolder.Find() is not { } root)
        {
            Console.Error.WriteLine("stagehand: no content folder in the working directory or beside the program.");
            return 1;
        }
        IReadOnlyList<FilmedPath> filmed;
        // Only the two exception types named below become a message and exit code 1; others leave
        // Run.
        try
        {
            filmed = LevelFilm.ShootAll(root, number, arguments[1]);
        }
        catch (Exception e) when (e is DirectoryNotFoundException or InvalidOperationException)
        {
            Console.Error.WriteLine("stagehand: " + e.Message);
            return 1;
        }
        // Starts false for an empty list, so a level without paths exits with 1.
        var sound = filmed.Count > 0;
        foreach (var path in filmed)
        {
            Console.WriteLine($"{path.Sheet}  path {path.ScenarioIndex} ({path.Kind}): {path.Ending?.ToString() ?? "did not end"}");
            foreach (var error in path.Errors) Console.Error.WriteLine("  " + error);
            // One path without an ending, or with an error, keeps this false, yet later paths are
            // still printed.
            sound &= path.Ending is not null && path.Errors.Count == 0;
        }
        if (filmed.Count == 0) Console.Error.WriteLine($"stagehand: level {number} has no paths.");
        return sound ? 0 : 1;
    }
}
