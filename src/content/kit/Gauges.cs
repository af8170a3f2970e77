namespace Content.Kit;

/// <summary>A pill with an icon on its left end and a number in it.</summary>
public sealed record PillCounter(SceneObject Object, UiImage Icon, UiLabel Label);

/// <summary>A groove and the image that fills it.</summary>
public sealed record Bar(SceneObject Object, UiImage Fill);

/// <summary>Pieces that show an amount.</summary>
public static class Gauges
{
    extension(SceneObject parent)
    {
        public PillCounter AddPill(string name, Picture icon, Vec2 at = default, float width = 270f, float height = 80f)
        {
            var pill = parent.AddPatch(Palette.Ink with { A = 0.72f }, new Vec2(width, height), at).Object;
            pill.Name = name;
            var image = pill.AddIcon(icon, height * 1.3f, new Vec2((height * 0.6f - width) / 2f, 0f));
            var label = pill.AddText("0", height * 0.62f, new Vec2(width - height * 1.35f, height), new Vec2(height * 0.35f, 2f));
            return new PillCounter(pill, image, label);
        }

        /// <summary>An empty bar.</summary>
        public Bar AddBar(string name, Rgba color, Vec2 size, Vec2 at = default) =>
            parent.AddRect(name, size, at).MakeBar(color);

        /// <summary>Makes an empty rectangle into an empty bar.</summary>
        public Bar MakeBar(Rgba color)
        {
            var (groove, size) = (parent, parent.Rect.Size);
            var rim = MathF.Max(5f, size.Y * 0.12f);
            groove.AddPatch(Palette.Ink, size);
            groove.AddPatch(Palette.Ink.Lighter(0.16f), size - new Vec2(2f * rim));
            var fill = groove.AddLayer("Fill", rim).Add(new UiImage
            {
                Picture = KitPictures.BarFill,
                BorderScale = (size.Y / 2f - rim) / KitPictures.BarFill.Border,
                Color = color,
                Fill = 0f,
            });
            return new Bar(groove, fill);
        }

        /// <summary>A red bubble on the parent's top right corner; the badge is the returned label's parent.</summary>
        public UiLabel AddBadge(string text, Rgba? color = null, float size = 64f)
        {
            var badge = parent.AddIcon(KitPictures.Disc, size, tint: color ?? Palette.Red).Object;
            badge.Name = "Badge";
            badge.Rect.Pin(Spot.TopRight, new Vec2(-12f));
            return badge.AddText(text, size * 0.6f, new Vec2(size * 0.8f), new Vec2(0f, 1f));
        }
    }
}
