/*
 * Turns pointer events into the OnPress and OnClick hooks that subclasses override.
 * SetInteractable changes the flag, the collider and the alpha of the subclass's DimmedParts
 * together, so they stay in step.
 */
using Utilities;

namespace MergeLayer;

/// <summary>A button beside the board. Pop-ups shield it, and it dims while it cannot be used.</summary>
public abstract class WorldButton : Component, IPointerListener
{
    public required FlatCollider collider;
    public required float inactiveAlpha;

    public bool Interactable { get; private set; } = true;

    protected abstract Graphic[] DimmedParts { get; }

    /// <summary>
    /// Asked anew for the press and for the click, so a pop-up that opens between the two still
    /// stops the click.
    /// </summary>
    private bool Responds => Interactable && !PointerUtility.IsPointerOverUIElement();

    public void SetActive(bool active) => Object.Active = active;

    public void SetInteractable(bool interactable)
    {
        Interactable = collider.Enabled = interactable;
        foreach (var part in DimmedParts)
            part.Alpha = interactable ? 1f : inactiveAlpha;
    }

    void IPointerListener.OnPointerPressed()
    {
        if (Responds)
            OnPress();
    }

    void IPointerListener.OnPointerClicked()
    {
        if (Responds)
            OnClick();
    }

    protected virtual void OnPress()
    {
    }

    protected virtual void OnClick()
    {
    }
}
