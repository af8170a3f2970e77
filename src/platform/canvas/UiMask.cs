namespace Platform.Canvases;

/// <summary>Limits what is below its object, to the eye and to the pointer, to its rectangle.</summary>
public sealed class UiMask : Component
{
    /// <summary>Turns the mask into a hole: what is below shows only outside the rectangle.</summary>
    public bool IsHole { get; init; }

    /// <summary>Rounds the corners for the eye; half the size makes a circle.</summary>
    public float CornerRadius { get; init; }
}
