/*
 * Lays out a card with four cubes, a cursor and a video button, and hands them to a
 * CubeValueMultiplierBar that runs the offer. Each cube becomes a section that knows its degree
 * and where along the row it starts, as a fraction from 0 to 1. The card begins fully transparent,
 * and the bar receives its group along with the tap-to-play object.
 */
using Content.LevelClear;
using Gameplay.UI;
using Utilities;

namespace Content.Hud;

/// <summary>The start screen's row of bigger cubes to begin with, and the video button that picks one.</summary>
internal static class StartDegreeOffer
{
    private const float Pitch = 136f;

    private static readonly int[] Degrees = [2, 3, 4, 5];

    public static CubeValueMultiplierBar AddStartDegreeOffer(this SceneObject parent, SceneObject tapToPlay, Vec2 at)
    {
        var root = parent.AddCard(Palette.Cream, new Vec2(980f, 270f), at).Object;
        root.Name = "Start Degree Offer";
        root.Add(new UiTarget());
        root.AddRibbon("HEAD START", Palette.Purple, 480f, new Vec2(0f, 136f));
        var row = root.AddRect("Cubes", new Vec2(Degrees.Length * Pitch, 130f), new Vec2(-180f, 4f));
        var button = root.AddVideoButton(
            "Head Start", "GO!", "start_with_degree", new Vec2(320f, 150f), new Vec2(290f, -8f), onClick: null);
        // The bar needs the button and the button's click needs the bar, so the button is made
        // with no handler and is connected once the bar exists.
        var bar = root.Add(new CubeValueMultiplierBar
        {
            canvasGroup = root.Add(new UiGroup { Alpha = 0f }),
            sections = [.. Degrees.Select((degree, index) => AddSection(row, degree, (float)index / Degrees.Length))],
            cursor = row.AddCursor(),
            tapToPlayButton = tapToPlay,
            rewardedButton = button.Button,
        });
        button.Button.Clicked += bar.OnRewardClick;
        return bar;
    }

    /// <summary>
    /// For four cubes start is 0, 0.25, 0.5 and 0.75, the left end of each share of the 544 wide
    /// row. The pin adds half a pitch to bring the cube to the middle of its share, so the first
    /// sits 68 from the left end and the second 136 + 68 = 204.
    /// </summary>
    private static CubeValueMultiplierBarSection AddSection(SceneObject row, int degree, float start)
    {
        var cube = row.AddCard(Palette.Cube(degree), new Vec2(104f, 108f));
        cube.Object.Rect.Pin(new Vec2(start, 0.5f), new Vec2(Pitch / 2f, 0f));
        cube.Object.AddText(PowerOf2Utility.PO2(degree), 54f, new Vec2(80f, 70f), new Vec2(0f, 6f));
        return cube.Object.Add(new CubeValueMultiplierBarSection
        {
            refrenceImage = cube,
            value = degree,
            cursorValue = start,
        });
    }
}
