/*
 * Adds the STYLE button to the menu's dock and the panel that it opens. AddWardrobe has AddView
 * build the panel first, because the button's component needs a reference to it, and then links
 * the tap. The panel holds two card grids, one with a SkinsTab and one with a ToppersTab, and two
 * tab cards whose taps go to the CustomizationPanel.
 */
using Content.Menu;
using Customization.UI;
using GameplayMeta.MergeAndBuildGameplay.UI;

namespace Content.Wardrobes;

/// <summary>The skins' button and the panel with its two tabs.</summary>
internal static class WardrobeScreen
{
    /// <summary>
    /// The tabs are centred at -231 and 231, so they span -451 to 451 with a gap of 22 between
    /// them: the same width and gap as the card grid.
    /// </summary>
    private static readonly Vec2 TabSize = new(440f, 124f);

    public static void AddWardrobe(this MenuLayout layout, MergeAndBuildUIManager ui)
    {
        var look = layout.Dock.AddFeatureButton("Style", "STYLE", Icons.Hat, Palette.Sky, null);
        var button = new CustomizationButton { customizationPanel = AddView(layout.PopUps, ui) };
        look.Button.Clicked += look.Object.Add(button).OnButton;
    }

    private static CustomizationPanel AddView(SceneObject layer, MergeAndBuildUIManager ui)
    {
        // The actions below capture the variable and not its present value, so they may be made
        // while it is null. It must be set before the first tap, which the assignment further down
        // sees to.
        CustomizationPanel view = null!;
        var root = layer.AddLayer("Wardrobe");
        root.AddBackdrop(() => view.OnCloseButton());
        var panel = root.AddPanel("STYLE", new Vec2(1000f, 1440f), new Vec2(0f, -50f), Palette.Indigo).Object;
        panel.Add(new PopIn());
        panel.AddCloseButton(() => view.OnCloseButton());
        // Both grids lie at the same place in the panel, so only one of them can sensibly be shown
        // at a time.
        var (skins, toppers) = (AddCardGrid(panel), AddCardGrid(panel));
        view = root.Add(new CustomizationPanel
        {
            skinsTab = skins.Object.Add(new SkinsTab
            {
                itemsParent = skins.Transform,
                itemsLayout = skins,
                customizationItemPrefab = WardrobeCard.Template,
                uiManager = ui,
            }),
            toppersTab = toppers.Object.Add(new ToppersTab
            {
                itemsParent = toppers.Transform,
                itemsLayout = toppers,
                customizationItemPrefab = WardrobeCard.Template,
                uiManager = ui,
            }),
            skinsTabButtonImage = AddTab(panel, "SKINS", Icons.Cube, -231f, () => view.OnSkinsTabButton()),
            toppersTabButtonImage = AddTab(panel, "TOPPERS", Icons.Hat, 231f, () => view.OnToppersTabButton()),
            selectedTabColor = Palette.Orange,
            unselectedTabColor = Palette.Biscuit,
            uiManager = ui,
        });
        // Returned through Hidden, so that the menu does not start with the wardrobe open.
        return view.Hidden();
    }

    /// <summary>
    /// Three cards of 286 and two gaps of 22 make 902, which leaves 49 on either side of the 1000
    /// wide panel.
    /// </summary>
    private static UiGrid AddCardGrid(SceneObject panel) =>
        panel.AddGrid(3, WardrobeCard.Size, 22f, new Vec2(0f, -104f));

    private static UiImage AddTab(SceneObject panel, string caption, Picture icon, float x, Action onClick)
    {
        // White is only the starting colour: the image is returned so that the panel can give it
        // the selected or unselected one.
        var tab = panel.AddCard(Palette.White, TabSize, new Vec2(x, 548f));
        tab.Object.AddIcon(icon, 92f, new Vec2(-140f, 6f));
        tab.Object.AddText(caption, 56f, new Vec2(270f, 80f), new Vec2(50f, 8f));
        tab.Object.AddTapArea(caption, onClick);
        return tab;
    }
}
