/*
 * Adds an info button and a closed prize list to a card, and supplies the template for the list's
 * rows. AddContentsPanel returns the group and the transform that a ShopItem or ShopPopUp needs to
 * open and fill the list.
 */
using GameplayMeta.MergeAndBuildGameplay.UI.Core;

namespace Content.Shop;

/// <summary>The info button on a chest's card, and the list of prizes that it opens.</summary>
internal static class ContentsPanels
{
    private static readonly Vec2 RowSize = new(240f, 84f);

    public static Template<ShopItemContent> Row { get; } = new("Contents Row", FurnishRow) { IsRect = true };

    public static (UiGroup Group, SceneTransform Rows) AddContentsPanel(this SceneObject card, Vec2 at, Action onInfo)
    {
        var info = card.AddRect("Info", new Vec2(96f)).Rect.Pin(Spot.TopLeft, new Vec2(22f, -18f)).Object;
        info.AddIcon(Icons.Info, 72f);
        info.AddTapArea($"{card.Name} Info", onInfo);

        // The height of 0 is only a start: the stack fits it to the heading and the rows. Scale 0
        // and alpha 0 keep the panel closed, so both must be raised to show it.
        var panel = card.AddCard(Palette.Cream, new Vec2(270f, 0f), at).Object;
        panel.Transform.LocalScale = Vec3.Zero;
        panel.Add(new UiStack { IsVertical = true, FitsHeight = true, Spacing = 6f, Padding = new(0f, 0f, 22f, 32f) });
        panel.AddPlainText("INSIDE", 40f, RowSize with { Y = 50f });
        // Rows go under the panel itself, where the heading is already a child.
        return (panel.Add(new UiGroup { Alpha = 0f }), panel.Transform);
    }

    private static ShopItemContent FurnishRow(SceneObject root)
    {
        root.Rect.Size = RowSize;
        root.AddPatch(Palette.Biscuit, RowSize - new Vec2(8f, 12f));
        return root.Add(new ShopItemContent
        {
            icon = root.AddIcon(null, 82f, new Vec2(-76f, 0f)),
            valueText = root.AddText("", 46f, new Vec2(140f, 60f), new Vec2(36f, 2f)),
        });
    }
}
