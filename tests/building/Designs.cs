/*
 * Turns a short text into building layer data by splitting it into areas, words and digits, so
 * that a test can state slots and degrees in one line. Looks and task data are borrowed from the
 * first shipped area.
 */
using BuildingLayer.GameData;
using BuildingLayer.GameData.Areas;
using BuildingLayer.GameData.Structures;
using Content.Areas;
using Utilities;

namespace Tests.Building;

/// <summary>
/// Small designs, written as text: "a: x=12 y=3 | b: z=1" has two areas, and each digit is a slot's degree.
/// </summary>
internal static class Designs
{
    public static BuildingLayerDataObject Of(string text) => new() { Areas = [.. text.Split(" | ").Select(Area)] };

    /// <summary>
    /// The first word is the ID with its colon cut off, and each further word is a structure.
    /// </summary>
    private static AreaDataObject Area(string text)
    {
        var farm = AreaLibrary.All.Areas[0];
        var words = text.Split(' ');
        return new AreaDataObject
        {
            ID = words[0].TrimEnd(':'),
            DisplayName = text,
            Structures = [.. words[1..].Select(Structure)],
            AreaPrefab = farm.AreaPrefab,
            AreaUIVisual = farm.AreaUIVisual,
            AreaUIVisualLocked = farm.AreaUIVisualLocked,
            MapViewData = farm.MapViewData,
        };
    }

    /// <summary>
    /// "x=12" becomes structure x with a 1 at position 0 and a 2 at position 1 along the x axis.
    /// The ID must be one character, as the digits are read from the third on.
    /// </summary>
    private static StructureDataObject Structure(string text) => new()
    {
        ID = text[..1],
        Cubes = [.. text[2..].Select((degree, x) => new CubeData(new SimpleVector3(Vec3.Right * x), degree - '0'))],
        VisualDataByValues = [],
        TaskData = AreaLibrary.All.Areas[0].Structures[0].TaskData,
    };
}
