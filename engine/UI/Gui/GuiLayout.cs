/*
 * Lays out immediate-mode elements by turning each call into a rectangle, which Gui then draws
 * and, for buttons, toggles and text fields, answers with a result. Place combines the caller's
 * options, the style and the current group. The groups form a stack in the frame that Gui.Frame()
 * returns, so the order of calls decides the layout. Rows and columns report their used room to
 * the parent in EndGroup, whereas a scroll view claims its room on opening. Begin and end calls
 * must nest and match in kind.
 */
namespace Vorrt;

/// <summary>
/// The immediate-mode GUI laid out for the caller: elements stack top to bottom from the top left, or
/// side by side inside a horizontal group, sized by their text unless a width or height is given.
/// </summary>
public static class GuiLayout
{
    /// <summary>
    /// A null height means "no wish", so this can be combined with Height in one call.
    /// </summary>
    public static GuiOption Width(float width) => new(width, null);
    public static GuiOption Height(float height) => new(null, height);

    public static void Label(string text, params GuiOption[] options) => Label(text, Gui.Skin.Label, options);

    public static void Label(string text, GuiStyle style, params GuiOption[] options) => Gui.Label(Place(text, style, options), text, style);

    public static void Box(string text, params GuiOption[] options) => Gui.Box(Place(text, Gui.Skin.Box, options), text);

    public static bool Button(string text, params GuiOption[] options) => Button(text, Gui.Skin.Button, options);

    public static bool Button(string text, GuiStyle style, params GuiOption[] options) => Gui.Button(Place(text, style, options), text, style);

    public static bool Toggle(bool value, string text, params GuiOption[] options) => Toggle(value, text, Gui.Skin.Toggle, options);

    /// <summary>
    /// Room for more than the text is asked for by adding FontSize + 8 to its measured width; in a
    /// column, or with a width given, the addition is not used.
    /// </summary>
    public static bool Toggle(bool value, string text, GuiStyle style, params GuiOption[] options) =>
        Gui.Toggle(Place(text, style, options, style.FontSize + 8f), value, text, style);

    public static string TextField(string text, params GuiOption[] options) => TextField(text, Gui.Skin.TextField, options);

    /// <summary>
    /// Measures the text with two spaces more than it has, so in a row the field is a little wider
    /// than its content. The spaces never reach the returned text.
    /// </summary>
    public static string TextField(string text, GuiStyle style, params GuiOption[] options) =>
        Gui.TextField(Place(text + "  ", style, options), text, style);

    /// <summary>Empty room along the current group.</summary>
    public static void Space(float pixels) => Gui.Frame().Group.Cursor += pixels;

    public static void BeginHorizontal(params GuiOption[] options) => BeginHorizontal(null, options);

    /// <summary>A row; with a style its background is drawn behind it (once the row's height is known, the next frame looks right).</summary>
    public static void BeginHorizontal(GuiStyle? style, params GuiOption[] options)
    {
        var frame = Gui.Frame();
        var (width, height) = Wish(options);
        var parent = frame.Group;
        // In a row the defaults are the parent's remaining width and full height. In a column they
        // are the full width and one button line, 20 * 1.3 + 6 * 2 = 38 with the default style
        // values, and the parent's scroll shifts the row up.
        var area = parent.Horizontal
            ? new Rect(parent.Area.X + parent.Cursor, parent.Area.Y, width ?? parent.Area.Width - parent.Cursor, height ?? parent.Area.Height)
            : new Rect(parent.Area.X, parent.Area.Y + parent.Cursor - parent.Scroll.Y, width ?? parent.Area.Width, height ?? Gui.Skin.Button.LineHeight);
        if (style is not null) Gui.Box(area, "", style);
        // The parent's cursor has not moved yet; EndGroup moves it once the row's content is
        // known.
        frame.PushGroup(new GuiGroup(area, true, Vector2.Zero));
    }

    public static void EndHorizontal() => EndGroup();

    public static void BeginVertical(params GuiOption[] options)
    {
        var frame = Gui.Frame();
        var (width, _) = Wish(options);
        var parent = frame.Group;
        // Only the width can be wished for. The height is the parent's own in a row, or what
        // remains below the cursor in a column.
        var area = parent.Horizontal
            ? new Rect(parent.Area.X + parent.Cursor, parent.Area.Y, width ?? 200f, parent.Area.Height)
            : new Rect(parent.Area.X, parent.Area.Y + parent.Cursor - parent.Scroll.Y, width ?? parent.Area.Width, parent.Area.Height - parent.Cursor);
        frame.PushGroup(new GuiGroup(area, false, Vector2.Zero));
    }

    public static void EndVertical() => EndGroup();

    /// <summary>A clipped view whose content scrolls with the wheel; gives the scroll position to pass back next frame.</summary>
    public static Vector2 BeginScrollView(Vector2 scrollPosition, params GuiOption[] options)
    {
        var frame = Gui.Frame();
        var (width, height) = Wish(options);
        var parent = frame.Group;
        var area = parent.Place(width, height ?? 300f);
        // The lower limit of 0 keeps the content from being pulled below the top of the view. The
        // caller must store the returned value, as the position is otherwise lost when the group
        // is popped.
        scrollPosition.Y = MathF.Max(0f, scrollPosition.Y - frame.WheelOver(area) * 30f);
        frame.Clip(area);
        // The group carries the scroll offset, which rows and columns opened directly inside it
        // subtract from their Y. The flag lets the end methods tell it from a plain group.
        frame.PushGroup(new GuiGroup(area, false, scrollPosition) { IsScrollView = true });
        return scrollPosition;
    }

    public static void EndScrollView()
    {
        var frame = Gui.Frame();
        var group = frame.PopGroup();
        if (!group.IsScrollView) throw new InvalidOperationException("EndScrollView ended a group that is not a scroll view.");
        frame.Unclip();
    }

    private static void EndGroup()
    {
        var frame = Gui.Frame();
        var group = frame.PopGroup();
        // Ending a scroll view here would leave its clip in force, since only EndScrollView calls
        // Unclip.
        if (group.IsScrollView) throw new InvalidOperationException("A scroll view must be ended with EndScrollView.");
        var used = group.Used;
        var parent = frame.Group;
        if (parent.Horizontal)
        {
            // Along the row, a nested column counts with its full area width and a nested row with
            // its used width. Extent keeps the largest size across the row, so it is a maximum and
            // not a sum.
            parent.Cursor += (group.Horizontal ? used.X : group.Area.Width) + GuiGroup.Spacing;
            parent.Extent = MathF.Max(parent.Extent, group.Horizontal ? used.Y : used.Y);
        }
        else
        {
            // Down a column, the cursor grows by the height the nested group used plus the
            // spacing, while Extent records the widest child.
            parent.Cursor += (group.Horizontal ? MathF.Max(used.Y, 0f) : used.Y) + GuiGroup.Spacing;
            parent.Extent = MathF.Max(parent.Extent, group.Horizontal ? used.X : used.X);
        }
    }

    private static Rect Place(string text, GuiStyle style, GuiOption[] options, float? minimumWidth = null)
    {
        var frame = Gui.Frame();
        var (width, height) = Wish(options);
        var group = frame.Group;
        // Only a row needs a measured width, to know where the next element starts; a column
        // passes null on to the group's Place.
        if (width is null && group.Horizontal) width = frame.TextWidth(text, style) + (minimumWidth ?? 0f);
        return group.Place(width, height ?? style.LineHeight);
    }

    /// <summary>
    /// Each axis keeps the last value given for it, so Height(20) followed by Height(30) yields 30
    /// and leaves the width null.
    /// </summary>
    private static (float? Width, float? Height) Wish(GuiOption[] options)
    {
        float? width = null, height = null;
        foreach (var option in options)
        {
            // An option that is null on this axis falls back to the value found so far instead of
            // clearing it.
            width = option.Width ?? width;
            height = option.Height ?? height;
        }
        return (width, height);
    }
}
