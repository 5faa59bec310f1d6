namespace Vorrt;

/// <summary>
/// Checks run on every scene and template that <c>stagehand check</c> builds, after the built-in
/// ones, so that each part can look for what only it knows to be missing.
/// </summary>
public static class ContentChecks
{
    // Like the loaders, checks are code set up once; they survive engine disposal on purpose.
    private static readonly Lock Gate = new();
    private static readonly List<Action<ContentCheck>> Checks = new();

    public static void Register(Action<ContentCheck> check)
    {
        ArgumentNullException.ThrowIfNull(check);
        lock (Gate)
            if (!Checks.Contains(check)) Checks.Add(check);
    }

    internal static Action<ContentCheck>[] All()
    {
        lock (Gate) return Checks.ToArray();
    }

    /// <summary>
    /// Reads every content file under the running engine's root, runs the registered checks on each
    /// file that built, and gives every fault found, file by file.
    /// </summary>
    public static IReadOnlyList<ContentError> RunAll()
    {
        var library = ContentLibrary.Current;
        var root = library.Root ?? throw new InvalidOperationException("The engine has no content root.");
        var errors = new List<ContentError>();
        foreach (var file in ContentFiles.List(root, errors))
        {
            var reading = library.ReadForCheck(file);
            errors.AddRange(library.TakeErrors());
            if (reading is null) continue;
            if (!reading.Failed)
            {
                var found = reading.Errors.Count;
                foreach (var check in All())
                {
                    try
                    {
                        check(new ContentCheck(reading));
                    }
                    catch (Exception exception)
                    {
                        reading.Errors.Add(new ContentError(file, 0, $"A content check failed: {exception.Message}"));
                    }
                }
                errors.AddRange(reading.Errors.Skip(found));
            }
            if (reading.IsScratch) foreach (var built in reading.Roots) ContentLibrary.Discard(built);
        }
        // A file that fails both when it is read for itself and when another includes it is one fault.
        return errors.Distinct().ToList();
    }
}

/// <summary>One built file handed to the registered checks: its objects and a way to report a fault at an object's line.</summary>
public sealed class ContentCheck
{
    private readonly ContentReading _reading;

    internal ContentCheck(ContentReading reading) => _reading = reading;

    /// <summary>The file, relative to the content root.</summary>
    public string File => _reading.File;

    /// <summary>The top-level objects the file built (a template's one root).</summary>
    public IReadOnlyList<SceneObject> Roots => _reading.Roots;

    /// <summary>Every component of the objects the file built, copies of templates included.</summary>
    public IEnumerable<Component> Components => Roots.SelectMany(root => root.GetComponentsInChildren<Component>(includeInactive: true));

    /// <summary>Reports a fault at the line where the object or component was written (the file's first line otherwise).</summary>
    public void Report(EngineObject at, string message) => _reading.Errors.Add(new ContentError(File, _reading.LineOf(at), message));
}
