/*
 * Draws a cube from a tinted sprite, a number and a gloss, and passes animation requests on to
 * three components. MergeItem supplies degree and colour through Prepare, again after each merge,
 * and the drag handler changes the sorting order as the cube is lifted, put down and at rest.
 */
using Utilities;

namespace MergeLayer.Items.MergeItems.Core;

/// <summary>The look of a board cube: a tinted sprite with its number, and their animations.</summary>
public sealed class MergeItemVisual : Component
{
    /// <summary>
    /// The order rises from resting to placing to dragging, which ranks a carried cube above one
    /// still sliding, and both above the resting ones.
    /// </summary>
    private const int defaultSortingOrder = 0;
    private const int placingSortingOrder = 1;
    private const int draggingSortingOrder = 2;
    private const float oneCharHealthTextSize = 45f;
    private const float twoCharHealthTextSize = 40f;
    private const float threeCharHealthTextSize = 35f;
    private const float fourCharHealthTextSize = 26f;

    public required WorldLabel valueText;
    public required SpriteView spriteRenderer;
    public required MergeAnimation mergeAnimation;
    public required EmergeAnimation emergeAnimation;
    public required RejectAnimation rejectAnimation;

    /// <summary>The white shine over the sprite, which the tint must not darken.</summary>
    public required SpriteView gloss;

    /// <summary>
    /// Longer numbers get smaller type: "16" gets 40 and "2048" gets 26. Any other length,
    /// including an empty text or five characters and more, falls back to the one-character size of
    /// 45.
    /// </summary>
    public static float CalculateValueTextSize(string valueString) => valueString.Length switch
    {
        2 => twoCharHealthTextSize,
        3 => threeCharHealthTextSize,
        4 => fourCharHealthTextSize,
        _ => oneCharHealthTextSize,
    };

    public void Prepare(int degree, Rgba32 color)
    {
        spriteRenderer.Color = color;
        UpdateValueText(degree);
    }

    public void UpdateValueText(int degree)
    {
        // The text is set first because the size is worked out from its length.
        valueText.Text = PowerOf2Utility.PO2(degree);
        valueText.FontSize = CalculateValueTextSize(valueText.Text);
    }

    public void SetPosition(Vec3 position) => Transform.Position = position;

    public void SetParent(SceneTransform parent) => Transform.Reparent(parent);

    public void SetScale(Vec3 scale) => Transform.LocalScale = scale;

    public void SetSortingOrderDefault() => SetSortingOrder(defaultSortingOrder);

    public void SetSortingOrderPlacing() => SetSortingOrder(placingSortingOrder);

    public void SetSortingOrderDragging() => SetSortingOrder(draggingSortingOrder);

    public void Emerge() => emergeAnimation.Emerge();

    public void Shrink() => mergeAnimation.Shrink();

    /// <summary>
    /// The callback comes at the end of the swelling, before the cube shrinks back, which is when
    /// MergeItem changes colour and number.
    /// </summary>
    public void IncrementalBloat(Action halftimeCallback) => mergeAnimation.IncrementalBloat(halftimeCallback);

    public void Shake() => rejectAnimation.Shake();

    /// <summary>
    /// Sprite, number and gloss take the same order, so the cube's parts change rank together.
    /// </summary>
    private void SetSortingOrder(int order) => valueText.Order = spriteRenderer.Order = gloss.Order = order;
}
