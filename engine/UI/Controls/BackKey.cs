namespace Vorrt;

/// <summary>Something that keeps the ways back from going back while it lasts, such as a level playing its ending.</summary>
public interface IHoldsBackKey
{
    bool HoldsBackKey { get; }
}

/// <summary>
/// Marks a button as the way back from its screen or popup. The back key takes the way back that a click
/// would: in the frame it is let go, of the ways back on screen the newest whose middle a click reaches
/// (nothing in front of it, no popup over it, no fader covering the screen) is clicked, once. While a live
/// <see cref="IHoldsBackKey"/> holds it, the back key does nothing.
/// </summary>
public sealed class BackKey : Behaviour
{
    private static readonly List<BackKey> Shown = new();
    private static int _answeredFrame = -1;
    private Button? _button;

    static BackKey() => StaticState.Register(() =>
    {
        Shown.Clear();
        _answeredFrame = -1;
    });

    protected override void OnEnabled()
    {
        _button ??= GetComponent<Button>();
        Shown.Add(this);
    }

    protected override void OnDisabled() => Shown.Remove(this);

    protected override void OnFrame()
    {
        if (!Keyboard.BackWasReleased || _answeredFrame == Time.FrameCount) return;
        _answeredFrame = Time.FrameCount;
        if (IsHeld) return;
        for (var i = Shown.Count - 1; i >= 0; i--)
        {
            if (!Shown[i].IsReachable()) continue;
            Shown[i]._button!.PointerClicked();
            return;
        }
    }

    /// <summary>Whether a live <see cref="IHoldsBackKey"/> holds going back now; a way back that is clicked asks this too.</summary>
    public static bool IsHeld
    {
        get
        {
            foreach (var hold in SceneObject.FindAll<IHoldsBackKey>())
                if (hold.HoldsBackKey) return true;
            return false;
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
