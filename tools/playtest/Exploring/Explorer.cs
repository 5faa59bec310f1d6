using System.Text;
using Vorrt;

namespace Jestreel.Playtesting;

/// <summary>
/// Walks the orders in which a player may make a level's gestures and their fumbled forms, each followed
/// by a wait for the level to come to rest or by the next move at once, breadth first from a fresh load.
/// The engine's state cannot be copied, so every state is reached by replaying its moves on a fresh copy
/// of the level (a restart in the same run; a fault is confirmed on a fresh load); states that agree on
/// every path's progress, every agent's arming and the level's result are explored once. At each state
/// it checks that the level can still end: a path that is done has blocked the others and ends the level
/// with one result, and otherwise the hint points at an object on screen that the pointer reaches, and
/// following the hint from there ends the level with one result. Moves go on while an ending plays.
/// </summary>
public sealed class Explorer
{
    private readonly int _number;
    private readonly string _contentRoot;
    private readonly int _depth;
    private readonly int _maxStates;
    private readonly bool _onLevelPage;

    /// <param name="depth">The longest sequence of moves tried.</param>
    /// <param name="maxStates">The most distinct states checked; the walk stops there and says so.</param>
    /// <param name="onLevelPage">Play the level on the level page, under its bar and with its result card, rather than alone, once the page plays it.</param>
    public Explorer(int number, string? contentRoot = null, int depth = 2, int maxStates = 400, bool onLevelPage = false)
    {
        _onLevelPage = onLevelPage;
        _number = number;
        _contentRoot = ContentFolder.Require(contentRoot);
        _depth = depth;
        _maxStates = maxStates;
    }

    /// <summary>How long the level is given to end once a path is done, or once the hint's last move is made.</summary>
    private const float EndingSeconds = 12f;

    /// <summary>How long, once the picture rests after the result, the walk listens for a second one: an ending's hook announces a win a second late.</summary>
    private const float AfterResultSeconds = 1.2f;

    public Exploration Run()
    {
        Session? run = new(Load());
        var restart = false;
        var queue = new Queue<IReadOnlyList<Pace>>([[]]);
        var seen = new HashSet<string>(StringComparer.Ordinal);
        var findings = new List<Finding>();
        var faults = new HashSet<string>(StringComparer.Ordinal);
        var loads = 1;
        var plays = 0;
        try
        {
            var gestures = Gesture.OfPaths(run.Play);
            while (queue.Count > 0 && seen.Count < _maxStates)
            {
                var moves = queue.Dequeue();
                plays++;
                // Loading the level costs far more than playing it, so each sequence plays on a restart of the same run.
                if (run is null)
                {
                    run = new Session(Load());
                    loads++;
                }
                else if (restart && !Restarted(run))
                {
                    run.Close();
                    run = new Session(Load());
                    loads++;
                }
                restart = true;
                Replay(run.Play, moves);
                if (!seen.Add(StateOf(run.Play, moves))) continue;

                // Moves are tried while an ending plays too, until the level has told its result and frozen.
                var next = moves.Count < _depth && !Ended(run.Play)
                    ? gestures.Where(g => g.On(run.Play) is { } move && Reaches(run.Play, move.Source)).ToList()
                    : [];
                var found = Faults(run);
                if (found.Count > 0)
                {
                    // A fault must show on a fresh load as well, or it came from the copies played before.
                    run.Close();
                    run = new Session(Load());
                    loads++;
                    Replay(run.Play, moves);
                    found = Faults(run);
                    run.Close();
                    run = null;
                }
                // Each fault is told once, with the shortest sequence that shows it; longer ones only repeat it.
                foreach (var fault in found)
                    if (faults.Add(fault)) findings.Add(new Finding(moves, fault));
                foreach (var gesture in next)
                    foreach (var waits in new[] { true, false })
                        queue.Enqueue([.. moves, new Pace(gesture, waits)]);
            }
        }
        finally
        {
            run?.Close();
        }
        return new Exploration(_number, seen.Count, plays, loads, _depth, queue.Count > 0, findings);
    }

    /// <summary>A load of the level played again and again, with the count of the errors it logged that were told already.</summary>
    private sealed class Session(Playtest play)
    {
        public Playtest Play { get; } = play;
        public int ErrorsTold { get; set; }

        /// <summary>Ends the run; its errors were told as findings, so disposing does not throw them again.</summary>
        public void Close()
        {
            foreach (var type in new[] { LogType.Error, LogType.Assert, LogType.Exception }) Play.Host.Expect(type, "");
            Play.Dispose();
        }
    }

    /// <summary>Restarts the level in the run; false when the screen would not lead back to it, and a fresh load must do.</summary>
    private static bool Restarted(Session run)
    {
        try
        {
            run.Play.Restart();
            return true;
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }

    /// <summary>Makes the moves of a sequence on the level, as the walk made them: a finding's moves show its fault again.</summary>
    public static void Replay(Playtest play, IEnumerable<Pace> moves)
    {
        foreach (var pace in moves)
        {
            if (pace.Gesture.On(play) is not { } move) break;
            play.Perform(move);
            if (pace.Waits) play.WaitForAnimations();
        }
    }

    /// <summary>The faults of the state reached, the errors logged on the way among them.</summary>
    private static List<string> Faults(Session run)
    {
        var faults = FaultHere(run.Play) is { } fault ? new List<string> { fault } : new List<string>();
        var errors = run.Play.Host.UnexpectedErrors;
        faults.AddRange(errors.Skip(run.ErrorsTold).Select(e => $"the level logged {e.Type}: {e.Text}"));
        run.ErrorsTold = errors.Count;
        return faults;
    }

    private Playtest Load() => _onLevelPage ? Playtest.AsPlayed(_number, _contentRoot) : Playtest.OfLevel(_number, _contentRoot);

    /// <summary>What tells two states apart: each path's step and gestures still needed, each agent's arming, the result so far, and whether the hand waited.</summary>
    private static string StateOf(Playtest play, IReadOnlyList<Pace> moves)
    {
        var state = new StringBuilder(moves.Count == 0 ? "fresh" : moves[^1].Waits ? "rest" : "moving");
        foreach (var path in play.Paths)
        {
            state.Append('|').Append(path.currentStep);
            if (path.currentStep < path.scenarioElements.Count) state.Append(':').Append(path.scenarioElements[path.currentStep].requiredObjectsUsed);
        }
        foreach (var agent in play.Level.GetComponentsInChildren<ScenarioAgent>(includeInactive: true))
            state.Append('|').Append(agent.Name).Append(agent.SceneObject.ActiveInHierarchy ? '+' : '-')
                .Append(agent.isClickable ? 'c' : '.').Append(agent.isDragable ? 'd' : '.').Append(agent.isHoldable ? 'h' : '.').Append(agent.isSwipable ? 's' : '.')
                .Append(agent.clicksNeeded);
        return state.Append("|end:").Append(play.Controller.levelFinished).Append(play.Results).ToString();
    }

    /// <summary>A path is done, or the level has already ended: no move of the player's is due any more.</summary>
    private static bool Ended(Playtest play) => play.Ending is not null || play.Controller.levelFinished;

    private static bool EndingUnderWay(Playtest play) =>
        play.Ending is not null || play.Controller.levelFinished || play.Paths.Any(p => p.scenarioElements.Count > 0 && p.currentStep >= p.scenarioElements.Count);

    /// <summary>The fault of the state the level is in, or none; it plays the level on to its end, so it comes last.</summary>
    public static string? FaultHere(Playtest play)
    {
        if (play.Results > 1) return $"the level announced {play.Results} results";
        if (EndingUnderWay(play))
        {
            if (!Ended(play) && StillArmed(play) is { } armed) return armed;
            if (play.WaitForEnding(EndingSeconds) is null) return "a path is done but the level never ends";
            play.WaitForAnimations();
            return OneResult(play, "the ending");
        }
        if (HintFault(play) is not null)
        {
            // A step may be armed by a name that an animation announces a little later.
            play.WaitForAnimations();
            if (!EndingUnderWay(play) && HintFault(play) is { } fault) return fault;
        }
        var end = play.FollowHintsToTheEnd();
        if (end is null) return $"following the hint from here does not end the level ({string.Join(", ", play.Moves.Select(m => m.Move + (m.Taken ? "" : " (refused)")))})";
        return OneResult(play, "following the hint");
    }

    /// <summary>A path that is done must have blocked the others: what of theirs still takes a gesture while its ending plays.</summary>
    private static string? StillArmed(Playtest play)
    {
        var done = play.Paths.First(p => p.scenarioElements.Count > 0 && p.currentStep >= p.scenarioElements.Count);
        foreach (var path in play.Paths)
        {
            if (path == done || path.currentStep >= path.scenarioElements.Count) continue;
            foreach (var pair in path.scenarioElements[path.currentStep].sourceObjects)
                if (pair.sourceObject.IsAlive() && Move.Expects(pair.sourceObject, pair.operation))
                    return $"the {done.scenarioPath} path is done, yet {pair.sourceObject.Name} still takes a {pair.operation.ToString().ToLowerInvariant()} for the {path.scenarioPath} path";
        }
        return null;
    }

    private static string? OneResult(Playtest play, string road)
    {
        play.Host.StepSeconds(AfterResultSeconds);
        if (play.Results != 1) return $"{road} announced {play.Results} results";
        return !play.OnPage || play.ResultPopupsShown == 1 ? null : $"{road} showed {play.ResultPopupsShown} result cards";
    }

    /// <summary>What is wrong with the hint now: it must point at an armed object on screen that the pointer reaches at its place.</summary>
    private static string? HintFault(Playtest play)
    {
        var hint = play.Controller.currentHintData;
        if (!hint.agentObject.IsAlive()) return "the hint points at nothing";
        var name = hint.agentObject.Name;
        if (!hint.agentObject.ActiveInHierarchy) return $"the hint points at {name}, which is hidden";
        if (!Move.Expects(hint.agentObject, hint.operation)) return $"the hint asks to {hint.operation.ToString().ToLowerInvariant()} {name}, which does not expect it";
        if (hint.operation == ScenarioElement.RequiredOperation.DRAG && !(hint.targetObject.IsAlive() && hint.targetObject.ActiveInHierarchy))
            return $"the hint drags {name} to a target that is gone";
        if (!Shown(hint.agentObject)) return $"the hint points at {name}, which is not drawn";
        var at = play.Host.StagePointOf(hint.agentObject);
        if (at.X < 0f || at.Y < 0f || at.X > Stage.Width || at.Y > Stage.Height) return $"the hint points at {name}, off the screen at {at}";
        if (!Reaches(play, hint.agentObject))
            return $"the hint points at {name}, but a press there reaches {play.PressedAt(at)?.Name ?? "nothing"}";
        return null;
    }

    private static bool Shown(SceneObject piece) =>
        piece.GetComponentsInChildren<Renderer>().Any(r => r.IsActiveAndEnabled);

    /// <summary>Whether a press at the object's place lands on it or on a part of it.</summary>
    private static bool Reaches(Playtest play, SceneObject piece) =>
        piece.ActiveInHierarchy && play.PressReaches(play.Host.StagePointOf(piece), piece);
}
