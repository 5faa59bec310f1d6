/*
 * Counts presses down on the agent itself, so the tally outlives this object's calls and is shared
 * with whatever reads the agent.
 */
using Vorrt;

namespace Jestreel;

/// <summary>A click: <see cref="ScenarioAgent.clicksNeeded"/> presses while armed, counted over the whole level.</summary>
internal sealed class ClickRecogniser(ScenarioAgent agent) : GestureRecogniser(agent, ScenarioElement.RequiredOperation.CLICK)
{
    public override bool Armed
    {
        get => Agent.isClickable;
        set => Agent.isClickable = value;
    }

    public override void Pressed(PointerEvent pointer)
    {
        if (!Armed) return;
        Agent.clicksNeeded--;
        // With 2 needed, the first press leaves 1 and stops here; the second reaches 0 and
        // completes.
        if (Agent.clicksNeeded > 0) return;
        Agent.SetOwnCollider(false);
        if (!Agent.IsHooked) return;
        Agent.OnOperationComplete(Operation);
        Agent.DisableOnFinish();
    }
}
