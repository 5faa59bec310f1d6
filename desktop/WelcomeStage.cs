/*
 * Paints a simple scene in stage units and recolours its cap on pointer presses. Open hands an
 * instance to the engine; Step turns presses into the index _colour, which Draw reads for the
 * cap's fill. Shapes share one fill paint, so Draw sets its colour again before a shape that needs
 * another.
 */
using SkiaSharp;
using Vorrt;

namespace Jestreel.Desktop;

/// <summary>
/// What the window shows before the game has scenes of its own: a backdrop and a cap that changes
/// colour at each click on it, so that a click can be seen to arrive.
/// </summary>
internal sealed class WelcomeStage : IDrawSystem
{
    private static readonly SKColor[] Colours = new[] { "#52dcc8", "#ff5d5d", "#ffd447", "#7b6bd6" }.Select(SKColor.Parse).ToArray();
    private static readonly Vector2 Centre = new(Stage.Width / 2f, Stage.Height / 2f);
    private const float Radius = 260f;

    private readonly Engine _engine;
    private readonly SKPaint _fill = new() { IsAntialias = true };
    private readonly SKPaint _ink = new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 9, StrokeJoin = SKStrokeJoin.Round, Color = SKColor.Parse("#2a1b3d") };
    private readonly SKPath _cap;
    private int _colour;

    private WelcomeStage(Engine engine)
    {
        _engine = engine;
        _cap = Cap.Outline(250f);
    }

    public static void Open(Engine engine) => engine.AddSystem(new WelcomeStage(engine));

    public void Step(FrameStage stage)
    {
        if (stage != FrameStage.Input) return;
        // Every hit counts: two in one frame take index 2 to 3, then wrap to 0. The test is a
        // circle, not the cap's outline.
        foreach (var input in _engine.Input.ThisFrame)
            if (input.Kind == InputKind.PointerDown && Vector2.Distance(input.Position, Centre) <= Radius)
                _colour = (_colour + 1) % Colours.Length;
    }

    public void Draw(SKCanvas canvas, Stage stage)
    {
        // Translating before scaling keeps the offsets themselves unscaled; Restore undoes both,
        // and the later move to the centre.
        canvas.Save();
        canvas.Translate(stage.OffsetX, stage.OffsetY);
        canvas.Scale(stage.Scale);

        _fill.Color = SKColor.Parse("#fff1dc");
        canvas.DrawRect(0, 0, Stage.Width, Stage.Height, _fill);
        _fill.Color = SKColor.Parse("#f3dcc0");
        canvas.DrawRect(0, Stage.Height * 0.72f, Stage.Width, Stage.Height * 0.28f, _fill);

        // Height minus y turns an upward y into the canvas's downward one, equal at mid-height;
        // later coordinates are relative to this point.
        canvas.Translate(Centre.X, Stage.Height - Centre.Y);
        _fill.Color = new SKColor(0x2a, 0x1b, 0x3d, 0x30);
        canvas.DrawOval(0, 250, 230, 30, _fill);
        _fill.Color = Colours[_colour];
        canvas.DrawPath(_cap, _fill);
        canvas.DrawPath(_cap, _ink);
        _fill.Color = SKColor.Parse("#ffd447");
        foreach (var x in new[] { -250f, 250f })
        {
            // The 250 repeats the size given to Cap.Outline; change them together or the circles
            // leave the tips.
            canvas.DrawCircle(x, Cap.TipY * 250f, 42, _fill);
            canvas.DrawCircle(x, Cap.TipY * 250f, 42, _ink);
        }
        _fill.Color = SKColor.Parse("#fff1dc");
        canvas.DrawRoundRect(-190, 100, 380, 80, 30, 30, _fill);
        canvas.DrawRoundRect(-190, 100, 380, 80, 30, 30, _ink);
        canvas.Restore();
    }

    public void Dispose()
    {
        _fill.Dispose();
        _ink.Dispose();
        _cap.Dispose();
    }
}
