/*
 * Lets a test see callbacks as "label:event" entries in a list that it owns. Record parks the list
 * and label in static fields, AddComponent constructs a Recorder whose field initialisers pick
 * them up, and the finally block clears them. A Recorder added without Record has no journal and
 * notes nothing.
 */
namespace Vorrt.Tests;

/// <summary>A behaviour that writes each callback it receives into a shared journal.</summary>
public class Recorder : Behaviour
{
    // Set before AddComponent, because the creation callback runs inside it.
    [ThreadStatic] internal static List<string>? NextJournal;
    [ThreadStatic] internal static string? NextLabel;

    public List<string>? Journal = NextJournal;
    public string Label = NextLabel ?? "";

    private void Note(string what) => Journal?.Add($"{Label}:{what}");

    protected override void OnCreated() => Note("created");
    protected override void OnEnabled() => Note("enabled");
    protected override void OnStarted() => Note("started");
    protected override void OnFrame() => Note("frame");
    protected override void OnLateFrame() => Note("late");
    protected override void OnDisabled() => Note("disabled");
    protected override void OnDestroyed() => Note("destroyed");
}

public static class RecorderExtensions
{
    public static Recorder Record(this SceneObject target, List<string> journal, string label)
    {
        (Recorder.NextJournal, Recorder.NextLabel) = (journal, label);
        // Clearing even after a throw keeps a later plain AddComponent on this thread from writing
        // into this test's list.
        try
        {
            return target.AddComponent<Recorder>();
        }
        finally
        {
            (Recorder.NextJournal, Recorder.NextLabel) = (null, null);
        }
    }
}
