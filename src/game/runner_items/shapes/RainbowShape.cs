/*
 * Accepts only RainbowMergeData, from which it reads nothing, and scrolls its texture along y by
 * 0.33 a second. The random start lets bodies flow out of step.
 */
using Gameplay.Items.MergeItems.Merging;

namespace Gameplay.MergeShapes;

/// <summary>A body without a number, over which the rainbow flows.</summary>
public sealed class RainbowShape : TrackCubeShape
{
    private const float ScrollPerSecond = 0.33f;

    protected override bool TryShow(MergeData mergeData) => mergeData is RainbowMergeData;

    protected override void OnFirstFrame() => Material.TextureOffset = new Vec2(0f, Chance.Effects.Fraction());

    protected override void OnFrame() => Material.TextureOffset += new Vec2(0f, ScrollPerSecond * GameTime.Delta);
}
