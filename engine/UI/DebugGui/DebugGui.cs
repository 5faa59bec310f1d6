using SkiaSharp;

namespace Vorrt;

/// <summary>
/// The immediate-mode GUI for debug and tool screens: elements are drawn, and clicks read, by the calls
/// that name them, inside <see cref="IDebugScreen.DrawScreen"/>. Rectangles are in stage units from the top
/// left, y down. The state below applies to the elements drawn after it is set.
/// </summary>
public static class DebugGui
{
    private static DebugGuiPass? _pass;
    private static bool _running;
    private static string? _focusedField;

    static DebugGui() => StaticState.Register(Reset);

    /// <summary>Multiplies both the backgrounds and the text of later elements.</summary>
    public static Color Color { get; set; } = Color.White;

    public static Color BackgroundColor { get; set; } = Color.White;
    public static Color ContentColor { get; set; } = Color.White;

    /// <summary>When false, later elements are drawn faded and take no clicks.</summary>
    public static bool Enabled { get; set; } = true;

    public static string Tooltip { get; set; } = "";
    public static DebugSkin Skin { get; set; } = new();

    public static void Label(Rect rect, string text, DebugStyle? style = null) => Frame().Element(rect, text, style ?? Skin.Label);

    public static void Box(Rect rect, string text = "", DebugStyle? style = null) => Frame().Element(rect, text, style ?? Skin.Box);

    /// <summary>Draws a button; true in the frame it is clicked.</summary>
    public static bool Button(Rect rect, string text, DebugStyle? style = null)
    {
        var frame = Frame();
        var hot = Enabled && frame.Hovers(rect);
        var look = style ?? Skin.Button;
        frame.Element(rect, text, look, hot ? 1.25f : 1f);
        return Enabled && frame.Clicked(rect);
    }

    /// <summary>Draws a check box with a label; gives the value after this frame's click.</summary>
    public static bool Toggle(Rect rect, bool value, string text, DebugStyle? style = null)
    {
        var frame = Frame();
        var look = style ?? Skin.Toggle;
        var boxSize = MathF.Min(rect.Height, look.FontSize + 4f);
        var box = new Rect(rect.X, rect.Y + (rect.Height - boxSize) / 2f, boxSize, boxSize);
        frame.Element(box, value ? "✓" : "", Skin.TextField);
        frame.Element(new Rect(rect.X + boxSize + 4f, rect.Y, MathF.Max(0f, rect.Width - boxSize - 4f), rect.Height), text, look);
        return Enabled && frame.Clicked(rect) ? !value : value;
    }

    /// <summary>
    /// Draws an editable line of text and gives it back as edited: a click focuses it, and while it has
    /// the focus Backspace takes off the last character.
    /// </summary>
    public static string TextField(Rect rect, string text, DebugStyle? style = null)
    {
        var frame = Frame();
        var id = frame.NextFieldId();
        if (Enabled && frame.Clicked(rect)) _focusedField = id;
        else if (frame.PressedElsewhere(rect) && _focusedField == id) _focusedField = null;
        if (_focusedField == id && Enabled) text = frame.Edit(text);
        frame.Element(rect, _focusedField == id ? text + "|" : text, style ?? Skin.TextField);
        return text;
    }

    internal static DebugGuiPass Frame() => _running && _pass is not null
        ? _pass
        : throw new InvalidOperationException("GUI elements can only be drawn from IDebugScreen.DrawScreen.");

    /// <summary>Runs every drawer's GUI over the canvas, with this frame's input.</summary>
    internal static void Run(SKCanvas canvas, Stage stage, IReadOnlyList<IDebugScreen> drawers, IReadOnlyList<InputEvent> input)
    {
        if (drawers.Count == 0) return;
        _pass ??= new DebugGuiPass();
        _pass.Begin(canvas, stage, input);
        _running = true;
        try
        {
            for (var i = 0; i < drawers.Count; i++)
            {
                _pass.BeginDrawer();
                try
                {
                    drawers[i].DrawScreen();
                }
                catch (Exception exception)
                {
                    Log.Exception(exception, drawers[i] as EngineObject);
                }
            }
        }
        finally
        {
            _running = false;
            _pass.End();
        }
    }

    private static void Reset()
    {
        Color = Color.White;
        BackgroundColor = Color.White;
        ContentColor = Color.White;
        Enabled = true;
        Tooltip = "";
        Skin = new DebugSkin();
        _focusedField = null;
        _running = false;
        _pass?.Dispose();
        _pass = null;
    }
}
