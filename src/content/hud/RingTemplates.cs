/*
 * Builds the plain, hard and bonus rings of the level strip. Each template sizes its root, adds a
 * Pivot layer for the ring's pictures and gives that pivot to a LevelRingAnimator. The pointer
 * hangs from the root instead, so whatever is done to the pivot leaves it alone. Backgrounds are
 * made without a picture, and the ring component receives one sprite each for a played, a current
 * and an upcoming level.
 */
using Gameplay.LevelBase;
using Gameplay.UI.GameProgression;

namespace Content.Hud;

/// <summary>The three kinds of ring on the level strip.</summary>
public static class RingTemplates
{
    internal const float Size = 100f;

    public static Template<LevelRing> Level { get; } = new("Level Ring", root =>
    {
        var pivot = AddPivot(root);
        // The assignments run in the order written, and each adds its piece over the ones before.
        // Moving the background below the number or the tick would hide them behind it.
        return root.Add(new LevelRing
        {
            background = pivot.AddIcon(null, Size),
            levelText = AddNumber(pivot),
            checkmark = AddTick(pivot),
            indicator = AddPointer(root),
            playedLevelSprite = HudPictures.RingPlayed,
            currentLevelSprite = HudPictures.RingCurrent,
            upcomingLevelSprite = HudPictures.RingUpcoming,
            currentLevelTextColor = Palette.White,
            levelRingAnimator = root.Add(new LevelRingAnimator { pivot = pivot.Transform }),
        });
    })
    { IsRect = true };

    public static Template<HardLevelRing> Hard { get; } = new("Hard Level Ring", root =>
    {
        var pivot = AddPivot(root);
        // The hard ring has two backgrounds, one of 120 units and a hidden one of the usual 100
        // for a passed level. The tick, the pointer and both skulls start hidden too.
        return root.Add(new HardLevelRing
        {
            background = pivot.AddIcon(null, Size * 1.2f),
            passedBackround = pivot.AddIcon(null, Size).Hidden(),
            levelText = AddNumber(pivot),
            middleSkull = pivot.AddIcon(Icons.Skull, 62f).Hidden().Object,
            topSkull = pivot.AddIcon(Icons.Skull, 48f, new Vec2(0f, 50f)).Hidden().Object,
            checkmark = AddTick(pivot),
            indicator = AddPointer(root),
            playedLevelSprite = HudPictures.RingPlayed,
            currentLevelSprite = HudPictures.HardCurrent,
            upcomingLevelSprite = HudPictures.HardUpcoming,
            currentLevelTextColor = Palette.White,
            currentLevelScale = new Vec3(1.35f),
            levelRingAnimator = root.Add(new LevelRingAnimator { pivot = pivot.Transform }),
        });
    })
    { IsRect = true };

    public static Template<BonusLevelRing> Bonus { get; } = new("Bonus Level Ring", root =>
    {
        var pivot = AddPivot(root);
        // Made ahead of the initializer so that the glow, 210 units wide, lies behind the
        // background. It is inside the pivot but is also given to the animator on its own, so it
        // can move separately.
        var glow = pivot.AddIcon(FxPictures.Rays, Size * 2.1f, tint: Palette.Yellow.Lighter(0.3f));
        var background = pivot.AddIcon(null, Size);
        var caption = pivot.AddIcon(Icons.Coin, 58f, new Vec2(0f, 4f)).Object;
        // The word is a child of the coin, so both show and hide as one through bonusLevelText.
        caption.AddText("BONUS", 34f, new Vec2(130f, 44f), new Vec2(0f, 54f), Palette.Yellow);
        return root.Add(new BonusLevelRing
        {
            background = background,
            bonusLevelText = caption,
            checkmark = AddTick(pivot),
            indicator = AddPointer(root),
            playedLevelSprite = HudPictures.RingPlayed,
            currentLevelSprite = HudPictures.BonusCurrent,
            upcomingLevelSprite = HudPictures.BonusUpcoming,
            currentLevelScale = new Vec3(1.4f),
            levelRingAnimator = root.Add(new LevelRingAnimator { pivot = pivot.Transform, glowPivot = glow.Transform }),
        });
    })
    { IsRect = true };

    private static SceneObject AddPivot(SceneObject root)
    {
        // Each kind of ring takes up the same 100 units on the strip, even where its picture is
        // larger.
        root.Rect.Size = new Vec2(Size);
        return root.AddLayer("Pivot");
    }

    private static UiLabel AddNumber(SceneObject pivot) => pivot.AddText("", 46f, new Vec2(66f, 60f), new Vec2(0f, 1f));

    private static SceneObject AddTick(SceneObject pivot) => pivot.AddIcon(HudPictures.Tick, 54f).Hidden().Object;

    private static SceneObject AddPointer(SceneObject root)
    {
        // The arrow's top is at -65 (-86 + 21), which leaves 15 units below a plain ring and 5
        // below the larger hard one. The half turn reverses the drawing's direction.
        var arrow = root.AddIcon(Icons.Arrow, 42f, new Vec2(0f, -86f)).Hidden();
        arrow.Transform.LocalRotation = Quat.FromDegrees(0f, 0f, 180f);
        return arrow.Object;
    }
}
