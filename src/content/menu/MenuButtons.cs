/*
 * Builds the menu's PLAY and BUILD buttons and the captioned tiles used for the other features. A
 * tile takes its click action directly. The two big ones are first made without an action, then
 * get a component that holds their labels, and only then is the click tied to that component.
 * Texts that depend on the player's progress are left empty for the component to fill.
 */
using GameplayMeta.MergeAndBuildGameplay;
using GameplayMeta.MergeAndBuildGameplay.UI.Core;

namespace Content.Menu;

/// <summary>The menu's two big buttons, and the small one that every feature opens from.</summary>
public static class MenuButtons
{
    public static readonly Vec2 BigSize = new(490f, 230f);
    /// <summary>
    /// With a width of 490 and centres at 257 either side of the middle, the two buttons are 24
    /// apart. The tutor bubbles are placed from these positions too, so they follow any change.
    /// </summary>
    public static readonly Vec2 BuildAt = new(-257f, -595f);
    public static readonly Vec2 PlayAt = new(257f, -595f);

    extension(SceneObject parent)
    {
        /// <summary>A captioned icon tile for the dock or a column. Switching it off closes its gap.</summary>
        public ChunkyButton AddFeatureButton(string name, string caption, Picture icon, Rgba color, Action? onClick)
        {
            // The tile is 16 smaller than its slot each way, 180 by 174 instead of 196 by 190,
            // which leaves a margin around it.
            var button = parent.AddBlankButton(name, color, MenuLayout.SlotSize - new Vec2(16f), default, onClick);
            button.Face.Object.AddIcon(icon, 124f, new Vec2(0f, 20f));
            // The caption is also stored as the button's label, so that callers can reach the text
            // through the button they get back.
            button.Label = button.Face.Object.AddText(caption, 38f, new Vec2(164f, 48f), new Vec2(0f, -54f));
            return button;
        }

        internal PlayLevelButton AddPlayLevelButton(MergeAndBuildSceneManager scenes)
        {
            var look = parent.AddBlankButton("Play", Palette.Green, BigSize, PlayAt, null);
            var face = look.Face.Object;
            face.AddIcon(Icons.Play, 140f, new Vec2(-150f, 0f));
            face.AddText("PLAY", 96f, new Vec2(290f, 110f), new Vec2(62f, 32f));
            var plate = face.AddPatch(Palette.Green.Darker(0.4f), new Vec2(290f, 56f), new Vec2(62f, -52f)).Object;
            var play = look.Object.Add(new PlayLevelButton
            {
                mergeAndBuildSceneManager = scenes,
                levelNumberText = plate.AddText("", 40f, new Vec2(266f, 52f), new Vec2(0f, 2f)),
            });
            look.Button.Clicked += play.OnPlayLevelButton;
            return play;
        }

        internal BuildingLayerButton AddBuildingLayerButton()
        {
            var look = parent.AddBlankButton("Build", Palette.Orange, BigSize, BuildAt, null);
            // The hammer, the bar and the name tag share one layer, so the whole look can be
            // swapped for the all-built one. The generator's bubble is hung on this layer as well
            // and goes off with it.
            var building = look.Face.Object.AddLayer("Building");
            building.AddIcon(Icons.Hammer, 150f, new Vec2(-156f, 0f));
            building.AddText("BUILD", 96f, new Vec2(290f, 110f), new Vec2(62f, 32f));
            var bar = building.AddBar("Progress", Palette.Lime, new Vec2(290f, 56f), new Vec2(62f, -52f));
            var nameTag = building.AddCard(Palette.Cream, new Vec2(380f, 76f), new Vec2(0f, 122f)).Object;

            var build = look.Object.Add(new BuildingLayerButton
            {
                button = look.Button,
                fillImage = bar.Fill,
                completionRateText = bar.Object.AddText("", 40f, new Vec2(266f, 52f), new Vec2(0f, 2f)),
                areaNameText = nameTag.AddPlainText("", 40f, new Vec2(340f, 52f), new Vec2(0f, 6f)),
                mergeLayerIncompleteVisuals = building,
                mergeLayerCompleteVisuals = AllBuiltLook(look.Face.Object),
            });
            // The component needs the button and the button needs the component's method, so this
            // link can be made only after both exist.
            look.Button.Clicked += build.OnBuildButton;
            return build;
        }
    }

    private static SceneObject AllBuiltLook(SceneObject face)
    {
        var allBuilt = face.AddLayer("All Built");
        allBuilt.AddIcon(Icons.Trophy, 150f, new Vec2(-150f, 0f));
        allBuilt.AddText("ALL BUILT!", 72f, new Vec2(270f, 180f), new Vec2(66f, 0f), wraps: true);
        allBuilt.AddSparkles(BigSize * 0.8f, perSecond: 3f);
        // Both looks fill the same face, so this one starts off and leaves the building look alone
        // in view.
        allBuilt.Active = false;
        return allBuilt;
    }
}
