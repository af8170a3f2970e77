namespace Platform.Canvases;

/// <summary>Shows a value from 0 to 1 by the place of a handle along its rectangle.</summary>
public sealed class UiSlider : Component
{
    /// <summary>A child of the slider.</summary>
    public required UiRect Handle { get; init; }

    public float Value
    {
        get;
        set
        {
            field = Scalar.Saturate(value);
            Handle.Pin(Handle.AnchorMin with { X = field }, Handle.AnchoredPosition);
        }
    }

    protected override void OnCreate() => Value = Value;
}
