using Vorrt;

namespace Jestreel;

/// <summary>
/// Recognises one gesture on an agent from the agent's pointer callbacks, and keeps what it needs
/// between a press and its release. Its settings are the agent's fields, which content sets by name.
/// </summary>
internal abstract class GestureRecogniser(ScenarioAgent agent, ScenarioElement.RequiredOperation operation)
{
    protected ScenarioAgent Agent { get; } = agent;

    public ScenarioElement.RequiredOperation Operation { get; } = operation;

    /// <summary>The agent's public flag for this gesture: set by arming, cleared by a reset.</summary>
    public abstract bool Armed { get; set; }

    public virtual void Arm(int scenarioIndex, BoxCollider2D? targetCollider) => Armed = true;

    public virtual void Started() { }

    public virtual void Pressed(PointerEvent pointer) { }

    public virtual void Frame() { }

    /// <summary>The pointer went up, whatever the press turns out to have been.</summary>
    public virtual void PressEnded() { }

    /// <summary>Whether the release completed this gesture; a completed one is not offered to the next recogniser.</summary>
    public virtual bool Released(PointerEvent pointer) => false;
}
