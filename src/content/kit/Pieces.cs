namespace Content.Kit;

/// <summary>The plain pieces of a screen. Each adds a child, placed from its parent's centre.</summary>
public static class Pieces
{
    extension(SceneObject parent)
    {
        /// <summary>An empty rectangle that covers its parent.</summary>
        public SceneObject AddLayer(string name, float margin = 0f) => parent.AddRect(name).Rect.Fill(margin).Object;

        public UiImage AddImage(Picture? picture, Vec2 size, Vec2 at = default, Rgba? tint = null) =>
            parent.AddRect("Image", size, at).Add(new UiImage { Picture = picture, Color = tint ?? Palette.White });

        public UiImage AddIcon(Picture? icon, float size, Vec2 at = default, Rgba? tint = null) =>
            parent.AddImage(icon, new Vec2(size), at, tint);

        /// <summary>A flat patch with round corners; without a radius it is a pill.</summary>
        public UiImage AddPatch(Rgba color, Vec2 size, Vec2 at = default, float? radius = null) =>
            parent.AddRect("Patch", size, at).Add(new UiImage
            {
                Picture = KitPictures.Round,
                Color = color,
                BorderScale = (radius ?? MathF.Min(size.X, size.Y) / 2f) / KitPictures.RoundRadius,
            });

        /// <summary>White text with an ink outline, which reads on anything. It shrinks to fit its box.</summary>
        public UiLabel AddText(string text, float fontSize, Vec2 box, Vec2 at = default, Rgba? color = null, bool wraps = false) =>
            parent.AddRect("Text", box, at).Add(new UiLabel
            {
                Typeface = Fonts.Main,
                Text = text,
                FontSize = fontSize,
                Color = color ?? Palette.White,
                Wraps = wraps,
                OutlineColor = Palette.Ink,
                OutlineWidth = 0.11f,
                ShadowDrop = 0.06f,
            });

        /// <summary>Dark text without an outline, for panels and cards. It wraps, and shrinks to fit its box.</summary>
        public UiLabel AddPlainText(string text, float fontSize, Vec2 box, Vec2 at = default, Rgba? color = null) =>
            parent.AddRect("Text", box, at).Add(new UiLabel
            {
                Typeface = Fonts.Main,
                Text = text,
                FontSize = fontSize,
                Color = color ?? Palette.Cocoa,
                Wraps = true,
            });

        /// <summary>Outlined white text in the world; at size 10 an em is one unit.</summary>
        public WorldLabel AddWorldText(string text, float fontSize, Vec3 at = default, Vec2 room = default) =>
            parent.AddChild("Text", at).Add(new WorldLabel
            {
                Typeface = Fonts.Main,
                Text = text,
                FontSize = fontSize,
                Room = room,
                OutlineColor = Palette.Ink,
                OutlineWidth = 0.1f,
            });
    }

    /// <summary>Switches a piece's object off, until the game shows it.</summary>
    public static T Hidden<T>(this T piece)
        where T : Component
    {
        piece.Object.Active = false;
        return piece;
    }
}
