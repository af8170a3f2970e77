using Content.Cards;
using Content.Menu;
using Content.Prizes;
using Gameplay.UI.Core;
using UI;

namespace Content.LevelClear;

/// <summary>The star chest in its two places: sliding in on the level-clear screen, and standing in the menu.</summary>
internal static class StarChestViews
{
    private const float TabMargin = 24f;
    private const float HolderOffscreen = 30f;

    private static readonly Vec2 TabSize = new(460f, 440f);

    // Wide enough that, slid in, its left end is off screen and the card's left edge lies at the margin.
    private static readonly float HolderWidth =
        (TabSize.X + TabMargin + HolderOffscreen) / (1f - LevelClearPanel.StarPrizeIconShownPivot);

    private static Picture Chest => ChestModel.Of(PrizeBoxType.Star).Picture;

    /// <summary>
    /// The chest on a card that waits beyond the left edge. It slides in by the pivot of an unseen holder, whose
    /// left part stays off screen, so that the card itself stands whole, a margin in from the edge.
    /// </summary>
    public static (StarCollection Chest, UiRect Holder) AddStarChestTab(this SceneObject parent, PrizePanel prizes, float y)
    {
        var holder = parent.AddRect("Star Chest Tab", new Vec2(HolderWidth, TabSize.Y)).Rect;
        holder.Pivot = Spot.Right;
        holder.Pin(Spot.Left, new Vec2(-HolderOffscreen, y));
        var tab = holder.Object.AddCard(Palette.Cream, TabSize).Object;
        tab.Rect.Pivot = Spot.Right;
        tab.Rect.Pin(Spot.Right, Vec2.Zero);
        tab.AddRays(400f, new Vec2(20f, 50f), Palette.Yellow);
        tab.AddIcon(Chest, 330f, new Vec2(20f, 56f));
        return (Furnish(tab, tab.AddPill("Stars", Icons.Star, new Vec2(28f, -140f), 320f, 90f), prizes), holder);
    }

    /// <summary>Where the chest on the tab stands once the tab is in, from the screen's centre.</summary>
    public static Vec2 TabChestAt(float y) =>
        new(TabMargin + TabSize.X / 2f + 20f - GameScreen.Size.X / 2f, y + 56f);

    public static void AddStarChestButton(this SceneObject column, PrizePanel prizes)
    {
        var look = column.AddFeatureButton("Star Chest", "", Chest, Palette.Sky, onClick: null);
        var face = look.Face.Object;
        var chest = Furnish(look.Object, face.AddPill("Stars", Icons.Star, new Vec2(2f, -60f), 176f, 52f), prizes);
        chest.collectButton = face.AddCard(Palette.Green, new Vec2(190f, 76f), new Vec2(0f, -64f)).Object;
        chest.collectButton.AddText("OPEN", 44f, new Vec2(160f, 56f), new Vec2(0f, 6f));
        look.Button.Clicked += chest.OnClick;
    }

    private static StarCollection Furnish(SceneObject root, PillCounter count, PrizePanel prizes)
    {
        // The bubble grows out of the chest's right side.
        var bubble = root.AddCard(Palette.Cream, new Vec2(560f, 160f)).Object;
        bubble.Rect.Pivot = Spot.Left;
        bubble.Rect.Pin(Spot.Right, new Vec2(12f, 0f)).LocalScale = Vec3.Zero;
        return root.Add(new StarCollection
        {
            prizesData = PrizeTables.Prizes,
            prizePanel = prizes,
            progressText = count.Label,
            checkmark = count.Object.AddTick(count.Object.Rect.Size.Y * 1.2f, count.Label.Object.Rect.AnchoredPosition),
            info = bubble.Transform,
            infoText = bubble.AddPlainText("", 42f, new Vec2(520f, 116f), new Vec2(0f, 6f)),
        });
    }
}
