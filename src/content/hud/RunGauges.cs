/*
 * Adds builders for the level's progress bar and the column of power-up timers to SceneObject.
 * Both put a UiGroup with zero alpha on their root, so neither is seen until its group is raised.
 */
using UI;

namespace Content.Hud;

/// <summary>The bars at the top of the screen during a run.</summary>
internal static class RunGauges
{
    extension(SceneObject parent)
    {
        public LevelProgressionBar AddProgressBar(Vec2 at)
        {
            var bar = parent.AddBar("Progress", Palette.Green, new Vec2(500f, 50f), at);
            var flags = bar.Object.AddRect("Flags", bar.Fill.Object.Rect.Size).Rect;
            // With the pivot on its left edge and a shift of half its width, the rect covers the
            // fill exactly. Distances from the pivot then run from 0 at the start to the full
            // width at the finish.
            flags.Pivot = Spot.Left;
            flags.AnchoredPosition = new Vec2(-flags.Size.X / 2f, 0f);
            bar.Object.AddIcon(Icons.Cube, 72f).Object.Rect.Pin(Spot.Left, new Vec2(-16f, 0f));
            bar.Object.AddIcon(HudPictures.Finish, 76f).Object.Rect.Pin(Spot.Right, new Vec2(18f, 4f));
            return bar.Object.Add(new LevelProgressionBar
            {
                barFill = bar.Fill,
                flagsParent = flags,
                canvasGroup = bar.Object.Add(new UiGroup { Alpha = 0f }),
            });
        }

        /// <summary>The bars hang down from <paramref name="top"/>.</summary>
        public PowerUpTimer AddPowerUpTimers(Vec2 top)
        {
            var root = parent.AddRect("Power-Up Timers", position: top);
            root.Add(new UiStack { IsVertical = true, Spacing = 20f, Alignment = Spot.Top });
            // One bar is made at once, and the template goes along so that more can be made; the
            // stack places them.
            return root.Add(new PowerUpTimer
            {
                barFill = HudTemplates.TimerBar.Make(root.Transform),
                barTemplate = HudTemplates.TimerBar,
                canvasGroup = root.Add(new UiGroup { Alpha = 0f }),
            });
        }
    }
}
