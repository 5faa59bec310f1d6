/*
 * Resamples a texture's pixels to a new size and writes the result back into the same texture. The
 * four public entry points all lead to PerformScale, which fills the static working state and
 * passes slices of rows to PointScale or BilinearScale. These run every row through Work, which
 * records failures and counts finished slices. Because the state is static, PerformScale holds one
 * lock for the whole operation, so scales of different textures wait for each other.
 */
using System.Runtime.ExceptionServices;
using Vorrt;

/// <summary>
/// Resizes a texture in place by point sampling or bilinear filtering; the asynchronous forms share the
/// rows among worker threads and the caller.
/// </summary>
public static class TextureScale
{
    /// <summary>One slice of target rows: from <see cref="start"/> up to, not including, <see cref="end"/>.</summary>
    public class ThreadData(int start, int end)
    {
        public int start = start;
        public int end = end;
    }

    // The working state of the one scale operation that runs at a time.
    private static Color[] texColors = [];
    private static Color[] newColors = [];
    private static int w;
    private static float ratioX;
    private static float ratioY;
    private static int w2;
    private static int finishCount;
    private static Lock? mutex;
    private static ExceptionDispatchInfo? failure;
    private static readonly Lock Operation = new();

    public static void Point(Texture2D tex, int newWidth, int newHeight) => PerformScale(tex, newWidth, newHeight, false, false);
    public static void Bilinear(Texture2D tex, int newWidth, int newHeight) => PerformScale(tex, newWidth, newHeight, true, false);
    public static void AsyncPoint(Texture2D tex, int newWidth, int newHeight) => PerformScale(tex, newWidth, newHeight, false, true);
    public static void AsyncBilinear(Texture2D tex, int newWidth, int newHeight) => PerformScale(tex, newWidth, newHeight, true, true);

    private static void PerformScale(Texture2D tex, int newWidth, int newHeight, bool useBilinear, bool asynchronized)
    {
        lock (Operation)
        {
            texColors = tex.GetPixels();
            newColors = new Color[newWidth * newHeight];
            if (useBilinear)
            {
                // Using the source size less one keeps the right and lower neighbours inside the
                // source. From 4 to 8 pixels the ratio is 3 / 8 = 0.375, so target pixel 7 lies at
                // 2.625 and blends source pixels 2 and 3.
                ratioX = 1f / ((float)newWidth / (tex.Width - 1));
                ratioY = 1f / ((float)newHeight / (tex.Height - 1));
            }
            else
            {
                // From 4 to 2 pixels the ratio is 2, so target pixels 0 and 1 take source pixels 0
                // and 2.
                ratioX = (float)tex.Width / newWidth;
                ratioY = (float)tex.Height / newHeight;
            }
            w = tex.Width;
            w2 = newWidth;
            // Never more slices than rows, so each slice has at least one row when threads are
            // used.
            var slices = Math.Min(Environment.ProcessorCount, newHeight);
            finishCount = 0;
            failure = null;
            mutex ??= new Lock();
            Action<object?> work = useBilinear ? BilinearScale : PointScale;

            if (slices > 1 && asynchronized)
            {
                var sliceHeight = newHeight / slices;
                for (var i = 0; i < slices - 1; i++)
                    new Thread(new ParameterizedThreadStart(work)) { IsBackground = true }.Start(new ThreadData(i * sliceHeight, (i + 1) * sliceHeight));
                // The caller takes the last slice with the leftover rows: 10 rows in 8 slices give
                // seven threads one row each and the caller rows 7 to 9. It then polls until every
                // slice is counted.
                work(new ThreadData((slices - 1) * sliceHeight, newHeight));
                while (Finished() < slices) Thread.Sleep(1);
            }
            else
            {
                work(new ThreadData(0, newHeight));
            }
            // A worker's failure is the caller's, as if it had worked the rows itself.
            failure?.Throw();

            // Reached only when no slice failed, so a failed scale leaves the texture as it was.
            // The size must change before the new pixels, whose count matches only the new size.
            tex.Reinitialize(newWidth, newHeight);
            tex.SetPixels(newColors);
            tex.Apply();
        }
    }

    private static int Finished()
    {
        lock (mutex!) return finishCount;
    }

    public static void PointScale(object? obj) => Work(obj, static y =>
    {
        var thisY = (int)(ratioY * y) * w;
        var row = y * w2;
        for (var x = 0; x < w2; x++) newColors[row + x] = texColors[thisY + (int)(ratioX * x)];
    });

    public static void BilinearScale(object? obj) => Work(obj, static y =>
    {
        var yFloor = (int)MathF.Floor(ratioY * y);
        var row1 = yFloor * w;
        var row2 = (yFloor + 1) * w;
        var yLerp = ratioY * y - yFloor;
        var row = y * w2;
        for (var x = 0; x < w2; x++)
        {
            var xFloor = (int)MathF.Floor(ratioX * x);
            var xLerp = ratioX * x - xFloor;
            var top = ColorLerpUnclamped(texColors[row1 + xFloor], texColors[row1 + xFloor + 1], xLerp);
            var bottom = ColorLerpUnclamped(texColors[row2 + xFloor], texColors[row2 + xFloor + 1], xLerp);
            newColors[row + x] = ColorLerpUnclamped(top, bottom, yLerp);
        }
    });

    /// <summary>Works the slice's rows, then counts the slice finished, failed or not, so that the caller never waits for ever.</summary>
    private static void Work(object? obj, Action<int> row)
    {
        var slice = (ThreadData)obj!;
        try
        {
            for (var y = slice.start; y < slice.end; y++) row(y);
        }
        catch (Exception exception)
        {
            // Only the first failure is kept. It is stored before the slice is counted, so the
            // caller sees it once all slices are finished.
            lock (mutex!) failure ??= ExceptionDispatchInfo.Capture(exception);
        }
        finally
        {
            lock (mutex!) finishCount++;
        }
    }

    private static Color ColorLerpUnclamped(Color c1, Color c2, float value) =>
        new(c1.R + (c2.R - c1.R) * value, c1.G + (c2.G - c1.G) * value, c1.B + (c2.B - c1.B) * value, c1.A + (c2.A - c1.A) * value);
}
