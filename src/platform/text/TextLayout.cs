using System.Runtime.InteropServices;

namespace Platform.Text;

public enum TextAlign
{
    Left,
    Centre,
    Right,
}

/// <summary>One visible character, as four corners in its label's local space.</summary>
public record struct GlyphQuad(
    char Character, int Line, float Baseline, Vec3 BottomLeft, Vec3 TopLeft, Vec3 TopRight, Vec3 BottomRight)
{
    public readonly GlyphQuad Transformed(Mat4 matrix) => this with
    {
        BottomLeft = Vec3.Transform(BottomLeft, matrix),
        TopLeft = Vec3.Transform(TopLeft, matrix),
        TopRight = Vec3.Transform(TopRight, matrix),
        BottomRight = Vec3.Transform(BottomRight, matrix),
    };
}

/// <summary>A text set into lines and quads. The quads may be changed, and stay so until it is set again.</summary>
public sealed class TextLayout
{
    private const float LineSpacing = 1.15f;
    private const float ShrinkStep = 0.95f;

    private readonly List<GlyphQuad> quads = [];
    private readonly List<(int Start, int End, float Width)> lines = [];

    public Span<GlyphQuad> Quads => CollectionsMarshal.AsSpan(quads);
    public int CharacterCount { get; private set; }
    public int LineCount => lines.Count;

    /// <summary>The size of an em in local units, after any shrinking to fit.</summary>
    public float Em { get; private set; }

    public float LineHeight => Em * LineSpacing;

    /// <summary>From the first line's capitals down to the last baseline, and as wide as the widest line.</summary>
    public Box2 Bounds { get; private set; }

    /// <summary>
    /// Sets the text in a box, centred in height; it shrinks if it must. A box of no size is just an anchor.
    /// </summary>
    internal void Set(string text, Typeface face, float em, Box2 box, TextAlign align, bool wraps)
    {
        CharacterCount = text.Length;
        var room = box.Size;
        Vec2 size;
        for (Em = em; ; Em *= ShrinkStep)
        {
            size = BreakLines(text, face, wraps && room.X > 0f ? room.X / Em : float.PositiveInfinity) * Em;
            var fits = (room.X <= 0f || size.X <= room.X) && (room.Y <= 0f || size.Y <= room.Y);
            if (fits || Em < em / 4f)
                break;
        }

        var share = (int)align / 2f;
        var corner = box.Min + (room - size) * new Vec2(share, 0.5f);
        Bounds = new Box2(corner, corner + size);

        quads.Clear();
        for (var line = 0; line < lines.Count; line++)
        {
            var (start, end, width) = lines[line];
            var pen = new Vec2(
                box.Min.X + (room.X - width * Em) * share,
                Bounds.Max.Y - face.CapHeight * Em - line * LineHeight);
            foreach (var character in text.AsSpan(start..end))
            {
                var glyph = face[character];
                if (!glyph.IsBlank)
                    AddQuad(character, line, pen, glyph.Cell);
                pen.X += glyph.Advance * Em;
            }
        }
    }

    private void AddQuad(char character, int line, Vec2 pen, Box2 cell)
    {
        var (min, max) = (pen + cell.Min * Em, pen + cell.Max * Em);
        quads.Add(new GlyphQuad(
            character, line, pen.Y, min.AtZ(), new(min.X, max.Y, 0f), max.AtZ(), new(max.X, min.Y, 0f)));
    }

    /// <returns>The size of the block in ems.</returns>
    private Vec2 BreakLines(string text, Typeface face, float widest)
    {
        lines.Clear();
        var blockWidth = 0f;
        for (var start = 0; start <= text.Length;)
        {
            var (end, width) = (start, 0f);
            (int End, float Width)? lastSpace = null;
            for (; end < text.Length && text[end] != '\n'; end++)
            {
                if (text[end] == ' ')
                    lastSpace = (end, width);

                width += face[text[end]].Advance;
                if (width > widest && lastSpace is { } space)
                {
                    (end, width) = space;
                    break;
                }
            }

            lines.Add((start, end, width));
            blockWidth = MathF.Max(blockWidth, width);
            start = end + 1;
        }

        return new Vec2(blockWidth, face.CapHeight + (lines.Count - 1) * LineSpacing);
    }
}
