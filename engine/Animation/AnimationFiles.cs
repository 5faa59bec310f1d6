using System.Globalization;
using YamlDotNet.RepresentationModel;

namespace Vorrt;

/// <summary>
/// Reads clips (<c>.clip</c>) and animator graphs (<c>.animator</c>) from content, both YAML, so that a
/// field of either type can name a file. A clip lists tracks of keys as <c>[time, value, ease]</c> and
/// events as <c>[time, method, argument]</c>; a graph lists its states, parameters and transitions.
/// </summary>
/// <example>
/// <code>
/// # clips/hop.clip: a hop that any object can share
/// length: 0.5
/// tracks:
///   - property: position        # position, rotation, scale, color, sprite, active or member
///     relative: true            # from wherever the object stands
///     keys:
///       - [0, [0, 0]]
///       - [0.25, [0, 40], out-quad]
///       - [0.5, [0, 0]]
///   - property: sprite
///     path: face                # a child, by names below the animated object
///     keys:
///       - [0.25, levels/01-lunch-break/art.svg#face-up]
/// events:
///   - [0.5, DispatchGameplayStateEvent, WIN]
///
/// # anims/frog.animator
/// default: Idle
/// speedParameter: AnimationSpeed
/// parameters: { AnimationSpeed: 1, TriggerExit: trigger }
/// states:
///   Idle: { clip: clips/idle.clip, loop: true }
///   Hop: { clip: clips/hop.clip, next: Idle }
/// transitions:
///   - { from: Hop, to: Idle, trigger: TriggerExit }
/// </code>
/// </example>
internal static class AnimationFiles
{
    public const string ClipSection = "clips";
    public const string GraphSection = "animators";

    /// <summary>Plugs both kinds into content loading; loaders outlive engines, so once is enough.</summary>
    public static void Register()
    {
        ContentLoaders.Register(static path => Plainly(() => path.Fragment is { } name
            ? Section(path, ClipSection, name) is { } clip ? ReadClip(path.File, clip, name) : null
            : ReadClip(path.File, path.FullPath)));
        ContentLoaders.Register(static path => Plainly(() => path.Fragment is { } name
            ? Section(path, GraphSection, name) is { } graph ? ReadGraph(path.File, graph, name) : null
            : ReadGraph(path.File, path.FullPath)));
        ContentLoaders.RegisterSection(ClipSection);
        ContentLoaders.RegisterSection(GraphSection);
        ContentChecks.Register(CheckEventReceivers);
    }

    /// <summary>
    /// Every event of every clip an animator can play must bind, as it will when played: to a behaviour of
    /// the animator's object with its method, which takes its argument.
    /// </summary>
    private static void CheckEventReceivers(ContentCheck check)
    {
        foreach (var animator in check.Components.OfType<Animator>())
        {
            if (animator.Graph is not { } graph) continue;
            foreach (var clip in graph.States.Select(s => s.Clip).OfType<AnimationClip>().Distinct())
            {
                foreach (var e in clip.Events)
                {
                    var calls = EventCalls.Bind(animator.SceneObject, clip, e);
                    if (calls.Fault is { } fault) check.Report(animator, fault);
                    else if (!calls.Answered) check.Report(animator, $"The event '{e.Method}' of the clip '{clip.Name}' finds no behaviour with that method on '{animator.Name}'.");
                }
            }
        }
    }

    /// <summary>Content takes a loader's faults as plain exceptions and puts them at the line that named the file.</summary>
    private static T Plainly<T>(Func<T> read)
    {
        try
        {
            return read();
        }
        catch (ContentException exception)
        {
            throw new InvalidDataException(exception.Message, exception);
        }
    }

    /// <summary>One named entry of a file's section (<c>clips:</c> or <c>animators:</c>); none when the file has no such entry.</summary>
    private static YamlMappingNode? Section(ContentPath path, string section, string name)
    {
        var root = ContentFiles.Read(path.FullPath, path.File);
        foreach (var (key, value) in root.Children)
        {
            if (Text(key) != section) continue;
            foreach (var (entry, body) in Mapping(path.File, value).Children)
                if (Text(entry) == name) return Mapping(path.File, body);
        }
        return null;
    }

    public static AnimationClip ReadClip(string file, string fullPath) =>
        ReadClip(file, ContentFiles.Read(fullPath, file), Path.GetFileNameWithoutExtension(file));

    private static AnimationClip ReadClip(string file, YamlMappingNode root, string name)
    {
        var clip = new AnimationClip(name);
        foreach (var (key, value) in root.Children)
        {
            switch (Text(key))
            {
                case "length": clip.Duration = Number(file, value); break;
                case "loop": clip.Loop = Flag(file, value); break;
                case "tracks": foreach (var track in Items(file, value)) clip.Tracks.Add(Track(file, track)); break;
                case "events": foreach (var e in Items(file, value)) clip.Events.Add(Event(file, e)); break;
                default: throw Fault(file, key, $"A clip has no '{Text(key)}'; it has length, loop, tracks and events.");
            }
        }
        return clip;
    }

    private static AnimationTrack Track(string file, YamlNode node)
    {
        var fields = Mapping(file, node);
        var track = new AnimationTrack();
        YamlNode? keys = null;
        foreach (var (key, value) in fields.Children)
        {
            switch (Text(key))
            {
                case "property": track.Property = Named<AnimatedProperty>(file, value); break;
                case "path": track.Path = Text(value); break;
                case "relative": track.Relative = Flag(file, value); break;
                case "axes": track.Axes = Named<Axes>(file, value); break;
                case "component": track.Component = Text(value); break;
                case "member": track.Member = Text(value); break;
                case "keys": keys = value; break;
                default: throw Fault(file, key, $"A track has no '{Text(key)}'.");
            }
        }
        if (keys is null) throw Fault(file, node, "A track needs its keys.");
        if (track.Property == AnimatedProperty.Member && (track.Component.Length == 0 || track.Member.Length == 0))
            throw Fault(file, node, "A member track names its component and member.");
        var last = float.NegativeInfinity;
        foreach (var keyNode in Items(file, keys))
        {
            var key = Key(file, track, keyNode);
            if (key.Time < last) throw Fault(file, keyNode, "Keys are written in time order.");
            last = key.Time;
            track.Keys.Add(key);
        }
        return track;
    }

    /// <summary><c>[time, value]</c> or <c>[time, value, ease]</c>; the ease may be a name or a curve of <c>[time, value, in, out]</c> keys.</summary>
    private static TrackKey Key(string file, AnimationTrack track, YamlNode node)
    {
        var parts = Items(file, node);
        if (parts.Count is < 2 or > 3) throw Fault(file, node, "A key is [time, value] or [time, value, ease].");
        var key = new TrackKey(Number(file, parts[0]), Vector4.Zero);
        var value = parts[1];
        // A member track's word is a reference unless it is a flag: true and false switch a bool member.
        if (track.Property == AnimatedProperty.Sprite || (track.Property == AnimatedProperty.Member && value is YamlScalarNode s && !IsNumber(s) && s.Value is not ("true" or "false")))
            key.Reference = Reference(file, value);
        else if (track.Property == AnimatedProperty.Active || value is YamlScalarNode { Value: "true" or "false" })
            key.Value = new Vector4(Flag(file, value) ? 1f : 0f, 0f, 0f, 0f);
        else if (value is YamlScalarNode { Value: ['#', ..] } hex)
            key.Value = Color.TryParseHex(hex.Value, out var colour) ? colour : throw Fault(file, value, $"'{hex.Value}' is not a colour.");
        else
            key.Value = Vector(file, track, value);
        if (parts.Count == 3)
        {
            if (parts[2] is YamlSequenceNode curve) key.Curve = new AnimationCurve(Items(file, curve).Select(k => CurveKey(file, k)).ToArray());
            else key.Ease = Named<Ease>(file, parts[2]);
        }
        return key;
    }

    /// <summary>A single number goes to the track's one axis; a list gives the axes in order.</summary>
    private static Vector4 Vector(string file, AnimationTrack track, YamlNode node)
    {
        if (node is YamlScalarNode)
        {
            var n = Number(file, node);
            return track.WrittenAxes switch
            {
                Axes.Y => new Vector4(0f, n, 0f, 0f),
                Axes.Z => new Vector4(0f, 0f, n, 0f),
                Axes.W => new Vector4(0f, 0f, 0f, n),
                _ => new Vector4(n, n, n, n),
            };
        }
        var numbers = Items(file, node).Select(x => Number(file, x)).ToArray();
        if (numbers.Length is < 1 or > 4) throw Fault(file, node, "A value has one to four numbers.");
        var v = new float[4];
        // Colours without alpha stay opaque.
        if (track.Property == AnimatedProperty.Color) v[3] = 1f;
        numbers.CopyTo(v, 0);
        return new Vector4(v[0], v[1], v[2], v[3]);
    }

    private static Keyframe CurveKey(string file, YamlNode node)
    {
        var numbers = Items(file, node).Select(x => Number(file, x)).ToArray();
        if (numbers.Length is not (2 or 4)) throw Fault(file, node, "A curve key is [time, value] or [time, value, in, out].");
        return numbers.Length == 2 ? new Keyframe(numbers[0], numbers[1]) : new Keyframe(numbers[0], numbers[1], numbers[2], numbers[3]);
    }

    private static AnimationEvent Event(string file, YamlNode node)
    {
        var parts = Items(file, node);
        if (parts.Count is < 2 or > 3) throw Fault(file, node, "An event is [time, method] or [time, method, argument].");
        return new AnimationEvent(Number(file, parts[0]), Text(parts[1]), parts.Count == 3 ? Text(parts[2]) : null);
    }

    public static AnimatorGraph ReadGraph(string file, string fullPath) =>
        ReadGraph(file, ContentFiles.Read(fullPath, file), Path.GetFileNameWithoutExtension(file));

    private static AnimatorGraph ReadGraph(string file, YamlMappingNode root, string graphName)
    {
        var graph = new AnimatorGraph(graphName);
        foreach (var (key, value) in root.Children)
        {
            switch (Text(key))
            {
                case "default": graph.DefaultState = Text(value); break;
                case "speedParameter": graph.SpeedParameter = Text(value); break;
                case "parameters":
                    foreach (var (name, initial) in Mapping(file, value).Children) graph.Parameters.Add(Parameter(file, Text(name), initial));
                    break;
                case "states":
                    foreach (var (name, state) in Mapping(file, value).Children) graph.States.Add(State(file, Text(name), state));
                    break;
                case "transitions": foreach (var t in Items(file, value)) graph.Transitions.Add(Transition(file, t)); break;
                default: throw Fault(file, key, $"An animator has no '{Text(key)}'; it has default, speedParameter, parameters, states and transitions.");
            }
        }
        foreach (var name in graph.States.SelectMany(s => new[] { s.Next }).Concat(graph.Transitions.SelectMany(t => new[] { t.From, t.To })).Append(graph.DefaultState))
            if (name.Length > 0 && graph.FindState(name) is null) throw Fault(file, root, $"There is no state '{name}'.");
        return graph;
    }

    /// <summary><c>Speed: 1</c> a float, <c>Armed: true</c> a flag, <c>Exit: trigger</c>, <c>Count: { int: 3 }</c>.</summary>
    private static AnimatorParameter Parameter(string file, string name, YamlNode node) => node switch
    {
        YamlScalarNode { Value: "trigger" } => new AnimatorParameter(name, ParameterKind.Trigger),
        YamlScalarNode { Value: "true" or "false" } => new AnimatorParameter(name, ParameterKind.Bool, Flag(file, node) ? 1f : 0f),
        YamlMappingNode { Children.Count: 1 } m when Text(m.Children[0].Key) == "int" => new AnimatorParameter(name, ParameterKind.Int, Number(file, m.Children[0].Value)),
        _ => new AnimatorParameter(name, ParameterKind.Float, Number(file, node)),
    };

    private static AnimatorState State(string file, string name, YamlNode node)
    {
        var state = new AnimatorState { Name = name };
        foreach (var (key, value) in Mapping(file, node).Children)
        {
            switch (Text(key))
            {
                case "clip": state.Clip = Clip(file, value); break;
                case "speed": state.Speed = Number(file, value); break;
                case "speedParameter": state.SpeedParameter = Text(value); break;
                case "loop": state.Loop = Flag(file, value); break;
                case "next": state.Next = Text(value); break;
                case "behaviours": foreach (var b in Items(file, value)) state.Behaviours.Add(Behaviour(file, b)); break;
                default: throw Fault(file, key, $"A state has no '{Text(key)}'.");
            }
        }
        return state;
    }

    /// <summary>
    /// <c>{ from: Hold, to: Exit, trigger: TriggerExit, when: ["Armed", "Speed > 0.5"] }</c>; without
    /// <c>from</c> it leads from any state, with <c>atEnd: true</c> when the clip ends.
    /// </summary>
    private static AnimatorTransition Transition(string file, YamlNode node)
    {
        var transition = new AnimatorTransition();
        foreach (var (key, value) in Mapping(file, node).Children)
        {
            switch (Text(key))
            {
                case "from": transition.From = Text(value); break;
                case "to": transition.To = Text(value); break;
                case "trigger": transition.Trigger = Text(value); break;
                case "atEnd": transition.AtEnd = Flag(file, value); break;
                case "when": foreach (var c in Items(file, value)) transition.Conditions.Add(Condition(file, c)); break;
                default: throw Fault(file, key, $"A transition has no '{Text(key)}'.");
            }
        }
        if (transition.To.Length == 0) throw Fault(file, node, "A transition names the state it goes 'to'.");
        return transition;
    }

    private static AnimatorCondition Condition(string file, YamlNode node)
    {
        var words = Text(node).Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (words.Length == 1)
            return words[0].StartsWith('!')
                ? new AnimatorCondition { Parameter = words[0][1..], Mode = ConditionMode.IsFalse }
                : new AnimatorCondition { Parameter = words[0], Mode = ConditionMode.IsTrue };
        var mode = words.Length == 3 ? words[1] switch
        {
            ">" => ConditionMode.Greater,
            "<" => ConditionMode.Less,
            "==" => ConditionMode.Equals,
            "!=" => ConditionMode.NotEqual,
            _ => (ConditionMode?)null,
        } : null;
        if (mode is null || !ContentNumbers.TryFloat(words[2], out var threshold))
            throw Fault(file, node, $"'{Text(node)}' is no condition: write a name, !name, or name > 1 (also <, ==, !=).");
        return new AnimatorCondition { Parameter = words[0], Mode = mode.Value, Threshold = threshold };
    }

    /// <summary><c>{ TypeName: { fields } }</c>, bound like any content record.</summary>
    private static StateBehaviour Behaviour(string file, YamlNode node)
    {
        if (node is not YamlMappingNode { Children.Count: 1 } single) throw Fault(file, node, "A state behaviour is written { Type: { fields } }.");
        var (typeNode, fields) = single.Children[0];
        if (ComponentTypes.Find(Text(typeNode), typeof(StateBehaviour), out var error) is not { } type) throw Fault(file, typeNode, error!);
        var behaviour = (StateBehaviour)ContentValues.NewRecord(type);
        if (fields is YamlMappingNode mapping)
        {
            var reading = new ContentReading(ContentLibrary.Current, file);
            ContentValues.BindFields(reading, behaviour, mapping, null);
            reading.Finish();
            if (reading.Errors.Count > 0) throw new InvalidDataException(reading.Errors[0].ToString());
        }
        return behaviour;
    }

    /// <summary>A clip by content path; a bare name is a clip of the same file's <c>clips:</c>.</summary>
    private static AnimationClip Clip(string file, YamlNode node)
    {
        var text = Text(node);
        var path = text.IndexOfAny(['/', '.', '#']) < 0 ? new ContentPath(file, text) : ContentPath.Near(file, text);
        return ContentLibrary.Current.LoadForCode(path.ToString(), typeof(AnimationClip)) as AnimationClip
            ?? throw Fault(file, node, $"The clip '{text}' couldn't be loaded.");
    }

    /// <summary>A sprite by content path, through the sprite loader.</summary>
    private static EngineObject Reference(string file, YamlNode node) =>
        ContentLibrary.Current.LoadForCode(ContentPath.Near(file, Text(node)).ToString(), typeof(Sprite)) as EngineObject
        ?? throw Fault(file, node, $"The sprite '{Text(node)}' couldn't be loaded.");

    private static List<YamlNode> Items(string file, YamlNode node) =>
        node is YamlSequenceNode sequence ? sequence.Children.ToList() : throw Fault(file, node, "Expected a list here.");

    private static YamlMappingNode Mapping(string file, YamlNode node) =>
        node as YamlMappingNode ?? throw Fault(file, node, "Expected a mapping of names to values here.");

    private static string Text(YamlNode node) => ContentValues.Text(node);

    private static bool IsNumber(YamlScalarNode node) => float.TryParse(node.Value, NumberStyles.Float, CultureInfo.InvariantCulture, out _);

    private static float Number(string file, YamlNode node) =>
        node is YamlScalarNode { Value: { } text } && ContentNumbers.TryFloat(text, out var n)
            ? n
            : throw Fault(file, node, ContentNumbers.NotANumber(Text(node)));

    private static bool Flag(string file, YamlNode node) =>
        node is YamlScalarNode { Value: { } text } && bool.TryParse(text, out var b) ? b : throw Fault(file, node, $"'{Text(node)}' is not true or false.");

    /// <summary>A member of the enumeration by its name, in any case, or with dashes: out-back, OutBack, xy.</summary>
    private static T Named<T>(string file, YamlNode node) where T : struct, Enum =>
        Enum.TryParse<T>(Text(node).Replace("-", "", StringComparison.Ordinal).Replace("_", "", StringComparison.Ordinal), ignoreCase: true, out var value) && Enum.IsDefined(value)
            ? value
            : throw Fault(file, node, $"'{Text(node)}' is not one of {string.Join(", ", Enum.GetNames<T>())}.");

    /// <summary>A fault in the clip or graph file, its own file and line written into the message.</summary>
    private static InvalidDataException Fault(string file, YamlNode node, string message) =>
        new(new ContentError(file, (int)node.Start.Line, message).ToString());
}
