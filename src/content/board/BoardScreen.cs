/*
 * Assembles the merge board in code and wires its parts to one another. Build is the entry: it
 * puts the template library on the root, then makes the data interface, the board that takes it,
 * the inventory that takes both, and at last a MergeLayerManager that holds them with the buttons
 * and the bin. Build needs a ViewCamera, such as the one from AddCamera, so the camera comes
 * first. Places are given in screen units and turned into world units by At.
 */
using Content.Building;
using Content.Hud;
using GameplayMeta.MergeAndBuildGameplay;
using GameplayMeta.MergeAndBuildGameplay.UI;
using MergeLayer.BoardBase;
using MergeLayer.CameraBase;
using MergeLayer.InventoryBase;
using MergeLayer.InventoryDataManagement;
using MergeLayer.Managers;
using static Content.MergeBoard.BoardPieces;

namespace Content.MergeBoard;

/// <summary>The lower half of the screen while merging: a tray of cells on a deck, its buttons and its bin.</summary>
public static class BoardScreen
{
    /// <summary>
    /// Middle of the cell grid. With four rows of 180 the grid spans 632 - 360 = 272 to 632 + 360 =
    /// 992.
    /// </summary>
    private const float TrayY = 632f;
    private const float LedgeY = 1268f;

    /// <summary>
    /// Columns, then rows. The tray's size follows this value but TrayY does not, so a fifth row
    /// would grow the grid by 90 units both up and down.
    /// </summary>
    public static readonly Int2 Cells = new(5, 4);

    /// <summary>The flat camera that draws the board over the building world.</summary>
    public static ViewCamera AddCamera()
    {
        var eye = new SceneObject("Merge Camera");
        // Stands back along the depth axis, so that things moved towards Vec3.Back come nearer to
        // this eye. The layers of a cube rely on that.
        eye.Transform.Position = Vec3.Back * BuildingViews.BoardDepth;
        return eye.Add(new ViewCamera { IsOrthographic = true, Order = 1, Sees = Layers });
    }

    /// <summary>
    /// What the board's camera draws. A cube in flight leaves its view by moving to the OverBoard
    /// layer, which is not listed here.
    /// </summary>
    public static LayerSet Layers => LayerSet.Of(GameLayers.MergeBoard, GameLayers.BoardCell, GameLayers.RecycleBin);

    public static MergeLayerManager Build(
        ViewCamera camera, SceneObject interfaceLayer, MergeAndBuildUIManager ui, MergeAndBuildSceneManager scenes)
    {
        var root = new SceneObject("Board Screen") { Layer = GameLayers.MergeBoard };
        root.Add(BoardTemplates.Library());
        camera.Object.Add(new CameraSize { cam = camera, anchors = [root.Add(new Anchor { anchor = 0f })] });

        var data = root.Add(new InventoryDataInterface());
        var board = AddBoard(root.AddChild("Board"), data);
        var inventory = AddInventory(root.AddChild("Inventory"), board, data);
        // Made before the manager, which takes the button's object. Its click can therefore be
        // tied to the manager only further down.
        var back = interfaceLayer.AddIconButton(
            "Back", Icons.Back, Palette.Blue, TopRow.ButtonSize, TopRow.Settings, null);
        // The values below are worked out from top to bottom before the manager is handed to
        // root.Add, so the bin and the offer can use the inventory made above but not the manager.
        var manager = root.Add(new MergeLayerManager
        {
            inventoryDataInterface = data,
            board = board,
            inventory = inventory,
            recycleBin = AddBin(root.AddChild("Recycle Bin", At(440f, LedgeY)), board, inventory),
            buildButton = root.AddBuildButton(),
            playLevelButton = root.AddPlayButton(scenes),
            tasksButton = root.AddTasksButton(ui, back.Object, At(-445f, LedgeY)),
            backButton = back.Object,
            timedCubeOffer = interfaceLayer.AddCubeOffer(inventory, camera),
        });
        // The manager holds the tasks button and the button holds the manager. The button had to
        // exist first, so the second half of the link is closed here.
        manager.tasksButton.mergeLayerManager = manager;
        back.Button.Clicked += manager.OnBackButton;
        return manager;
    }

    private static Board AddBoard(SceneObject root, InventoryDataInterface data)
    {
        // Five by four cells of 180 make 900 by 720 units. The tray adds a rim to that and comes
        // to 976 by 818.
        var grid = new Vec2(Cells.X, Cells.Y) * BoardTemplates.CellPitch;
        root.AddSprite(BoardPictures.Deck, new Vec2(GameScreen.Width + 16f, 960f), DeckOrder, At(0f, 460f));
        root.AddSprite(BoardPictures.Tray, grid + new Vec2(76f, 98f), TrayOrder, At(0f, TrayY - 8f));
        return root.Add(new Board
        {
            boardSize = Cells,
            cellSize = new Vec2(BoardTemplates.CellPitch * Pixel),
            cellsParent = root.AddChild("Cells", At(0f, TrayY)).Transform,
            inventoryDataInterface = data,
        });
    }

    private static Inventory AddInventory(SceneObject root, Board board, InventoryDataInterface data) =>
        root.Add(new Inventory
        {
            board = board,
            inventoryDataInterface = data,
            inventoryButton = root.AddInventoryButton(),
        });

    private static RecycleBin AddBin(SceneObject root, Board board, Inventory inventory)
    {
        root.Layer = GameLayers.RecycleBin;
        // Larger than the drawing of 152 units, so a cube can be dropped up to 34 units outside
        // the picture on each side.
        root.Add(new FlatCollider { Size = new Vec2(220f * Pixel) });
        // Reads the inventory's button for its icon, so the inventory must already have been given
        // one.
        return root.Add(new RecycleBin
        {
            spriteRenderer = root.AddSprite(BoardPictures.Bin, new Vec2(152f), ButtonOrder),
            activeAlpha = 1f,
            inactiveAlpha = 0.75f,
            board = board,
            inventory = inventory,
            fxTargetImage = inventory.inventoryButton.cubeIconImage.Transform,
        });
    }
}
