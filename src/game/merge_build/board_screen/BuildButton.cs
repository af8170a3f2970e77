/*
 * Starts a build through mergeAndBuildManager, which must be assigned before the first click, and
 * lists the sprite and label as the parts to dim.
 */
using GameplayMeta.MergeAndBuildGameplay;

namespace MergeLayer;

/// <summary>Sends the board's matching cubes into the structure.</summary>
public sealed class BuildButton : WorldButton
{
    public required SpriteView spriteRenderer;
    public required WorldLabel text;
    public MergeAndBuildManager mergeAndBuildManager = null!;

    protected override Graphic[] DimmedParts => [spriteRenderer, text];

    protected override void OnClick() => mergeAndBuildManager.Build();
}
