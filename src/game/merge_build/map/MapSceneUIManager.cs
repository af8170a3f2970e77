/*
 * Shows the area's name once MapSceneManager.LoadArea has called Prepare, fading the title group
 * in from its present alpha, and passes the back button on to that manager.
 */
namespace BuildingLayer.Map;

/// <summary>The map scene's title and its way back.</summary>
public sealed class MapSceneUIManager : Component
{
    private const float fadeDuration = 0.25f;

    public MapSceneManager mapSceneManager = null!;
    public required UiGroup areaInfo;
    public required UiLabel areaNameText;

    public void Prepare(string areaName)
    {
        areaInfo.FadeTo(1f, fadeDuration);
        areaNameText.Text = areaName;
    }

    public void OnBackButton() => mapSceneManager.LoadMainMenu();
}
