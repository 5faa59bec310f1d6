/*
 * Yields, in ascending order, the numbers from 1 to Count whose folder LevelFolders.Name can find;
 * a DirectoryNotFoundException means absent, and any other exception reaches the caller of the
 * enumeration.
 */
using Jestreel.Playtesting;

namespace Jestreel.Benchmarks;

/// <summary>The level numbers whose folders the content holds.</summary>
internal static class Levels
{
    public const int Count = 18;

    public static IEnumerable<int> Present(string contentRoot)
    {
        for (var number = 1; number <= Count; number++)
        {
            if (Exists(contentRoot, number)) yield return number;
        }
    }

    private static bool Exists(string contentRoot, int number)
    {
        try
        {
            LevelFolders.Name(contentRoot, number);
            return true;
        }
        catch (DirectoryNotFoundException)
        {
            return false;
        }
    }
}
