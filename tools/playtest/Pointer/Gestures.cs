using Vorrt;

namespace Jestreel.Playtesting;

/// <summary>The hand: each gesture is pointer events on the object's place on the stage, sent through the engine's input.</summary>
public sealed partial class Playtest
{
    /// <summary>Frames of pointer travel in a drag or a swipe.</summary>
    private const int TravelFrames = 8;

    /// <summary>Stage units a swipe travels: well past any dead zone, short of leaving the object's neighbourhood.</summary>
    private const float SwipeLength = 240f;

    /// <summary>Makes the move with the pointer; true when the object reported the gesture to the level.</summary>
    public bool Perform(Move move)
    {
        var reports = _reports;
        var label = move.ToString();
        var from = Host.StagePointOf(move.Source);
        switch (move.Operation)
        {
            case ScenarioElement.RequiredOperation.DRAG:
                var to = move.Target.IsAlive() ? Host.StagePointOf(move.Target) : from;
                Travel(label, from, move.Fumbled ? Vector2.LerpUnclamped(from, to, ShortDrop) : to);
                break;
            case ScenarioElement.RequiredOperation.HOLD:
                Hold(label, move.Source, from, move.Fumbled);
                break;
            case ScenarioElement.RequiredOperation.SWIPE:
                Travel(label, from, from + Towards(move.Fumbled ? Move.Opposite(move.Direction) : move.Direction) * SwipeLength);
                break;
            default:
                Click(label, move.Source, from, move.Fumbled);
                break;
        }
        var taken = _reports > reports;
        _moves.Add((move, taken));
        return taken;
    }

    /// <summary>How far along the way to its target a fumbled drop lets go.</summary>
    private const float ShortDrop = 0.35f;

    /// <summary>What a press at the stage point lands on, if anything.</summary>
    public SceneObject? PressedAt(Vector2 at) => Host.Engine.GetSystem<InputSystem>()!.Pick(at)?.SceneObject;

    /// <summary>Whether a press at the stage point lands on the object or on a part of it.</summary>
    public bool PressReaches(Vector2 at, SceneObject piece)
    {
        for (var part = PressedAt(at)?.Transform; part is not null; part = part.Parent)
            if (part.SceneObject == piece) return true;
        return false;
    }

    /// <summary>Clicks until the agent reports, as often as the presses it still needs; a fumbled click presses once.</summary>
    private void Click(string label, SceneObject source, Vector2 at, bool once)
    {
        var reports = _reports;
        var presses = once ? 1 : Math.Max(1, source.GetComponent<ScenarioAgent>()?.clicksNeeded ?? 1);
        for (var i = 0; i < presses && _reports == reports; i++)
        {
            Host.Click(at);
            Told(label, gesture: true, at, pressed: true);
        }
    }

    /// <summary>Presses and keeps still until the agent reports the hold, or a little past its time; a fumbled hold lets go halfway.</summary>
    private void Hold(string label, SceneObject source, Vector2 at, bool early)
    {
        var reports = _reports;
        var needed = source.GetComponent<ScenarioAgent>()?.holdTimeToReach ?? 3f;
        var limit = Seconds + (early ? needed / 2f : needed + 0.5f);
        Host.Press(at);
        Told(label, gesture: true, at, pressed: true);
        while (_reports == reports && Seconds < limit)
        {
            Host.Step();
            Told(label, gesture: false, at, pressed: true);
        }
        Host.Release(at);
        Told(label, gesture: true, at, pressed: false);
    }

    /// <summary>Presses, travels in even steps, keeps still two frames for physics to see the contact at the end, and lets go.</summary>
    private void Travel(string label, Vector2 from, Vector2 to)
    {
        Host.Press(from);
        Told(label, gesture: true, from, pressed: true);
        for (var i = 1; i <= TravelFrames + 2; i++)
        {
            var at = Vector2.LerpUnclamped(from, to, Math.Min(i, TravelFrames) / (float)TravelFrames);
            if (i <= TravelFrames) Host.MoveTo(at);
            else Host.Step();
            Told(label, gesture: i == TravelFrames / 2, at, pressed: true);
        }
        Host.Release(to);
        Told(label, gesture: true, to, pressed: false);
    }

    /// <summary>The stage's y grows upwards, as the agents read a swipe.</summary>
    private static Vector2 Towards(SwipeDirection direction) => direction switch
    {
        SwipeDirection.DOWN => new Vector2(0f, -1f),
        SwipeDirection.LEFT => new Vector2(-1f, 0f),
        SwipeDirection.RIGHT => new Vector2(1f, 0f),
        _ => new Vector2(0f, 1f),
    };
}
