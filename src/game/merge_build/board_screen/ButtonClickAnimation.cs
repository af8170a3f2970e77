/*
 * Shrinks the button to 95% of its initial scale on a press, unless a UI element covers the
 * pointer.
 */
using Utilities;

namespace MergeLayer;

/// <summary>Makes a world button give way under the pointer.</summary>
public sealed class ButtonClickAnimation : Component, IPointerListener
{
    private const float pressedScale = 0.95f;

    private Vec3 initialScale;

    public void OnPointerPressed()
    {
        if (!PointerUtility.IsPointerOverUIElement())
            Transform.LocalScale = initialScale * pressedScale;
    }

    public void OnPointerReleased() => Transform.LocalScale = initialScale;

    /// <summary>
    /// Restores the size when the pointer slides off, so the button does not stay shrunken without
    /// a release.
    /// </summary>
    public void OnPointerLeft() => Transform.LocalScale = initialScale;

    protected override void OnCreate() => initialScale = Transform.LocalScale;
}
