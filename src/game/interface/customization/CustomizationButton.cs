namespace Customization.UI;

/// <summary>The menu's way to the skins and toppers.</summary>
public sealed class CustomizationButton : Component
{
    public required CustomizationPanel customizationPanel;

    public void OnButton() => customizationPanel.Show();
}
