/*
 * Blocks the calling thread, sleeping between tries, until a condition holds or time runs out.
 */
namespace Jestreel.Desktop.Tests;

/// <summary>Polls for something another process does.</summary>
internal static class Wait
{
    public static bool Until(Func<bool> condition, TimeSpan timeout)
    {
        var waited = TimeSpan.Zero;
        var step = TimeSpan.FromMilliseconds(50);
        while (true)
        {
            if (condition()) return true;
            // Comes after the condition, so a zero timeout still gets one try.
            if (waited >= timeout) return false;
            Thread.Sleep(step);
            waited += step;
        }
    }
}
