/*
 * Raises the blocker on StartTransition, and lowers it a short wait after the scene loader reports
 * a loaded scene.
 */
using SceneSingletons;

namespace Managers;

/// <summary>Hides a change of scene behind a full-screen blocker.</summary>
public sealed class SceneTransitionManager : PersistentSceneSingleton<SceneTransitionManager>
{
    private const float closeBlockerWaitDuration = 0.1f;

    public required SceneObject blocker;

    public void StartTransition()
    {
        // A close still pending from an earlier load would otherwise uncover the screen in the
        // middle of this transition.
        CancelCall(CloseBlocker);
        blocker.Active = true;
    }

    protected override void OnEnabled() => SceneLoader.Current.Loaded += OnSceneLoaded;

    protected override void OnDisabled() => SceneLoader.Current.Loaded -= OnSceneLoaded;

    private void OnSceneLoaded(string sceneName) => CallLater(CloseBlocker, closeBlockerWaitDuration);

    private void CloseBlocker() => blocker.Active = false;
}
