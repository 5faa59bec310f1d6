/*
 * Turns a sequence of element calls into rectangles and hands each one to DebugGui, whose result
 * the caller gets back. The state lives in the frame from DebugGui.Frame(): a stack of groups,
 * each with an area, a cursor and a scroll offset. Elements and scroll views take their room
 * through the current group's Place, while rows and columns push a group and move the parent only
 * when they end. Every begin call therefore needs its own kind of end, in reverse order of
 * opening.
 */
namespace Vorrt;

/// <summary>
/// The immediate-mode GUI laid out for the caller: elements stack top to bottom from the top left, or
/// side by side inside a horizontal group, sized by their text unless a width or height is given.
/// </summary>
public static class DebugLayout
{
    /// <summary>
    /// Leaves the other axis null, so Wish keeps whatever another option asked for there.
    /// </summary>
    public static DebugSize Width(float width) => new(width, null);
    public static DebugSize Height(float height) => new(null, height);

    public static void Label(string text, params DebugSize[] options) => Label(text, DebugGui.Skin.Label, options);

    public static void Label(string text, DebugStyle style, params DebugSize[] options) => DebugGui.Label(Place(text, style, options), text, style);

    public static void Box(string text, params DebugSize[] options) => DebugGui.Box(Place(text, DebugGui.Skin.Box, options), text);

    public static bool Button(string text, params DebugSize[] options) => Button(text, DebugGui.Skin.Button, options);

    public static bool Button(string text, DebugStyle style, params DebugSize[] options) => DebugGui.Button(Place(text, style, options), text, style);

    public static bool Toggle(bool value, string text, params DebugSize[] options) => Toggle(value, text, DebugGui.Skin.Toggle, options);

    /// <summary>
    /// The extra FontSize + 8 is added to the measured text width, 28 at the default size of 20. It
    /// counts only inside a row with no width given.
    /// </summary>
    public static bool Toggle(bool value, string text, DebugStyle style, params DebugSize[] options) =>
        DebugGui.Toggle(Place(text, style, options, style.FontSize + 8f), value, text, style);

    public static string TextField(string text, params DebugSize[] options) => TextField(text, DebugGui.Skin.TextField, options);

    /// <summary>
    /// The two added spaces only widen the measured rectangle; the field itself receives the text
    /// unchanged.
    /// </summary>
    public static string TextField(string text, DebugStyle style, params DebugSize[] options) =>
        DebugGui.TextField(Place(text + "  ", style, options), text, style);

    /// <summary>Empty room along the current group.</summary>
    public static void Space(float pixels) => DebugGui.Frame().Group.Cursor += pixels;

    public static void BeginHorizontal(params DebugSize[] options) => BeginHorizontal(null, options);

    /// <summary>A row; with a style its background is drawn behind it (once the row's height is known, the next frame looks right).</summary>
    public static void BeginHorizontal(DebugStyle? style, params DebugSize[] options)
    {
        var frame = DebugGui.Frame();
        var (width, height) = Wish(options);
        var parent = frame.Group;
        // Inside a row the new area takes what is left: with a parent 400 wide and its cursor at
        // 150, it starts 150 in and is 250 wide. Inside a column it sits at the cursor less the
        // scroll, and is one button line high unless a height is given.
        var area = parent.Horizontal
            ? new Rect(parent.Area.X + parent.Cursor, parent.Area.Y, width ?? parent.Area.Width - parent.Cursor, height ?? parent.Area.Height)
            : new Rect(parent.Area.X, parent.Area.Y + parent.Cursor - parent.Scroll.Y, width ?? parent.Area.Width, height ?? DebugGui.Skin.Button.LineHeight);
        // Issued before the row's own elements, and sized by the area worked out above rather than
        // by what the row will hold.
        if (style is not null) DebugGui.Box(area, "", style);
        frame.PushGroup(new DebugGroup(area, true, Vector2.Zero));
    }

    public static void EndHorizontal() => EndGroup();

    public static void BeginVertical(params DebugSize[] options)
    {
        var frame = DebugGui.Frame();
        // The height is dropped, so a Height option has no effect on a column.
        var (width, _) = Wish(options);
        var parent = frame.Group;
        // A column in a row is 200 wide by default, since its content is not yet known. In another
        // column it gets the remaining height: 600 with the cursor at 100 leaves 500.
        var area = parent.Horizontal
            ? new Rect(parent.Area.X + parent.Cursor, parent.Area.Y, width ?? 200f, parent.Area.Height)
            : new Rect(parent.Area.X, parent.Area.Y + parent.Cursor - parent.Scroll.Y, width ?? parent.Area.Width, parent.Area.Height - parent.Cursor);
        frame.PushGroup(new DebugGroup(area, false, Vector2.Zero));
    }

    public static void EndVertical() => EndGroup();

    /// <summary>A clipped view whose content scrolls with the wheel; gives the scroll position to pass back next frame.</summary>
    public static Vector2 BeginScrollView(Vector2 scrollPosition, params DebugSize[] options)
    {
        var frame = DebugGui.Frame();
        var (width, height) = Wish(options);
        var parent = frame.Group;
        // The room is taken from the parent here, which is why EndScrollView does not advance the
        // parent as EndGroup does.
        var area = parent.Place(width, height ?? 300f);
        // A positive wheel value moves towards the top, 30 units a step, and stops at 0: from 20,
        // a value of 1 gives 0 and -1 gives 50.
        scrollPosition.Y = MathF.Max(0f, scrollPosition.Y - frame.WheelOver(area) * 30f);
        frame.Clip(area);
        frame.PushGroup(new DebugGroup(area, false, scrollPosition) { IsScrollView = true });
        return scrollPosition;
    }

    public static void EndScrollView()
    {
        var frame = DebugGui.Frame();
        var group = frame.PopGroup();
        // Throws before Unclip, so a clip is removed only for a group that BeginScrollView opened.
        if (!group.IsScrollView) throw new InvalidOperationException("EndScrollView ended a group that is not a scroll view.");
        frame.Unclip();
    }

    private static void EndGroup()
    {
        var frame = DebugGui.Frame();
        var group = frame.PopGroup();
        if (group.IsScrollView) throw new InvalidOperationException("A scroll view must be ended with EndScrollView.");
        var used = group.Used;
        var parent = frame.Group;
        if (parent.Horizontal)
        {
            // A nested row moves the cursor by the width it used, but a nested column by its whole
            // area, so a 200 wide column keeps its 200 even when its content is narrower.
            parent.Cursor += (group.Horizontal ? used.X : group.Area.Width) + DebugGroup.Spacing;
            parent.Extent = MathF.Max(parent.Extent, group.Horizontal ? used.Y : used.Y);
        }
        else
        {
            parent.Cursor += (group.Horizontal ? MathF.Max(used.Y, 0f) : used.Y) + DebugGroup.Spacing;
            parent.Extent = MathF.Max(parent.Extent, group.Horizontal ? used.X : used.X);
        }
    }

    private static Rect Place(string text, DebugStyle style, DebugSize[] options, float? minimumWidth = null)
    {
        var frame = DebugGui.Frame();
        var (width, height) = Wish(options);
        var group = frame.Group;
        // Text is measured only in a row. In a column the width stays null and the group's Place
        // settles it. Despite its name, minimumWidth is added to the measured width and is not a
        // lower bound.
        if (width is null && group.Horizontal) width = frame.TextWidth(text, style) + (minimumWidth ?? 0f);
        return group.Place(width, height ?? style.LineHeight);
    }

    /// <summary>
    /// Merges the options per axis, the later one winning: Width(100), Height(40), Width(120) gives
    /// (120, 40). With no options both stay null, and each caller applies its own default.
    /// </summary>
    private static (float? Width, float? Height) Wish(DebugSize[] options)
    {
        float? width = null, height = null;
        foreach (var option in options)
        {
            width = option.Width ?? width;
            height = option.Height ?? height;
        }
        return (width, height);
    }
}
