namespace MergeLayer.Mechanics.Dragging;

/// <summary>Something that the player can pick up, carry and drop.</summary>
public interface IDraggable
{
    void OnBeginDrag();

    void OnDrag();

    void OnEndDrag();
}

/// <summary>Turns a press on its object's collider into a drag.</summary>
public sealed class DragController : Component, IPointerListener
{
    public required IDraggable draggableRef;

    private bool isDragging;

    public void OnPointerPressed()
    {
        isDragging = true;
        draggableRef.OnBeginDrag();
    }

    public void OnPointerReleased()
    {
        isDragging = false;
        draggableRef.OnEndDrag();
    }

    protected override void OnFrame()
    {
        if (isDragging)
            draggableRef.OnDrag();
    }
}
