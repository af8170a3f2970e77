/*
 * Builds two announcement banners on one shared frame of rays, icon, ribbon and caption. AddBanner
 * returns the group that fades the whole banner and the empty ribbon label, and each public method
 * gives both to its own panel component, which lives on the same object as the group.
 */
using GameplayMeta.MergeAndBuildGameplay.UI.Core;

namespace Content.Menu;

/// <summary>The ribbons that announce a finished structure and a finished area.</summary>
internal static class InfoBanners
{
    extension(SceneObject parent)
    {
        public StructureInfoPanel AddStructureBanner()
        {
            var (group, name) = parent.AddBanner("Structure Banner", "COMPLETED!", Icons.Hammer, Palette.Orange);
            return group.Object.Add(new StructureInfoPanel { canvasGroup = group, structureNameText = name });
        }

        public AreaInfoPanel AddAreaBanner()
        {
            var (group, name) = parent.AddBanner("Area Banner", "AREA COMPLETED!", Icons.Trophy, Palette.Purple);
            return group.Object.Add(new AreaInfoPanel { canvasGroup = group, areaNameText = name });
        }

        private (UiGroup Group, UiLabel Name) AddBanner(string name, string caption, Picture icon, Rgba color)
        {
            var banner = parent.AddRect(name, position: new Vec2(0f, 600f));
            banner.AddRays(560f, new Vec2(0f, 150f));
            banner.AddIcon(icon, 190f, new Vec2(0f, 185f));
            var (_, title) = banner.AddRibbon("", color, 960f);
            banner.AddText(caption, 76f, new Vec2(900f, 100f), new Vec2(0f, -150f), Palette.Yellow);
            banner.AddSparkles(new Vec2(900f, 360f));
            // At alpha 0 the banner is invisible though its object stays active, and without
            // blocking the pointer it lets taps through to the menu beneath.
            return (banner.Add(new UiGroup { Alpha = 0f, BlocksPointer = false }), title);
        }
    }
}
