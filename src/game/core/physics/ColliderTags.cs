namespace Core;

/// <summary>
/// The tags by which the contact rules of the player, the track cubes, the drum and the magnet tell colliders
/// apart. Templates set only these, and the rules read only these, so the two sides cannot drift apart.
/// </summary>
public static class ColliderTags
{
    public const string Wall = "Wall";
    public const string Ground = "Ground";

    /// <summary>The body of a track cube.</summary>
    public const string MergeShape = "MergeShape";
    public const string Coin = "Coin";

    /// <summary>Splits a degree off the player.</summary>
    public const string Danger = "Danger";

    /// <summary>Burns for as long as it is touched, with a cooldown between hurts.</summary>
    public const string ContinousDanger = "ContinousDanger";

    /// <summary>Ends the run.</summary>
    public const string Fatal = "Fatal";
    public const string PowerUpItem = "PowerUpItem";
    public const string Star = "Star";
    public const string Key = "Key";

    /// <summary>The chest itself, and the area around it in which it opens.</summary>
    public const string Chest = "Chest";
    public const string Gate = "Gate";
    public const string IcyGround = "IcyGround";
    public const string IcyRamp = "IcyRamp";
    public const string CheckpointStackShape = "CheckpointStackShape";

    /// <summary>The hoop's rim, which can be stood on, and its mouth, which scores.</summary>
    public const string BasketballHoop = "BasketballHoop";
    public const string FootballGate = "FootballGate";
    public const string AerialItemBalloon = "AerialItemBalloon";

    public static IReadOnlyList<string> All { get; } =
    [
        Wall, Ground, MergeShape, Coin, Danger, ContinousDanger, Fatal, PowerUpItem, Star, Key, Chest, Gate,
        IcyGround, IcyRamp, CheckpointStackShape, BasketballHoop, FootballGate, AerialItemBalloon,
    ];
}
