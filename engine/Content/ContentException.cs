namespace Vorrt;

/// <summary>One fault in a content file, at the line where it was found.</summary>
public sealed record ContentError(string File, int Line, string Message)
{
    /// <summary>The longest quotation of the content a fault keeps: enough to find the place, never the whole of a long value.</summary>
    public const int ExcerptLength = 60;

    public string Message { get; init; } = Shorten(Message);

    /// <summary>Cuts each quoted run longer than an excerpt, and the message itself should it still be long.</summary>
    private static string Shorten(string message)
    {
        if (message.Length <= 4 * ExcerptLength) return message;
        var quoted = System.Text.RegularExpressions.Regex.Replace(message, "'([^']{" + (ExcerptLength + 1) + ",})'",
            match => $"'{match.Groups[1].Value[..ExcerptLength]}…' ({match.Groups[1].Length:N0} characters)");
        return quoted.Length <= 8 * ExcerptLength ? quoted : quoted[..(8 * ExcerptLength)] + "…";
    }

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
