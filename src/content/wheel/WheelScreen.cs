/*
 * Adds the wheel of fortune to the menu: the manager of the daily spins, the pop-up and the
 * button, in that order. AddPopUp builds the wheel with its close button and two spin buttons, and
 * gives them to a WheelOfFortunePanel, which receives all their taps. The pop-up is kept in the UI
 * manager, and the menu button is given that manager.
 */
using Content.Menu;
using GameplayMeta.MergeAndBuildGameplay.UI;
using UI.WheelOfFortune;

namespace Content.FortuneWheel;

/// <summary>The wheel's button, and its pop-up with the two ways to spin.</summary>
internal static class WheelScreen
{
    private const string SpinPlacement = "wheel_of_fortune_spin";

    private static readonly Vec2 SpinSize = new(560f, 170f);
    private static readonly Vec2 SpinAt = new(0f, -690f);

    public static void AddWheel(this MenuLayout layout, MergeAndBuildUIManager ui)
    {
        // Made before the button, whose first frame must find the day's spins.
        new SceneObject("Daily Spins").Add(new WheelOfFortuneManager());
        // Set before the button is made, since the button gets only ui and no panel of its own.
        ui.wheelOfFortunePanel = AddPopUp(layout.PopUps, ui);

        var look = layout.RightColumn.AddFeatureButton("Wheel", "SPIN", Icons.Wheel, Palette.Blue, null);
        // Finds the icon by the picture that was just passed in. The two must stay the same,
        // because First throws if no image matches, and the search has to come before the picture
        // is replaced by the badge.
        var icon = look.Face.Object.FindAllBelow<UiImage>().First(image => image.Picture == Icons.Wheel);
        icon.Picture = Picture.Svg("wheel/badge");
        var button = new WheelOfFortuneButton { uiManager = ui, gfx = icon.Transform };
        look.Button.Clicked += look.Object.Add(button).OnClick;
    }

    private static WheelOfFortunePanel AddPopUp(SceneObject layer, MergeAndBuildUIManager ui)
    {
        // Null only while the pop-up is being built: the actions below read the variable when they
        // are tapped, and by then it is set.
        WheelOfFortunePanel panel = null!;
        var root = layer.AddLayer("Wheel of Fortune");
        // No action is passed here, so closing is left to the close button.
        root.AddBackdrop(color: Palette.Dim with { A = 0.9f });
        var gfx = root.AddRect("Fairground", new Vec2(1000f, 1500f));
        var wheel = gfx.AddPrizeWheel(ui);
        gfx.AddCloseButton(() => panel.OnHideButtonClick());

        var free =
            gfx.AddButton("Free Spin", "FREE SPIN", Palette.Green, SpinSize, SpinAt, () => panel.OnFreeSpinClick());
        free.Object.Breathing(1.04f);
        // The rewarded button stands at the same spot as the free one, so they are meant to be
        // shown in turn. Its parent carries the group, so that the button and its token badge fade
        // or hide together.
        var rewarded = gfx.AddRect("Rewarded", position: SpinAt);
        var video = rewarded.AddVideoButton(
            "Video Spin", "SPIN", SpinPlacement, SpinSize, default, () => panel.OnRewardedSpinClick());
        video.Group = rewarded.Add(new UiGroup());
        panel = root.Add(new WheelOfFortunePanel
        {
            gfx = gfx.Transform,
            wheel = wheel,
            freeSpinButton = free.Button,
            rewardedSpinButtonGroup = video.Group,
            rewardedSpinTokenCountIndicator = video.Object.AddBadge("", size: 92f),
        });
        // Hidden until it is asked for, like the wardrobe's panel.
        return panel.Hidden();
    }
}
