using Vorrt;

namespace Jestreel.Tests.Levels;

/// <summary>A level loaded from its content and played by pointer events alone, as a player would.</summary>
public sealed class LevelOnStage : IDisposable
{
    /// <param name="prepare">Runs on the game before the level is loaded, to stand in for its services.</param>
    public LevelOnStage(string template, int number, Action<LevelFixture>? prepare = null)
    {
        Game = new LevelFixture(contentRoot: ContentFolder.Find());
        prepare?.Invoke(Game);
        Resources.Load<ComponentsProvider>("data/components")!.components = Game.Registry;
        var camera = new SceneObject("Camera").AddComponent<Vorrt.Camera>();
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        Number = number;
        Global.LAST_CHOOSEN_LEVEL = number;
        Root = SceneObject.Instantiate(Resources.Load<SceneObject>(template)!);
        Game.Host.Step();
        Level = Root.GetComponent<LevelController>()!;
    }

    public LevelFixture Game { get; }
    public HeadlessHost Host => Game.Host;
    public SceneObject Root { get; }
    public LevelController Level { get; }
    public int Number { get; }

    /// <summary>The level ended once, in a win, and stored its score and the win.</summary>
    public void AssertWonAndStored()
    {
        Assert.Equal(1, Game.Bus.Count("gameplayWin"));
        Assert.Equal(0, Game.Bus.Count("gameplayLose"));
        Assert.True(Game.Store.GetInt(Global.LevelKey(Global.LEVEL_SCORE_TITLE, Number), 0) > 0);
        Assert.True(Game.Store.GetBool(Global.LevelKey(Global.LEVEL_WON, Number), false));
    }

    /// <summary>The level ended once, in a loss.</summary>
    public void AssertLost()
    {
        Assert.Equal(1, Game.Bus.Count("gameplayLose"));
        Assert.Equal(0, Game.Bus.Count("gameplayWin"));
    }

    /// <summary>
    /// A losing gag has reached its last pose and the level is not lost yet; what is tried while it plays
    /// starts nothing, and once it is over the level is lost.
    /// </summary>
    public void AssertTheGagHoldsTheStage(string lastPose, Action tried, float seconds = 4f)
    {
        Assert.True(Shown(lastPose));
        Assert.Equal(0, Game.Bus.Count("gameplayLose"));
        tried();
        Host.StepSeconds(seconds);
        AssertLost();
    }

    /// <summary>No step of any path has been made: the level plays on, and the hint still shows its first move.</summary>
    public void AssertStoryUntouched(string hinted)
    {
        Assert.False(Level.levelFinished);
        Assert.Equal(hinted, Level.currentHintData.agentObject!.Name);
        Assert.True(this.NoStepMade());
    }

    /// <summary>Each character whose faces are below one of <paramref name="faces"/> shows one face.</summary>
    public void AssertOneFaceEach(params string[] faces)
    {
        foreach (var path in faces)
            Assert.Single(Piece(path).Transform.Children, face => face.SceneObject.ActiveSelf);
    }

    /// <summary>The character whose faces are below <paramref name="faces"/> shows that one face and no other.</summary>
    public void AssertFace(string faces, string face) =>
        Assert.Equal([face], Piece(faces).Transform.Children.Where(f => f.SceneObject.ActiveSelf).Select(f => f.SceneObject.Name));

    public void Dispose() => Game.Dispose();

    /// <summary>Each motion of the animators in <paramref name="picture"/> that names a piece its animator does not have.</summary>
    public static IEnumerable<string> MotionsMissingTheirPiece(SceneObject picture) =>
        from animator in picture.GetComponentsInChildren<Animator>(includeInactive: true)
        from state in animator.Graph!.States
        from track in state.Clip?.Tracks ?? []
        where track.Path.Length > 0 && animator.Transform.Find(track.Path) is null
        select $"{animator.Name}: {state.Name} moves {track.Path}";

    /// <summary>An object of the picture by its path below the level's root.</summary>
    public SceneObject Piece(string path) =>
        Root.Transform.Find(path)?.SceneObject ?? throw new ArgumentException("The level has no " + path);

    public bool Shown(string path) => Piece(path).ActiveInHierarchy;

    public void Click(string path) => Host.Click(Piece(path));

    public void Drag(string path, string target) => Drag(Piece(path), Piece(target));

    public void Hold(string path, float seconds) => Host.Hold(Host.StagePointOf(Piece(path)), seconds);

    /// <summary>Makes the move the hint shows and names it: "CLICK Wardrobe", "DRAG Gown Body", "SWIPE Stall RIGHT".</summary>
    public string FollowHint(float holdSeconds = 4f)
    {
        // The hint is rewritten by the move itself, so it is read first.
        var hint = Level.currentHintData;
        var (piece, operation, target, direction) = (hint.agentObject, hint.operation, hint.targetObject, hint.swipeDirection);
        if (piece is null) throw new InvalidOperationException("The hint points at nothing.");
        var move = operation switch
        {
            ScenarioElement.RequiredOperation.DRAG => $"{operation} {piece.Name} {target?.Name}",
            ScenarioElement.RequiredOperation.SWIPE => $"{operation} {piece.Name} {direction}",
            _ => $"{operation} {piece.Name}",
        };
        switch (operation)
        {
            case ScenarioElement.RequiredOperation.CLICK:
                Host.Click(piece);
                break;
            case ScenarioElement.RequiredOperation.DRAG:
                Drag(piece, target ?? throw new InvalidOperationException("The drag hint has no target."));
                break;
            case ScenarioElement.RequiredOperation.HOLD:
                Host.Hold(Host.StagePointOf(piece), holdSeconds);
                break;
            case ScenarioElement.RequiredOperation.SWIPE:
                Host.Drag(Host.StagePointOf(piece), Host.StagePointOf(piece) + SwipeLength * Towards(direction));
                break;
            default:
                throw new InvalidOperationException("No pointer move for " + operation);
        }
        return move;
    }

    /// <summary>
    /// Follows the hint, a pause after each move, while it points at a piece that expects its move; once
    /// the last step is made every piece is disarmed and the ending plays. The moves made.
    /// </summary>
    public List<string> PlayByHint(float pause)
    {
        var moves = new List<string>();
        while (!Level.levelFinished && moves.Count < 8 && Level.currentHintData.agentObject?.GetComponent<ScenarioAgent>()?.isActiveAgent() == true)
        {
            moves.Add(FollowHint());
            Host.StepSeconds(pause);
        }
        return moves;
    }

    /// <summary>How far a swipe travels on the stage.</summary>
    public const float SwipeLength = 300f;

    public static Vector2 Towards(SwipeDirection direction) => direction switch
    {
        SwipeDirection.DOWN => new Vector2(0f, -1f),
        SwipeDirection.LEFT => new Vector2(-1f, 0f),
        SwipeDirection.RIGHT => new Vector2(1f, 0f),
        _ => new Vector2(0f, 1f),
    };

    /// <summary>Presses the piece and moves the pointer that way before letting go.</summary>
    public void Swipe(string path, SwipeDirection direction)
    {
        var from = Host.StagePointOf(Piece(path));
        Host.Drag(from, from + SwipeLength * Towards(direction));
    }

    /// <summary>Picks the piece up, carries it onto the target a frame at a time and lets go there in the frame it arrives, as a quick hand does.</summary>
    public void Drag(SceneObject piece, SceneObject target) => Host.QuickDrag(Host.StagePointOf(piece), Host.StagePointOf(target));

    public void Snapshot(string file) => Host.SavePng(file);
}
