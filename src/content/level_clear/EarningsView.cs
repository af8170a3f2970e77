using Gameplay.UI.LevelEnd;

namespace Content.LevelClear;

/// <summary>The card with a level's coins and cubes, and the bar of multipliers under it.</summary>
internal static class EarningsView
{
    private static readonly Vec2 BarSize = new(860f, 100f);
    private static readonly Vec2 MultiplySize = new(660f, 190f);

    // Narrower the more they pay; the shares of the bar add up to 1.
    private static readonly (float Multiplier, float Share, Rgba Color)[] Multipliers =
    [
        (1.5f, 0.23f, Palette.Orange),
        (2f, 0.19f, Palette.Yellow),
        (3f, 0.16f, Palette.Green),
        (2f, 0.19f, Palette.Yellow),
        (1.5f, 0.23f, Palette.Orange),
    ];

    /// <summary>The cards hold only what was earned; what the video would add is written on its button.</summary>
    public static EarnedMoneyPanel AddEarnings(this SceneObject parent, Vec2 at, (UiLabel Coins, UiLabel Cubes) profit)
    {
        var root = parent.AddRect("Earnings", position: at);
        return root.Add(new EarnedMoneyPanel
        {
            moneyEarnedInLevelCG = root.Add(new UiGroup { Alpha = 0f }),
            earnedMoneyText = AddTally(root, Icons.Coin, x: -225f),
            earnedCubesText = AddTally(root, Icons.Cube, x: 225f),
            earnedMoneyProfitText = profit.Coins,
            earnedCubesProfitText = profit.Cubes,
        });
    }

    /// <summary>The video button, which says under its caption how many coins and cubes the video would add.</summary>
    public static (UiLabel Coins, UiLabel Cubes) AddMultiplyButton(this SceneObject parent, Vec2 at, Action onClick)
    {
        var button = parent.AddBlankButton(
            "Multiply", Palette.Purple, MultiplySize, at, onClick, new RewardedVideoButton { Placement = "level_end_multiplier" });
        button.Object.Breathing(1.04f);
        var face = button.Face.Object;
        var (width, height) = (face.Rect.Size.X, face.Rect.Size.Y);
        var iconSize = height * 0.72f;
        face.AddIcon(Icons.Video, iconSize, new Vec2(0.2f * height + (iconSize - width) / 2f, 0f));
        button.Label = face.AddText("MULTIPLY", 64f, new Vec2(440f, 76f), new Vec2(66f, 34f));

        // Each amount stands just before its own icon; the cubes' has room for the word that sends them past the bag.
        var coins = face.AddText("", 52f, new Vec2(140f, 64f), new Vec2(-112f, -38f));
        face.AddIcon(Icons.Coin, 58f, new Vec2(0f, -38f));
        var cubes = face.AddText("", 52f, new Vec2(196f, 64f), new Vec2(130f, -38f));
        face.AddIcon(Icons.Cube, 58f, new Vec2(262f, -38f));
        coins.Align = cubes.Align = TextAlign.Right;
        return (coins, cubes);
    }

    public static RewardMultiplierBar AddMultiplierBar(this SceneObject parent, EarnedMoneyPanel earnings, Vec2 at)
    {
        var root = parent.AddRect("Multiplier Bar", BarSize, at);
        root.AddPatch(Palette.Ink, BarSize + new Vec2(16f, 22f), radius: 36f);
        return root.Add(new RewardMultiplierBar
        {
            earnedMoneyPanel = earnings,
            canvasGroup = root.Add(new UiGroup { Alpha = 0f }),
            sections = [.. Enumerable.Range(0, Multipliers.Length).Select(index => AddSection(root, index))],
            cursor = root.AddCursor(),
        });
    }

    /// <summary>A pointer that slides along the foot of its parent.</summary>
    public static UiSlider AddCursor(this SceneObject parent)
    {
        var track = parent.AddLayer("Cursor Track");
        var pointer = track.AddIcon(Picture.Svg("kit/cursor"), 80f).Object.Rect;
        return track.Add(new UiSlider { Handle = pointer.Pin(Spot.BottomLeft, new Vec2(0f, -16f)) });
    }

    private static UiLabel AddTally(SceneObject parent, Picture icon, float x)
    {
        var card = parent.AddCard(Palette.Cream, new Vec2(426f, 200f), new Vec2(x, 0f)).Object;
        card.AddIcon(icon, 140f, new Vec2(-118f, 6f));
        return card.AddPlainText("", 100f, new Vec2(226f, 120f), new Vec2(72f, 8f), Palette.Ink);
    }

    private static RewardMultiplierBarSection AddSection(SceneObject bar, int index)
    {
        var (multiplier, share, color) = Multipliers[index];
        var start = Multipliers.Take(index).Sum(section => section.Share);
        var size = new Vec2(share * BarSize.X - 6f, BarSize.Y);
        var tile = bar.AddPatch(color, size, new Vec2((start + share / 2f - 0.5f) * BarSize.X, 0f), radius: 26f);
        return tile.Object.Add(new RewardMultiplierBarSection
        {
            value = multiplier,
            cursorValue = start,
            bg = tile,
            shine = tile.Object.AddPatch(Palette.White with { A = 0.5f }, size, radius: 26f).Hidden().Object,
            valueText = tile.Object.AddText("", 56f, size - new Vec2(30f, 20f), new Vec2(0f, 6f)),
        });
    }
}
