namespace Vorrt.Tests.Input;

/// <summary>Writes every pointer callback it gets into a journal, as "name:callback".</summary>
public class PointerProbe : Behaviour, IPressHandler, IReleaseHandler, IClickHandler
{
    public List<string> Journal = new();
    public List<PointerEvent> Events = new();

    protected void Note(string what, PointerEvent pointer)
    {
        Journal.Add($"{Name}:{what}");
        Events.Add(pointer);
    }

    public void OnPressed(PointerEvent pointer) => Note("press", pointer);
    public void OnReleased(PointerEvent pointer) => Note("release", pointer);
    public void OnClicked(PointerEvent pointer) => Note("click", pointer);
}

/// <summary>A probe that can also be dragged.</summary>
public sealed class DragProbe : PointerProbe, IDragHandler
{
    public void OnDragged(PointerEvent pointer) => Note("drag", pointer);
    public void OnDragBegan(PointerEvent pointer) => Note("drag-began", pointer);
    public void OnDragEnded(PointerEvent pointer) => Note("drag-ended", pointer);
}

/// <summary>Notes what the frame's touches were, as its per-frame callback sees them.</summary>
public sealed class TouchProbe : Behaviour
{
    public List<Touch[]> Frames = new();

    protected override void OnFrame() => Frames.Add(Touches.All.ToArray());
}

public static class PointerScene
{
    /// <summary>A box collider of the size at the point, with a probe that shares the journal.</summary>
    public static PointerProbe Box(string name, Vector2 centre, Vector2 size, List<string> journal, int order = 0, bool handlers = true, bool draggable = false)
    {
        var target = new SceneObject(name);
        target.Transform.Position = centre;
        target.AddComponent<BoxCollider2D>().Size = size;
        if (order != 0) target.AddComponent<SpriteRenderer>().SortingOrder = order;
        if (!handlers) return null!;
        var probe = draggable ? target.AddComponent<DragProbe>() : target.AddComponent<PointerProbe>();
        probe.Journal = journal;
        return probe;
    }
}
