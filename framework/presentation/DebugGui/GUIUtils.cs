/*
 * Wraps immediate-mode debug drawing so that changes to colour, background, content colour,
 * enabled state and tooltip can be undone. Each push saves the current value on its own static
 * stack and sets a new one; the matching pop restores it, so pairs must nest and close in reverse
 * order. The forms that take an action do both around it and log its exceptions. In a running
 * engine the first push subscribes a check that warns about and clears leftover entries on each
 * update. The toggle and the list editor draw through the same pushes and pops.
 */
using System.Globalization;
using Vorrt;

namespace Quorvin;

/// <summary>
/// Helpers for debug screens drawn with the immediate-mode GUI: stacks that save and restore its state
/// around a piece of drawing, a toggle with a clickable label, an integer field and a list editor.
/// </summary>
public static class GUIUtils
{
    public delegate void DrawListLayoutElement<T>(IList<T> list, T element, int index, bool first, bool last);
    public delegate void AddListLayoutElement<T>(IList<T> list);
    public delegate void RemoveListLayoutElement<T>(IList<T> list, int index);

    /// <summary>
    /// Compared with the count before the push, so the warning starts when 10000 entries are
    /// already waiting.
    /// </summary>
    private const int ManyPushes = 9999;
    private const string ManyPushesWarning = "Many PushGUIColor cals without PopGUIColor.";

    public static readonly DebugSize GUIActionButtonOption = DebugLayout.Width(25f);
    public static readonly DebugSize GUISmallToggleOption = DebugLayout.Width(10f);

    private static readonly List<Color> colors = new();
    private static readonly List<Color> backgroundColors = new();
    private static readonly List<Color> contentColors = new();
    private static readonly List<bool> enabledStack = new();
    private static readonly List<string> tooltips = new();
    /// <summary>
    /// The same lists seen through one untyped interface, so that the reset and the balance check
    /// can treat them alike. A new stack must be added here, or neither will clear it.
    /// </summary>
    private static readonly System.Collections.IList[] stacks = [colors, backgroundColors, contentColors, enabledStack, tooltips];
    private static DebugStyle? toggleStyle;
    private static bool checking;

    /// <summary>
    /// The registered action returns the static state to its starting point. Clearing the checking
    /// flag lets the next push subscribe the balance check again.
    /// </summary>
    static GUIUtils() => StaticState.Register(() =>
    {
        foreach (var stack in stacks) stack.Clear();
        toggleStyle = null;
        checking = false;
    });

    public static void PushGUIColor(Color color)
    {
        Watch(colors.Count);
        colors.Add(DebugGui.Color);
        DebugGui.Color = color;
    }

    public static void PopGUIColor()
    {
        // An extra pop of the colour or the enabled state throws, while the background, content
        // colour and tooltip pops do nothing on an empty stack.
        if (colors.Count == 0) throw new InvalidOperationException("Can't pop color. Stack is empty.");
        DebugGui.Color = TakeLast(colors);
    }

    public static void PushGUIBackgroundColor(Color color)
    {
        // Called without a count, so this push starts the balance check but never gives the
        // warning about many pushes.
        Watch();
        backgroundColors.Add(DebugGui.BackgroundColor);
        DebugGui.BackgroundColor = color;
    }

    public static void PopGUIBackgroundColor()
    {
        if (backgroundColors.Count > 0) DebugGui.BackgroundColor = TakeLast(backgroundColors);
    }

    public static void PushGUIContentColor(Color color)
    {
        Watch();
        contentColors.Add(DebugGui.ContentColor);
        DebugGui.ContentColor = color;
    }

    public static void PopGUIContentColor()
    {
        if (contentColors.Count > 0) DebugGui.ContentColor = TakeLast(contentColors);
    }

    public static void PushGUIEnabled(bool enabled) => PushGUIEnabled(enabled, false);

    /// <summary>Saves the enabled state; a disabled GUI is enabled only when forced.</summary>
    public static void PushGUIEnabled(bool enabled, bool forceEnableIfDisabled)
    {
        Watch(enabledStack.Count);
        enabledStack.Add(DebugGui.Enabled);
        // The old state is saved above even when nothing changes here, so that every push has its
        // pop. Inside a disabled area, pushing true leaves the GUI disabled unless forced, which
        // lets an outer area switch off all it contains.
        if (DebugGui.Enabled || forceEnableIfDisabled) DebugGui.Enabled = enabled;
    }

    public static void PopGUIEnabled()
    {
        if (enabledStack.Count == 0) throw new InvalidOperationException("Can't pop enabled status. Stack is empty.");
        DebugGui.Enabled = TakeLast(enabledStack);
    }

    public static void PushGUITooltip(string value)
    {
        Watch();
        tooltips.Add(DebugGui.Tooltip);
        DebugGui.Tooltip = value;
    }

    public static void PopGUITooltip()
    {
        if (tooltips.Count > 0) DebugGui.Tooltip = TakeLast(tooltips);
    }

    public static void GUIColor(Color color, Action action)
    {
        PushGUIColor(color);
        // RunSafely logs an exception from the action instead of passing it on, so the pop below
        // is still reached and the colour restored. The other forms that take an action rely on
        // this too.
        RunSafely(action);
        PopGUIColor();
    }

    public static void GUIBackgroundColor(Color color, Action action)
    {
        PushGUIBackgroundColor(color);
        RunSafely(action);
        PopGUIBackgroundColor();
    }

    public static void GUIEnabled(bool enabled, Action action) => GUIEnabled(enabled, false, action);

    public static void GUIEnabled(bool enabled, bool forceEnabled, Action action)
    {
        PushGUIEnabled(enabled, forceEnabled);
        RunSafely(action);
        PopGUIEnabled();
    }

    public static void GUITooltip(string value, Action action)
    {
        PushGUITooltip(value);
        RunSafely(action);
        PopGUITooltip();
    }

    public static bool BetterToggle(string label, bool value) => Toggle(label, value);

    public static bool BetterToggle(DebugContent content, bool value) => Toggle(content, value);

    public static bool Toggle(string label, bool value, params DebugSize[] options) => Toggle(new DebugContent(label), value, options);

    /// <summary>A check box whose label is a button too; gives the new value.</summary>
    public static bool Toggle(DebugContent content, bool value, params DebugSize[] options)
    {
        // Made on first use from the skin's label style and then kept, so a later change of skin
        // does not replace it until the static state is reset.
        toggleStyle ??= new DebugStyle(DebugGui.Skin.Label) { Alignment = TextAlignment.MiddleLeft };
        DebugLayout.BeginHorizontal();
        var boxed = DebugLayout.Toggle(value, "", GUISmallToggleOption);
        var clicked = WithTooltip(content, () => DebugLayout.Button(content.Text, toggleStyle, options));
        DebugLayout.EndHorizontal();
        // A click on the label flips the value passed in and overrides the box; otherwise the
        // box's own result counts.
        return clicked ? !value : boxed;
    }

    public static int IntField(int value, params DebugSize[] options) => IntField(value, DebugGui.Skin.TextField, options);

    /// <summary>A text field holding the number; text that is not a 32-bit integer leaves the value as it was.</summary>
    public static int IntField(int value, DebugStyle style, params DebugSize[] options)
    {
        var text = DebugLayout.TextField(value.ToString(CultureInfo.InvariantCulture), style, options);
        // Leading or trailing spaces and a sign are accepted. An emptied field, "12a" or
        // 3000000000, which is beyond 32 bits, gives back the old value.
        return ParseInt(text, value);
    }

    /// <summary>The text as a 32-bit integer, or the fallback.</summary>
    private static int ParseInt(string text, int fallback) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var parsed) ? parsed : fallback;

    /// <summary>A list editor with a title, an add button and a remove button per element; gives the scroll position.</summary>
    public static Vector2 LayoutList<T>(Vector2 scrollPosition, IList<T> list, string? title, DrawListLayoutElement<T> drawElement,
        AddListLayoutElement<T>? onAddClick, RemoveListLayoutElement<T>? onRemoveClick, bool useScrollLayout, bool drawElementFrame)
    {
        // Checked before any layout group is opened, so this exception leaves no group without its
        // end.
        ArgumentNullException.ThrowIfNull(drawElement);
        DebugLayout.BeginHorizontal();
        DebugLayout.Label(string.IsNullOrEmpty(title) ? "List" : title);
        // Without a callback the button is not drawn at all; the remove button follows the same
        // rule.
        if (onAddClick is not null)
        {
            PushGUIColor(Color.Green);
            var add = DebugLayout.Button("+", GUIActionButtonOption);
            // The colour is restored before the callback runs, so the green tint does not reach
            // anything it draws. An element it adds is already drawn by the loop below in this
            // same call.
            PopGUIColor();
            if (add) onAddClick(list);
        }
        DebugLayout.EndHorizontal();
        if (useScrollLayout) scrollPosition = DebugLayout.BeginScrollView(scrollPosition);
        // The count is read afresh on every pass, because the callbacks may change the list while
        // it is being drawn.
        for (var index = 0; index < list.Count; index++)
        {
            DebugLayout.BeginHorizontal(drawElementFrame ? DebugGui.Skin.Box : null);
            DebugLayout.BeginVertical();
            drawElement(list, list[index], index, index == 0, index == list.Count - 1);
            DebugLayout.EndVertical();
            if (onRemoveClick is not null)
            {
                PushGUIColor(Color.Red);
                var remove = DebugLayout.Button("-", GUIActionButtonOption);
                PopGUIColor();
                if (remove)
                {
                    // The count shows whether the callback really removed something. Removing
                    // index 1 of 3 leaves 2, so the index steps back to 0 and the loop moves on to
                    // 1, the former third element. If the callback leaves the list as it is, the
                    // index simply advances.
                    var count = list.Count;
                    onRemoveClick(list, index);
                    // The element that moved into this place is drawn next.
                    if (list.Count < count) index--;
                }
            }
            DebugLayout.EndHorizontal();
        }
        if (useScrollLayout) DebugLayout.EndScrollView();
        return scrollPosition;
    }

    /// <summary>Warns about and empties every stack left unbalanced; the GUI's state itself stays.</summary>
    public static void CheckForUnbalancedAttributes()
    {
        foreach (var stack in stacks)
        {
            if (stack.Count == 0) continue;
            Log.Warning(string.Format(CultureInfo.InvariantCulture, "Some unbalanced push/pop attributes managed by {0}.", typeof(GUIUtils).FullName));
            // The saved values are dropped, not restored, so a late PopGUIColor or PopGUIEnabled
            // finds its stack empty and throws.
            stack.Clear();
        }
    }

    private static void RunSafely(Action? action)
    {
        if (action is null)
        {
            // A missing action is logged rather than thrown, so callers still go on to their pop.
            Log.Exception(new ArgumentNullException(nameof(action)));
            return;
        }
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private static bool WithTooltip(DebugContent content, Func<bool> draw)
    {
        // Content without a tooltip pushes nothing, so a tooltip set by an outer push stays in
        // force.
        if (string.IsNullOrEmpty(content.Tooltip)) return draw();
        PushGUITooltip(content.Tooltip);
        // Unlike RunSafely this lets an exception through, but restores the tooltip first.
        try
        {
            return draw();
        }
        finally
        {
            PopGUITooltip();
        }
    }

    /// <summary>Makes sure the balance check runs every frame of the running engine; warns of a runaway stack.</summary>
    private static void Watch(int count = 0)
    {
        if (count > ManyPushes) Log.Warning(ManyPushesWarning);
        // Subscribes only once, and only while the engine is playing; pushes made outside play do
        // not start the check.
        if (checking || !Platform.IsPlaying) return;
        checking = true;
        ApplicationUtils.onUpdate += CheckForUnbalancedAttributes;
    }

    /// <summary>
    /// Gives the newest entry and removes it. The stack must not be empty, so each pop looks at the
    /// count first.
    /// </summary>
    private static T TakeLast<T>(List<T> stack)
    {
        var last = stack[^1];
        stack.RemoveAt(stack.Count - 1);
        return last;
    }
}
