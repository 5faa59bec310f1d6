/*
 * Exercises reading, writing, invoking and collecting members by name through the reflection
 * extensions. The nested Settings class supplies the awkward cases: private members, a static
 * field, a nullable property, and a property that hides an inherited field of another type. Its
 * tests create their own instance, so changes to instance members do not carry over.
 */
namespace Quorvin.Foundation.Tests.Reflection;

public class ReflectionExtensionsTests
{
    private class Base
    {
        /// <summary>
        /// Holds a string in an object field, so the runtime value and not the declared type
        /// decides whether a read matches.
        /// </summary>
        public object count = "text";
    }

    private sealed class Settings : Base
    {
        public static int shared = 4;
        public bool enabled = true;
        public string hidden = "h";
        public int level = 1;
        public Base? owner = new();
        private string _secret = "s";

#pragma warning disable IDE1006, CA1822 // a property that hides the base's field of the same name is the case under test
        public new int count => 5;
#pragma warning restore IDE1006, CA1822
        public int? Limit { get; set; }
        private string Secret => _secret;
        public List<object?> Calls { get; } = new();

        private void Record(int a, string b) => Calls.Add($"{a}{b}");
    }

    [Fact]
    public void Values_come_from_the_field_when_it_holds_the_type_asked_for_else_from_the_property()
    {
        var settings = new Settings();
        Assert.True(settings.GetValue<bool>("enabled"));
        Assert.Equal("s", settings.GetValue<string>("_secret"));
        Assert.Equal("s", settings.GetValue<string>("Secret"));
        // The inherited field holds "text", not an int, so the read moves on to the property and
        // gets 5. Asking for a string below stops at the field.
        Assert.Equal(5, settings.GetValue<int>("count"));
        Assert.Equal("text", settings.GetValue<string>("count"));
        // The field holds a string and no property has that name, so the result is the default of
        // int.
        Assert.Equal(0, settings.GetValue<int>("hidden"));
        Assert.Null(settings.GetValue<string>("nothing"));
    }

    [Fact]
    public void Written_values_are_converted_to_the_member_type_where_they_can_be()
    {
        var settings = new Settings();
        settings.SetValue("level", "12");
        // The target is int?, so the text has to be converted to the underlying int.
        settings.SetValue("Limit", "7");
        settings.SetValue("hidden", 3.5);
        settings.SetValue("nothing", 1);
        Assert.Equal(12, settings.level);
        Assert.Equal(7, settings.Limit);
        Assert.Equal("3.5", settings.hidden);

        // German formatting would write 2,25; the expected point shows that conversion ignores the
        // current culture.
        using (new CultureScope("de-DE"))
        {
            settings.SetValue("hidden", 2.25);
            Assert.Equal("2.25", settings.hidden);
        }

        // A text does not convert to a class, and the field refuses it unconverted.
        Assert.Throws<ArgumentException>(() => settings.SetValue("owner", "12"));
        settings.SetValue<Base?>("owner", null);
        Assert.Null(settings.owner);
    }

    [Fact]
    public void Methods_are_invoked_by_name_when_they_exist()
    {
        var settings = new Settings();
        settings.Invoke("Record", new List<object?> { 1, "a" });
        settings.Invoke("Nothing", new List<object?>());
        Assert.Equal(["1a"], settings.Calls);
    }

    [Fact]
    public void Public_fields_are_collected_when_their_names_contain_the_text()
    {
        var settings = new Settings();
        // Both "enabled" and "hidden" contain "en". The empty text below matches every public
        // field, the inherited one included, and lists the static field with a null value although
        // it holds 4.
        Assert.Equal(new Dictionary<string, object?> { ["enabled"] = true, ["hidden"] = "h" }, settings.GetPublicFields<object>("en"));
        var all = settings.GetPublicFields<object>("");
        Assert.Equal(["count", "enabled", "hidden", "level", "owner", "shared"], all.Keys.Order(StringComparer.Ordinal));
        Assert.Null(all["shared"]);
    }
}
