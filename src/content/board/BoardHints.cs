using BuildingLayer.Managers;
using Content.Building;
using Content.Kit;
using GameplayMeta.MergeAndBuildGameplay.GameplayHelping;
using GameplayMeta.MergeAndBuildGameplay.GameplayHelping.StateManagement;
using MergeLayer.Managers;
using static Content.MergeBoard.BoardPieces;

namespace Content.MergeBoard;

/// <summary>The hint hand over the board, and the places that it points at.</summary>
public static class BoardHints
{
    // The buttons lie along the screen's bottom edge, so the hand reaches down to them from above.
    private const float FromUpperRight = 118f, FromUpperLeft = 186f;

    // Above the hand that reaches down to a button, and clear of it.
    private static readonly Vec2 WordsOverClickPoint = new(-150f, 330f);

    public static MergeAndBuildGameplayHelpManager Build(
        ViewCamera boardCamera, MergeLayerManager screen, BuildingLayerManager building)
    {
        // This canvas lies in the board's own plane, so a cell's world position is also the hand's.
        var root = Canvas.Create("Hints", boardCamera, BuildingViews.BoardDepth).Object;
        var (bubble, words) = root.AddSpeechBubble("", new Vec2(470f, 150f));
        bubble.Add(new PopIn());
        bubble.Active = false;
        var hand = new MergeAndBuildHandAnimator
        {
            hand = root.AddHand().Hidden(),
            words = words,
            wordsBubble = bubble.Transform,
            wordsOffset = WordsOverClickPoint,
        };
        var help = root.Add(new MergeAndBuildGameplayHelpManager
        {
            mergeAndBuildHandAnimator = root.Add(hand),
            helpStateManager = root.Add(new GameplayHelpStateManager()),
            board = screen.board,
            inventory = screen.inventory,
            inventoryDataInterface = screen.inventoryDataInterface,
            buildButton = screen.buildButton,
            playLevelButton = screen.playLevelButton,
            backButtonObject = screen.backButton,
            recycleBin = screen.recycleBin,
            tasksButton = screen.tasksButton,
            buildingLayerManager = building,
            structure = building.structure,
            addCubeButtonClickPoint = AddPoint(screen.inventory.inventoryButton, At(130f, 30f), FromUpperRight),
            buildButtonClickPoint = AddPoint(screen.buildButton, At(-70f, 36f), FromUpperLeft),
            playLevelButtonClickPoint = AddPoint(screen.playLevelButton, At(90f, 46f), FromUpperRight),
            recycleBinButton = screen.recycleBin.Transform,
        });
        return help.helpStateManager.gameplayHelpManager = help;
    }

    private static SceneTransform AddPoint(Component button, Vec3 at, float degrees)
    {
        var point = button.Object.AddChild("Click Point", at).Transform;
        point.LocalRotation = Quat.FromDegrees(0f, 0f, degrees);
        return point;
    }
}
