namespace GameplayMeta.MergeAndBuildGameplay.UI.Core;

/// <summary>Points out the menu's two big buttons until the player next presses anywhere.</summary>
public sealed class BottomPanelsTutor : Component
{
    protected override void OnFrame()
    {
        if (Pointer.WasPressed)
            Object.Destroy();
    }
}
