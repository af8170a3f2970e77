/*
 * Builds the logo curtain on a canvas that outlives its scene, for PersistentManagers to hand to
 * the transition manager.
 */
namespace Content.Core;

/// <summary>The curtain between two scenes: the logo on its sky.</summary>
internal static class TransitionBlocker
{
    public static SceneObject Build()
    {
        var canvas = StandardCanvas.Create("Transition", OverlayOrder.TransitionBlocker, outlivesScene: true);
        var blocker = canvas.Object.AddLayer("Blocker");
        blocker.Add(new UiTarget());
        blocker.AddLogoSky();
        blocker.AddLogoCube(degree: 2, size: 260f, new Vec2(0f, 130f));
        blocker.AddWordmark(fontSize: 150f, new Vec2(0f, -210f));
        // It starts hidden, and the caller gets this layer, not the canvas around it.
        blocker.Active = false;
        return blocker;
    }
}
