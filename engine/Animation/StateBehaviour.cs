namespace Vorrt;

/// <summary>What a state behaviour is told of the state it belongs to.</summary>
public readonly record struct StateInfo(string Name, float NormalizedTime, float Length, bool Loops);

/// <summary>
/// Code attached to a state of a graph, told when its animator enters the state, at each animation
/// update while in it, and when it leaves. Each animator works with copies of its own.
/// </summary>
public abstract class StateBehaviour
{
    /// <summary>The behaviour's name in messages; empty gives its type's name.</summary>
    public string Name = "";

    public string DisplayName => Name.Length > 0 ? Name : GetType().Name;

    public virtual void OnStateEntered(Animator animator, StateInfo state) { }

    public virtual void OnStateUpdated(Animator animator, StateInfo state) { }

    public virtual void OnStateLeft(Animator animator, StateInfo state) { }

    /// <summary>A fresh copy with the same configured fields, so animators sharing a graph share no run-time state.</summary>
    internal StateBehaviour CopyForAnimator()
    {
        var copy = (StateBehaviour)Activator.CreateInstance(GetType(), nonPublic: true)!;
        foreach (var field in ConfiguredFields.Of(GetType())) field.SetValue(copy, field.GetValue(this));
        return copy;
    }
}
