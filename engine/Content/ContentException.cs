namespace Vorrt;

/// <summary>One fault in a content file, at the line where it was found.</summary>
public sealed record ContentError(string File, int Line, string Message)
{
    public override string ToString() => Line > 0 ? $"{File}:{Line}: {Message}" : $"{File}: {Message}";
}

/// <summary>Content that can't be loaded: the faults found, each with its file and line.</summary>
public sealed class ContentException : Exception
{
    public ContentException(string file, int line, string message) : this([new ContentError(file, line, message)]) { }

    public ContentException(IReadOnlyList<ContentError> errors) : base(string.Join(Environment.NewLine, errors))
    {
        if (errors.Count == 0) throw new ArgumentException("A content exception needs at least one error.", nameof(errors));
        Errors = errors;
    }

    public IReadOnlyList<ContentError> Errors { get; }

    /// <summary>The file of the first fault, relative to the content root.</summary>
    public string File => Errors[0].File;

    public int Line => Errors[0].Line;
}
