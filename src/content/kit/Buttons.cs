namespace Content.Kit;

/// <summary>Chunky buttons. Green goes on, yellow costs coins, purple with a play mark is a video.</summary>
public static class Buttons
{
    private const float Outline = 7f;

    public static Vec2 UsualSize => new(480f, 160f);

    extension(SceneObject parent)
    {
        /// <summary>A button with a caption, and an icon before it if one is given.</summary>
        public ChunkyButton AddButton(string name, string caption, Rgba color, Vec2 size, Vec2 at, Action? onClick, Picture? icon = null) =>
            parent.AddBlankButton(name, color, size, at, onClick).WithCaption(caption, icon);

        /// <summary>A purple button that shows a video once <paramref name="onClick"/> has named its reward.</summary>
        public ChunkyButton AddVideoButton(string name, string caption, string placement, Vec2 size, Vec2 at, Action? onClick) =>
            parent.AddBlankButton(name, Palette.Purple, size, at, onClick, new RewardedVideoButton { Placement = placement })
                .WithCaption(caption, Icons.Video);

        public ChunkyButton AddIconButton(string name, Picture icon, Rgba color, float size, Vec2 at, Action? onClick)
        {
            var button = parent.AddBlankButton(name, color, new Vec2(size), at, onClick);
            button.Face.Object.AddIcon(icon, size * 0.68f);
            return button;
        }

        /// <summary>The round red button on a panel's top right corner.</summary>
        public ChunkyButton AddCloseButton(Action? onClick)
        {
            var size = new Vec2(112f);
            var root = parent.AddRect("Close", size);
            root.Rect.Pin(Spot.TopRight, new Vec2(-30f));
            var look = root.Add(new ChunkyButton
            {
                Button = Listen(root, new UiButton(), onClick),
                Lip = root.AddImage(KitPictures.Disc, size, new Vec2(0f, -5f)),
                Face = root.AddImage(KitPictures.Disc, size),
                Color = Palette.Red,
                Rise = 8f,
            });
            look.Face.Object.AddIcon(Icons.Close, 66f);
            return look;
        }

        /// <summary>A button with an empty face; pass a <paramref name="button"/> of a special kind to dress that.</summary>
        public ChunkyButton AddBlankButton(string name, Rgba color, Vec2 size, Vec2 at, Action? onClick, UiButton? button = null)
        {
            var root = parent.AddRect(name, size, at);
            var scale = Math.Clamp(size.Y / 160f, 0.6f, 1f);
            var rise = 16f * scale;
            var lip = root.AddLayer("Lip").Add(new UiImage { Picture = KitPictures.ButtonLip, BorderScale = scale });
            var face = root.AddLayer("Face", Outline * scale).Add(new UiImage { Picture = KitPictures.ButtonFace, BorderScale = scale });
            face.Object.Rect.SizeBeyondAnchors -= new Vec2(0f, rise);
            face.Object.AddLayer("Shine").Add(new UiImage { Picture = KitPictures.ButtonShine, BorderScale = scale });
            return root.Add(new ChunkyButton
            {
                Button = Listen(root, button ?? new UiButton(), onClick),
                Face = face,
                Lip = lip,
                Color = color,
                Rise = rise,
            });
        }

        /// <summary>An unseen button that covers its parent: a card, or the whole screen.</summary>
        public UiButton AddTapArea(string name, Action? onClick) => Listen(parent.AddLayer(name), new UiButton(), onClick);
    }

    /// <summary>Writes a caption on the button's face, after an icon if one is given.</summary>
    public static ChunkyButton WithCaption(this ChunkyButton button, string caption, Picture? icon = null)
    {
        var face = button.Face.Object;
        var (width, height) = (face.Rect.Size.X, face.Rect.Size.Y);
        var margin = height * 0.2f;
        var iconSize = icon is null ? 0f : height * 0.72f;
        if (icon is not null)
            face.AddIcon(icon, iconSize, new Vec2(margin + (iconSize - width) / 2f, 0f));

        var box = new Vec2(width - 2f * margin - iconSize * 1.15f, height * 0.8f);
        button.Label = face.AddText(caption, MathF.Max(34f, height * 0.48f), box, new Vec2(iconSize * 0.55f, 2f));
        return button;
    }

    private static UiButton Listen(SceneObject root, UiButton button, Action? onClick)
    {
        button.Clicked += onClick;
        return root.Add(button);
    }
}
