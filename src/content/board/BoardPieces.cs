namespace Content.MergeBoard;

/// <summary>Sprites and texts for the board's camera, measured like the interface in units of the screen.</summary>
public static class BoardPieces
{
    /// <summary>World units for one unit of the screen.</summary>
    public const float Pixel = 10f / GameScreen.Height;

    // Cubes take the orders from 0 to 2; what they slide over lies below, and what flies lies above.
    public const int DeckOrder = -9, TrayOrder = -8, CellOrder = -7, HintOrder = -6;
    public const int ButtonOrder = -5, BadgeOrder = -4, CaptionOrder = -3, EffectOrder = 3;

    public static Vec3 At(float x, float y) => new Vec3(x, y, 0f) * Pixel;

    extension(SceneObject parent)
    {
        public SpriteView AddSprite(Picture picture, Vec2 size, int order, Vec3 at = default) =>
            parent.AddChild("Sprite", at).Add(new SpriteView { Picture = picture, Size = size * Pixel, Order = order });

        /// <summary>A button's text, which wraps and shrinks to fit its box.</summary>
        public WorldLabel AddCaption(string text, float fontSize, Vec2 box, Vec3 at) =>
            parent.AddChild("Caption", at).Add(new WorldLabel
            {
                Typeface = Fonts.Main,
                Text = text,
                FontSize = fontSize * Pixel * 10f,
                Room = box * Pixel,
                Wraps = true,
                OutlineColor = Palette.Ink,
                OutlineWidth = 0.11f,
                ShadowDrop = 0.06f,
                Order = CaptionOrder,
            });
    }
}
