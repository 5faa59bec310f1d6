/*
 * Feeds faulty content to the loaders and to ContentChecks.RunAll, and pins down the file, line
 * and wording of each error. Tests write YAML into a ContentFolder, open a host on it, and then
 * either run the checks, which return the errors, or load as the game would, which logs them and
 * gives null or an empty scene. Other tests cover paths that lead out of the content root, by
 * "..", by an absolute path or by a link.
 */
namespace Vorrt.Tests.Content;

public class ContentErrorTests
{
    private const string Scene = "scenes/Menu.yaml";

    public static TheoryData<string, string, string, int, string> Faults => new()
    {
        { "malformed YAML", "scene:\n  - name: Menu\n    components: [Props\n", Scene, 4, "Malformed YAML" },
        { "unknown key of an object", "scene:\n  - name: Menu\n    colour: red\n", Scene, 3, "no key 'colour'" },
        { "unknown type", "scene:\n  - name: Menu\n    components:\n      - Propz: { count: 1 }\n", Scene, 4, "no component type named 'Propz'" },
        { "unknown field", "scene:\n  - name: Menu\n    components:\n      - Props:\n          count: 1\n          cuont: 2\n", Scene, 6, "Props has no field 'cuont'" },
        { "unknown enum member", "scene:\n  - name: Menu\n    components:\n      - Props: { mood: Grumpy }\n", Scene, 4, "Mood has no member 'Grumpy'" },
        { "not a number", "scene:\n  - name: Menu\n    components:\n      - Props: { count: lots }\n", Scene, 4, "'lots' is not a whole number" },
        { "dangling reference", "scene:\n  - name: Menu\n    components:\n      - Props:\n          other: Menu/Nobody\n", Scene, 5, "no object 'Menu/Nobody'" },
        { "missing component", "scene:\n  - name: Menu\n    components:\n      - Props: { sibling: Extra }\n  - name: Extra\n", Scene, 4, "'Extra' has no Props" },
        { "call to a missing method", "scene:\n  - name: Menu\n    components:\n      - Clicker: { onClick: [{ target: Menu, method: Jump }] }\n", Scene, 4, "'Menu' has no method 'Jump'" },
        { "missing template", "scene:\n  - template: templates/nothing.yaml\n", Scene, 2, "no file 'templates/nothing.yaml'" },
        { "template includes itself", "template:\n  name: Loop\n  children:\n    - template: templates/loop.yaml\n", "templates/loop.yaml", 4, "'templates/loop.yaml' includes itself" },
        { "path with ..", "scene:\n  - template: ../outside.yaml\n", Scene, 2, "leaves the content root" },
        { "absolute path", "scene:\n  - template: /etc/hostname.yaml\n", Scene, 2, "leaves the content root" },
        { "asset path with ..", "scene:\n  - components:\n      - Props: { notes: notes/../../secret.txt }\n", Scene, 3, "leaves the content root" },
        { "unclosed [ with lines after it", "scene:\n  - name: Menu\n    components: [{ Props: { count: 1 } }\n    position: [1, 2]\n", Scene, 3, "the '[' opened here is never closed" },
        { "unclosed { with lines after it", "scene:\n  - name: Menu\n    components: [Props: { count: 1\n  - name: Other\n", Scene, 3, "the '{' opened here is never closed" },
        { "nesting without end", "scene:\n  - name: Menu\n    children: [" + string.Concat(Enumerable.Repeat("{ name: n, children: [", 10_000)) + string.Concat(Enumerable.Repeat("]}", 10_000)) + "]\n", Scene, 3, "nest deeper than 100 levels" },
        { "aliases that expand a millionfold", "scene:\n  - name: Menu\n    components:\n      - Props:\n          weights: &w0 [1, 1, 1, 1, 1, 1, 1, 1, 1, 1]\n" + string.Concat(Enumerable.Range(1, 6).Select(n => $"          codes{n}: &w{n} [{string.Join(", ", Enumerable.Repeat($"*w{n - 1}", 10))}]\n")), Scene, 10, "expand to more than 200,000 values" },
        { "a position beyond any float", "scene:\n  - name: Menu\n    position: [1e39, 0]\n", Scene, 3, "'1e39' can't be used" },
        { "a float field of infinity", "scene:\n  - name: Menu\n    components:\n      - Props: { speed: -Infinity }\n", Scene, 4, "can't be used" },
        { "a float list item of NaN", "scene:\n  - name: Menu\n    components:\n      - Props: { weights: [1, NaN] }\n", Scene, 4, "can't be used" },
    };

    [Fact]
    public void A_fault_quotes_a_short_excerpt_of_a_long_value()
    {
        // Long enough that quoting it whole would drown the message.
        var huge = new string('x', 1_000_000);
        using var content = new ContentFolder().Write(Scene, $"scene:\n  - name: Menu\n    position: [{huge}, 0]\n");
        using var host = content.Host();

        var error = Assert.Single(ContentChecks.RunAll());

        // The quote is cut at ExcerptLength and followed by an ellipsis and the full length, so
        // the reader can tell that it was shortened.
        Assert.Equal($"{Scene}:3: '{huge[..ContentError.ExcerptLength]}…' (1,000,000 characters) is not a number.", error.ToString());
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void Each_fault_gives_one_error_with_its_file_and_line(string fault, string text, string file, int line, string words)
    {
        using var content = new ContentFolder().Write(file, text);
        using var host = content.Host();

        var errors = ContentChecks.RunAll();

        // One mistake must give exactly one error. A follow-on error from the same cause would
        // fail here.
        var error = Assert.Single(errors);
        // The three conditions are joined so that a failure prints the name of the case and the
        // error that came instead.
        Assert.True(error.File == file && error.Line == line && error.Message.Contains(words, StringComparison.Ordinal), $"{fault}: {error}");
    }

    [Fact]
    public void A_template_that_includes_itself_through_another_is_reported_once_where_the_ring_closes()
    {
        using var content = new ContentFolder()
            .Write("scenes/Menu.yaml", "scene:\n  - template: templates/a.yaml\n")
            .Write("templates/a.yaml", "template:\n  name: A\n  children:\n    - template: templates/b.yaml\n")
            .Write("templates/b.yaml", "template:\n  name: B\n  children:\n    - name: Deep\n      children:\n        - template: templates/a.yaml\n");
        using var host = content.Host();

        var error = Assert.Single(ContentChecks.RunAll());

        Assert.Equal("templates/b.yaml:6: The template 'templates/a.yaml' includes itself: templates/a.yaml -> templates/b.yaml -> templates/a.yaml.", error.ToString());
    }

    [Fact]
    public void A_scene_with_a_fault_logs_it_and_loads_empty()
    {
        using var content = new ContentFolder().Write(Scene, "scene:\n  - name: Menu\n    components:\n      - Props: { count: 1 }\n  - name: Broken\n    components:\n      - Nothing\n");
        using var host = content.Host();
        host.Expect(LogType.Error, "scenes/Menu.yaml:7: There is no component type named 'Nothing'.");

        var scene = host.Engine.Scenes.Load("Menu");

        Assert.Empty(scene.Roots);
        Assert.Single(host.Logs, e => e.Type == LogType.Error);
    }

    [Fact]
    public void A_faulty_file_asked_for_twice_is_reported_once_and_gives_none()
    {
        using var content = new ContentFolder().Write("data/palette.yaml", "asset:\n  Palette: { ink: red }\n");
        using var host = content.Host();
        host.Expect(LogType.Error, "data/palette.yaml:2: 'red' is not a colour");

        Assert.Null(Resources.Load<Palette>("data/palette"));
        // The second request gives null again, but must not log the same fault a second time.
        Assert.Null(Resources.Load<Palette>("data/palette"));
        Assert.Single(host.Logs, e => e.Type == LogType.Error);
    }

    [Fact]
    public void A_link_that_leads_out_of_the_root_is_refused()
    {
        // Lies outside the content root but is a valid template, so only its place can be the
        // reason for refusing it.
        using var outside = new ContentFolder().Write("button.yaml", "template:\n  name: Stolen\n");
        using var content = new ContentFolder().Write(Scene, "scene:\n  - name: Menu\n  - template: art/button.yaml\n");
        // The path "art/button.yaml" looks harmless as text. It leaves the root only when the link
        // is followed, so a check for ".." alone would miss it.
        Directory.CreateSymbolicLink(Path.Combine(content.Root, "art"), outside.Root);
        using var host = content.Host();
        host.Expect(LogType.Error, "scenes/Menu.yaml:3: The path 'art/button.yaml' leads out of the content root.");
        // The same file is reached in two ways, as a template of the scene and by a direct load.
        // The direct load has no line to report, so its message starts with the path asked for.
        host.Expect(LogType.Error, "art/button: The path 'art/button.yaml' leads out of the content root.");

        Assert.Empty(host.Engine.Scenes.Load("Menu").Roots);
        Assert.Null(Resources.Load<SceneObject>("art/button"));
        // The check names the link itself, "art", not the file behind it. Contains is used because
        // the scene's own reference may be reported as well.
        Assert.Contains(ContentChecks.RunAll(), e => e.File == "art" && e.Message.Contains("leads out", StringComparison.Ordinal));
    }

    [Fact]
    public void Scene_names_that_are_paths_are_not_content()
    {
        // From the scenes folder, "../secret" would lead to a file that does exist, so the false
        // below comes from refusing the path and not from a missing file.
        using var content = new ContentFolder().Write("secret.yaml", "scene:\n  - name: Hidden\n").Write(Scene, "scene: []\n");
        using var host = content.Host();

        // A scene with an empty list still exists. Exists asks for the file, not for objects in
        // it.
        Assert.True(host.Engine.Scenes.Exists("Menu"));
        Assert.False(host.Engine.Scenes.Exists("../secret"));
        Assert.False(host.Engine.Scenes.Exists("Nothing"));
    }
}
