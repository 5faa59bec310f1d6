using Vorrt;

namespace Jestreel.Tests.Levels;

/// <summary>What a level on the stage needs beyond clicks, drags and holds: swipes and moves named as the storyboard says them.</summary>
public static class StageMoves
{
    /// <summary>How far a test's swipe travels, in stage units.</summary>
    private const float Stroke = 240f;

    public static void Swipe(this LevelOnStage stage, string path, Vector2 direction) => stage.Swipe(stage.Piece(path), direction);

    public static void Swipe(this LevelOnStage stage, SceneObject piece, Vector2 direction)
    {
        var from = stage.Host.StagePointOf(piece);
        stage.Host.Drag(from, from + direction * Stroke);
    }

    /// <summary>Plays moves written as the storyboard says them, a pause after each:
    /// "click Room/Chest; drag Room/Teddy Room/LampSpot; swipe Room/Cord down; hold Room/Spray".</summary>
    public static void Play(this LevelOnStage stage, string moves, float pause = 1f)
    {
        foreach (var move in moves.Split(';', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            var words = move.Split(' ');
            switch (words[0])
            {
                case "click": stage.Click(words[1]); break;
                case "drag": stage.Drag(words[1], words[2]); break;
                case "hold": stage.Hold(words[1], 3.5f); break;
                case "swipe": stage.Swipe(words[1], Direction(Enum.Parse<SwipeDirection>(words[2], ignoreCase: true))); break;
                default: throw new ArgumentException("No such move: " + move);
            }
            stage.Host.StepSeconds(pause);
        }
    }

    /// <summary>Plays moves by the names a level's test gives them ("clock teapot gun"); a name it does not
    /// list is a click on the piece of that name in the picture.</summary>
    public static void Play(this LevelOnStage stage, string names, IReadOnlyDictionary<string, string> storyboard, string picture, float pause = 1f) =>
        stage.Play(string.Join(';', names.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(name => storyboard.GetValueOrDefault(name, $"click {picture}/{name}"))), pause);

    private static Vector2 Direction(SwipeDirection direction) => direction switch
    {
        SwipeDirection.UP => new Vector2(0f, 1f),
        SwipeDirection.DOWN => new Vector2(0f, -1f),
        SwipeDirection.LEFT => new Vector2(-1f, 0f),
        _ => new Vector2(1f, 0f),
    };

    /// <summary>Makes the move the hint shows, swipes included, and names it.</summary>
    public static string FollowHintOrSwipe(this LevelOnStage stage)
    {
        var hint = stage.Level.currentHintData;
        if (hint.operation != ScenarioElement.RequiredOperation.SWIPE) return stage.FollowHint();
        var piece = hint.agentObject ?? throw new InvalidOperationException("The hint points at nothing.");
        stage.Swipe(piece, Direction(hint.swipeDirection));
        return "SWIPE " + piece.Name;
    }
}
