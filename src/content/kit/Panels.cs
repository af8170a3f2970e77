namespace Content.Kit;

/// <summary>A cream panel, its ribbon and the title on that.</summary>
public sealed record Panel(SceneObject Object, UiImage Ribbon, UiLabel Title);

/// <summary>The grounds that screens are laid out on.</summary>
public static class Panels
{
    private const float RibbonAspect = 720f / 170f;

    private static readonly Picture BubbleTail = Picture.Svg("board/bubble_tail");

    extension(SceneObject parent)
    {
        /// <summary>Dims and shields everything behind it. Listen to its click to close a pop-up.</summary>
        public UiButton AddBackdrop(Action? onClick = null, Rgba? color = null)
        {
            var backdrop = parent.AddLayer("Backdrop");
            backdrop.Add(new UiImage { Color = color ?? Palette.Dim });
            var button = backdrop.Add(new UiButton());
            button.Clicked += onClick;
            return button;
        }

        /// <summary>A panel with a ribbon across its top edge; keep content 110 below that edge and 50 from the others.</summary>
        public Panel AddPanel(string title, Vec2 size, Vec2 at = default, Rgba? ribbonColor = null)
        {
            var panel = parent.AddSheet(size, at);
            var (ribbon, label) = panel.AddRibbon(title, ribbonColor ?? Palette.Blue, MathF.Min(720f, size.X - 160f));
            ribbon.Object.Rect.Pin(Spot.Top, new Vec2(0f, -10f));
            return new Panel(panel, ribbon, label);
        }

        /// <summary>A panel without a title.</summary>
        public SceneObject AddSheet(Vec2 size, Vec2 at = default)
        {
            var sheet = parent.AddRect("Panel", size, at);
            sheet.Add(new UiImage { Picture = KitPictures.Panel });
            sheet.Add(new UiTarget());
            return sheet;
        }

        public (UiImage Ribbon, UiLabel Title) AddRibbon(string title, Rgba color, float width = 720f, Vec2 at = default)
        {
            var height = width / RibbonAspect;
            var ribbon = parent.AddImage(KitPictures.Ribbon, new Vec2(width, height), at, color);
            var label = ribbon.Object.AddText(title, height * 0.42f, new Vec2(width * 0.68f, height * 0.6f), new Vec2(0f, height * 0.1f));
            return (ribbon, label);
        }

        /// <summary>An outlined tile with a lip, for one item of a list or grid.</summary>
        public UiImage AddCard(Rgba color, Vec2 size, Vec2 at = default) =>
            parent.AddRect("Card", size, at).Add(new UiImage { Picture = KitPictures.Card, Color = color });

        /// <summary>A card of a few words whose tail points down at what they are about, half its height below its centre.</summary>
        public (SceneObject Bubble, UiLabel Words) AddSpeechBubble(string text, Vec2 size, Vec2 at = default)
        {
            var bubble = parent.AddCard(Palette.Cream, size, at).Object;
            bubble.AddImage(BubbleTail, new Vec2(80f, 56f), new Vec2(0f, -size.Y / 2f - 11f));
            var words = bubble.AddPlainText(text, 48f, size - new Vec2(50f), new Vec2(0f, 6f));
            return (bubble, words);
        }

        /// <summary>A clipped window; lay the returned content out from its top, with a layout that fits its height.</summary>
        public UiScroll AddScroll(Vec2 size, Vec2 at = default)
        {
            var window = parent.AddRect("Scroll", size, at);
            window.Add(new UiMask { CornerRadius = 24f });
            var content = window.AddRect("Content", size).Rect;
            content.Pivot = Spot.Top;
            return window.Add(new UiScroll { Content = content.Pin(Spot.Top, Vec2.Zero) });
        }
    }
}
