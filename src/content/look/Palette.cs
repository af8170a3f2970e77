namespace Content.Look;

/// <summary>Every colour of the game. Shades are made from these with <see cref="Rgba.Lighter"/> and <see cref="Rgba.Darker"/>.</summary>
public static class Palette
{
    // Outlines, text and panels.
    public static readonly Rgba Ink = Rgba.Hex(0x33285C);
    public static readonly Rgba White = Rgba.Hex(0xFFFFFF);
    public static readonly Rgba Cream = Rgba.Hex(0xFFF6E0);
    public static readonly Rgba Biscuit = Rgba.Hex(0xF3DDB3);
    public static readonly Rgba Cocoa = Rgba.Hex(0x7A5138);
    public static readonly Rgba Dim = Rgba.Hex(0x1E1740) with { A = 0.72f };

    // The toy box.
    public static readonly Rgba Red = Rgba.Hex(0xF5484F);
    public static readonly Rgba Coral = Rgba.Hex(0xFF7A66);
    public static readonly Rgba Orange = Rgba.Hex(0xFF9429);
    public static readonly Rgba Yellow = Rgba.Hex(0xFFCB2E);
    public static readonly Rgba Lime = Rgba.Hex(0xA8DE35);
    public static readonly Rgba Green = Rgba.Hex(0x4CCB4F);
    public static readonly Rgba Teal = Rgba.Hex(0x1CC7B1);
    public static readonly Rgba Sky = Rgba.Hex(0x4CC6FF);
    public static readonly Rgba Blue = Rgba.Hex(0x3B8CFA);
    public static readonly Rgba Indigo = Rgba.Hex(0x5A5CE6);
    public static readonly Rgba Purple = Rgba.Hex(0xA35CF5);
    public static readonly Rgba Pink = Rgba.Hex(0xFF6FB7);
    public static readonly Rgba Grey = Rgba.Hex(0xAEB2C6);

    // Stuff that things are made of.
    public static readonly Rgba Gold = Rgba.Hex(0xFFC21F);
    public static readonly Rgba Silver = Rgba.Hex(0xD9E1EE);
    public static readonly Rgba Wood = Rgba.Hex(0xC98A4B);
    public static readonly Rgba Bark = Rgba.Hex(0x8A5A3A);
    public static readonly Rgba Soil = Rgba.Hex(0xB5764A);
    public static readonly Rgba Grass = Rgba.Hex(0x86D552);
    public static readonly Rgba Leaf = Rgba.Hex(0x3FAE55);
    public static readonly Rgba Sand = Rgba.Hex(0xF7D98F);
    public static readonly Rgba Clay = Rgba.Hex(0xE3905E);
    public static readonly Rgba Stone = Rgba.Hex(0x9EA3BB);
    public static readonly Rgba Water = Rgba.Hex(0x39B7EE);
    public static readonly Rgba Ice = Rgba.Hex(0xB4ECFF);
    public static readonly Rgba Snow = Rgba.Hex(0xF3F8FF);
    public static readonly Rgba Night = Rgba.Hex(0x2B2D66);

    // Whatever hurts is dark steel with red, and nothing else is. What ends the run at any number is the same steel,
    // its edges red-hot and glowing, and a skull on it.
    public static readonly Rgba Steel = Rgba.Hex(0x3C4258);
    public static readonly Rgba Danger = Rgba.Hex(0xFF2638);
    public static readonly Rgba RedHot = Rgba.Hex(0xFF5A1F);
    public static readonly Rgba WhiteHot = Rgba.Hex(0xFFE27A);
    public static readonly Rgba Bone = Rgba.Hex(0xFFF1D6);

    /// <summary>Cube colours by degree modulo ten: 1024, 2, 4, 8 and so on. Neighbours lie far apart in hue.</summary>
    public static readonly IReadOnlyList<Rgba> Cubes = [Coral, Sky, Orange, Green, Pink, Indigo, Yellow, Teal, Purple, Lime];

    /// <summary>The horizon and fog of the runner, in turn from level to level.</summary>
    public static readonly IReadOnlyList<Rgba> Skies =
        [Rgba.Hex(0xBDEBFF), Rgba.Hex(0xC9F5EC), Rgba.Hex(0xD3E2FF), Rgba.Hex(0xFFE6CF), Rgba.Hex(0xE8DBFF)];

    public static readonly Rgba BonusSky = Rgba.Hex(0xFFD9EC);

    /// <summary>Deepens a horizon colour towards the top of the screen.</summary>
    public static readonly Rgba Zenith = new(0.52f, 0.78f, 1f);

    public static readonly IReadOnlyList<Rgba> Confetti = [Red, Yellow, Green, Sky, Pink, Purple];

    public static Rgba Cube(int degree) => Cubes[degree % Cubes.Count];
}
