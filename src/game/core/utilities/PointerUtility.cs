namespace Utilities;

/// <summary>Lets things in the world ignore a tap that was meant for the interface.</summary>
public static class PointerUtility
{
    private const int uiLayer = LayerTable.InterfaceLayer;

    public static bool IsPointerOverUIElement() =>
        UiEventSystem.Current?.TargetUnderPointer is { Object.Layer: uiLayer };
}
