namespace HalvexSDK.Vorrt.Helpers;

/// <summary>A text on a screen, as the SDK's screens set it.</summary>
public interface IScreenText
{
    string Text { get; set; }
}

/// <summary>An on/off switch on a screen.</summary>
public interface IScreenToggle
{
    bool IsOn { get; set; }
}

/// <summary>A picture on a screen; only its object's name and active flag matter to the SDK.</summary>
public interface IScreenImage;

/// <summary>Reading and setting screen widgets by their scene objects.</summary>
internal static class Widgets
{
    public static void SetText(SceneObject? target, string? text)
    {
        if (!target.IsAlive()) return;
        if (target.GetComponent<IScreenText>() is { } view) view.Text = text ?? string.Empty;
        else if (target.GetComponent<Label>() is { } label) label.Text = text ?? string.Empty;
    }

    public static void SetLabel(SceneObject? target, string? text)
    {
        if (!target.IsAlive()) return;
        if (target.GetComponentInChildren<IScreenText>(includeInactive: true) is { } view) view.Text = text ?? string.Empty;
        else if (target.GetComponentInChildren<Label>(includeInactive: true) is { } label) label.Text = text ?? string.Empty;
    }

    public static string GetText(SceneObject? target) =>
        !target.IsAlive() ? string.Empty
        : target.GetComponent<IScreenText>() is { } view ? view.Text
        : target.GetComponent<Label>()?.Text ?? string.Empty;

    /// <summary>Sets a switch without raising its change callbacks, which would copy the same value back.</summary>
    public static void SetToggle(SceneObject? target, bool on)
    {
        if (!target.IsAlive()) return;
        if (target.GetComponent<IScreenToggle>() is { } toggle) toggle.IsOn = on;
        else target.GetComponent<Toggle>()?.SetIsOnWithoutNotify(on);
    }

    public static bool GetToggle(SceneObject? target) =>
        target.IsAlive() && (target.GetComponent<IScreenToggle>()?.IsOn ?? target.GetComponent<Toggle>()?.IsOn ?? false);
}
