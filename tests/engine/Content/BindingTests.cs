/*
 * Loads small templates and scenes to check what binding does beyond copying values: it builds
 * derived data, resolves references, and tells types of the same simple name apart. Each test
 * writes its YAML into a ContentFolder and loads it through the host opened on it.
 */
namespace Vorrt.Tests.Content;

public class BindingTests
{
    [Fact]
    public void Records_finish_themselves_after_binding_and_again_in_every_copy()
    {
        using var content = new ContentFolder().Write("templates/shelf.yaml", """
            template:
              components:
                - Window
                - Shelf: { lookup: { keys: [jam, tea] }, panel: shelf }
            """);
        using var host = content.Host();
        var template = Resources.Load<Shelf>("templates/shelf")!;
        // "tea" is the second of the two keys, so the index built after binding maps it to 1.
        Assert.Equal(1, template.Lookup.Index["tea"]);
        Assert.Same(template.GetComponent<Window>(), template.Panel);

        var copy = SceneObject.Instantiate(template);

        // The panel of the copy is the copy's own Window, whose title carries the clone's name.
        Assert.Equal("shelf(Clone)", copy.Panel!.Title);
        // A shared index would let a change in one copy reach the other, so each builds its own.
        Assert.NotSame(template.Lookup.Index, copy.Lookup.Index);
        Assert.Equal(1, copy.Lookup.Index["tea"]);
    }

    [Fact]
    public void A_simple_name_shared_by_two_types_must_be_written_in_full()
    {
        using var content = new ContentFolder()
            .Write("scenes/Ambiguous.yaml", "scene:\n  - components: [Pot]\n")
            .Write("scenes/Full.yaml", "scene:\n  - components: [Vorrt.Tests.Content.Kitchen.Pot]\n");
        using var host = content.Host();
        host.Expect(LogType.Error, "scenes/Ambiguous.yaml:2: 'Pot' names several types; write one of Vorrt.Tests.Content.Garden.Pot, Vorrt.Tests.Content.Kitchen.Pot.");

        // The ambiguous name costs the whole scene its objects, while the full name loads as
        // usual.
        Assert.Empty(host.Engine.Scenes.Load("Ambiguous").Roots);
        Assert.NotNull(host.Engine.Scenes.Load("Full").Roots[0].GetComponent<Kitchen.Pot>());
    }
}
