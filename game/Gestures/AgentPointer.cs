using Vorrt;

namespace Jestreel;

/// <summary>How an agent reads the pointer: each callback goes to the gesture recognisers, in the agent's order.</summary>
public sealed partial class ScenarioAgent : IPressHandler, IReleaseHandler, IDragHandler, IOverlapHandler
{
    public void OnPressed(PointerEvent pointer)
    {
        foreach (var recogniser in _recognisers) recogniser.Pressed(pointer);
    }

    protected override void OnFrame()
    {
        foreach (var recogniser in _recognisers) recogniser.Frame();
    }

    public void OnReleased(PointerEvent pointer)
    {
        foreach (var recogniser in _recognisers) recogniser.PressEnded();
        foreach (var recogniser in _recognisers)
            if (recogniser.Released(pointer)) return;
    }

    public void OnDragged(PointerEvent pointer) => _drag.Dragged(pointer);

    /// <summary>Shows the drag template in place of the agent's own visuals, or the other way round.</summary>
    public void OnDragExchange(bool changeToPrefab) => _drag.Exchange(changeToPrefab);

    public void OnOverlapBegan(Collider2D other) => _drag.OverlapBegan(other);

    public void OnOverlapEnded(Collider2D other) => _drag.OverlapEnded(other);
}
