/*
 * Describes how to furnish the objects that the board needs in numbers, and gathers the recipes in
 * a prefab library. Each Template holds a name and a function that fills an empty root and returns
 * its main component. Cube carries the behaviour, with movement, sensors and dragging, while
 * CubeLook carries the drawing, number and animations, so the two are separate objects.
 * BoardScreen puts the result of Library on its root before it makes the board.
 */
using MergeLayer.BoardBase.Cells;
using MergeLayer.Items.MergeItems;
using MergeLayer.Items.MergeItems.Core;
using MergeLayer.Libraries;
using MergeLayer.Mechanics.Dragging;
using static Content.MergeBoard.BoardPieces;

namespace Content.MergeBoard;

/// <summary>The cells, cubes and effects that the board makes as it goes.</summary>
public static class BoardTemplates
{
    /// <summary>
    /// Distance between the middles of neighbouring cells, and also the width of their colliders,
    /// which therefore meet without a gap. The drawings are 176 wide, which leaves 4 units between
    /// them.
    /// </summary>
    public const float CellPitch = 180f;

    /// <summary>
    /// Shrinks the number's whole object, on top of the font size it is given.
    /// </summary>
    private const float NumberScale = 0.115f;

    // A cube's layers share one order, so their depth decides which is on top.
    private const float LayerDepth = 0.01f;

    private static readonly Vec2 CubeSize = new(176f);

    private static readonly Template<Cell> Cell = new("Cell", root =>
    {
        root.Layer = GameLayers.BoardCell;
        root.Add(new FlatCollider { Size = new Vec2(CellPitch * Pixel) });
        root.AddSprite(BoardPictures.Cell, CubeSize, CellOrder);
        var hint = root.AddSprite(BoardPictures.CellHint, new Vec2(204f), HintOrder, At(0f, 2f)).Object;
        // Switched off at first, so a fresh cell shows no hint until hintImage is made active.
        hint.Breathing(1.05f).Active = false;
        return root.Add(new Cell { placementPositionTransform = root.Transform, hintImage = hint });
    });

    private static readonly Template<MergeItem> Cube = new("Cube", root =>
    {
        root.Layer = GameLayers.MergeBoard;
        // This one movement and the handler below are given to both the drag handler and the item,
        // so that both act on the same state. Separate instances would let them disagree.
        var movement = root.Add(new MergeItemMovement { moveTransform = root.Transform });
        var boardHandler = root.Add(new MergeItemBoardInteractionHandler());
        var dragHandler = root.Add(new MergeItemDragHandler
        {
            movement = movement,
            boardInteractionHandler = boardHandler,
            boardCellSensor = root.Add(new MergeItemBoardCellSensor { sensorTransform = root.Transform }),
            recycleBinSensor = root.Add(new MergeItemRecycleBinSensor { sensorTransform = root.Transform }),
        });
        root.Add(new DragController { draggableRef = dragHandler });
        // The collider starts disabled, so a new cube cannot be hit by a drag until something
        // enables dragCollider.
        return root.Add(new MergeItem
        {
            movement = movement,
            boardCellInteractionHandler = boardHandler,
            dragHandler = dragHandler,
            dragCollider = root.Add(new FlatCollider { Size = new Vec2(CellPitch * Pixel), Enabled = false }),
        });
    });

    private static readonly Template<MergeItemVisual> CubeLook = new("Cube Look", root =>
    {
        root.Layer = GameLayers.MergeBoard;
        // Two steps towards the camera: the cube lies at depth 0, the gloss at 0.01 and the number
        // at 0.02, so the number stays on top although the layers share an order.
        var number = root.AddWorldText("", 45f, At(0f, 14f) + Vec3.Back * 2f * LayerDepth);
        number.Transform.LocalScale = new Vec3(NumberScale);
        number.ShadowDrop = 0.06f;
        return root.Add(new MergeItemVisual
        {
            spriteRenderer = root.AddSprite(BoardPictures.Cube, CubeSize, order: 0),
            gloss = root.AddSprite(BoardPictures.CubeGloss, CubeSize, order: 0, Vec3.Back * LayerDepth),
            valueText = number,
            mergeAnimation = root.Add(new MergeAnimation()),
            emergeAnimation = root.Add(new EmergeAnimation()),
            rejectAnimation = root.Add(new RejectAnimation()),
        });
    });

    private static readonly Template<SceneObject> FlyingCube = new("Flying Cube", root =>
    {
        root.Layer = GameLayers.MergeBoard;
        // EffectOrder is 3, above the orders 0 to 2 of the cubes, so the icon passes over whatever
        // lies on the board.
        root.AddSprite(Icons.Cube, new Vec2(104f), EffectOrder);
        return root;
    });

    public static MergeLayerPrefabLibrary Library() => new()
    {
        CellPrefab = Cell,
        MergeItemPrefab = Cube,
        MergeItemVisualPrefab = CubeLook,
        MergeItemRecycleFXPrefab = FlyingCube,
    };
}
