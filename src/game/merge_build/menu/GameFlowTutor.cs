/*
 * Fades in a panel, then its pictures one after another, and last the label that invites a tap.
 * The maker calls Prepare, then ShowPanel; HidePanel ends it, running the callback and destroying
 * the object.
 */
namespace GameplayMeta.MergeAndBuildGameplay.UI.Core;

/// <summary>Shows a new player, picture by picture, how running, merging and building feed one another.</summary>
public sealed class GameFlowTutor : Component
{
    private const float panelAppearDuration = 0.25f;
    private const float panelAppearDelay = 0.5f;
    private const float tapToContinueAppearDelay = 0.75f;
    private const float flowImageAppearDuration = 0.25f;
    private const float flowImageAppearInterval = 0.5f;

    public required IReadOnlyList<UiGroup> flowVisuals;
    public required UiGroup panelCanvasGroup;
    public required UiLabel tapToContinue;

    private Action? hideCallback;

    public void Prepare(Action? hideCallback) => this.hideCallback = hideCallback;

    public void ShowPanel()
    {
        var start = panelAppearDelay;
        panelCanvasGroup.Alpha = 0f;
        // Kept off till the label has faded in, so the panel's own controls can't end the tutor
        // early.
        panelCanvasGroup.Interactable = false;
        panelCanvasGroup.FadeTo(1f, panelAppearDuration).After(start);

        foreach (var visual in flowVisuals)
        {
            // Each picture waits one interval more. With three, they start at 1, 1.5 and 2
            // seconds, the label at 2.75, and the panel takes input from 3.
            start += flowImageAppearInterval;
            visual.Alpha = 0f;
            visual.FadeTo(1f, flowImageAppearDuration).After(start);
        }

        tapToContinue.Alpha = 0f;
        tapToContinue.FadeTo(1f, flowImageAppearDuration).After(start + tapToContinueAppearDelay)
            .WhenDone(() => panelCanvasGroup.Interactable = true);
    }

    public void HidePanel()
    {
        hideCallback?.Invoke();
        Object.Destroy();
    }
}
