namespace HUD;

/// <summary>A heads-up element that stays active, and so keeps counting, while it is out of sight.</summary>
public abstract class Indicator : Component
{
    public required UiGroup canvasGroup;

    public virtual void Show() => canvasGroup.Alpha = 1f;

    public void Hide() => canvasGroup.Alpha = 0f;

    public void SetActive(bool active) => Object.Active = active;
}
