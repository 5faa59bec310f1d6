using Quorvin;
using Vorrt;

namespace Jestreel.Playtesting;

/// <summary>Playing through: by the hint, or by one path's steps, with time between moves for the level to react.</summary>
public sealed partial class Playtest
{
    /// <summary>More moves than any level has; a level that keeps asking is stuck in a loop.</summary>
    private const int MaxMoves = 64;

    /// <summary>
    /// Does what the hint hand shows, move after move, until the level ends, the hint has nothing armed or a
    /// move is refused. On the level page each move is asked of the bar's hint button first, and made only
    /// when the hand shows where a press reaches the hinted object; <see cref="HandFaults"/> tells otherwise.
    /// </summary>
    public LevelEnd? FollowHintsToTheEnd() => PlayWhile(() => Move.FromHint(Controller.currentHintData) is { } move && (_page is null || HandShows(move)) ? move : null);

    /// <summary>Plays the path's steps from where it stands, each pair whose object is armed, until the level ends, the path rests or a move is refused.</summary>
    public LevelEnd? PlayPath(int scenarioIndex)
    {
        var path = Paths[scenarioIndex];
        return PlayWhile(() =>
        {
            if (path.currentStep >= path.scenarioElements.Count) return null;
            foreach (var pair in path.scenarioElements[path.currentStep].sourceObjects)
                if (Move.FromPair(pair) is { } move) return move;
            return null;
        });
    }

    /// <summary>Steps until nothing moves: every animator at rest or looping, no timed action running.</summary>
    public void WaitForAnimations(float atMostSeconds = 8f, float atLeastSeconds = 0.25f)
    {
        var least = Seconds + atLeastSeconds;
        var most = Seconds + atMostSeconds;
        while (Seconds < most && (Seconds < least || !AtRest())) Step(Waiting);
    }

    /// <summary>Steps until the level has ended, or the time is up.</summary>
    public LevelEnd? WaitForEnding(float atMostSeconds = 10f)
    {
        var most = Seconds + atMostSeconds;
        while (Ending is null && Seconds < most) Step(Waiting);
        return Ending;
    }

    /// <summary>What a frame between moves shows: the level's reaction to the last move, or its ending.</summary>
    private string Waiting => Ending?.ToString() ?? (_moves.Count > 0 ? "after " + _moves[^1].Move : "waiting");

    private LevelEnd? PlayWhile(Func<Move?> next)
    {
        for (var moves = 0; moves < MaxMoves && Ending is null; moves++)
        {
            var move = next() ?? AwaitMove(next);
            if (move is null) break;
            // A move the object did not report would only be refused again.
            if (!Perform(move)) break;
            WaitForAnimations();
        }
        // The last move's reaction may still be on its way to the end, as a hook with a delay.
        WaitForEnding();
        WaitForAnimations();
        return Ending;
    }

    /// <summary>A step may be armed late, by a name an animation announces; give it time.</summary>
    private Move? AwaitMove(Func<Move?> next, float atMostSeconds = 5f)
    {
        var most = Seconds + atMostSeconds;
        while (Ending is null && Seconds < most)
        {
            Step(Waiting);
            if (next() is { } move) return move;
        }
        return null;
    }

    private static bool AtRest()
    {
        if (ActionManager.exists && ActionManager.instance!.amountActions > 0) return false;
        foreach (var animator in SceneObject.FindAll<Animator>())
        {
            if (!animator.IsActiveAndEnabled || animator.CurrentState is not { } state || animator.IsStateDone) continue;
            if (animator.Graph?.FindState(state) is { Loops: true }) continue;
            return false;
        }
        return true;
    }
}
