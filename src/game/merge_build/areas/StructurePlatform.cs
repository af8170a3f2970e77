/*
 * Shows the ground under a structure, either directly or after an optional growing animation. Both
 * ways activate the built platform, if there is one, before the callback lets the structure drop.
 */
using BuildingLayer.Animations;

namespace BuildingLayer.AreaBase;

/// <summary>The ground that a finished structure stands on.</summary>
public sealed class StructurePlatform : Component
{
    /// <summary>The parent of the finished structure.</summary>
    public required SceneTransform StructurePivot;
    public SceneObject? builtPlatformObject;
    public StructurePlatformAnimation? structurePlatfromAnimation;

    public void Prepare() => builtPlatformObject?.Active = true;

    public void Animate(Action? callback)
    {
        // Without an animation the callback runs at once, inside this call.
        if (structurePlatfromAnimation is { } animation)
            animation.Prepare(() => AnimationCallback(callback));
        else
            AnimationCallback(callback);
    }

    private void AnimationCallback(Action? callback)
    {
        Prepare();
        callback?.Invoke();
    }
}
