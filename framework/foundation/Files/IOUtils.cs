using System.Globalization;
using System.Text;
using Vorrt;

namespace Quorvin;

/// <summary>
/// File operations that report input/output failures as their result, directory creation and pruning,
/// and path and URL text operations. Access refused by the system counts as an input/output failure.
/// </summary>
public static partial class IOUtils
{
    public const string VORRT_DIRECTORY_SEPARATOR = "/";
    public const char VORRT_DIRECTORY_SEPARATOR_CHAR = '/';
    public static readonly string[] ALL_SUPPORTED_DIRECTORY_SEPARATORS = ["/", "\\"];
    public static readonly char[] ALL_SUPPORTED_DIRECTORY_SEPARATOR_CHARS = ['/', '\\'];

    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    public static bool SafeSaveFile(string path, byte[] data, bool verboseLog = false) =>
        Attempt(() => File.WriteAllBytes(path, data), verboseLog, e => Log.Error($"File '{path}' write fail with exception: {e}"));

    /// <summary>Writes each text followed by a line feed, as UTF-8 without a byte-order mark.</summary>
    public static bool SafeSaveFile(string path, IEnumerable<string> lines, bool verboseLog = false)
    {
        var text = new StringBuilder();
        foreach (var line in lines) text.Append(line).Append('\n');
        return SafeSaveFile(path, text.ToString(), verboseLog);
    }

    public static bool SafeSaveFile(string path, string text, bool verboseLog = false) =>
        Attempt(() => File.WriteAllText(path, text, Utf8), verboseLog, e => Log.Error($"File '{path}' write fail with exception: {e}"));

    /// <summary>All bytes of the file, or null.</summary>
    public static byte[]? SafeLoadFile(string path, bool verboseLog = false)
    {
        byte[]? bytes = null;
        Attempt(() => bytes = File.ReadAllBytes(path), verboseLog, e => Log.Error($"File '{path}' read fail with exception: {e}"));
        return bytes;
    }

    /// <summary>Deletes the file; one that does not exist, even for want of its folder, counts as deleted.</summary>
    public static bool SafeFileDelete(string path, bool verboseError = false) => Attempt(() =>
    {
        try
        {
            File.Delete(path);
        }
        catch (DirectoryNotFoundException)
        {
        }
    }, verboseError, e => Log.Error($"Removing file '{path}' fail with exception: {e}"));

    public static bool SafeFileCopy(string pathSource, string pathDestination, bool overwrite = false, bool verboseError = false) =>
        Attempt(() => File.Copy(pathSource, pathDestination, overwrite), verboseError,
            e => Log.Error(string.Format(CultureInfo.InvariantCulture, "File copy from '{0}' to '{1}' fail with exception: {2}", pathSource, pathDestination, e.Message)));

    public static string[] SafeGetDirectoryFiles(string path, bool verboseError = false) => SafeGetDirectoryFiles(path, "*", verboseError);

    /// <summary>The files directly in the directory whose names match the pattern ('*' any run, '?' one character).</summary>
    public static string[] SafeGetDirectoryFiles(string path, string searchPattern, bool verboseError = false)
    {
        var files = Array.Empty<string>();
        var options = new EnumerationOptions { MatchType = MatchType.Simple, AttributesToSkip = 0, IgnoreInaccessible = false };
        Attempt(() => files = Directory.GetFiles(path, searchPattern, options), verboseError, e => Log.Exception(e));
        return files;
    }

    /// <summary><see cref="UpdateTime"/> of the file; a missing file reads as earlier than any existing one, a failure as the minimum.</summary>
    public static DateTime SafeGetFileUpdateTime(string path, bool verboseError = false)
    {
        var time = DateTime.MinValue;
        Attempt(() => time = UpdateTime(new FileInfo(path)), verboseError, e => Log.Exception(e));
        return time;
    }

    /// <summary>The later of the last-write and creation times, in UTC.</summary>
    public static DateTime UpdateTime(FileInfo fileInfo)
    {
        var written = fileInfo.LastWriteTimeUtc;
        var created = fileInfo.CreationTimeUtc;
        return written > created ? written : created;
    }

    /// <summary>Runs a file operation; an input/output failure or refused access gives false and is reported when asked.</summary>
    private static bool Attempt(Action operation, bool verbose, Action<Exception> report)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (verbose) report(exception);
            return false;
        }
    }
}
