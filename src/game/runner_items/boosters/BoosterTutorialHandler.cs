/*
 * Puts a spotlight and an animated hand on the screen for one booster, and tops up that booster's
 * saved stock. Prepare must have stored the UI manager before a tutorial is shown, because the
 * spotlight is prepared with it. OnBoosterUsed removes just the visuals, while EndActiveTutorial
 * also runs the stored callback and destroys the handler. Terminate cleans up in the same way but
 * leaves the callback out.
 */
using Gameplay.Boosters.Data;
using PlayerDataManagement;
using UI;

namespace Gameplay.Boosters;

/// <summary>Teaches a booster: a spotlight on the track and a hand on the booster's button.</summary>
public sealed class BoosterTutorialHandler : Component
{
    private const float FadeDuration = 0.25f;

    // One for the lesson, and the three that a new player starts with.
    private const int LeastStock = 4;

    public required SceneTransform tutorialParent;
    public required UiGroup canvasGroup;
    public required ITemplate<AnimationStates> handPrefab;
    public required ITemplate<CubeMagnetTutorial> cubeMagnetTutorPrefab;
    public required ITemplate<DoubleValueTutorial> doubleValueTutorPrefab;
    public required SceneTransform cubeMagnetHandTutorPoint;
    public required SceneTransform doubleValueHandTutorPoint;

    private UIManager uiManager = null!;
    private BoosterSpotlight? tutorial;
    private AnimationStates? handTutor;
    private Action? onTutorialEnd;

    private static BoosterData Stock => PlayerDataManager.PlayerData.BoosterData;

    public void Prepare(UIManager uiManager) => this.uiManager = uiManager;

    public void ShowCubeMagnetTutorial(Vec3 targetObjectWorldPos, Action? callback)
    {
        Show(cubeMagnetTutorPrefab, cubeMagnetHandTutorPoint, targetObjectWorldPos, callback);
        // Tops up without taking anything away: a stock of 2 becomes 4, while 7 stays 7.
        Stock.CubeMagnetBoosterCount = Math.Max(Stock.CubeMagnetBoosterCount, LeastStock);
    }

    public void ShowDoubleValueTutorial(Vec3 targetObjectWorldPos, Action? callback)
    {
        Show(doubleValueTutorPrefab, doubleValueHandTutorPoint, targetObjectWorldPos, callback);
        Stock.DoubleValueBoosterCount = Math.Max(Stock.DoubleValueBoosterCount, LeastStock);
    }

    public void ShowHandClick()
    {
        // There is no hand before a tutorial is shown, nor after its visuals were destroyed.
        if (!handTutor.Exists())
            return;

        handTutor.Object.Active = true;
        handTutor.Transform.LocalPosition = Vec3.Zero;
        handTutor.Play("Click");
    }

    public void DestroyTutorialGFX()
    {
        tutorial?.Object.Destroy();
        handTutor?.Object.Destroy();
    }

    public void OnBoosterUsed() => DestroyTutorialGFX();

    public void EndActiveTutorial()
    {
        // Runs while the handler still exists. If no tutorial was shown there is no callback, and
        // only the cleanup is left.
        onTutorialEnd?.Invoke();
        Terminate();
    }

    public void Terminate()
    {
        // The hand hangs on the button, and would stay there if the booster was never used.
        DestroyTutorialGFX();
        Object.Destroy();
    }

    /// <summary>
    /// Accepts the prefab of either tutorial, since a template of a derived spotlight converts to
    /// one of the base type.
    /// </summary>
    private void Show(ITemplate<BoosterSpotlight> overlay, SceneTransform handPoint, Vec3 target, Action? callback)
    {
        canvasGroup.FadeTo(1f, FadeDuration);
        handTutor = handPrefab.Make(handPoint);
        tutorial = overlay.Make(tutorialParent);
        tutorial.Prepare(target, uiManager);
        // Must follow the making of the hand, or it would return without playing anything.
        ShowHandClick();
        onTutorialEnd = callback;
    }
}
