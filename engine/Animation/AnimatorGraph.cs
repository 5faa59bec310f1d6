namespace Vorrt;

/// <summary>
/// The states an animator moves between, its parameters and its transitions. A graph is an asset
/// shared by many animators; each animator keeps its own place in it.
/// </summary>
public sealed class AnimatorGraph : EngineObject
{
    public AnimatorGraph() : base("Animator Graph") { }

    public AnimatorGraph(string name) : base(name) { }

    /// <summary>The state entered when the animator comes on; empty takes the first state.</summary>
    public string DefaultState = "";

    /// <summary>A float parameter that multiplies the speed of every state that names none of its own.</summary>
    public string SpeedParameter = "";

    public List<AnimatorState> States = new();
    public List<AnimatorParameter> Parameters = new();
    public List<AnimatorTransition> Transitions = new();

    /// <summary>A graph of one state per clip, each named after its clip, starting with the first.</summary>
    public static AnimatorGraph FromClips(params AnimationClip[] clips)
    {
        var graph = new AnimatorGraph(clips.Length > 0 ? clips[0].Name : "Animator Graph");
        foreach (var clip in clips) graph.States.Add(new AnimatorState(clip.Name, clip));
        return graph;
    }

    public AnimatorState? FindState(string name)
    {
        foreach (var state in States)
            if (state.Name == name) return state;
        return null;
    }

    internal override void DestroyNow() => IsDestroyed = true;
}

/// <summary>A named state: a clip played at a speed, once or looping, then possibly the next state.</summary>
public sealed class AnimatorState
{
    public string Name = "";
    public AnimationClip? Clip;
    public float Speed = 1f;

    /// <summary>A float parameter that multiplies the speed; a parameter never set counts as 1.</summary>
    public string SpeedParameter = "";

    /// <summary>Whether the state loops; none follows its clip.</summary>
    public bool? Loop;

    /// <summary>The state entered when a state that does not loop reaches its end; empty stays on the last frame.</summary>
    public string Next = "";

    public List<StateBehaviour> Behaviours = new();

    public AnimatorState() { }

    public AnimatorState(string name, AnimationClip? clip)
    {
        Name = name;
        Clip = clip;
    }

    public bool Loops => Loop ?? Clip?.Loop ?? false;
}

public enum ParameterKind
{
    Float,
    Int,
    Bool,

    /// <summary>A flag that stays set until a transition takes it.</summary>
    Trigger,
}

/// <summary>A parameter of a graph and its value when an animator first reads it.</summary>
public sealed class AnimatorParameter
{
    public string Name = "";
    public ParameterKind Kind;
    public float Default;

    public AnimatorParameter() { }

    public AnimatorParameter(string name, ParameterKind kind, float defaultValue = 0f)
    {
        Name = name;
        Kind = kind;
        Default = defaultValue;
    }
}

public enum ConditionMode
{
    IsTrue,
    IsFalse,
    Greater,
    Less,
    Equals,
    NotEqual,
}

/// <summary>A test on one parameter; a transition needs all of its tests to hold.</summary>
public sealed class AnimatorCondition
{
    public string Parameter = "";
    public ConditionMode Mode;
    public float Threshold;
}

/// <summary>
/// A way from one state (or from any, when empty) to another: when its trigger fires and its
/// conditions hold, or, with <see cref="AtEnd"/>, when the state's clip reaches its end.
/// </summary>
public sealed class AnimatorTransition
{
    public string From = "";
    public string To = "";
    public string Trigger = "";
    public bool AtEnd;
    public List<AnimatorCondition> Conditions = new();

    public AnimatorTransition() { }

    public AnimatorTransition(string from, string to, string trigger = "")
    {
        From = from;
        To = to;
        Trigger = trigger;
    }
}
