namespace Content.Track;

/// <summary>The colours of the track.</summary>
/// <param name="Top">The icing on every block.</param>
/// <param name="Stripe">The icing on every other one.</param>
/// <param name="Body">What the blocks are made of.</param>
/// <param name="Specks">The pebbles or sprinkles in their sides.</param>
/// <param name="Blossom">What grows along the far edge.</param>
public sealed record TrackTheme(Rgba Top, Rgba Stripe, Rgba Body, Rgba Specks, Rgba Blossom)
{
    public static TrackTheme Meadow { get; } = new(
        Palette.Grass, Rgba.Mix(Palette.Grass, Palette.Leaf, 0.3f), Palette.Clay, Palette.Sand, Palette.White);

    public static TrackTheme Candy { get; } = new(
        Palette.Pink.Lighter(0.3f), Palette.Cream, Palette.Sand, Palette.Sky, Palette.Purple.Lighter(0.3f));

    /// <summary>The theme of the level that is about to be played.</summary>
    public static TrackTheme For(bool isBonusLevel) => isBonusLevel ? Candy : Meadow;
}
