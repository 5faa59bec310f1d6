/*
 * Covers type lookup, subtype listing, access to non-public members, and type references that are
 * stored by name. The nested shapes form a small hierarchy for the subtype walk, and Counter hides
 * its constructor, property and methods so that just reflection reaches them. SystemType links the
 * two halves: it keeps a name and turns it into a type through its deserialization callback,
 * either called directly or run while a data asset loads.
 */
using System.Reflection;
using System.Reflection.Emit;
using Quorvin.Foundation.Tests.Files;
using Vorrt;

namespace Quorvin.Foundation.Tests.Reflection;

public class ReflectionUtilsTests
{
    public interface IShape;
    public class Shape : IShape;
    public class Square : Shape;
    public sealed class Tile : Square;
    /// <summary>
    /// Implements the interface without deriving from Shape, so it separates a search by class from
    /// a search by interface.
    /// </summary>
    public sealed class Badge : IShape;

    [Fact]
    public void Types_are_found_by_full_name()
    {
        Assert.Equal(typeof(JSON), ReflectionUtils.FindType("Quorvin.JSON"));
        Assert.Equal(typeof(Tile), ReflectionUtils.FindType(typeof(Tile).FullName!));
        Assert.Null(ReflectionUtils.FindType("Quorvin.NoSuchType"));
        // The short name alone finds nothing; the namespace is required.
        Assert.Null(ReflectionUtils.FindType("JSON"));
    }

    [Fact]
    public void A_module_loaded_after_first_use_is_found_only_without_the_cache()
    {
        // This lookup fills the cache before the new assembly exists. Without it, the later cached
        // search could be the first use and find the late type.
        ReflectionUtils.FindType("Quorvin.JSON");
        var module = AssemblyBuilder.DefineDynamicAssembly(new AssemblyName("Late" + Guid.NewGuid().ToString("N")), AssemblyBuilderAccess.Run)
            .DefineDynamicModule("Late");
        // The random suffix keeps the name unique within the process, since loaded assemblies are
        // visible to the whole run.
        var name = "Late.Thing" + Guid.NewGuid().ToString("N");
        var late = module.DefineType(name, TypeAttributes.Public).CreateType();

        Assert.Null(ReflectionUtils.FindType(name));
        Assert.Equal(late, ReflectionUtils.FindTypeNotCached(name));
    }

    [Fact]
    public void Sub_types_include_the_base_and_every_descendant_or_implementation()
    {
        var ofClass = ReflectionUtils.SubTypes(typeof(Shape)).ToList();
        // The filter on the declaring type keeps the expected list to the shapes nested here,
        // whatever else is loaded.
        Assert.Equal([typeof(Shape), typeof(Square), typeof(Tile)], ofClass.Where(t => t.DeclaringType == typeof(ReflectionUtilsTests)));
        Assert.DoesNotContain(typeof(Badge), ofClass);

        var ofInterface = ReflectionUtils.SubTypes(typeof(IShape)).Where(t => t.DeclaringType == typeof(ReflectionUtilsTests));
        // Sorting by metadata token puts the types in the order of their definitions, so the check
        // does not depend on the order of the walk.
        Assert.Equal([typeof(IShape), typeof(Shape), typeof(Square), typeof(Tile), typeof(Badge)], ofInterface.OrderBy(t => t.MetadataToken));

        using var walk = ReflectionUtils.SubTypes(typeof(Shape)).GetEnumerator();
        walk.MoveNext();
        Assert.Throws<NotSupportedException>(() => walk.Reset());
    }

    private sealed class Counter
    {
        private int _count;

        /// <summary>
        /// The parameter types passed to Construct select this private constructor, and the "bad"
        /// label makes it fail on demand.
        /// </summary>
        private Counter(int start, string label)
        {
            if (label == "bad") throw new FormatException("bad label");
            _count = start;
        }

        private int Count
        {
            get => _count;
            set => _count = value >= 0 ? value : throw new ArgumentOutOfRangeException(nameof(value));
        }

        private void Add(int amount) => _count += amount;
        private void Fail() => throw new InvalidOperationException("failed");
    }

    [Fact]
    public void Construction_calls_and_properties_reach_non_public_members()
    {
        // Starts at 2, and Add brings it to 5 before the private setter replaces it with 9.
        var counter = ReflectionUtils.Construct<Counter>([typeof(int), typeof(string)], [2, "ok"]);
        ReflectionUtils.CallMethod(counter, "Add", [3]);
        Assert.Equal(5, ReflectionUtils.GetPropertyValue(counter, "Count"));
        ReflectionUtils.SetPropertyValue(counter, "Count", 9);
        Assert.Equal(9, ReflectionUtils.GetPropertyValue(counter, "Count"));
    }

    /// <summary>
    /// Reflection normally wraps such failures in TargetInvocationException. Assert.Throws accepts
    /// the exact type alone, so a wrapped error would fail here.
    /// </summary>
    [Fact]
    public void Errors_of_the_called_members_reach_the_caller_unwrapped()
    {
        Assert.Equal("bad label", Assert.Throws<FormatException>(() => ReflectionUtils.Construct<Counter>([typeof(int), typeof(string)], [1, "bad"])).Message);
        var counter = ReflectionUtils.Construct<Counter>([typeof(int), typeof(string)], [1, "ok"]);
        Assert.Throws<InvalidOperationException>(() => ReflectionUtils.CallMethod(counter, "Fail", null));
        Assert.Throws<ArgumentOutOfRangeException>(() => ReflectionUtils.SetPropertyValue(counter, "Count", -1));
    }

    [Fact]
    public void Missing_members_are_reported()
    {
        var counter = ReflectionUtils.Construct<Counter>([typeof(int), typeof(string)], [1, "ok"]);
        // MissingMethodException derives from MissingMemberException, and the exact match tells a
        // missing constructor from the missing method and property below.
        Assert.Throws<MissingMethodException>(() => ReflectionUtils.Construct<Counter>([typeof(string)], ["x"]));
        Assert.Throws<MissingMemberException>(() => ReflectionUtils.CallMethod(counter, "Nothing", null));
        Assert.Throws<MissingMemberException>(() => ReflectionUtils.GetPropertyValue(counter, "Nothing"));
    }

    [Fact]
    public void A_stored_type_reference_resolves_after_loading_unless_its_name_is_blank()
    {
        var known = new SystemType("Quorvin.JSON", "JSON");
        known.OnBeforeSerialize();
        // Preparing to serialize does not resolve the type; it stays null until OnAfterDeserialize
        // runs.
        Assert.Null(known.type);
        known.OnAfterDeserialize();
        Assert.Equal(typeof(JSON), known.type);

        // A space, an empty text, null and an unknown name each leave the type null without an
        // exception.
        foreach (var blank in new[] { " ", "", null!, "Quorvin.Nowhere" })
        {
            var reference = new SystemType(blank, "x");
            reference.OnAfterDeserialize();
            Assert.Null(reference.type);
        }
    }

    [Fact]
    public void A_type_reference_read_from_content_is_resolved_as_it_loads()
    {
        // Declared before the host, so the folder is disposed after it, since using declarations
        // are released in reverse order.
        using var content = new TempFolder();
        using var host = content.ContentHost("data/choice.yaml", "asset:\n  TypeChoice:\n    kind: { FullName: Quorvin.JSON, Name: JSON }\n    blank: { FullName: ' ', Name: x }\n");

        // The test makes no callback call itself, so a resolved type here shows that loading ran
        // it.
        var choice = Resources.Load<TypeChoice>("data/choice")!;

        Assert.Equal(typeof(JSON), choice.kind!.type);
        Assert.Null(choice.blank!.type);
    }
}

/// <summary>A data asset that names types.</summary>
public sealed class TypeChoice : DataAsset
{
    /// <summary>
    /// The field names match the keys in the YAML text, so renaming one means changing the content
    /// too.
    /// </summary>
    public SystemType? kind;
    public SystemType? blank;
}
