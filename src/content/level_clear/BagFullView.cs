/*
 * Builds the pop-up under a given canvas and returns its component hidden, so the holder of that
 * component decides when it shows. One method lays the panel and the two ways out of it, a helper
 * draws the picture, and the clicks are wired to the component last. No state is kept here between
 * calls.
 */
using Gameplay.UI.LevelEnd;
using UI;

namespace Content.LevelClear;

/// <summary>The pop-up that sends a player with a full bag off to build.</summary>
internal static class BagFullView
{
    /// <summary>
    /// The hand is placed relative to this point too, so it follows when the button is moved.
    /// </summary>
    private static readonly Vec2 BuildAt = new(0f, -322f);

    public static BagFullPopUp AddBagFullPopUp(this SceneObject canvas, UIManager ui)
    {
        var root = canvas.AddLayer("Bag Full");
        root.AddBackdrop(color: Palette.Dim with { A = 0.88f });
        var goOn = root.AddTapArea("Continue", onClick: null);
        goOn.Object.AddText("TAP TO CONTINUE", 64f, new Vec2(800f, 90f), new Vec2(0f, -600f)).Object.Breathing();
        var panel = root.AddPanel("BAG IS FULL!", new Vec2(860f, 940f), new Vec2(0f, 40f), Palette.Orange).Object;
        AddBagToHouse(panel.AddRect("Picture", position: new Vec2(0f, 140f)));
        panel.AddPlainText("Merge your cubes and build something great!", 52f, new Vec2(680f, 140f), new Vec2(0f, -140f));
        var build = panel.AddButton("Build", "BUILD", Palette.Green, new Vec2(560f, 160f), BuildAt, null, Icons.Hammer);
        build.Object.Breathing(1.04f);
        var popUp = root.Add(new BagFullPopUp
        {
            uiManager = ui,
            visuals = panel.Transform,
            tapToContinue = goOn.Object,
            hand = panel.AddHand(BuildAt + new Vec2(190f, -20f)).Hidden(),
        });
        // Both clickable things were made with a null handler, because the component whose methods
        // they call takes their objects in its initializer and so has to be made after them.
        goOn.Clicked += popUp.OnContinueButton;
        build.Button.Clicked += popUp.OnBuildButton;
        return popUp.Hidden();
    }

    private static void AddBagToHouse(SceneObject picture)
    {
        picture.AddRays(480f, new Vec2(190f, 0f), Palette.Yellow);
        // Each tuple is one cube: its x and y offset in the picture, then its turn around z in
        // degrees.
        foreach (var (x, y, turn) in new[] { (-320f, 130f, 20f), (-225f, 175f, -8f), (-135f, 135f, -22f) })
            picture.AddIcon(Icons.Cube, 90f, new Vec2(x, y)).Transform.LocalRotation = Quat.FromDegrees(0f, 0f, turn);
        picture.AddIcon(Icons.Bag, 270f, new Vec2(-230f, -20f));
        picture.AddIcon(Icons.Home, 300f, new Vec2(200f, 0f));
        picture.AddIcon(Icons.Arrow, 120f, new Vec2(-20f, -10f), Palette.Green).Object.Breathing(1.15f);
    }
}
