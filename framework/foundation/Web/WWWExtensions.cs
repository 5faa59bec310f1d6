using System.Globalization;
using System.Text.RegularExpressions;
using Vorrt;

namespace Quorvin;

/// <summary>The status code of a web download.</summary>
public static partial class WWWExtensions
{
    [GeneratedRegex("([0-9]+)")]
    private static partial Regex Digits();

    /// <summary>-1 while running; 200 without an error; else the first number in the error text, -1 when there is none.</summary>
    public static int GetStatusCode(this DownloadRequest webRequest) => StatusCode(webRequest.IsDone, webRequest.Error);

    internal static int StatusCode(bool isDone, string? error)
    {
        if (!isDone) return -1;
        if (string.IsNullOrEmpty(error)) return 200;
        var match = Digits().Match(error);
        return match.Success && int.TryParse(match.Groups[1].Value, NumberStyles.None, CultureInfo.InvariantCulture, out var code) ? code : -1;
    }
}
