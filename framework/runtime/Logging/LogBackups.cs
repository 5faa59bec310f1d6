using System.Globalization;
using Vorrt;

namespace Quorvin;

/// <summary>Moves the previous run's log aside under a dated, numbered name and keeps only the newest backups.</summary>
internal static class LogBackups
{
    public const string DATE_TIME_FORMAT = "yyyy.MM.dd_HH.mm.ss";
    public const int LOG_FILES_MAX_BACKUPS_COUNT = 30;

    /// <summary>
    /// Moves <paramref name="path"/> to the first free name that <paramref name="candidate"/> makes of its
    /// creation time and a number from 1 up. False when the file could not be moved; the failure is logged.
    /// </summary>
    public static bool MoveAside(string path, Func<string, int, string> candidate)
    {
        if (!File.Exists(path)) return true;
        try
        {
            // Dates in names are written the same in every locale and calendar.
            var created = File.GetCreationTimeUtc(path).ToString(DATE_TIME_FORMAT, CultureInfo.InvariantCulture);
            var number = 1;
            var target = candidate(created, number);
            while (File.Exists(target)) target = candidate(created, ++number);
            File.Move(path, target);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Log.Exception(exception);
            return false;
        }
    }

    public static void Prune(string[] backups) => IOUtils.LimitFilesToLatest(backups, LOG_FILES_MAX_BACKUPS_COUNT, true);
}
