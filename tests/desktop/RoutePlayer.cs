using Xunit.Abstractions;

namespace Jestreel.Desktop.Tests;

/// <summary>
/// Plays a route in the real window with real X input: each step waits until the window shows the step's
/// picture around its point, twice a little apart so that a screen still fading past it is not taken for
/// it, and then clicks or taps Escape as a player would.
/// </summary>
public sealed class RoutePlayer(VirtualDisplay display, string window, DesktopProgram game, ITestOutputHelper log, string folder)
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>
    /// How far, as a mean channel difference, the window may be from the headless picture around a point and still
    /// show the same: its drawing, the bits that move and a score that differs keep it under this; another screen is far above.
    /// </summary>
    public const double Settled = 14;

    /// <summary>Plays every step; <paramref name="atStep"/> runs once a step's picture has shown, before it is acted on.</summary>
    public void Play(IReadOnlyList<RouteStep> route, Action<int>? atStep = null)
    {
        var (x, y, width, height) = display.Geometry(window);
        var stage = new Vorrt.Stage(width, height);
        for (var index = 0; index < route.Count; index++)
        {
            var step = route[index];
            var (px, py) = stage.ToPixels(step.StagePoint);
            var (sx, sy) = (x + (int)px, y + (int)py);
            if (step.Patch is not null)
            {
                var distance = double.MaxValue;
                Assert.True(Wait.Until(() => (distance = Distance(display.Capture(), step, sx, sy)) < Settled && Rested(() => Distance(display.Capture(), step, sx, sy), distance), Patience),
                    $"The window never showed {step.What} around {sx}, {sy}; it is {distance:0.0} off.\n{game.Errors}");
                log.WriteLine($"{step.What}: {distance:0.0} off");
                Save(display.Capture(), $"step-{index}");
            }
            atStep?.Invoke(index);
            switch (step.Action)
            {
                case RouteAction.Click:
                    display.Click(window, (int)px, (int)py);
                    break;
                case RouteAction.ClickTwice:
                    display.Click(window, (int)px, (int)py);
                    var (tx, ty) = stage.ToPixels(step.Then);
                    display.Click(window, (int)tx, (int)ty);
                    break;
                case RouteAction.Drag:
                    var (ex, ey) = stage.ToPixels(step.Then);
                    display.Drag(window, ((int)px, (int)py), ((int)ex, (int)ey), RouteStep.DragMoves);
                    break;
                case RouteAction.Back:
                    display.Tap(window, "Escape");
                    break;
            }
            if (step.Action == RouteAction.Look) continue;
            // Off to a corner, so that no button the next step looks at is lit by the pointer.
            display.MoveTo(window, 2, height - 2);
        }
    }

    /// <summary>How far the window is now from the step's settled picture, around the step's point.</summary>
    public double DistanceNow(RouteStep step)
    {
        var (x, y, width, height) = display.Geometry(window);
        var (px, py) = new Vorrt.Stage(width, height).ToPixels(step.StagePoint);
        return Distance(display.Capture(), step, x + (int)px, y + (int)py);
    }

    public void Save(string name) => Save(display.Capture(), name);

    private static bool Rested(Func<double> distance, double before)
    {
        Thread.Sleep(300);
        var after = distance();
        return after < Settled && Math.Abs(after - before) < 2;
    }

    private static double Distance(Screenshot shot, RouteStep step, int x, int y) =>
        step.DistanceFrom((px, py) => shot[Math.Clamp(px, 0, shot.Width - 1), Math.Clamp(py, 0, shot.Height - 1)], x, y);

    private void Save(Screenshot shot, string name)
    {
        var path = Path.Combine(folder, name + ".png");
        shot.SavePng(path);
        log.WriteLine($"screenshot: {path}");
    }
}
