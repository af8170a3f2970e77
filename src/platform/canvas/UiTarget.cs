namespace Platform.Canvases;

/// <summary>A rectangle that stops the pointer, shielding whatever lies behind it.</summary>
public class UiTarget : Component
{
}
