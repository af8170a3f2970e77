/*
 * Builds tweens of colours, alphas, fills and rectangles by handing Tweens a getter, a goal and a
 * setter. A tween adds itself to the engine's Tweener when built, so the call alone starts it. The
 * getter runs once, when the tween first shows, so a delayed tween starts from the value of that
 * moment.
 */
namespace Platform.Tweening;

/// <summary>Tweens of colours and interface values. Each has the thing that it changes as its identity.</summary>
public static class LookTweens
{
    public static Tween TintTo(this ITinted tinted, Rgba color, float duration) =>
        Tweens.Between(tinted, () => tinted.Color, color, duration, to => tinted.Color = to, Rgba.Mix);

    /// <summary>
    /// The material is the identity whatever the colorName, so killing by it ends the tweens of all
    /// its colours.
    /// </summary>
    public static Tween TintTo(this RenderMaterial material, string colorName, Rgba color, float duration) =>
        Tweens.Between(material, () => material[colorName], color, duration, to => material[colorName] = to, Rgba.Mix);

    /// <summary>
    /// Rereads the colour at each update and replaces only A, so changes to the other channels
    /// survive.
    /// </summary>
    public static Tween FadeTo(this ITinted tinted, float alpha, float duration) =>
        Tweens.Number(tinted, () => tinted.Color.A, alpha, duration, to => tinted.Color = tinted.Color with { A = to });

    public static Tween FadeTo(this UiGroup group, float alpha, float duration) =>
        Tweens.Number(group, () => group.Alpha, alpha, duration, to => group.Alpha = to);

    public static Tween FillTo(this UiImage image, float fill, float duration) =>
        Tweens.Number(image, () => image.Fill, fill, duration, to => image.Fill = to);

    /// <summary>Tweens the anchored position.</summary>
    public static Tween SlideTo(this UiRect rect, Vec2 position, float duration) => Tweens.Between(
        rect, () => rect.AnchoredPosition, position, duration, to => rect.AnchoredPosition = to, Vec2.Lerp);

    public static Tween ResizeTo(this UiRect rect, Vec2 size, float duration) => Tweens.Between(
        rect, () => rect.SizeBeyondAnchors, size, duration, to => rect.SizeBeyondAnchors = to, Vec2.Lerp);

    /// <summary>
    /// Y is read at this call, not at the tween's start, and is written along with X.
    /// </summary>
    public static Tween PivotXTo(this UiRect rect, float x, float duration) =>
        rect.PivotTo(rect.Pivot with { X = x }, duration);

    public static Tween PivotTo(this UiRect rect, Vec2 pivot, float duration) =>
        Tweens.Between(rect, () => rect.Pivot, pivot, duration, to => rect.Pivot = to, Vec2.Lerp);
}
