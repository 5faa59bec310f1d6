namespace Quorvin;

/// <summary>An action that happens at once when it is stepped, whatever the time step and pause.</summary>
public abstract class ActionInstant : FiniteTimeAction
{
    protected ActionInstant() : base(0f) { }

    protected override void Init() => Init(0f);

    public override void Step(float dt) => Update(1f);

    public abstract void Update(float timeRate);
}
