using Content.Cards;
using Content.Menu;
using Content.Prizes;
using Gameplay.UI.Core;
using UI;

namespace Content.LevelClear;

/// <summary>The star chest in its two places: sliding in on the level-clear screen, and standing in the menu.</summary>
internal static class StarChestViews
{
    private static Picture Chest => ChestModel.Of(PrizeBoxType.Star).Picture;

    public static StarCollection AddStarChestTab(this SceneObject parent, PrizePanel prizes, float y)
    {
        var tab = parent.AddCard(Palette.Cream, new Vec2(460f, 440f)).Object;
        tab.Rect.Pivot = Spot.Right;
        tab.Rect.Pin(Spot.Left, new Vec2(-30f, y));
        tab.AddRays(400f, new Vec2(20f, 50f), Palette.Yellow);
        tab.AddIcon(Chest, 330f, new Vec2(20f, 56f));
        return Furnish(tab, tab.AddPill("Stars", Icons.Star, new Vec2(28f, -140f), 320f, 90f), prizes);
    }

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
