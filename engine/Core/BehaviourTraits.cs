/*
 * Works out by reflection which of six callbacks a behaviour class overrides, and keeps the answer
 * per type. Lifecycle asks for the flags when a behaviour is enabled or started, and adds it only
 * to the lists whose flag is set.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Vorrt;

/// <summary>Which per-frame callbacks a behaviour class overrides, so that the others cost nothing.</summary>
[Flags]
internal enum Callbacks
{
    None = 0,
    Frame = 1 << 0,
    LateFrame = 1 << 1,
    PhysicsStep = 1 << 2,
    Focus = 1 << 3,
    Pause = 1 << 4,
    Quit = 1 << 5,
}

internal static class BehaviourTraits
{
    private static readonly ConcurrentDictionary<Type, Callbacks> Cache = new();

    private static readonly (string Method, Callbacks Flag)[] Table =
    [
        ("OnFrame", Callbacks.Frame),
        ("OnLateFrame", Callbacks.LateFrame),
        ("OnPhysicsStep", Callbacks.PhysicsStep),
        ("OnFocusChanged", Callbacks.Focus),
        ("OnPauseChanged", Callbacks.Pause),
        ("OnQuitting", Callbacks.Quit),
    ];

    public static Callbacks Of(Type type) => Cache.GetOrAdd(type, static t =>
    {
        var flags = Callbacks.None;
        foreach (var (method, flag) in Table)
        {
            var info = t.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public);
            // An override leads back to Behaviour through its base definition; a method that only
            // hides one with "new" does not, so it sets no flag.
            if (info is not null && info.GetBaseDefinition().DeclaringType == typeof(Behaviour) && info.DeclaringType != typeof(Behaviour))
                flags |= flag;
        }
        return flags;
    });
}
