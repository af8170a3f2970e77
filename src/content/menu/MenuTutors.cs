/*
 * Holds two templates for first-time guidance: a full-screen panel explaining play, merge and
 * build in three cards, and a pair of speech bubbles over the big buttons. The cards' pictures are
 * drawn from icons and numbered cubes by small functions that AddStep calls with an empty stage.
 * Positions count from the centre of the parent, with y upwards.
 */
using Content.MergeBoard;
using GameplayMeta.MergeAndBuildGameplay.UI.Core;

namespace Content.Menu;

/// <summary>What a new player is shown on first reaching the menu.</summary>
internal static class MenuTutors
{
    private const float StepPitch = 400f;

    public static Template<GameFlowTutor> GameFlow { get; } = new("Game Flow Tutor", root =>
    {
        // The menu is shielded from the start, though the panel takes a moment to appear.
        root.Rect.Fill();
        root.Add(new UiTarget());
        var panel = root.AddLayer("Panel");
        // The backdrop comes before the ribbon and the cards so that it lies behind them. It
        // belongs to the panel and therefore fades with the panel's group, unlike the shield on
        // the root.
        var backdrop = panel.AddBackdrop(color: Palette.Dim with { A = 0.88f });
        panel.AddRibbon("HOW TO PLAY", Palette.Blue, 820f, new Vec2(0f, 740f));
        var tutor = root.Add(new GameFlowTutor
        {
            panelCanvasGroup = panel.Add(new UiGroup()),
            flowVisuals =
            [
                AddStep(panel, 0, "PLAY", "Finish levels to earn cubes", Palette.Green, DrawRun),
                AddStep(panel, 1, "MERGE", "Join equal cubes into bigger ones", Palette.Sky, DrawMerge),
                AddStep(panel, 2, "BUILD", "Raise your town and win prizes", Palette.Orange, DrawBuild),
            ],
            tapToContinue = panel.AddText("TAP TO CONTINUE", 64f, new Vec2(900f, 90f), new Vec2(0f, -740f)),
        });
        tutor.tapToContinue.Object.Breathing();
        backdrop.Clicked += tutor.HidePanel;
        return tutor;
    })
    { IsRect = true };

    public static Template<BottomPanelsTutor> BottomPanels { get; } = new("Bottom Panels Tutor", root =>
    {
        // Filling the parent lets the buttons' own positions serve here unchanged, as long as the
        // parent covers the same area as the menu layer.
        root.Rect.Fill();
        AddBubble(root, "Spend your cubes to build here", MenuButtons.BuildAt);
        AddBubble(root, "Play levels to earn more cubes", MenuButtons.PlayAt);
        return root.Add(new BottomPanelsTutor());
    })
    { IsRect = true };

    private static UiGroup AddStep(
        SceneObject panel, int index, string title, string text, Rgba color, Action<SceneObject> draw)
    {
        // The index counts downwards from the top: steps 0, 1 and 2 lie at y = 400, 0 and -400.
        var card = panel.AddCard(Palette.Cream, new Vec2(920f, 310f), new Vec2(0f, 400f - index * StepPitch)).Object;
        draw(card.AddPatch(color.Lighter(0.65f), new Vec2(420f, 250f), new Vec2(-225f, 5f), 26f).Object);
        card.AddText(title, 84f, new Vec2(400f, 100f), new Vec2(220f, 78f), color);
        card.AddPlainText(text, 46f, new Vec2(400f, 140f), new Vec2(220f, -44f));
        // The arrow sits half a pitch above its card, midway to the previous one. It hangs on the
        // lower card, which is added later, so it is drawn over both edges; the first card has
        // nothing above it.
        if (index > 0)
            card.AddIcon(Icons.Arrow, 96f, new Vec2(0f, StepPitch / 2f));
        return card.Add(new UiGroup());
    }

    private static void DrawRun(SceneObject stage)
    {
        stage.AddPatch(Palette.Grass, new Vec2(380f, 34f), new Vec2(0f, -88f));
        stage.AddIcon(Icons.Flag, 150f, new Vec2(125f, -8f));
        stage.AddIcon(Icons.Coin, 56f, new Vec2(-10f, 70f));
        stage.AddIcon(Icons.Coin, 56f, new Vec2(36f, 20f));
        AddCube(stage, 3, 124f, new Vec2(-112f, 20f)).LocalRotation = Quat.FromDegrees(0f, 0f, -14f);
    }

    private static void DrawMerge(SceneObject stage)
    {
        AddCube(stage, 1, 104f, new Vec2(-135f, 54f));
        AddCube(stage, 1, 104f, new Vec2(-135f, -54f));
        // The picture used between the steps is given a quarter turn here, to point from the pair
        // to the merged cube.
        stage.AddIcon(Icons.Arrow, 84f, new Vec2(-26f, 0f)).Transform.LocalRotation = Quat.FromDegrees(0f, 0f, 90f);
        AddCube(stage, 2, 160f, new Vec2(110f, 0f));
    }

    private static void DrawBuild(SceneObject stage)
    {
        // Stacks a pyramid of 3, 2 and 1 cubes. Each row starts 38 further right, half the column
        // pitch of 76, and so sits over the gaps below. Degrees 2, 3 and 4 make the rows read 4, 8
        // and 16.
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3 - row; column++)
                AddCube(stage, row + 2, 82f, new Vec2(-140f + column * 76f + row * 38f, row * 72f - 72f));
        }

        stage.AddIcon(Icons.Hammer, 150f, new Vec2(120f, 20f));
    }

    private static SceneTransform AddCube(SceneObject stage, int degree, float size, Vec2 at)
    {
        // The number is two to the power of the degree, so degree 3 reads 8 and two cubes of
        // degree 1 join into a 4. Letters and offset scale with the size, which keeps cubes of
        // different sizes alike.
        var cube = stage.AddIcon(BoardPictures.Cube, size, at, Palette.Cube(degree)).Object;
        cube.AddIcon(BoardPictures.CubeGloss, size);
        cube.AddText($"{1 << degree}", size * 0.5f, new Vec2(size * 0.8f), new Vec2(0f, size * 0.08f));
        return cube.Transform;
    }

    private static void AddBubble(SceneObject root, string text, Vec2 button)
    {
        // The bubble's centre is 320 above the button's. Half of each height, 95 and 115, leaves
        // 110 between them, enough room for the bob of 20 downwards.
        var (bubble, _) = root.AddSpeechBubble(text, new Vec2(470f, 190f), button + new Vec2(0f, 320f));
        bubble.Transform.MoveLocallyBy(Vec3.Down * 20f, 0.5f).Eased(Ease.InOutSine).BackAndForth();
    }
}
