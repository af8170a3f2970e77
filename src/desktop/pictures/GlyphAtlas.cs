/*
 * Gives each character a cell in a one-channel texture, filled on first lookup and remembered in a
 * dictionary. Preload only bakes on other threads; placing and uploading wait for the lookup and
 * run on its caller's thread.
 */
using Desktop.Gpu;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Desktop.Pictures;

/// <summary>The distance fields of a typeface's characters, shelved in one texture as they are first shown.</summary>
internal sealed class GlyphAtlas(GpuDevice gpu, Typeface typeface)
{
    private static readonly Int2 Size = new(1024, 2048);

    private readonly SKTypeface face = SKTypeface.FromFile(typeface.FilePath);
    private readonly Dictionary<char, Box2> cells = [];
    private readonly Dictionary<char, Lazy<GlyphField>> preloading = [];
    private Int2 next;
    private int shelfTop;

    public GpuTexture Texture { get; } = new(gpu, Size, InternalFormat.R8, PixelFormat.Red);

    /// <summary>The texture coordinates of a character's cell.</summary>
    public Box2 this[char character] =>
        cells.TryGetValue(character, out var cell) ? cell : cells[character] = Shelve(character);

    /// <summary>Starts baking the everyday characters in the background.</summary>
    public void Preload()
    {
        foreach (var character in Enumerable.Range('!', '~' - '!' + 1).Select(code => (char)code))
            preloading[character] = new Lazy<GlyphField>(() => Bake(character));
        Background.Prepare([.. preloading.Values]);
    }

    private GlyphField Bake(char character) => GlyphField.Bake(face, character, typeface[character].Cell);

    private Box2 Shelve(char character)
    {
        // Value waits for a bake under way, or does it here if none has started.
        var (size, distances) = preloading.Remove(character, out var field) ? field.Value : Bake(character);
        // At x 1000, a cell 40 wide would end at 1040, past 1024, so it opens a new shelf beyond
        // the tallest cell so far.
        var at = next.X + size.X <= Size.X ? next : new Int2(0, shelfTop);
        next = at with { X = at.X + size.X };
        shelfTop = Math.Max(shelfTop, at.Y + size.Y);
        Texture.Write(at, size, PixelFormat.Red, distances);

        var whole = new Vec2(Size.X, Size.Y);
        // Coordinates run between texel centres, so that filtering stays off neighbouring cells:
        // 37 texels from x 0 span 0.5 / 1024 to 36.5 / 1024.
        var firstTexel = new Vec2(at.X + 0.5f, at.Y + 0.5f);
        return new Box2(firstTexel / whole, (firstTexel + new Vec2(size.X - 1, size.Y - 1)) / whole);
    }
}
