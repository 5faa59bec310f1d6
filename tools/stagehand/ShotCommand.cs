using System.Globalization;
using System.Text.RegularExpressions;
using Jestreel.Composition;
using Jestreel.Playtesting;
using Vorrt;

namespace Stagehand;

/// <summary>
/// Draws a scene, or a template placed in an empty scene, headlessly to a PNG file; a level is drawn with the
/// services it asks for, as it opens.
/// </summary>
public sealed class ShotCommand : ICommand
{
    public string Name => "shot";
    public string Usage => "shot <scene or template> <out.png> [width height]";

    public int Run(IReadOnlyList<string> arguments)
    {
        if (arguments.Count is not (2 or 4) || !TrySize(arguments, out var width, out var height))
        {
            Console.Error.WriteLine("usage: stagehand " + Usage);
            return 2;
        }
        var root = FindContent();
        if (root is null)
        {
            Console.Error.WriteLine("stagehand: no content folder in the working directory or beside the program.");
            return 1;
        }
        var (name, output) = (arguments[0], arguments[1]);
        if (LevelNumber(name) is { } level) return ShootLevel(root, level, output, width, height);
        var game = GameComposition.Headless(contentRoot: root);
        var host = game.Host;
        var drawn = false;
        try
        {
            drawn = Stage(game, name);
            if (drawn)
            {
                // Behaviours start and lay themselves out, and a scene's arrival fade has ended.
                host.StepSeconds(0.6f);
                host.SavePng(output, width, height);
                Console.WriteLine(Path.GetFullPath(output));
            }
            else
            {
                Console.Error.WriteLine($"stagehand: '{name}' is neither a scene nor a template in {root}.");
            }
        }
        finally
        {
            foreach (var entry in host.UnexpectedErrors) Console.Error.WriteLine($"{entry.Type}: {entry.Text}");
            drawn &= host.UnexpectedErrors.Count == 0;
            try { game.Dispose(); }
            catch (InvalidOperationException) { }
        }
        return drawn ? 0 : 1;
    }

    /// <summary>
    /// A scene opens as it would in play, in the game that start-up has put together, whose services every
    /// later scene takes; a template is placed alone.
    /// </summary>
    private static bool Stage(GameComposition game, string name)
    {
        var scenes = game.Engine.Scenes;
        if (scenes.Exists(name))
        {
            game.Start();
            if (name != GameComposition.FirstScene)
            {
                game.Host.Step();
                scenes.Load(name);
            }
        }
        else if (Resources.Load<SceneObject>(name) is { } template)
        {
            SceneObject.Instantiate(template);
        }
        else
        {
            return false;
        }
        if (SceneObject.FindFirst<Camera>() is null)
        {
            // A template brings no camera: show it as the drawing places it, on a plain backdrop.
            var camera = new SceneObject("Stagehand Camera").AddComponent<Camera>();
            camera.BackgroundColor = new Color(0.93f, 0.91f, 0.86f);
            camera.Transform.Position = new Vector3(0f, 0f, -10f);
        }
        return true;
    }

    /// <summary>The number of a level's template, "levels/01-lunch-break/level" being level 1.</summary>
    private static int? LevelNumber(string name) =>
        Regex.Match(name, @"^levels/(\d\d)-[^/]+/level(\.yaml)?$") is { Success: true } match
            ? int.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture)
            : null;

    /// <summary>The level a second and a half after it has opened, when its first motions have settled.</summary>
    private static int ShootLevel(string root, int level, string output, int width, int height)
    {
        using var play = Playtest.OfLevel(level, root);
        play.Host.StepSeconds(1.5f);
        play.Host.SavePng(output, width, height);
        Console.WriteLine(Path.GetFullPath(output));
        return 0;
    }

    /// <summary>The content folder of the working directory, else the one beside the program, as check finds it.</summary>
    private static string? FindContent()
    {
        foreach (var candidate in new[] { Path.GetFullPath("content"), Path.Combine(AppContext.BaseDirectory, "content") })
            if (Directory.Exists(candidate)) return candidate;
        return null;
    }

    private static bool TrySize(IReadOnlyList<string> arguments, out int width, out int height)
    {
        (width, height) = ((int)Vorrt.Stage.Width, (int)Vorrt.Stage.Height);
        if (arguments.Count == 2) return true;
        return int.TryParse(arguments[2], out width) && int.TryParse(arguments[3], out height) && width > 0 && height > 0;
    }
}
