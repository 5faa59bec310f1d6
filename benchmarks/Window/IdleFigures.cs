/*
 * Finds the level or menu that allocates the most managed memory per idle frame and yields that
 * one number, naming the place on standard error. Each candidate gets a fresh playtest, which is
 * stepped and drawn through the shared window without input. BytesPerFrame does the counting and
 * Keep holds the running maximum.
 */
using Jestreel.Playtesting;
using Quorvin;
using Vorrt;

namespace Jestreel.Benchmarks;

/// <summary>Managed bytes a frame while a level or a menu idles in the window, drawing included; the worst of them.</summary>
internal static class IdleFigures
{
    /// <summary>
    /// At LevelFrame's 60 frames a second this is three seconds of game time.
    /// </summary>
    private const int Settle = 180;
    private const int Frames = 60;
    private static readonly string[] Menus = ["MainMenuScene", "LevelSelectorScene"];

    public static IEnumerable<(string Name, double Value)> Measure(BenchWindow window, string contentRoot)
    {
        var worst = (Where: "", Bytes: 0.0);
        foreach (var number in LevelFolders.Numbers(contentRoot))
        {
            using var play = Playtest.OfLevel(number, contentRoot);
            Keep(ref worst, $"level {number}", BytesPerFrame(window, play.Host));
        }
        foreach (var menu in Menus)
        {
            using var play = Playtest.OfLevel(1, contentRoot);
            // Level 1 is opened only for its host and registry; its object is destroyed first so
            // that the menu's figure does not include it.
            SceneObject.DestroyImmediate(play.Level);
            Resources.Load<ComponentsProvider>("data/components.yaml")!.components = play.Registry;
            play.Host.Engine.Scenes.Load(menu, LoadMode.Additive);
            Keep(ref worst, menu, BytesPerFrame(window, play.Host));
        }
        Console.Error.WriteLine($"idle allocation is highest in {worst.Where}");
        yield return ("idle_bytes_per_frame", worst.Bytes);
    }

    private static void Keep(ref (string Where, double Bytes) worst, string where, double bytes)
    {
        // The empty name marks that nothing is kept yet, so the first place is recorded even at 0
        // bytes.
        if (bytes > worst.Bytes || worst.Where.Length == 0) worst = (where, bytes);
    }

    private static double BytesPerFrame(BenchWindow window, HeadlessHost host)
    {
        var frame = LevelFrame.Of(host);
        // The first frames make the sprites' pixels and fill the pools; idling starts after them.
        for (var i = 0; i < Settle; i++) window.Frame(frame);
        // Counts this thread only, so allocations made on other threads are not in the figure.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < Frames; i++) window.Frame(frame);
        return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)Frames;
    }
}
