/*
 * Exercises the path from YAML content to a playing animation: a test writes clips, graphs and
 * templates into a ContentFolder, opens a HeadlessHost on it, loads through Resources and steps
 * time to see what the scene does. The later tests write faulty content instead, and look for the
 * message and its file and line either in the host's log, when Resources loads the file, or in the
 * list that ContentChecks.RunAll gives. Expected line numbers are counted from the YAML text in
 * the test, so adding or removing a line there moves them.
 */
using Vorrt.Tests.Content;

namespace Vorrt.Tests.Animation;

/// <summary>A state behaviour whose fields content sets.</summary>
public sealed class Counter : StateBehaviour
{
    /// <summary>
    /// Static because an animator runs its own copies of a state's behaviours, so a test can't
    /// reach the copy that was called. It outlives a test and has to be reset before use.
    /// </summary>
    public static int Total { get; set; }
    /// <summary>
    /// Content writes this as "step: 5". The default of 1 differs from that, so a total of 5 after
    /// one entry shows that the field was really set.
    /// </summary>
    public int Step = 1;

    public override void OnStateEntered(Animator animator, StateInfo state) => Total += Step;
}

public class AnimationFileTests
{
    /// <summary>
    /// Holds the ways to write a key: time and value, then optionally an ease name or a list of
    /// curve points. A colour may be a hex string or a list of numbers. The peak of the jump and
    /// the event share the time 0.25, so one stop halfway checks both.
    /// </summary>
    private const string Hop = """
        length: 0.5
        loop: true
        tracks:
          - property: position
            relative: true
            keys:
              - [0, [0, 0]]
              - [0.25, [0, 40], out-quad]
              - [0.5, [0, 0]]
          - property: color
            path: face
            keys:
              - [0, "#ffffff"]
              - [0.5, [1, 0, 0], [[0, 0], [1, 1]]]
          - property: member
            path: face
            component: Tint
            member: Glow
            keys:
              - [0, 2]
        events:
          - [0.25, Feel, Cheerful]
        """;

    /// <summary>
    /// A parameter's kind follows from how its value is written: 1 is a float, true a bool, "{ int:
    /// 2 }" an integer and the word trigger a trigger. The transition needs its trigger and both
    /// conditions; Armed is true and Count is 2, so firing Jump is enough.
    /// </summary>
    private const string Frog = """
        default: Idle
        parameters:
          AnimationSpeed: 1
          Armed: true
          Count: { int: 2 }
          Jump: trigger
        states:
          Idle: { clip: anims/idle.clip, loop: true }
          Hop:
            clip: anims/hop.clip
            speedParameter: AnimationSpeed
            next: Idle
            behaviours:
              - Counter: { step: 5 }
        transitions:
          - { from: Idle, to: Hop, trigger: Jump, when: [Armed, "Count > 1"] }
        """;

    [Fact]
    public void Clips_and_graphs_are_read_from_content_and_play_as_written()
    {
        // Disposal runs in reverse order of declaration, so the host closes before the folder it
        // reads from.
        using var folder = new ContentFolder()
            .Write("anims/hop.clip", Hop)
            .Write("anims/idle.clip", "length: 1\n")
            .Write("anims/frog.animator", Frog)
            .Write("art/box.svg", """<svg xmlns="http://www.w3.org/2000/svg" width="100" height="100"><g id="lid"><rect width="10" height="10" fill="red"/></g></svg>""")
            .Write("anims/lid.clip", "tracks:\n  - property: sprite\n    keys:\n      - [0, art/box.svg#lid]\n")
            .Write("templates/frog.yaml", """
                template:
                  name: Frog
                  components:
                    - Animator: { Graph: anims/frog.animator, Speed: 2 }
                """);
        using var host = folder.Host();
        // Clears what an earlier use of the static may have left, since the last assertion wants
        // exactly 5.
        Counter.Total = 0;

        var template = Resources.Load<Animator>("templates/frog.yaml")!;
        var graph = template.Graph!;
        // Loading the same path again has to give the same object, so the template and a direct
        // load share one graph. The clip inside the graph is held to the same rule below.
        Assert.Same(graph, Resources.Load<AnimatorGraph>("anims/frog.animator"));
        Assert.Equal(2f, template.Speed);
        var hop = graph.FindState("Hop")!;
        Assert.Same(hop.Clip, Resources.Load<AnimationClip>("anims/hop.clip"));
        // Loops is true although the Hop state sets no loop of its own: it comes from the clip.
        // Idle is written the other way round, with the loop on the state.
        Assert.Equal(("Idle", "Idle", 0.5f, true), (graph.DefaultState, hop.Next, hop.Clip!.Length, hop.Loops));
        Assert.Equal(Ease.OutQuad, hop.Clip.Tracks[0].Keys[1].Ease);
        // The key lists only three numbers, and the alpha is filled in as 1.
        Assert.Equal(new Vector4(1f, 0f, 0f, 1f), hop.Clip.Tracks[1].Keys[1].Value);
        Assert.NotNull(hop.Clip.Tracks[1].Keys[1].Curve);
        var lid = Resources.Load<AnimationClip>("anims/lid.clip")!;
        // The part after '#' picks the group with that id out of the SVG, and the sprite takes its
        // name.
        Assert.Equal("lid", Assert.IsType<Sprite>(lid.Tracks[0].Keys[0].Reference).Name);

        var frog = new SceneObject("frog");
        frog.Transform.Position = new Vector3(10f, 0f, 0f);
        var face = new SceneObject("face");
        face.Transform.SetParent(frog.Transform);
        var tint = face.AddComponent<Tint>();
        var feelings = frog.AddComponent<EventProbe>();
        // This animator is new and takes only the graph, so the template's Speed of 2 has no part
        // in the timing below.
        var animator = Clips.AnimatorOn(frog, graph);
        animator.FireTrigger("Jump");
        // Sixteen frames are 0.25 s, the top of the hop. The trigger has to be taken in the first
        // frame without costing time: one frame less of Hop would give a height of 37.5 instead of
        // 40.
        host.StepFrames(16);

        Assert.Equal("Hop", animator.CurrentState);
        // The track is relative, so its (0, 40) is added to the starting point (10, 0).
        Assert.Equal(new Vector3(10f, 40f, 0f), frog.Transform.Position);
        Assert.Equal(2f, tint.Glow);
        Assert.Equal(["feel Cheerful"], feelings.Calls);
        Assert.Equal(5, Counter.Total);
    }

    /// <summary>
    /// The flag keeps the value of the last key reached: 0.2 s lies before the key at 0.5 and gives
    /// false, 0.7 s lies after it and gives true.
    /// </summary>
    [Fact]
    public void A_member_track_switches_a_flag_written_as_true_or_false()
    {
        using var folder = new ContentFolder().Write("anims/deaf.clip", """
            length: 1
            tracks:
              - { property: member, component: BoxCollider2D, member: Enabled, keys: [[0, false], [0.5, true]] }
            """);
        using var host = folder.Host();
        var clip = Resources.Load<AnimationClip>("anims/deaf.clip")!;
        var button = new SceneObject("button");
        var collider = button.AddComponent<BoxCollider2D>();
        Clips.AnimatorOn(button, AnimatorGraph.FromClips(clip));
        host.StepSeconds(0.2f);
        Assert.False(collider.Enabled);
        host.StepSeconds(0.5f);
        Assert.True(collider.Enabled);
    }

    /// <summary>
    /// Names without a path, such as "blink", are looked up in the template's own sections, "#owl"
    /// means an entry of the same file, and "./art.svg" starts from the file's folder. From
    /// outside, the same graph is reached as "levels/owl/level.yaml#owl".
    /// </summary>
    [Fact]
    public void A_template_keeps_its_own_clips_and_animators_beside_its_objects()
    {
        using var folder = new ContentFolder()
            .Write("levels/owl/art.svg", """<svg xmlns="http://www.w3.org/2000/svg" width="100" height="100"><g id="lid"><rect width="10" height="10" fill="red"/></g></svg>""")
            .Write("levels/owl/level.yaml", """
                template:
                  name: Owl
                  components:
                    - SpriteRenderer: { sprite: ./art.svg#lid }
                    - EventProbe: {}
                    - Animator: { Graph: "#owl" }
                animators:
                  owl: { default: Awake, states: { Awake: { clip: blink, next: Asleep }, Asleep: { clip: asleep } } }
                clips:
                  blink:
                    length: 0.25
                    tracks: [{ property: sprite, keys: [[0, ./art.svg#lid]] }]
                    events: [[0.25, Feel, Calm]]
                  asleep: { length: 1 }
                """);
        using var host = folder.Host();

        var owl = SceneObject.Instantiate(Resources.Load<SceneObject>("levels/owl/level")!);
        // Awake lasts 0.25 s, so half a second passes its end: the event on the clip's last
        // instant has fired once and Next has led to Asleep.
        host.StepSeconds(0.5f);

        var animator = owl.GetComponent<Animator>()!;
        Assert.Equal(("owl", "Asleep"), (animator.Graph!.Name, animator.CurrentState));
        Assert.Same(animator.Graph, Resources.Load<AnimatorGraph>("levels/owl/level.yaml#owl"));
        Assert.Equal("blink", animator.Graph.FindState("Awake")!.Clip!.Name);
        Assert.Equal("lid", owl.GetComponent<SpriteRenderer>()!.Sprite!.Name);
        Assert.Equal(["feel Calm"], owl.GetComponent<EventProbe>()!.Calls);
    }

    [Theory]
    [InlineData("sounds: {}\n", "levels/owl.yaml:6: 'sounds:' is none of them")]
    [InlineData("animators:\n  owl: { states: { Idle: { clip: nothing } } }\n", "levels/owl.yaml:5: The clip 'nothing' couldn't be loaded.")]
    [InlineData("clips: {}\n", "levels/owl.yaml:5: 'levels/owl.yaml#lost' has no AnimatorGraph.")]
    public void A_template_section_that_is_unknown_or_missing_an_entry_is_a_fault(string section, string message)
    {
        var graph = section.StartsWith("animators", StringComparison.Ordinal) ? "#owl" : "#lost";
        using var folder = new ContentFolder().Write("levels/owl.yaml", $$"""
            template:
              name: Owl
              components:
                - EventProbe: {}
                - Animator: { Graph: "{{graph}}" }

            """ + section);
        using var host = folder.Host();

        // Exactly one error may come out. In the sounds case '#lost' has no entry either, yet only
        // the unknown section is reported.
        var error = Assert.Single(ContentChecks.RunAll());

        // The expected string is cut in two: what follows the last ": " must be in the message,
        // and what precedes the first, such as "levels/owl.yaml:6", must open the error's text.
        Assert.Contains(message[(message.LastIndexOf(": ", StringComparison.Ordinal) + 2)..], error.Message, StringComparison.Ordinal);
        Assert.StartsWith(message[..message.IndexOf(": ", StringComparison.Ordinal)], error.ToString(), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("anims/bad.clip", "tracks:\n  - property: position\n    keys:\n      - [0, [0, 0], wobbly]\n", "anims/bad.clip:4: 'wobbly' is not one of")]
    [InlineData("anims/bad.clip", "tracks:\n  - property: position\n    keys:\n      - [1, 0]\n      - [0, 1]\n", "anims/bad.clip:5: Keys are written in time order.")]
    [InlineData("anims/bad.clip", "lenght: 1\n", "anims/bad.clip:1: A clip has no 'lenght'")]
    [InlineData("anims/bad.animator", "states:\n  Idle: { next: Nowhere }\n", "anims/bad.animator:1: There is no state 'Nowhere'.")]
    [InlineData("anims/bad.animator", "transitions:\n  - { to: Idle, when: [\"Speed >> 1\"] }\n", "anims/bad.animator:2: 'Speed >> 1' is no condition")]
    [InlineData("anims/bad.animator", "states:\n  Idle: { clip: anims/missing.clip }\n", "anims/bad.animator:2: The clip 'anims/missing.clip' couldn't be loaded.")]
    [InlineData("anims/bad.clip", "tracks:\n  - property: sprite\n    keys:\n      - [0, art/none.svg#lid]\n", "anims/bad.clip:4: The sprite 'art/none.svg#lid' couldn't be loaded.")]
    public void A_faulty_file_gives_none_and_says_where(string file, string text, string message)
    {
        using var folder = new ContentFolder().Write(file, text);
        using var host = folder.Host();
        host.Expect(LogType.Error, message);
        // A reference to a file that doesn't exist logs twice: once for that file and once for the
        // content that names it.
        if (text.Contains("missing", StringComparison.Ordinal)) host.Expect(LogType.Error, "anims/missing.clip");
        if (text.Contains("none.svg", StringComparison.Ordinal)) host.Expect(LogType.Error, "art/none.svg");

        // The cast to object gives both branches a common type, as a clip and a graph have none
        // that the conditional could use.
        var loaded = file.EndsWith(".clip", StringComparison.Ordinal)
            ? Resources.Load<AnimationClip>(file) as object
            : Resources.Load<AnimatorGraph>(file);

        Assert.Null(loaded);
        Assert.Contains(host.Logs, e => e.Type == LogType.Error && e.Text.Contains(message, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("[0.5, Hoot]", "The event 'Hoot' of the clip 'owl' finds no behaviour")]
    [InlineData("[0.5, Count, lots]", "The event 'Count' of the clip 'owl' gives 'lots', which 'EventProbe' can't take")]
    [InlineData("[0.5, Feel, Glum]", "The event 'Feel' of the clip 'owl' gives 'Glum', which 'EventProbe' can't take")]
    public void The_content_check_finds_clip_events_that_no_behaviour_of_the_animated_object_answers_or_takes(string faulty, string message)
    {
        using var folder = new ContentFolder()
            .Write("anims/owl.clip", $"events:\n  - [0, Blink]\n  - {faulty}\n")
            .Write("anims/owl.animator", "states:\n  Idle: { clip: anims/owl.clip }\n")
            .Write("templates/owl.yaml", """
                template:
                  name: Owl
                  components:
                    - EventProbe: {}
                    - Animator: { Graph: anims/owl.animator }
                """);
        using var host = folder.Host();

        var error = Assert.Single(ContentChecks.RunAll());

        Assert.Equal(("templates/owl.yaml", 5), (error.File, error.Line));
        Assert.Contains(message, error.Message, StringComparison.Ordinal);
    }
}
