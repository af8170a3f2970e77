/*
 * Creates the cells through CellProvider, spaces them evenly about the board's position and tells
 * each its coordinate.
 */
using MergeLayer.Services;

namespace MergeLayer.BoardBase.Cells;

/// <summary>Lays out the board's cells in a grid around its centre.</summary>
public static class CellGenerator
{
    public static Cell[,] GenerateCells(Int2 boardSize, Vec3 boardPosition, Vec2 cellsize, SceneTransform cellsParent)
    {
        var cells = new Cell[boardSize.X, boardSize.Y];
        // The middle index may be fractional: 4 columns give 1.5, so with a cell width of 1 they
        // sit at -1.5, -0.5, 0.5 and 1.5.
        var middle = new Vec2(boardSize.X - 1, boardSize.Y - 1) / 2f;
        for (var x = 0; x < boardSize.X; x++)
        {
            for (var y = 0; y < boardSize.Y; y++)
            {
                var cell = cells[x, y] = CellProvider.GetCell();
                cell.Transform.Reparent(cellsParent);
                cell.Transform.Position = boardPosition + (cellsize * (new Vec2(x, y) - middle)).AtZ();
                cell.Prepare(new Int2(x, y));
            }
        }

        return cells;
    }
}
