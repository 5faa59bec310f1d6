/*
 * Loops one interval action by exiting and re-entering it each time it finishes, and aborts itself
 * when that action is missing or was aborted.
 */
using Vorrt;

namespace Quorvin;

/// <summary>Runs an interval action cycle after cycle until aborted.</summary>
public sealed class RepeatForever : ActionWrapper<ActionInterval>, IPooledAction<RepeatForever>
{
    public const float MIN_INTERVAL = 0.0001f;

    public static RepeatForever Get(ActionInterval? action)
    {
        // Null is accepted here and reported only in OnEnter; Tween passes null when its tree is
        // not an interval action.
        var repeat = IPooledAction<RepeatForever>.Take();
        repeat.Wrap(action!);
        return repeat;
    }

    public override bool isDone => false;

    public override void OnEnter(SceneObject? newTarget)
    {
        if (innerAction is null)
        {
            global::Vorrt.Log.Error("innerAction is null");
            Abort(0);
            return;
        }
        base.OnEnter(newTarget);
    }

    /// <summary>Leftover time carries into the next cycle; a zero-length cycle runs at most twice a frame.</summary>
    public override void Step(float dt)
    {
        if (pause) return;
        if (innerAction is null || innerAction.isAborted)
        {
            global::Vorrt.Log.Error(innerAction is null ? "innerAction is null" : "innerAction was aborted.");
            Abort(0);
            return;
        }
        var a = innerAction.interval;
        var isShort = false;
        do
        {
            innerAction.Step(dt);
            if (!innerAction.isDone || !active || aborted) return;
            // c is the time this cycle used: going from interval 0.9 to 1.0 with a dt of 0.3
            // leaves 0.2 for the next. Below MIN_INTERVAL dt hardly shrinks, so isShort is needed
            // to end the loop.
            var c = MathF.Abs(innerAction.interval - a);
            if (c < MIN_INTERVAL && isShort) return;
            innerAction.OnExit();
            innerAction.OnEnter(target);
            dt -= c;
            isShort |= c < MIN_INTERVAL;
            a = 0f;
        }
        while (dt > 0f);
    }
}
