/*
 * Builds two overlays that cover the screen, the warning before a hard level and the panel after a
 * failed run, and returns both hidden. The fail panel's timing hangs on AfterTheBlow.Delay: the
 * dimming starts at 0.45 seconds, the panel pops in at 0.6 and the coins fall at 1.05, so changing
 * that one constant moves them all. The remaining helpers draw the hazard band and the dizzy cube.
 */
using HUD;
using UI;

namespace Content.Hud;

/// <summary>The two pieces of bad news: a hard level ahead, and a failed run.</summary>
internal static class RunOverlays
{
    extension(SceneObject canvas)
    {
        public HardLevelWarning AddHardLevelWarning()
        {
            var root = canvas.AddLayer("Hard Level Warning");
            root.Add(new UiImage { Color = Palette.Dim });
            root.AddRays(1100f, new Vec2(0f, 170f), Palette.Danger);
            AddHazardBand(root, new Vec2(0f, -190f));
            // The badge's lower edge and the level band's upper edge meet at -65 (170 - 235 and
            // -190 + 125). Made after the band, the badge lies over it as it swells.
            var badge = root.AddIcon(HudPictures.HardUpcoming, 470f, new Vec2(0f, 170f)).Object.Breathing(1.1f);
            badge.AddIcon(Icons.Skull, 240f);
            return root.Add(new HardLevelWarning { canvasGroup = root.Add(new UiGroup()) }).Hidden();
        }

        public LevelFailPanel AddFailPanel(UIManager ui, MoneyIndicator coins)
        {
            var root = canvas.AddLayer("Level Fail");
            // The group is added while the initializer runs, so it is in place before the
            // component that fades it.
            root.Add(new AfterTheBlow { Group = root.Add(new UiGroup()) });
            root.AddBackdrop();
            var panel = root.AddPanel("LEVEL FAILED", new Vec2(820f, 940f), ribbonColor: Palette.Red).Object;
            panel.Add(new PopIn { Delay = AfterTheBlow.Delay + 0.15f });
            AddDizzyCube(panel, new Vec2(0f, 150f));
            panel.AddPlainText("Ouch! Have another go.", 56f, new Vec2(640f, 80f), new Vec2(0f, -90f));
            var lost = panel.AddPlainText("", 44f, new Vec2(700f, 64f), new Vec2(0f, -170f), Palette.Red.Darker(0.2f));
            // Made after the label it fills and before the button that calls it.
            var fail = root.Add(new LevelFailPanel
            {
                uiManager = ui,
                moneyIndicator = coins,
                lostCoinsText = lost,
                coinsFallDelay = AfterTheBlow.Delay + 0.6f,
            });

            var buttons = panel.AddRect("Buttons", position: new Vec2(0f, -322f));
            buttons.Add(new UiStack { Spacing = 24f });
            buttons.AddHomeButton(ui, 160f, default);
            buttons.AddBlankButton("Try Again", Palette.Green, new Vec2(520f, 160f), default, fail.OnTryAgainButton)
                .WithCaption("TRY AGAIN", Icons.Restart);
            return fail.Hidden();
        }
    }

    /// <summary>Holds the news back for a moment, so that the player sees what broke the cube before the screen dims.</summary>
    private sealed class AfterTheBlow : Component
    {
        public const float Delay = 0.45f;

        public required UiGroup Group { get; init; }

        protected override void OnEnabled()
        {
            // This runs each time the panel is shown. A fade left from an earlier showing is
            // dropped first, or two would drive the same alpha; OwnedBy below is what lets it be
            // found.
            Tweens.Kill(this);
            Group.Alpha = 0f;
            // The alpha stays at zero for 0.45 seconds and is full at 0.75. Unscaled keeps the
            // fade going even when game time is stopped.
            Group.FadeTo(1f, 0.3f).After(Delay).Unscaled().OwnedBy(this);
        }
    }

    private static void AddHazardBand(SceneObject parent, Vec2 at)
    {
        var band = parent.AddImage(null, new Vec2(1300f, 250f), at, Palette.Steel).Object;
        band.Transform.LocalRotation = Quat.FromDegrees(0f, 0f, 5f);
        // Gives 13 pairs of dashes, both ends included, since steps of 100 are exact in a float.
        // They are children of the band and share its tilt.
        for (var x = -600f; x <= 600f; x += 100f)
        {
            band.AddPatch(Palette.Danger, new Vec2(64f, 18f), new Vec2(x, 100f));
            band.AddPatch(Palette.Danger, new Vec2(64f, 18f), new Vec2(x, -100f));
        }

        band.AddText("HARD LEVEL", 136f, new Vec2(940f, 170f));
    }

    private static void AddDizzyCube(SceneObject panel, Vec2 at)
    {
        panel.AddPatch(Palette.Biscuit, new Vec2(380f, 56f), at + new Vec2(0f, -146f));
        var cube = panel.AddIcon(HudPictures.SadCube, 360f, at).Transform;
        // The swing starts from here, so the cube rocks from -4 to 4 degrees; without this line it
        // would only go from 0 to 4.
        cube.LocalRotation = Quat.FromDegrees(0f, 0f, -4f);
        cube.TurnLocallyTo(new Vec3(0f, 0f, 4f), 0.9f).Eased(Ease.InOutSine).BackAndForth().Unscaled();
        foreach (var (x, y, size) in new[] { (-190f, 120f, 72f), (-70f, 160f, 52f), (205f, 95f, 60f) })
        {
            var star = panel.AddIcon(Icons.Star, size, at + new Vec2(x, y)).Transform;
            // The time for a turn grows with the size: 4.5 seconds for 72 units, 3.25 for 52 and
            // 3.75 for 60, so the stars stay out of step. Linear full turns repeat without a
            // visible jump.
            star.TurnLocallyBy(new Vec3(0f, 0f, 360f), size / 16f).Eased(Ease.Linear).Looped().Unscaled();
        }
    }
}
