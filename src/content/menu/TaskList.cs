/*
 * Builds the tasks pop-up: a panel with the area's progress bar over a scrolling list. The rows
 * are not made here; the pop-up is given the Row template and the list's content object as their
 * parent. Each row in turn holds the Prize template for its rewards. A row carries three looks,
 * waiting, locked and done, one over the other, and TaskItem is given the parts of all three.
 */
using BuildingLayer.Managers;
using GameplayMeta.MergeAndBuildGameplay.UI;
using GameplayMeta.MergeAndBuildGameplay.UI.Core;
using UI;

namespace Content.Menu;

/// <summary>The tasks pop-up and its rows.</summary>
public static class TaskList
{
    private static readonly Vec2 RowSize = new(820f, 210f);

    private static readonly Template<PrizeIcon> Prize = new("Prize Icon", root =>
    {
        root.Rect.Size = new Vec2(230f, 70f);
        // Aligned left, so the amount begins beside the icon whatever its length.
        var value = root.AddPlainText("", 50f, new Vec2(140f, 60f), new Vec2(40f, 0f));
        value.Align = TextAlign.Left;
        // The coin and the cube lie at the same spot, so a prize reads properly only with one of
        // them switched off.
        return root.Add(new PrizeIcon
        {
            valueText = value,
            coinIcon = root.AddIcon(Icons.Coin, 72f, new Vec2(-78f, 0f)).Object,
            cubeIcon = root.AddIcon(Icons.Cube, 72f, new Vec2(-78f, 0f)).Object,
        });
    })
    { IsRect = true };

    private static readonly Template<TaskItem> Row = new("Task", root =>
    {
        root.Rect.Size = RowSize;
        var card = root.AddCard(Palette.White, RowSize).Object;
        var waiting = card.AddLayer("Waiting");
        waiting.AddPatch(Palette.Sky.Lighter(0.55f), new Vec2(180f, 160f), new Vec2(-300f, 6f), radius: 26f);
        var picture = waiting.AddIcon(null, 190f, new Vec2(-300f, 10f));
        var name = AddName(waiting, 48f, Palette.Cocoa);
        var prizes = AddPrizes(waiting);

        // Both further cards are as large as the row and come after the waiting look, so either
        // one hides it while opaque.
        var locked = card.AddCard(Palette.Grey.Lighter(0.45f), RowSize).Object;
        var done = card.AddCard(Palette.Lime.Lighter(0.35f), RowSize).Object;
        // The done look is switched off here and also gets a group at alpha 0 below. Both have to
        // change before it can be seen.
        done.Active = false;
        return root.Add(new TaskItem
        {
            gfx = root.Add(new UiGroup()),
            pivot = card.Transform,
            uncompleteVisuals = waiting,
            taskVisual = picture,
            prizeField = prizes,
            lockedVisuals = locked.Add(new UiGroup()),
            lockIcon = locked.AddIcon(Icons.Lock, 120f, new Vec2(-300f, 8f)),
            completeVisuals = done.Add(new UiGroup { Alpha = 0f }),
            checkmark = done.AddIcon(Icons.Check, 150f, new Vec2(-300f, 8f)).Transform,
            taskNameFields = [name, AddName(locked, 8f, Palette.Ink.Lighter(0.3f)), AddName(done, 8f, Palette.Leaf.Darker(0.35f))],
        });
    })
    { IsRect = true };

    public static TasksPopUp AddTasksPopUp(this SceneObject layer, MergeAndBuildUIManager ui, BuildingLayerManager building)
    {
        var root = layer.AddLayer("Tasks");
        // Switched off while it is being built, so the tasks stay closed until something activates
        // the root.
        root.Active = false;
        var backdrop = root.AddBackdrop(ui.HideTasks);
        var panel = root.AddPanel("", new Vec2(940f, 1260f), new Vec2(0f, -30f), Palette.Orange);
        var bar = panel.Object.AddBar("Area Progress", Palette.Green, new Vec2(700f, 72f), new Vec2(-30f, 465f));
        var progress = bar.Object.AddText("", 48f, new Vec2(300f, 66f), new Vec2(0f, 2f));
        bar.Object.AddIcon(Icons.Chest, 135f, new Vec2(365f, 8f));

        var scroll = panel.Object.AddScroll(new Vec2(860f, 960f), new Vec2(0f, -85f));
        // Both ways out, the backdrop and the close button, already call HideTasks; the pop-up
        // gets them as a list besides. The content's height follows its rows, which the scrolling
        // relies on: at 210 plus 12 a row, the view of 960 shows a little over four.
        return root.Add(new TasksPopUp
        {
            mergeAndBuildUIManager = ui,
            buildingLayerManager = building,
            buildingLayerGameData = building.buildingLayerGameData,
            gfx = panel.Object.Transform,
            header = panel.Title,
            areaProgressionBar = bar.Fill,
            areaProgressionText = progress,
            scrollRect = scroll,
            tasksParent = scroll.Content,
            tasksLayoutGroup = scroll.Content.Object.Add(new UiStack { IsVertical = true, Spacing = 12f, Alignment = Spot.Top, FitsHeight = true }),
            taskItemPrefab = Row,
            exitButtons = [backdrop, panel.Object.AddCloseButton(ui.HideTasks).Button],
        });
    }

    /// <summary>
    /// Each look has its own copy of the task's name, and TaskItem gets all three in one list. The
    /// waiting look puts it at 48 to leave room for the prizes below, the other two near the middle
    /// at 8. Spanning -180 to 380, the label clears the picture's patch, which ends at -210.
    /// </summary>
    private static UiLabel AddName(SceneObject parent, float y, Rgba color)
    {
        var name = parent.AddPlainText("", 60f, new Vec2(560f, 70f), new Vec2(100f, y), color);
        name.Align = TextAlign.Left;
        return name;
    }

    private static PrizeField AddPrizes(SceneObject parent)
    {
        // Prizes line up from the left, under the name and as wide as it. At 230 each, two fit
        // into 560 and a third would run over.
        var field = parent.AddRect("Prizes", new Vec2(560f, 80f), new Vec2(100f, -34f));
        field.Add(new UiStack { Alignment = Spot.Left });
        return field.Add(new PrizeField
        {
            prizesGroup = field.Add(new UiGroup()),
            prizeFieldParent = field.Transform,
            prizeIconPrefab = Prize,
            valueTextColor = Palette.Ink,
        });
    }
}
