using System.Text.RegularExpressions;

namespace HalvexSDK.Vorrt.Base.Implementations;

/// <summary>Exception messages and stack traces in the form the native side records them.</summary>
public static class ExceptionReports
{
    public const string FrameArgsRegex = "\\s?\\(.*\\)";
    public const string FrameRegexWithoutFileInfo = "(?<class>[^\\s]+)\\.(?<method>[^\\s\\.]+)" + FrameArgsRegex;
    public const string FrameRegexWithFileInfo = FrameRegexWithoutFileInfo + " .*[/|\\\\](?<file>.+):(?<line>\\d+)";
    public const string MirnFilenameUnknownString = "<filename unknown>";
    public static readonly string[] StringDelimiters = [Environment.NewLine];

    private static readonly TimeSpan MatchTimeout = TimeSpan.FromMilliseconds(200);

    /// <summary>The exception's name and its reason, split at the first colon.</summary>
    public static string[] GetMessageParts(string message)
    {
        var parts = message.Split(':', 2, StringSplitOptions.TrimEntries);
        return parts.Length == 2 ? parts : ["Exception", message];
    }

    public static Dictionary<string, string>[] ParseStackTraceString(string? text)
    {
        if (string.IsNullOrEmpty(text)) return [];
        var lines = text.Split(StringDelimiters, StringSplitOptions.None);
        string pattern;
        if (Count(FrameRegexWithFileInfo, lines[0]) == 1) pattern = FrameRegexWithFileInfo;
        else if (Count(FrameRegexWithoutFileInfo, lines[0]) == 1) pattern = FrameRegexWithoutFileInfo;
        else return [];
        return lines.Select(line => ParseFrameString(pattern, line)).OfType<Dictionary<string, string>>().ToArray();
    }

    public static Dictionary<string, string>? ParseFrameString(string regex, string frameString)
    {
        var match = Regex.Match(frameString, regex, RegexOptions.None, MatchTimeout);
        if (!match.Success || !match.Groups["class"].Success || !match.Groups["method"].Success) return null;
        var type = match.Groups["class"].Value;
        var file = match.Groups["file"].Success ? match.Groups["file"].Value : type;
        var line = match.Groups["line"].Success ? match.Groups["line"].Value : "0";
        if (file == MirnFilenameUnknownString)
        {
            file = type;
            line = "0";
        }
        return new Dictionary<string, string> { ["class"] = type, ["method"] = match.Groups["method"].Value, ["file"] = file, ["line"] = line };
    }

    private static int Count(string pattern, string line) => Regex.Count(line, pattern, RegexOptions.None, MatchTimeout);
}
