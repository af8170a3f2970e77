namespace Utilities;

/// <summary>Lets things in the world ignore a tap that was meant for the interface.</summary>
public static class PointerUtility
{
    private const int uiLayer = LayerTable.InterfaceLayer;

    public static bool IsPointerOverUIElement() =>
        UiEventSystem.Current?.TargetUnderPointer is { Object.Layer: uiLayer };

    /// <summary>
    /// Whether a press is under way that the world may answer: one that began off the interface. A press begun on
    /// a button belongs to it until it is let go, wherever it slides, and one begun on the world stays the world's.
    /// </summary>
    public static bool IsWorldPressHeld() =>
        Pointer.IsHeld && UiEventSystem.Current?.TargetOfPress is not { Object.Layer: uiLayer };
}
