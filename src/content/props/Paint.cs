/*
 * Turns a colour word such as "Grey--" into a colour in two steps. Parse splits it into a palette
 * entry and a net count of signs; On then applies that count to the entry or, for the word
 * "Paint", to the colour handed in. ReadColor does both at once over white, for nodes that hold a
 * colour alone.
 */
using Content.Data;

namespace Content.Props;

/// <summary>
/// A colour as the files name it: one of the palette's, made lighter by each "+" and darker by each "-".
/// </summary>
/// <param name="Color">None stands for "Paint": whatever colour the whole prop is given.</param>
/// <param name="Lightness">The pluses less the minuses.</param>
public readonly record struct Paint(Rgba? Color, int Lightness)
{
    private const float LighterPerStep = 0.2f;
    private const float DarkerPerStep = 0.1f;

    private static readonly Dictionary<string, Rgba?> Names = new()
    {
        ["Paint"] = null,
        ["Bark"] = Palette.Bark,
        ["Biscuit"] = Palette.Biscuit,
        ["Blue"] = Palette.Blue,
        ["Clay"] = Palette.Clay,
        ["Cocoa"] = Palette.Cocoa,
        ["Coral"] = Palette.Coral,
        ["Cream"] = Palette.Cream,
        ["Gold"] = Palette.Gold,
        ["Grass"] = Palette.Grass,
        ["Green"] = Palette.Green,
        ["Grey"] = Palette.Grey,
        ["Ice"] = Palette.Ice,
        ["Indigo"] = Palette.Indigo,
        ["Ink"] = Palette.Ink,
        ["Leaf"] = Palette.Leaf,
        ["Lime"] = Palette.Lime,
        ["Night"] = Palette.Night,
        ["Orange"] = Palette.Orange,
        ["Pink"] = Palette.Pink,
        ["Purple"] = Palette.Purple,
        ["Red"] = Palette.Red,
        ["Sand"] = Palette.Sand,
        ["Silver"] = Palette.Silver,
        ["Sky"] = Palette.Sky,
        ["Snow"] = Palette.Snow,
        ["Soil"] = Palette.Soil,
        ["Stone"] = Palette.Stone,
        ["Teal"] = Palette.Teal,
        ["Water"] = Palette.Water,
        ["White"] = Palette.White,
        ["Wood"] = Palette.Wood,
        ["Yellow"] = Palette.Yellow,
    };

    /// <summary>
    /// Signs are trimmed from the end only but counted over the whole word. No name in the table
    /// holds a sign, so a word like "Re+d" fails the lookup. "Paint" is found although its value is
    /// null, and "Red+-" comes to 0.
    /// </summary>
    public static Paint Parse(string word, DataNode source) => Names.TryGetValue(word.TrimEnd('+', '-'), out var color)
        ? new Paint(color, word.Count(sign => sign == '+') - word.Count(sign => sign == '-'))
        : throw source.Error($"\"{word}\" is not a colour of the palette.");

    public static Rgba ReadColor(DataNode node) => Parse(node.Text(), node).On(Palette.White);

    /// <summary>
    /// A step up weighs twice a step down: "Red++" calls Lighter with 0.4, "Red--" calls Darker
    /// with 0.2.
    /// </summary>
    public Rgba On(Rgba propColor) => Lightness >= 0
        ? (Color ?? propColor).Lighter(Lightness * LighterPerStep)
        : (Color ?? propColor).Darker(-Lightness * DarkerPerStep);
}
