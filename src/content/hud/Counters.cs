/*
 * Adds builders for the counters to SceneObject. Each one arranges a label, mostly with an icon,
 * puts a UiGroup on the same object as the indicator so that the whole can fade together, and
 * returns the indicator for the caller to wire up. The key counter and the level number start at
 * zero alpha and stay unseen until their group is raised.
 */
using HUD;

namespace Content.Hud;

/// <summary>The heads-up counters of both scenes.</summary>
public static class Counters
{
    extension(SceneObject parent)
    {
        public MoneyIndicator AddCoinCounter(Vec2 at)
        {
            var root = parent.AddRect("Coin Counter", position: at);
            // The text sits in a rect of its own, so its position is an offset from that place and
            // the movement of 44 units is measured from there. It is made before the pill and so
            // lies behind it.
            var change = root.AddRect("Change", position: new Vec2(24f, -44f)).AddText("", 52f, new Vec2(260f, 70f));
            var pill = root.AddPill("Pill", Icons.Coin);
            return root.Add(new MoneyIndicator
            {
                canvasGroup = root.Add(new UiGroup()),
                moneyText = pill.Label,
                scaleAnimationPivotTransform = pill.Object.Transform,
                coinIconPivot = pill.Icon.Transform,
                moneyChangeMessage = change.Object.Rect,
                moneyChangeText = change,
                moneyChangeTextAnchoredMovement = 44f,
                moneyChangeAnimScaleDuration = 0.2f,
                moneyChangeAnimTextMoveDuration = 0.6f,
                moneyChangeAnimTextFadeDuration = 1.1f,
                moneyChangeTextColorOnMergeLayer = Palette.Yellow,
            });
        }

        public MergeItemCountIndicator AddCubeCounter(Vec2 at)
        {
            var pill = parent.AddPill("Cube Counter", Icons.Cube, at, width: 290f);
            return pill.Object.Add(new MergeItemCountIndicator
            {
                canvasGroup = pill.Object.Add(new UiGroup()),
                mergeItemCountText = pill.Label,
                cubeIconPivot = pill.Icon.Transform,
                fx = pill.Icon.Object.AddStarBurst(110f),
            });
        }

        /// <summary>A red bubble with a count of cubes, on the parent's top right corner.</summary>
        public MergeItemCountBubble AddCubeBubble(float size = 72f)
        {
            var count = parent.AddBadge("", size: size);
            // AddBadge returns the label, and the bubble itself is the label's parent. The
            // component goes on the parent, so that fading or scaling takes the number along.
            var badge = count.Transform.Parent!;
            return badge.Object.Add(new MergeItemCountBubble
            {
                canvasGroup = badge.Object.Add(new UiGroup()),
                mergeItemCountText = count,
                pivot = badge,
            });
        }

        internal KeyIndicator AddKeyCounter(Vec2 at)
        {
            // No pill behind it: without keys there is nothing to see.
            var root = parent.AddRect("Key Counter", position: at);
            // The icon has the same KeySize as the key in HudTemplates.KeyFlight, so a key in
            // flight matches the one it joins.
            return root.Add(new KeyIndicator
            {
                canvasGroup = root.Add(new UiGroup { Alpha = 0f }),
                keyIcon = root.AddIcon(Icons.Key, HudTemplates.KeySize).Transform,
                keyCountText = root.AddText("", 64f, new Vec2(110f, 80f), new Vec2(100f, -6f)),
            });
        }

        internal LevelNumberIndicator AddLevelNumber(Vec2 at)
        {
            var label = parent.AddText("", 62f, TopRow.Title, at);
            return label.Object.Add(new LevelNumberIndicator
            {
                canvasGroup = label.Object.Add(new UiGroup { Alpha = 0f }),
                levelNumberText = label,
            });
        }
    }
}
