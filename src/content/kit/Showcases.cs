namespace Content.Kit;

/// <summary>Pieces for showing wares and collections off.</summary>
public static class Showcases
{
    extension(SceneObject parent)
    {
        /// <summary>An empty rectangle that sets its children in rows.</summary>
        public UiGrid AddGrid(int columns, Vec2 cellSize, float spacing, Vec2 at = default) =>
            parent.AddRect("Grid", position: at)
                .Add(new UiGrid { Columns = columns, CellSize = cellSize, Spacing = new Vec2(spacing) });

        /// <summary>A card with a sunburst turning inside it.</summary>
        public UiImage AddRadiantCard(Rgba color, Vec2 size, Vec2 sun = default)
        {
            var card = parent.AddCard(color, size);
            var window = card.Object.AddRect("Window", size - new Vec2(12f, 23f), new Vec2(0f, 5.5f));
            window.Add(new UiMask { CornerRadius = 30f });
            window.AddRays(size.Length() * 1.2f, sun, Palette.White with { A = 0.45f });
            window.AddIcon(FxPictures.Glow, MathF.Min(size.X, size.Y) * 1.2f, sun, Palette.White with { A = 0.6f });
            return card;
        }

        /// <summary>A dark green pill with a tick, for what is done or chosen.</summary>
        public SceneObject AddTickedTag(string text, Vec2 size, Vec2 at)
        {
            var tag = parent.AddPatch(Palette.Ink, size, at).Object;
            tag.AddPatch(Palette.Leaf.Darker(0.35f), size - new Vec2(12f));
            tag.AddIcon(Icons.Check, size.Y * 1.1f, new Vec2((size.Y * 0.8f - size.X) / 2f, 4f));
            tag.AddText(text, size.Y * 0.56f, size - new Vec2(size.Y * 1.3f, 0f), new Vec2(size.Y * 0.3f, 2f));
            return tag;
        }
    }
}
