namespace Core;

/// <summary>
/// The layers that the game's cameras, rays and magnets tell apart. Templates put things on them, and the game's
/// queries, cameras and layer table read them from here.
/// </summary>
public static class GameLayers
{
    public const int Default = 0;

    /// <summary>The player's body, which the spring's ray stands on.</summary>
    public const int Player = 6;

    /// <summary>Coins and keys, which the coin magnet looks for.</summary>
    public const int Attractable = 7;

    /// <summary>What the spring's ray stands on.</summary>
    public const int Ground = 8;

    /// <summary>The steps and the platform of the finish, which its rays find.</summary>
    public const int LevelEndStep = 9;
    public const int LevelEndPlatform = 10;

    /// <summary>Track cubes, which the cube magnet looks for.</summary>
    public const int TrackCube = 11;

    /// <summary>The merge board, its cells and its recycle bin, which the board's own camera draws.</summary>
    public const int MergeBoard = 12;
    public const int BoardCell = 13;
    public const int RecycleBin = 14;

    /// <summary>Split cubes, which pass through the player and the track cubes.</summary>
    public const int Debris = 15;

    /// <summary>A cube dragged over the board, which a camera of its own draws above everything.</summary>
    public const int OverBoard = 17;

    /// <summary>Things that are being pulled, where no magnet looks for them again.</summary>
    public const int Attracted = 18;

    /// <summary>The names by which a board cube's sensors find a cell or the bin under it.</summary>
    public const string BoardCellName = "BoardCell";
    public const string RecycleBinName = "RecycleBin";

    /// <summary>
    /// The layers on which templates put things. The game moves things onto <see cref="Attracted"/> and
    /// <see cref="OverBoard"/> as they fly, and our finish has no steps for <see cref="LevelEndStep"/> yet.
    /// </summary>
    public static IReadOnlyList<int> SetByTemplates { get; } =
        [Player, Attractable, Ground, LevelEndPlatform, TrackCube, MergeBoard, BoardCell, RecycleBin, Debris];

    public static LayerTable Table() => new LayerTable()
        .Separate(Debris, Player, TrackCube)
        .Name(BoardCell, BoardCellName)
        .Name(RecycleBin, RecycleBinName);
}
