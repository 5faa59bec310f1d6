/*
 * Exercises Resources, the content loaders and the content checks against files in temporary
 * folders. Two test kinds are registered up front: Picture, selected by the fragment of a path,
 * and Clip, which reads its own YAML. Tests write files, open a host over them, load directly or
 * through a scene, and compare identity, values and faults. Faults logged during a load are
 * announced with host.Expect beforehand, whereas ContentChecks.RunAll returns them.
 */
namespace Vorrt.Tests.Content;

public class ResourcesTests
{
    /// <summary>A stand-in for a drawing: the file's text and the group asked for.</summary>
    public sealed class Picture : EngineObject
    {
        /// <summary>
        /// Counts loader runs across all hosts, so a test that checks it sets it to 0 first.
        /// </summary>
        public static int Reads { get; set; }

        public Picture(string file, string group) : base(group) => (File, Group) = (file, group);

        public string File { get; }
        public string Group { get; }

        internal override void DestroyNow() => IsDestroyed = true;
    }

    public sealed class Poster : Behaviour, IContentBound
    {
        public Picture? Picture;
        /// <summary>
        /// Filled by OnContentBound once Picture is bound: the group lasagne gives (7, 1), and no
        /// picture gives (0, 1).
        /// </summary>
        public Vector2 Size;

        // As a sprite renderer would: take the size from what was drawn.
        public void OnContentBound() => Size = new Vector2(Picture?.Group.Length ?? 0, 1);
    }

    /// <summary>A kind that keeps its own YAML files and reports their faults at their own lines.</summary>
    public sealed class Clip : EngineObject
    {
        public Clip(string name) : base(name) { }

        internal override void DestroyNow() => IsDestroyed = true;

        public static Clip Read(ContentPath path)
        {
            // FullPath opens the file on disk, while File is the root-relative name that faults
            // and the clip itself carry.
            var root = ContentFiles.Read(path.FullPath, path.File);
            var (key, _) = root.Children.First();
            if (ContentValues.Text(key) != "clip") throw new ContentException(path.File, (int)key.Start.Line, "A clip starts with 'clip:'.");
            return new Clip(path.File);
        }
    }

    public sealed class Player : Behaviour
    {
        public Clip? Clip;
    }

    /// <summary>
    /// Runs once, ahead of the first test, because loaders are registered through a static call and
    /// not on a host.
    /// </summary>
    static ResourcesTests()
    {
        ContentLoaders.Register(path =>
        {
            Picture.Reads++;
            var text = System.IO.File.ReadAllText(path.FullPath);
            // Null stands for a missing fragment or a group that the text lacks, and a scene
            // reports it as "has no Picture". The read has been counted by then.
            return path.Fragment is { } group && text.Contains(group, StringComparison.Ordinal) ? new Picture(path.File, group) : null;
        });
        ContentLoaders.Register(Clip.Read, yamlKind: "clip");
    }

    [Fact]
    public void Absent_paths_give_none_without_a_fault()
    {
        using var content = new ContentFolder();
        using var host = content.Host();

        Assert.Null(Resources.Load<SceneObject>("templates/none"));
        Assert.Null(Resources.Load<Palette>("data/none"));
        Assert.Null(Resources.Load<TextAsset>("notes/none"));
        Assert.Null(Resources.Load<Picture>("art/none.svg#x"));
    }

    [Fact]
    public void Data_assets_are_read_once_per_engine_and_shared_by_reference()
    {
        using var content = new ContentFolder()
            .Write("data/day.yaml", "asset:\n  Palette: { names: [sun], next: data/night.yaml }\n")
            .Write("data/night.yaml", "asset:\n  Palette: { names: [moon], next: data/day.yaml }\n")
            .Write("Data/VersionInfo.txt", "1.0.0");
        Palette day;
        // The first host ends with this block and takes its assets along: day is no longer alive,
        // and the next host reads the file into a new object.
        using (var host = content.Host())
        {
            day = Resources.Load<Palette>("data/day")!;
            // The path with .yaml and the one without lead to the same asset, even when it is
            // asked for by its base type.
            Assert.Same(day, Resources.Load<DataAsset>("data/day.yaml"));
            // The two files name each other, so following Next twice must return to the start
            // instead of reading without end.
            Assert.Same(day, day.Next!.Next);
            Assert.Equal(("day", "moon"), (day.Name, day.Next.Names[0]));
            Assert.Equal("1.0.0", Resources.Load<TextAsset>("Data/VersionInfo")!.Text);
            Assert.Equal("1.0.0", Resources.Load<string>("Data/VersionInfo"));
        }
        Assert.False(day.IsAlive());
        using var next = content.Host();
        Assert.NotSame(day, Resources.Load<Palette>("data/day"));
    }

    [Fact]
    public void A_registered_loader_reads_its_kind_once_and_the_component_finishes_from_it()
    {
        using var content = new ContentFolder()
            .Write("art/poster.svg", "<svg><g id=\"lasagne\"/></svg>")
            .Write("scenes/Hall.yaml", """
                scene:
                  - name: Left
                    components: [{ Poster: { picture: "art/poster.svg#lasagne" } }]
                  - name: Right
                    components: [{ Poster: { picture: "art/poster.svg#lasagne" } }]
                  - name: Wrong
                    components: [{ Poster: { picture: "art/poster.svg#pizza" } }]
                """);
        using var host = content.Host();
        host.Expect(LogType.Error, "scenes/Hall.yaml:7: 'art/poster.svg#pizza' has no Picture.");
        Picture.Reads = 0;

        Assert.Empty(host.Engine.Scenes.Load("Hall").Roots);
        // The same scene without the bad object: the changed scene file is read again, while the
        // picture already loaded is kept.
        content.Write("scenes/Hall.yaml", "scene:\n  - components: [{ Poster: { picture: \"art/poster.svg#lasagne\" } }]\n  - components: [{ Poster: { picture: \"art/poster.svg#lasagne\" } }]\n");
        var roots = host.Engine.Scenes.Load("Hall").Roots;

        var (left, right) = (roots[0].GetComponent<Poster>()!, roots[1].GetComponent<Poster>()!);
        Assert.Same(left.Picture, right.Picture);
        Assert.Equal("lasagne", left.Picture!.Group);
        Assert.True(left.Size == new Vector2(7, 1));
        // One read for lasagne, shared by both loads, and one for pizza, which gave null. A read
        // for each use would have made 3 + 2 = 5.
        Assert.Equal(2, Picture.Reads);
        Assert.Same(left.Picture, Resources.Load<Picture>("art/poster.svg#lasagne"));
    }

    [Fact]
    public void A_folder_outside_the_root_gives_its_templates_and_assets_each_naming_its_own_files()
    {
        // Both roots hold art/poster.svg but with different groups, so the group found shows which
        // root a path was resolved against.
        using var content = new ContentFolder().Write("art/poster.svg", "<svg><g id=\"pizza\"/></svg>");
        using var bundle = new ContentFolder()
            .Write("art/poster.svg", "<svg><g id=\"lasagne\"/></svg>")
            .Write("DailyBonus.yaml", "template:\n  components: [{ Poster: { picture: \"art/poster.svg#lasagne\" } }]\n  children:\n    - template: parts/day.yaml\n")
            .Write("parts/day.yaml", "template:\n  name: DayEntry0\n")
            .Write("data/day.yaml", "asset:\n  Palette: { names: [sun] }\n")
            .Write("clips/wave.yaml", "clip: {}\n")
            .Write("intro.yaml", "scene:\n  - name: Intro\n")
            .Write("stray.yaml", "template:\n  template: ../escape.yaml\n");
        using var host = content.Host();
        // The path climbs above the bundle's own root, so this file gives a fault and no template,
        // while the rest of the folder still loads.
        host.Expect(LogType.Error, "stray.yaml:2: The path '../escape.yaml' leaves the content root");

        var loaded = Resources.LoadAll(bundle.Root);

        var calendar = loaded.OfType<SceneObject>().Single(o => o.Name == "DailyBonus");
        Assert.Equal("lasagne", calendar.GetComponent<Poster>()!.Picture!.Group);
        Assert.Equal("DayEntry0", calendar.Transform.Children[0].SceneObject.Name);
        Assert.Contains(loaded, a => a is Palette { Names: ["sun"] });
        Assert.Contains(loaded, a => a is Clip);
        // Two templates in all: intro.yaml is a scene and stray.yaml failed. DailyBonus has no
        // name key and is called after its file.
        Assert.Equal(["DailyBonus", "DayEntry0"], loaded.OfType<SceneObject>().Select(o => o.Name).Order());
        // A second LoadAll of the same folder gives the same template object, not a new reading.
        Assert.Same(calendar, Resources.LoadAll(bundle.Root).OfType<SceneObject>().Single(o => o.Name == "DailyBonus"));
        // The host's own poster holds only pizza, so loading the bundle has not changed what a
        // plain path finds.
        Assert.Null(Resources.Load<Picture>("art/poster.svg#lasagne"));
    }

    [Fact]
    public void A_registered_check_reports_at_the_line_of_the_component()
    {
        ContentChecks.Register(ReportUntitled);
        using var content = new ContentFolder()
            .Write("scenes/Menu.yaml", "scene:\n  - name: Menu\n    components:\n      - Label: { text: Hi }\n      - Label: { text: \"\" }\n  - template: templates/sign.yaml\n")
            .Write("templates/sign.yaml", "template:\n  children:\n    - name: Blank\n      components: [Label]\n");
        using var host = content.Host();

        // The faults come back as values, so none of them is announced with host.Expect.
        var errors = ContentChecks.RunAll();

        // The template is checked once in its own file, though the scene read it first; its copy in the scene is reported at the line that placed it.
        Assert.Equal(["scenes/Menu.yaml:5: A label without text.", "scenes/Menu.yaml:6: A label without text.", "templates/sign.yaml:4: A label without text."], errors.Select(e => e.ToString()));
    }

    /// <summary>
    /// Reports against the component, not a position; the check supplies the place where it was
    /// written, such as scenes/Menu.yaml:5 for the second label.
    /// </summary>
    private static void ReportUntitled(ContentCheck check)
    {
        foreach (var label in check.Components.OfType<Label>())
            if (label.Text.Length == 0) check.Report(label, "A label without text.");
    }

    [Fact]
    public void A_loader_may_read_its_own_yaml_and_report_faults_at_its_own_lines()
    {
        using var content = new ContentFolder()
            .Write("clips/hop.yaml", "clip:\n  keys: []\n")
            .Write("clips/bad.yaml", "# a comment\nframes: []\n")
            .Write("scenes/Stage.yaml", "scene:\n  - components: [{ Player: { clip: clips/hop.yaml } }]\n")
            .Write("scenes/Broken.yaml", "scene:\n  - components: [{ Player: { clip: clips/bad.yaml } }]\n");
        using var host = content.Host();
        host.Expect(LogType.Error, "clips/bad.yaml:2: A clip starts with 'clip:'.");

        Assert.Equal("clips/hop.yaml", host.Engine.Scenes.Load("Stage").Roots[0].GetComponent<Player>()!.Clip!.Name);
        Assert.Empty(host.Engine.Scenes.Load("Broken").Roots);
    }

    [Fact]
    public void The_check_reads_files_of_a_registered_yaml_kind_with_their_loader()
    {
        using var content = new ContentFolder().Write("clips/hop.yaml", "clip:\n  keys: []\n").Write("clips/odd.yaml", "clop:\n  keys: []\n");
        using var host = content.Host();

        // No scene names either file, so the check finds them by itself. The one whose first key
        // is clip passes, which leaves a single fault.
        var error = Assert.Single(ContentChecks.RunAll());

        Assert.Equal("clips/odd.yaml", error.File);
        Assert.Contains("'clip:'", error.Message, StringComparison.Ordinal);
    }
}
