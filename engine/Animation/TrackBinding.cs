/*
 * Ties an animation track to the property it moves and carries sampled values to it. Bind finds
 * the target object and, for colours, sprites and named members, a component with a MemberSlot,
 * which reaches the member by reflection. Values travel as a Vector4 whatever the property's type,
 * while references go to the slot directly. A relative track needs CaptureRest before Apply,
 * because Apply combines each sample with the captured value, and Restore writes that value back.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Vorrt;

/// <summary>
/// One track tied to the object it moves under one animator: reads and writes the property, and keeps
/// the value it started from for relative tracks.
/// </summary>
internal sealed class TrackBinding
{
    private readonly AnimationTrack _track;
    private readonly SceneObject _target;
    /// <summary>
    /// Null, together with the slot, for position, rotation, scale and active tracks, which go
    /// straight to the object or its transform. Bind sets both for the other properties, which is
    /// what the null-forgiving uses of them rely on.
    /// </summary>
    private readonly Component? _holder;
    private readonly MemberSlot? _slot;
    private Vector4 _rest;
    /// <summary>
    /// Until this is set the rest value is all zeros, which Restore must not write.
    /// </summary>
    private bool _hasRest;

    private TrackBinding(AnimationTrack track, SceneObject target, Component? holder, MemberSlot? slot)
    {
        _track = track;
        _target = target;
        _holder = holder;
        _slot = slot;
    }

    /// <summary>The binding of the track below the animated object, or none when its object or member is missing.</summary>
    public static TrackBinding? Bind(AnimationTrack track, SceneObject root)
    {
        // A track without keys gets no binding, so the sampling in Apply has at least one key to
        // work from.
        if (track.Keys.Count == 0) return null;
        var target = track.Path.Length == 0 ? root : root.Transform.Find(track.Path)?.SceneObject;
        if (target is null) return null;
        switch (track.Property)
        {
            case AnimatedProperty.Color or AnimatedProperty.Sprite:
                var name = track.Property == AnimatedProperty.Color ? "Color" : "Sprite";
                // The first component with a fitting member wins. A colour must be of type Color
                // exactly, so a component whose "Color" member is, say, a Vector4 is passed over.
                foreach (var component in target.Components)
                    if (MemberSlot.Of(component.GetType(), name) is { } found && (track.Property == AnimatedProperty.Sprite || found.Type == typeof(Color)))
                        return new TrackBinding(track, target, component, found);
                return null;
            case AnimatedProperty.Member:
                // The first component whose short or full type name matches decides alone: if it
                // lacks the member, the result is null and later components are not tried.
                foreach (var component in target.Components)
                    if (component.GetType().Name == track.Component || component.GetType().FullName == track.Component)
                        return MemberSlot.Of(component.GetType(), track.Member) is { } slot ? new TrackBinding(track, target, component, slot) : null;
                return null;
            default:
                return new TrackBinding(track, target, null, null);
        }
    }

    public bool IsAlive => _target.IsAlive() && (_holder is null || _holder.IsAlive());

    /// <summary>Remembers where the property stands now, the base of a relative track.</summary>
    public void CaptureRest()
    {
        // Capturing again replaces the base with the property's current value, including whatever
        // Apply has added by then.
        if (!_track.Relative || !IsAlive) return;
        _rest = Read();
        _hasRest = true;
    }

    /// <summary>Puts a relative track's property back where it began, once it has begun.</summary>
    public void Restore()
    {
        if (_track.Relative && _hasRest && IsAlive) Write(_rest);
    }

    public void Apply(float time)
    {
        if (!IsAlive) return;
        // References can't be blended, so the track's reference at that time is set as it is,
        // without rest value or axes.
        if (_track.Property == AnimatedProperty.Sprite || (_track.Property == AnimatedProperty.Member && _slot!.IsReference))
        {
            _slot!.Set(_holder!, _track.ReferenceAt(time));
            return;
        }
        var sampled = _track.Sample(time);
        if (_track.Property == AnimatedProperty.Active)
        {
            _target.SetActive(sampled.X >= 0.5f);
            return;
        }
        // A relative Y-only position track with rest (3, 1, 0) and sample (0, 2, 0) combines to
        // (3, 3, 0). If X has since been moved to 5, (5, 3, 0) is written, because axes the track
        // doesn't write keep their current value.
        var value = _track.Relative ? Combine(_rest, sampled) : sampled;
        var current = Read();
        var axes = _track.WrittenAxes;
        Write(new Vector4(
            (axes & Axes.X) != 0 ? value.X : current.X,
            (axes & Axes.Y) != 0 ? value.Y : current.Y,
            (axes & Axes.Z) != 0 ? value.Z : current.Z,
            (axes & Axes.W) != 0 ? value.W : current.W));
    }

    /// <summary>
    /// Scale and colour multiply, so a sample of 1 changes nothing: rest 2 with sample 1.5 gives 3.
    /// The others add, so 0 changes nothing: 2 with 1.5 gives 3.5.
    /// </summary>
    private Vector4 Combine(Vector4 rest, Vector4 offset) => _track.Property is AnimatedProperty.Scale or AnimatedProperty.Color
        ? new Vector4(rest.X * offset.X, rest.Y * offset.Y, rest.Z * offset.Z, rest.W * offset.W)
        : rest + offset;

    private Vector4 Read()
    {
        var transform = _target.Transform;
        switch (_track.Property)
        {
            case AnimatedProperty.Position when transform is RectTransform rect:
                // X and Y are the anchored position but Z is the local one; Write must split them
                // the same way, or reading and writing back would move the object.
                return new Vector4(rect.AnchoredPosition.X, rect.AnchoredPosition.Y, rect.LocalPosition.Z, 0f);
            case AnimatedProperty.Position:
                return Widen(transform.LocalPosition);
            case AnimatedProperty.Rotation:
                return Widen(transform.LocalEulerAngles);
            case AnimatedProperty.Scale:
                return Widen(transform.LocalScale);
            case AnimatedProperty.Active:
                return new Vector4(_target.ActiveSelf ? 1f : 0f, 0f, 0f, 0f);
            default:
                return _slot!.Get(_holder!);
        }
    }

    private void Write(Vector4 value)
    {
        var transform = _target.Transform;
        switch (_track.Property)
        {
            case AnimatedProperty.Position when transform is RectTransform rect:
                rect.AnchoredPosition = new Vector2(value.X, value.Y);
                // X and Y are read after the anchored position is set, so that setting the depth
                // hands them back unchanged.
                if (rect.LocalPosition.Z != value.Z) rect.LocalPosition = new Vector3(rect.LocalPosition.X, rect.LocalPosition.Y, value.Z);
                break;
            case AnimatedProperty.Position:
                transform.LocalPosition = new Vector3(value.X, value.Y, value.Z);
                break;
            case AnimatedProperty.Rotation:
                transform.LocalEulerAngles = new Vector3(value.X, value.Y, value.Z);
                break;
            case AnimatedProperty.Scale:
                transform.LocalScale = new Vector3(value.X, value.Y, value.Z);
                break;
            case AnimatedProperty.Active:
                // Reached from Restore only, since Apply switches the object itself and returns
                // before writing.
                _target.SetActive(value.X >= 0.5f);
                break;
            default:
                _slot!.Set(_holder!, value);
                break;
        }
    }

    private static Vector4 Widen(Vector3 v) => new(v.X, v.Y, v.Z, 0f);
}

/// <summary>A field or property read and written as a vector of up to four numbers, or as a reference.</summary>
internal sealed class MemberSlot
{
    /// <summary>
    /// Failed lookups are kept as null too, so reflection searches once for a type and spelling of
    /// the name.
    /// </summary>
    private static readonly ConcurrentDictionary<(Type, string), MemberSlot?> Cache = new();

    private readonly FieldInfo? _field;
    private readonly PropertyInfo? _property;

    private MemberSlot(FieldInfo? field, PropertyInfo? property)
    {
        _field = field;
        _property = property;
        Type = field?.FieldType ?? property!.PropertyType;
    }

    public Type Type { get; }

    public bool IsReference => !Type.IsValueType;

    /// <summary>A public writable member of the name, matched without regard to case.</summary>
    public static MemberSlot? Of(Type type, string name) => Cache.GetOrAdd((type, name), static key =>
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.IgnoreCase;
        // A property is preferred; one that is read-only or of an unsupported type falls through
        // to a field of that name.
        if (key.Item1.GetProperty(key.Item2, flags) is { CanRead: true, CanWrite: true } property && IsSupported(property.PropertyType))
            return new MemberSlot(null, property);
        if (key.Item1.GetField(key.Item2, flags) is { IsInitOnly: false } field && IsSupported(field.FieldType))
            return new MemberSlot(field, null);
        return null;
    });

    /// <summary>
    /// Every reference type passes, but of value types only those that Get and Set convert, so an
    /// enum or a double is refused.
    /// </summary>
    private static bool IsSupported(Type type) =>
        !type.IsValueType || type == typeof(float) || type == typeof(int) || type == typeof(bool) || type == typeof(Vector2)
        || type == typeof(Vector3) || type == typeof(Vector4) || type == typeof(Color);

    /// <summary>
    /// Numbers the type lacks come back as 0, and so does everything for a reference or null.
    /// </summary>
    public Vector4 Get(object holder) => (_field is not null ? _field.GetValue(holder) : _property!.GetValue(holder)) switch
    {
        float f => new Vector4(f, 0f, 0f, 0f),
        int i => new Vector4(i, 0f, 0f, 0f),
        bool b => new Vector4(b ? 1f : 0f, 0f, 0f, 0f),
        Vector2 v => new Vector4(v.X, v.Y, 0f, 0f),
        Vector3 v => new Vector4(v.X, v.Y, v.Z, 0f),
        Vector4 v => v,
        Color c => c,
        _ => default,
    };

    public void Set(object holder, Vector4 value)
    {
        // Each value is boxed as the member's own type, which the check in the other overload
        // demands. Integers round halves to even: 2.5 becomes 2 and 3.5 becomes 4.
        object boxed = Type switch
        {
            _ when Type == typeof(float) => value.X,
            _ when Type == typeof(int) => (int)MathF.Round(value.X),
            _ when Type == typeof(bool) => value.X >= 0.5f,
            _ when Type == typeof(Vector2) => new Vector2(value.X, value.Y),
            _ when Type == typeof(Vector3) => new Vector3(value.X, value.Y, value.Z),
            _ when Type == typeof(Color) => (Color)value,
            _ => value,
        };
        Set(holder, boxed);
    }

    public void Set(object holder, object? value)
    {
        // A value of another type is dropped silently, leaving the member as it was; null passes
        // and clears a reference.
        if (value is not null && !Type.IsInstanceOfType(value)) return;
        if (_field is not null) _field.SetValue(holder, value);
        else _property!.SetValue(holder, value);
    }
}
