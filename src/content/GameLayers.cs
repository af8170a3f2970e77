/*
 * Gives each kind of object its own layer number and builds the table that GameSetup hands to the
 * engine. The numbers must stay distinct, since two names with one number would be the same layer
 * to everything that compares them.
 */
namespace Content;

/// <summary>The layers that the game's cameras, rays and magnets tell apart.</summary>
public static class GameLayers
{
    public const int Default = 0;
    public const int Player = 6;
    public const int Attractable = 7;
    public const int Ground = 8;
    public const int LevelEndStep = 9;
    public const int LevelEndPlatform = 10;
    public const int TrackCube = 11;
    public const int MergeBoard = 12;
    public const int BoardCell = 13;
    public const int RecycleBin = 14;
    public const int Debris = 15;
    public const int OverBoard = 17;
    public const int Attracted = 18;

    public static LayerTable Table() => new LayerTable()
        .Separate(Debris, Player, TrackCube)
        .Name(BoardCell, "BoardCell")
        .Name(RecycleBin, "RecycleBin");
}
