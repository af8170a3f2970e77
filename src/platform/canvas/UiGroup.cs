namespace Platform.Canvases;

/// <summary>Fades, disables or makes intangible everything on and below its object at once.</summary>
public sealed class UiGroup : Component
{
    public float Alpha { get; set; } = 1f;

    /// <summary>Whether buttons below respond. Unresponsive ones still stop the pointer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether anything below stops the pointer. A group faded to nothing never does.</summary>
    public bool BlocksPointer { get; set; } = true;
}
