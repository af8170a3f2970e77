/*
 * Assembles the menu's interface on the layers of a MenuLayout and returns its manager. The top
 * bar's counters are made first, then the manager with its buttons, banners and pop-ups, and last
 * the features that need the finished manager. Objects are created as the initialisers run, so the
 * order of lines also settles what lies over what within one layer.
 */
using Content.Areas;
using Content.Cards;
using Content.Hud;
using Content.LevelClear;
using Content.Pets;
using Content.Prizes;
using Content.Shop;
using Content.Wardrobes;
using Content.FortuneWheel;
using GameplayMeta.MergeAndBuildGameplay;
using GameplayMeta.MergeAndBuildGameplay.UI;
using HUD;

namespace Content.Menu;

/// <summary>The interface of the merge-and-build scene: counters, buttons, banners and pop-ups.</summary>
public static class MainMenu
{
    public static MergeAndBuildUIManager Build(MenuLayout layout, ViewCamera camera, MergeAndBuildSceneManager scenes)
    {
        var hud = layout.TopBar.Add(new HUDManager
        {
            UICamera = camera,
            mergeItemCountIndicator = layout.TopBar.AddCubeCounter(new Vec2(30f, TopRow.Y)),
            moneyIndicator = layout.TopBar.AddCoinCounter(TopRow.Coins),
        });
        // The manager takes its two counters from the HUD made above, so both work on the same
        // labels. Its fields are filled from top to bottom.
        var ui = layout.Front.Add(new MergeAndBuildUIManager
        {
            menuUI = layout.Menu,
            topPanel = layout.TopBar,
            buildingLayerButton = layout.Menu.AddBuildingLayerButton(),
            playLevelButton = layout.Menu.AddPlayLevelButton(scenes),
            mergeItemCountIndicator = hud.mergeItemCountIndicator,
            moneyIndicator = hud.moneyIndicator,
            prizePanel = PrizeScreens.Build(layout.Prizes, layout.Front, hud),
            structureInfoPanel = layout.Banners.AddStructureBanner(),
            areaInfoPanel = layout.Banners.AddAreaBanner(),
            mapPopUp = layout.PopUps.AddMapPopUp(AreaLibrary.All, scenes),
            mapProgressionPopUp = layout.PopUps.AddMapProgression(AreaLibrary.All),
            notice = layout.Front.AddNotice(),
            gameFlowTutorPrefab = MenuTutors.GameFlow,
            gameFlowTutorPoint = layout.Front.AddLayer("Game Flow Tutor Point").Transform,
            bottomPanelTutorPrefab = MenuTutors.BottomPanels,
            bottomPanelButtonsTutorPoint = layout.Menu.AddLayer("Bottom Tutor Point").Transform,
        });

        // The dock's buttons stand in the order of these lines.
        layout.AddShop(ui, hud);
        layout.AddWardrobe(ui);
        // ShowMap is bound to the manager, so this button can only be added once that exists. The
        // star chest and the generator below likewise read the prize panel, the counter and the
        // build button from it.
        layout.Dock.AddFeatureButton("Map", "MAP", Icons.Map, Palette.Teal, ui.ShowMap);
        layout.AddPetCollection(ui);
        layout.Dock.AddCardsButton(layout.PopUps, layout.Front.AddCardCollection());
        layout.LeftColumn.AddStarChestButton(ui.prizePanel);
        layout.AddGenerator(ui);
        layout.AddWheel(ui);
        layout.Menu.AddSettingsButton(layout.Front.AddSettingsView(), TopRow.Settings);
        return ui;
    }
}
