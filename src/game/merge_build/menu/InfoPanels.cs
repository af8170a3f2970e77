namespace GameplayMeta.MergeAndBuildGameplay.UI.Core;

/// <summary>A banner that fades in, stays for a while and calls back as it begins to fade out.</summary>
public abstract class InfoPanel : Component
{
    private const float fadeDuration = 0.25f;

    public required UiGroup canvasGroup;

    public void HideInfoPanel() => canvasGroup.FadeTo(0f, fadeDuration);

    protected IEnumerator<Wait> ShowFor(float seconds, Action? callback)
    {
        canvasGroup.FadeTo(1f, fadeDuration);
        yield return Wait.Seconds(seconds);
        HideInfoPanel();
        callback?.Invoke();
    }
}

/// <summary>Announces a finished structure.</summary>
public sealed class StructureInfoPanel : InfoPanel
{
    private const float showDuration = 1.75f;

    public required UiLabel structureNameText;

    public void ShowStructureInfo(string structureName, Action? callback)
    {
        structureNameText.Text = structureName;
        StartRoutine(ShowFor(showDuration, callback));
    }
}

/// <summary>Announces a finished area.</summary>
public sealed class AreaInfoPanel : InfoPanel
{
    private const float showDuration = 2.5f;

    public required UiLabel areaNameText;

    public void ShowAreaInfo(string areaName, Action? callback)
    {
        areaNameText.Text = areaName;
        StartRoutine(ShowFor(showDuration, callback));
    }
}
