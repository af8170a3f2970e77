using System.Collections.Concurrent;
using SkiaSharp;

namespace Platform.Text;

/// <summary>A character's measures in ems, from the pen's place on the baseline, y upwards.</summary>
public readonly record struct GlyphMetrics(float Advance, Box2 Ink)
{
    public bool IsBlank => Ink.Size.X <= 0f;

    /// <summary>The ink with room for an outline around it: what a character's quad and atlas cell cover.</summary>
    public Box2 Cell => new(Ink.Min - new Vec2(Typeface.Padding), Ink.Max + new Vec2(Typeface.Padding));
}

/// <summary>The measures of a font file, read without a window.</summary>
public sealed class Typeface
{
    /// <summary>The room around every glyph, and so the widest outline, in ems.</summary>
    public const float Padding = 0.2f;

    private const float MeasuredSize = 256f;

    private readonly ConcurrentDictionary<char, GlyphMetrics> glyphs = [];
    private readonly SKFont font;

    public Typeface(string filePath)
    {
        FilePath = filePath;
        var face = SKTypeface.FromFile(filePath) ?? throw new FileNotFoundException("The font is missing.", filePath);
        font = new SKFont(face, MeasuredSize) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
        CapHeight = this['H'].Ink.Max.Y;
    }

    public string FilePath { get; }

    /// <summary>The height of capitals and digits in ems.</summary>
    public float CapHeight { get; }

    public GlyphMetrics this[char character] => glyphs.GetOrAdd(character, Measure, font);

    private static GlyphMetrics Measure(char character, SKFont font)
    {
        lock (font)
        {
            var advance = font.MeasureText([character], out var ink);
            var box = new Box2(
                new Vec2(ink.Left, -ink.Bottom) / MeasuredSize, new Vec2(ink.Right, -ink.Top) / MeasuredSize);
            return new GlyphMetrics(advance / MeasuredSize, box);
        }
    }
}
