/*
 * Pins down how the GameComponents registry stores and finds components. A component is listed
 * when registered, and may also be entered under declared types. A look-up uses a type entry if
 * there is one, otherwise walks the list in order and remembers the match as a new entry, which
 * can later collide with a declared type. Named registrations are kept apart from unnamed ones,
 * and a child registry turns to its parent when it has no answer. Several tests fix what is left
 * behind after a refused registration, so the order of steps inside Register matters.
 */
namespace Quorvin.Runtime.Tests.Registry;

public class GameComponentsTests
{
    /// <summary>
    /// Both services implement this, so a look-up by it can have two answers and the order of
    /// registration decides. Other does not implement it and serves as the type that no service can
    /// be cast to.
    /// </summary>
    private interface IService;

    private sealed class ServiceA : IService;

    private sealed class ServiceB : IService;

    private sealed class Other;

    [Fact]
    public void A_look_up_by_type_finds_the_first_match_and_keeps_it_until_it_is_unregistered()
    {
        var registry = new GameComponents();
        // TryGet answers a miss with null, where Get throws. The miss is not remembered, since the
        // same look-up succeeds once a component is registered.
        Assert.Null(registry.TryGet<IService>());

        var a = new ServiceA();
        var b = new ServiceB();
        registry.Register(a);
        registry.Register(b);
        Assert.Same(a, registry.TryGet<IService>());

        // Removing the component also drops the remembered answer, so the next look-up walks the
        // list again and reaches the second service.
        registry.Unregister(a);
        Assert.Same(b, registry.Get<IService>());
        registry.Unregister(b);
        var error = Assert.Throws<NullReferenceException>(() => registry.Get<IService>());
        Assert.Equal($"Can't find component of type '{typeof(IService).FullName}'. Component is required.", error.Message);
    }

    [Fact]
    public void A_remembered_look_up_collides_with_a_later_declared_type()
    {
        var registry = new GameComponents();
        var a = new ServiceA();
        registry.Register(a);
        // Called only for its side effect: it remembers the component under IService. Without it
        // the next registration would be accepted, as in the logger test at the end of this class.
        registry.TryGet<IService>();

        var error = Assert.Throws<ArgumentException>(() => registry.Register(new ServiceB(), [typeof(IService)]));
        Assert.Equal(
            $"Can't register component '{typeof(ServiceB).FullName}' for type '{typeof(IService).FullName}', other component currently provide implementation for this type ('{typeof(ServiceA).FullName}') - implementation collision.",
            error.Message);
    }

    [Fact]
    public void Registering_twice_for_a_type_leaves_two_entries_and_one_unregister_removes_one_and_every_type_entry()
    {
        var registry = new GameComponents();
        var a = new ServiceA();
        registry.Register(a, [typeof(IService)]);
        // The collision applies even to the same component. It is found only after the component
        // has been listed again, so the list holds it twice although the call threw.
        Assert.Throws<ArgumentException>(() => registry.Register(a, [typeof(IService)]));

        var all = new List<IService>();
        registry.GetAll(all);
        Assert.Equal([a, a], all);

        registry.Unregister(a);
        // The first Unregister removed one listing and the type entry, so this answer comes from
        // walking to the listing that is left. Only the second call clears the type.
        Assert.True(registry.IsTypeRegistered(typeof(IService)));
        registry.Unregister(a);
        Assert.False(registry.IsTypeRegistered(typeof(IService)));
    }

    [Fact]
    public void A_declared_type_the_component_is_not_is_refused_after_the_component_was_listed()
    {
        var registry = new GameComponents();
        var a = new ServiceA();
        var error = Assert.Throws<InvalidOperationException>(() => registry.Register(a, [typeof(IService), typeof(Other)]));
        Assert.Equal($"Declared type mismatch. Component '{typeof(ServiceA).FullName}' can't be casted to '{typeof(Other).FullName}'.", error.Message);
        // The refused registration is not undone: the component is still listed and can be found
        // by a type it does implement.
        Assert.Same(a, registry.Get<IService>());
    }

    [Fact]
    public void A_child_falls_back_to_its_parent_and_lists_its_own_components_first()
    {
        var parent = new GameComponents();
        var child = new GameComponents(parent);
        var inParent = new ServiceA();
        var inChild = new ServiceB();
        parent.Register(inParent);
        Assert.Same(inParent, child.Get<IService>());

        // The parent's answer is remembered by the parent alone, so the child follows the parent's changes.
        parent.Unregister(inParent);
        var replacement = new ServiceA();
        parent.Register(replacement);
        Assert.Same(replacement, child.Get<IService>());

        // Puts the first service back as the parent's only component before the child gets one of
        // its own.
        parent.Unregister(replacement);
        parent.Register(inParent);
        child.Register(inChild);
        // GetAll adds the child's own components first and then the parent's, unlike a single
        // look-up, which stops at the first answer.
        var all = new List<IService>();
        child.GetAll(all);
        Assert.Equal<IService>([inChild, inParent], all);
        Assert.Throws<ArgumentNullException>(() => new GameComponents(null!));
    }

    [Fact]
    public void Named_and_unnamed_registrations_never_see_each_other()
    {
        var registry = new GameComponents();
        var named = new ServiceA();
        var plain = new ServiceB();
        registry.Register(named, "x");
        registry.Register(plain);

        Assert.Same(plain, registry.Get<IService>());
        Assert.Same(named, registry.Get<IService>("x"));
        // ServiceB is registered only without a name, and a named look-up does not fall back to
        // unnamed components.
        Assert.Null(registry.TryGet<ServiceB>("x"));
        var all = new List<IService>();
        registry.GetAll(all);
        Assert.Equal<IService>([plain], all);
        // This query covers unnamed registrations only, so ServiceA, known only as "x", does not
        // count.
        Assert.False(registry.IsTypeRegistered(typeof(ServiceA)));
    }

    [Fact]
    public void Named_declared_types_collide_by_name_and_unregistering_one_name_drops_every_name_entry()
    {
        var registry = new GameComponents();
        var a = new ServiceA();
        registry.Register(a, "x", [typeof(IService)]);
        // One component may declare the same type under several names, because collisions are
        // judged by type and name together.
        registry.Register(a, "y", [typeof(IService)]);
        registry.Register(new ServiceB(), "z", [typeof(IService)]);

        // Refused because "x" is taken for this type, yet the new ServiceB has already been listed
        // under "x" and stays there.
        var error = Assert.Throws<ArgumentException>(() => registry.Register(new ServiceB(), "x", [typeof(IService)]));
        Assert.Equal(
            $"Can't register component '{typeof(ServiceB).FullName}' for type '{typeof(IService).FullName}' and name 'x', other component currently ({typeof(ServiceA).FullName}) provide implementation for this type and name.",
            error.Message);

        // Drops the component's type entries for both names, but only its listing under "x".
        registry.Unregister(a, "x");
        // Still listed under y, so the walk finds it again there.
        Assert.Same(a, registry.Get<IService>("y"));
        // This is the ServiceB from the refused registration above, not the one under "z". With
        // the first service gone from "x", the walk finds the listing that the failed call left.
        Assert.IsType<ServiceB>(registry.Get<IService>("x"));
    }

    [Fact]
    public void A_remembered_named_look_up_collides_with_a_later_named_declared_type()
    {
        var registry = new GameComponents();
        registry.Register(new ServiceA(), "x");
        // This look-up remembers ServiceA for the type and the name "x", and that is what the next
        // registration collides with.
        Assert.IsType<ServiceA>(registry.TryGet<IService>("x"));
        var error = Assert.Throws<ArgumentException>(() => registry.Register(new ServiceB(), "x", [typeof(IService)]));
        Assert.Contains($"currently ({typeof(ServiceA).FullName})", error.Message);
    }

    /// <summary>
    /// Null and empty names are treated alike: both raise ArgumentNullException, not the plain
    /// ArgumentException one might expect for an empty string.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    public void Named_forms_refuse_a_missing_name(string? name)
    {
        var registry = new GameComponents();
        Assert.Equal("name", Assert.Throws<ArgumentNullException>(() => registry.Register(new ServiceA(), name!)).ParamName);
        Assert.Equal("name", Assert.Throws<ArgumentNullException>(() => registry.Unregister(new ServiceA(), name!)).ParamName);
        Assert.Equal("component", Assert.Throws<ArgumentNullException>(() => registry.Unregister(null!, "x")).ParamName);
        // The unnamed form accepts null and does nothing, while the named form above refuses it.
        registry.Unregister(null);
    }

    [Fact]
    public void Cleanup_leaves_look_ups_empty()
    {
        var parent = new GameComponents();
        parent.Register(new ServiceA());
        var registry = new GameComponents(parent);
        registry.Register(new ServiceB(), "x");
        registry.Cleanup();

        // The parent still holds a ServiceA, so null here shows that Cleanup also cuts the link to
        // the parent.
        Assert.Null(registry.TryGet<IService>());
        Assert.Null(registry.TryGet<IService>("x"));
        Assert.Throws<NullReferenceException>(() => registry.Get<IService>());
    }

    [Fact]
    public void Registration_lines_go_to_the_logger_once_one_is_set()
    {
        using var host = new global::Vorrt.HeadlessHost();
        var registry = new GameComponents();
        registry.Register(new ServiceA());
        // The first component was registered before the logger was set and leaves no line. The
        // second gives two: one for the component with full type names and one for its declared
        // type with short names.
        registry.SetLogger(global::Vorrt.EngineLogger.Default);
        registry.Register(new ServiceB(), [typeof(IService)]);

        var lines = host.Logs.Select(e => e.Text).ToArray();
        Assert.Equal(
            [$"[GameComponents] Registered new game component: '{typeof(ServiceB).FullName}'.", "[GameComponents] Registered game component 'ServiceB' for type 'IService'."],
            lines);
    }
}
