using Vorrt;

namespace Jestreel.Playtesting;

/// <summary>The monkey's hands: each move is events through the engine's input, aimed at the window's pixels.</summary>
public sealed partial class Monkey
{
    /// <summary>Window shapes to resize to, width over height: wide, old, ultra-wide, square and upright.</summary>
    private static readonly float[] Shapes = [16f / 9f, 4f / 3f, 21f / 9f, 1f, 9f / 16f];

    /// <summary>One move, chosen by weight.</summary>
    private void Act()
    {
        var roll = _random.Next(100);
        if (roll < 30) Click(Aim(), 1);
        else if (roll < 38) Click(Aim(), 2);
        else if (roll < 54) Drag(Aim(), Aim());
        else if (roll < 64) Hold(Aim(), Between(0.15f, 3.5f));
        else if (roll < 72) Hover(Aim());
        else if (roll < 84) Wait(Between(0.1f, 3f));
        else if (roll < 90) Tap(Key.Escape);
        else if (roll < 95) Resize();
        else DropFocus(Between(0f, 3f));
    }

    /// <summary>Mostly something that takes the pointer, a little off its middle; else anywhere in the window, letterbox included.</summary>
    private Vector2 Aim()
    {
        if (_random.NextDouble() < 0.65)
        {
            var targets = new List<SceneObject>();
            foreach (var control in SceneObject.FindAll<Control>()) targets.Add(control.SceneObject);
            foreach (var collider in SceneObject.FindAll<Collider2D>())
                if (collider.Enabled) targets.Add(collider.SceneObject);
            if (targets.Count > 0)
            {
                var target = targets[_random.Next(targets.Count)];
                var centre = Host.StagePointOf(target);
                return OnPixels(centre + new Vector2(Between(-24f, 24f), Between(-24f, 24f)));
            }
        }
        return _window.FromPixels(_random.Next(_window.PixelWidth), _random.Next(_window.PixelHeight));
    }

    /// <summary>Where the window's whole pixel under the stage point lies, as a real pointer reports it.</summary>
    private Vector2 OnPixels(Vector2 stagePoint)
    {
        var (x, y) = _window.ToPixels(stagePoint);
        return _window.FromPixels(MathF.Round(x), MathF.Round(y));
    }

    private void Click(Vector2 at, int times)
    {
        Note((times == 1 ? "click " : "double-click ") + Shown(at));
        for (var i = 0; i < times; i++)
        {
            Host.Engine.Input.Enqueue(InputEvent.Down(at));
            Host.Engine.Input.Enqueue(InputEvent.Up(at));
            Frame();
        }
    }

    private void Drag(Vector2 from, Vector2 to)
    {
        var steps = _random.Next(2, 15);
        Note($"drag {Shown(from)} to {Shown(to)} in {steps} steps");
        Host.Engine.Input.Enqueue(InputEvent.Down(from));
        Frame();
        for (var i = 1; i <= steps; i++)
        {
            Host.Engine.Input.Enqueue(InputEvent.Move(Vector2.LerpUnclamped(from, to, i / (float)steps)));
            Frame();
        }
        Host.Engine.Input.Enqueue(InputEvent.Up(to));
        Frame();
    }

    private void Hold(Vector2 at, float seconds)
    {
        Note($"hold {Shown(at)} for {seconds:F1} s");
        Host.Engine.Input.Enqueue(InputEvent.Down(at));
        Frame();
        for (var held = 0f; held < seconds;)
        {
            var before = Seconds;
            Frame();
            held += (float)(Seconds - before);
        }
        Host.Engine.Input.Enqueue(InputEvent.Up(at));
        Frame();
    }

    private void Hover(Vector2 at)
    {
        Note("move over " + Shown(at));
        Host.Engine.Input.Enqueue(InputEvent.Move(at));
        Frame();
    }

    private void Wait(float seconds)
    {
        Note($"wait {seconds:F1} s");
        for (var end = Seconds + seconds; Seconds < end;) Frame();
    }

    private void Tap(Key key)
    {
        Note("press " + key);
        Host.Engine.Input.Enqueue(InputEvent.Pressed(key));
        Host.Engine.Input.Enqueue(InputEvent.Released(key));
        Frame();
    }

    /// <summary>A new window size of some shape, drawn at once, since layout and picking follow the size last drawn.</summary>
    private void Resize()
    {
        var shape = Shapes[_random.Next(Shapes.Length)];
        var width = _random.Next(160, 1921);
        var height = Math.Max(90, (int)(width / shape));
        _window = new Stage(width, height);
        Note($"resize to {width} x {height}");
        Draw();
        Frame();
    }

    /// <summary>The window loses focus, as the desktop tells it: every pointer and key let go, then the focus event; it comes back later.</summary>
    private void DropFocus(float seconds)
    {
        Note($"drop focus for {seconds:F1} s");
        Host.Engine.Input.Enqueue(InputEvent.FocusLost());
        Host.Engine.SetFocus(false);
        for (var end = Seconds + seconds; Seconds < end;) Frame();
        Frame();
        Host.Engine.SetFocus(true);
    }

    /// <summary>The point and what the pointer meets there, for the trail.</summary>
    private string Shown(Vector2 at)
    {
        var hit = Host.Engine.GetSystem<InputSystem>()!.Pick(at);
        return $"({at.X:F0}, {at.Y:F0}) {(hit is null ? "nothing" : WaysOn.PathOf(hit.SceneObject))}";
    }
}
