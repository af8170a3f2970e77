/*
 * Makes one Picture for each SVG drawing of the merge board and shares it with the code that lays
 * the board out. The properties are set once, by static initializers, so repeated reads hand back
 * the same object. BoardScreen takes the deck, tray and bin, BoardTemplates the cell and cube
 * layers, and CubeOfferView the dial.
 */
namespace Content.MergeBoard;

/// <summary>The drawings of the board screen. The cube is white, to be tinted, and its gloss goes over it.</summary>
public static class BoardPictures
{
    public static Picture Cube { get; } = Picture.Svg("board/cube");
    public static Picture CubeGloss { get; } = Picture.Svg("board/cube_gloss");
    public static Picture Cell { get; } = Picture.Svg("board/cell");
    public static Picture CellHint { get; } = Picture.Svg("board/cell_hint");
    public static Picture Tray { get; } = Picture.Svg("board/tray", 96f);
    public static Picture Deck { get; } = Picture.Svg("board/deck", 90f);
    public static Picture Bin { get; } = Picture.Svg("board/bin");
    public static Picture Dial { get; } = Picture.Svg("board/dial");
    public static Picture AddButton { get; } = Picture.Svg("board/button_add");
    public static Picture VideoButton { get; } = Picture.Svg("board/button_video");
    public static Picture BuildButton { get; } = Picture.Svg("board/button_build");
    public static Picture PlayButton { get; } = Picture.Svg("board/button_play");
    public static Picture TasksButton { get; } = Picture.Svg("board/button_tasks");
}
