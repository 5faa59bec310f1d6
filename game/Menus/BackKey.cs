using Quorvin;
using Vorrt;

namespace Jestreel;

/// <summary>
/// Marks a button as the way back from its screen or popup. The back key takes the way back that a click
/// would: of the ways back on screen, the newest whose middle a click reaches (nothing in front of it, no
/// popup over it, no fader covering the screen) is clicked. While a level plays its ending, the back key
/// waits for the result rather than leave the level before its ending has kept what was won.
/// </summary>
public sealed class BackKey : Behaviour
{
    private static readonly List<BackKey> Shown = new();
    private Button? _button;

    static BackKey() => StaticState.Register(Shown.Clear);

    protected override void OnEnabled()
    {
        _button ??= GetComponent<Button>();
        if (Shown.Count == 0) ApplicationUtils.onEscapeButtonClick += GoBack;
        Shown.Add(this);
    }

    protected override void OnDisabled()
    {
        Shown.Remove(this);
        if (Shown.Count == 0) ApplicationUtils.onEscapeButtonClick -= GoBack;
    }

    private static void GoBack()
    {
        if (SceneObject.FindAll<LevelController>().Any(level => level.IsEnding)) return;
        for (var i = Shown.Count - 1; i >= 0; i--)
        {
            if (!Shown[i].IsReachable()) continue;
            Shown[i]._button!.PointerClicked();
            return;
        }
    }

    /// <summary>Whether a click at the button's middle would land on it now.</summary>
    private bool IsReachable()
    {
        if (_button is not { IsActiveAndEnabled: true } button || !button.IsInteractable() || Transform is not RectTransform rect) return false;
        if (Engine.Current?.GetSystem<InputSystem>() is not { } input) return false;
        var corners = new Vector3[4];
        rect.GetWorldCorners(corners);
        Vector2 middle = (corners[0] + corners[2]) / 2f;
        if (GetComponentInParent<Canvas>(true) is { RenderMode: RenderMode.WorldSpace }) middle = StageWorld.ToStage(middle);
        for (var node = input.Pick(middle)?.Transform; node is not null; node = node.Parent)
            if (ReferenceEquals(node, Transform)) return true;
        return false;
    }
}
