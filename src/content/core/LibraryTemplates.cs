/*
 * Wraps two look-up components, one for colours and one for pictures, in templates whose lambdas
 * add a freshly made library to the root they are given. The lists taken from the palette are
 * spread into new collections, so a library does not hold the palette's own.
 */
using Libraries;

namespace Content.Core;

/// <summary>The look-ups that each scene makes for itself.</summary>
public static class LibraryTemplates
{
    public static Template<ColorLibrary> Colors { get; } = new("Color Library", root => root.Add(new ColorLibrary
    {
        colorsByDegree = [.. Palette.Cubes],
        absorbedColor = Palette.White,
        backgroundColors = [.. Palette.Skies],
        bonusLevelBackgroundColor = Palette.BonusSky,
        powerUpTimerColors =
        [
            Palette.Yellow, Palette.Sky, Palette.Pink, Palette.Lime, Palette.Purple,
            Palette.Orange, Palette.Teal, Palette.Coral, Palette.Blue, Palette.Green,
        ],
    }));

    /// <summary>
    /// The boosters' pictures reuse the icons of the cube magnet and the double value.
    /// </summary>
    public static Template<ImageLibrary> Images { get; } = new("Image Library", root => root.Add(new ImageLibrary
    {
        CoinImage = Icons.Coin,
        CubeImage = Icons.Cube,
        CubeMagnetImage = Icons.CubeMagnet,
        DoubleValueImage = Icons.DoubleValue,
        CollectionCardImage = Icons.Card,
        CubeMagnetBoosterImage = Icons.CubeMagnet,
        DoubleValueBoosterImage = Icons.DoubleValue,
    }));
}
