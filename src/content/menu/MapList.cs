/*
 * Builds the map pop-up with one card for each area in the building data. Every card carries a
 * locked and an open look under a shared picture, and MapPopUpItem holds both looks. The panel's
 * height and the cards' places follow from the number of areas, and the pop-up is left switched
 * off when done.
 */
using BuildingLayer.GameData;
using GameplayMeta.MergeAndBuildGameplay;
using GameplayMeta.MergeAndBuildGameplay.UI.Core;

namespace Content.Menu;

/// <summary>The map pop-up: a card for each area, with its picture and a way in.</summary>
internal static class MapList
{
    private const float RowPitch = 256f;

    private static readonly Vec2 CardSize = new(820f, 240f);
    private static readonly Vec2 ActionSize = new(300f, 104f);
    private static readonly Vec2 ActionAt = new(170f, -42f);

    public static MapPopUp AddMapPopUp(
        this SceneObject parent, BuildingLayerDataObject buildingData, MergeAndBuildSceneManager scenes)
    {
        var root = parent.AddLayer("Map Pop-up");
        var backdrop = root.AddBackdrop();
        var count = buildingData.Areas.Count;
        // The panel grows with the list, and 170 is left for the title and margins: four areas
        // give 4 * 256 + 170 = 1194.
        var size = new Vec2(920f, count * RowPitch + 170f);
        var panel = root.AddPanel("MAP", size, new Vec2(0f, -50f), Palette.Teal).Object;
        // Centres the rows on y = -26. With three areas the top row is at 2 * 256 / 2 - 26 = 230,
        // and the others follow at -26 and -282, which leaves 16 between cards 240 high.
        var topRow = (count - 1) * RowPitch / 2f - 26f;
        var popUp = root.Add(new MapPopUp
        {
            buildingLayerData = buildingData,
            mergeAndBuildSceneManager = scenes,
            gfx = panel.Transform,
            mapPopUpItems = [.. Enumerable.Range(0, count).Select(i => AddItem(panel, topRow - i * RowPitch))],
        });
        panel.AddCloseButton(popUp.HidePopUp);
        backdrop.Clicked += popUp.HidePopUp;
        root.Active = false;
        return popUp;
    }

    private static MapPopUpItem AddItem(SceneObject panel, float y)
    {
        var row = panel.AddRect("Area", CardSize, new Vec2(0f, y));
        var wholeCard = row.AddTapArea("Card", null);
        var locked = row.AddCard(Palette.Silver, CardSize).Object;
        locked.AddPatch(Palette.Grey, ActionSize, ActionAt).Object.AddText("LOCKED", 48f, ActionSize);
        var open = row.AddCard(Palette.Ice, CardSize).Object;
        var visit = open.AddButton("Visit", "VISIT", Palette.Green, ActionSize, ActionAt, null);

        // Added after both looks, so the picture lies over whichever one is on. The name and the
        // lock come later still for the same reason.
        var picture = row.AddIcon(null, 300f, new Vec2(-235f, 8f));
        var item = row.Add(new MapPopUpItem
        {
            buttons = [wholeCard, visit.Button],
            areaVisual = picture,
            areaName = row.AddText("", 62f, new Vec2(430f, 80f), new Vec2(ActionAt.X, 60f)),
            lockedBanner = locked,
            unlockedBanner = open,
            lockObject = picture.Object.AddIcon(Icons.Lock, 110f).Object,
        });
        // The card and its VISIT button do the same thing. They were made without handlers because
        // the item they call did not exist yet.
        foreach (var button in item.buttons)
            button.Clicked += item.OnButtonClick;
        return item;
    }
}
