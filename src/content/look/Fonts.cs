namespace Content.Look;

/// <summary>The game's one typeface.</summary>
public static class Fonts
{
    public static Typeface Main { get; } = new(AssetFiles.PathOf("fonts/Fredoka_700Bold.ttf"));
}
