/*
 * Builds the chain of pet pop-ups and the dock button that leads into it. AddPetCollection creates
 * the collection pop-up, which creates the set pop-up, which in turn creates the inspection
 * pop-up, and each receives the next through a field. All three are siblings in the same layer and
 * are returned hidden. Their close handlers are connected once the component exists.
 */
using Content.Menu;
using GameplayMeta.MergeAndBuildGameplay.UI;
using PetCollection.UI;
using UI;

namespace Content.Pets;

/// <summary>The pets' button and their three pop-ups: all sets, one set, one pet.</summary>
internal static class PetScreens
{
    public static void AddPetCollection(this MenuLayout layout, MergeAndBuildUIManager ui)
    {
        // Reads ui.notice while building, so the notice must be set on the manager before this
        // call. The pop-up is stored before the button that uses the manager is made.
        ui.petCollectionPopUp = AddCollection(layout.PopUps, ui);
        var look = layout.Dock.AddFeatureButton("Pets", "PETS", Icons.Paw, Palette.Pink, null);
        var button = new PetCollectionButton { uiManager = ui, warningBubble = look.Object.AddWarningBubble() };
        look.Button.Clicked += look.Object.Add(button).OnButton;
    }

    /// <summary>
    /// The two columns of cards take 2 * 420 + 30 = 870 of the panel's 980 width, so a wider card
    /// needs a wider panel.
    /// </summary>
    private static PetCollectionPopUp AddCollection(SceneObject layer, MergeAndBuildUIManager ui)
    {
        var root = layer.AddLayer("Pet Collection");
        var backdrop = root.AddBackdrop();
        var panel = root.AddPanel("PETS", new Vec2(980f, 1420f), new Vec2(0f, -50f), Palette.Pink).Object;
        panel.AddPlainText("Complete a set to win its chest!", 44f, new Vec2(860f, 60f), new Vec2(0f, 574f));
        var close = panel.AddCloseButton(null);
        var popUp = root.Add(new PetCollectionPopUp
        {
            gfx = panel.Transform,
            blocker = backdrop.Object,
            setItemsParent = panel.AddGrid(2, PetCards.SetSize, 30f, new Vec2(0f, -62f)).Transform,
            setItemPrefab = PetCards.Set,
            setPopUp = AddSet(layer, ui.notice),
            uiManager = ui,
            closeButton = close.Object,
        });
        close.Button.Clicked += popUp.OnClosePopUpButton;
        // The grid joined the panel after the close button; this moves the button behind it in the
        // child order, to the last place.
        close.Transform.IndexInParent = int.MaxValue;
        backdrop.Clicked += popUp.OnClosePopUpButton;
        return popUp.Hidden();
    }

    /// <summary>
    /// Three columns of pet cards take 3 * 286 + 2 * 22 = 902 of the panel's 1000 width.
    /// </summary>
    private static PetSetPopUp AddSet(SceneObject layer, Notice notice)
    {
        var root = layer.AddLayer("Pet Set");
        var backdrop = root.AddBackdrop();
        var (panel, _, title) = root.AddPanel("", new Vec2(1000f, 1110f), new Vec2(0f, -50f), Palette.Teal);
        // Shared by the progress bar and the completed tag, so the tag lies exactly over the bar.
        var (barSize, barAt) = (new Vec2(560f, 76f), new Vec2(0f, 400f));
        var bar = panel.AddBar("Progress", Palette.Lime, barSize, barAt);
        var close = panel.AddCloseButton(null);
        bar.Object.AddIcon(PetCards.Chest, 140f, new Vec2(barSize.X / 2f, 4f));
        var popUp = root.Add(new PetSetPopUp
        {
            gfx = panel.Transform,
            blocker = backdrop.Object,
            setNameText = title,
            progressionBar = bar.Object,
            progressionBarFillImage = bar.Fill,
            progressionText = bar.Object.AddText("", 48f, barSize, new Vec2(0f, 2f)),
            completedIndicator = panel.AddTickedTag("COMPLETED", barSize, barAt),
            petItemsParent = panel.AddGrid(3, PetCards.PetSize, 22f, new Vec2(0f, -84f)).Transform,
            petItemPrefab = PetCards.Pet,
            notice = notice,
            inspectionPopUp = AddInspection(layer),
            closeButton = close.Object,
        });
        close.Button.Clicked += popUp.OnClosePopUpButton;
        close.Transform.IndexInParent = int.MaxValue;
        backdrop.Clicked += popUp.OnClosePopUpButton;
        return popUp.Hidden();
    }

    /// <summary>
    /// Has no panel or close button of its own: the backdrop serves as the button, so a tap on it
    /// closes the pop-up.
    /// </summary>
    private static PetInspectionPopUp AddInspection(SceneObject layer)
    {
        var root = layer.AddLayer("Pet Inspection");
        var backdrop = root.AddBackdrop(color: Palette.Dim with { A = 0.93f });
        root.AddRays(1500f);
        // The inspection point is added after the rays and before the sparkles, so a pet placed in
        // it comes between the two in the child order.
        var popUp = root.Add(new PetInspectionPopUp
        {
            closeButton = backdrop,
            inspectionParent = root.AddRect("Inspection Point").Transform,
        });
        root.AddSparkles(new Vec2(860f, 1000f));
        root.AddText("TAP TO CLOSE", 56f, new Vec2(700f, 80f), new Vec2(0f, -720f)).Object.Breathing();
        backdrop.Clicked += popUp.OnClosePopUpButton;
        return popUp.Hidden();
    }
}
