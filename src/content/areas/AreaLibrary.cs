/*
 * Reads the area files and turns them into the data objects that the building rules work with. The
 * first use of All loads each name in PlayOrder: Load parses the file into an AreaDesign and
 * checks its id, then ToData converts the area and, through its overload, each of its structures.
 * Prefabs and pictures come from the template classes, and camera positions from BuildingViews.
 */
using BuildingLayer.GameData;
using BuildingLayer.GameData.Areas;
using BuildingLayer.GameData.Structures;
using Content.Building;
using Content.Data;
using Utilities;

namespace Content.Areas;

/// <summary>The areas of assets/areas, as the game's rules know them.</summary>
public static class AreaLibrary
{
    /// <summary>
    /// Each entry is a file name under areas and also that area's id, which Load checks. The areas
    /// end up in All in this order.
    /// </summary>
    public static readonly IReadOnlyList<string> PlayOrder =
        ["farm", "harbour", "desert_town", "snow_peak", "moon_base"];

    /// <summary>
    /// Built on first use and then kept, so later callers share one object. If a file fails with an
    /// exception, nothing is stored and the next use starts loading again.
    /// </summary>
    public static BuildingLayerDataObject All => field ??= new() { Areas = [.. PlayOrder.Select(Load)] };

    private static AreaDataObject Load(string file) => DataFile.Read($"areas/{file}.yaml", node =>
    {
        // Files cannot share a name, so neither can areas.
        var area = new AreaDesign(node);
        node["id"].Check(area.ID == file, "An area's id is the name of its file.");
        return ToData(area);
    });

    private static AreaDataObject ToData(AreaDesign area)
    {
        var picture = AreaTemplates.Portrait(area);
        return new AreaDataObject
        {
            ID = area.ID,
            DisplayName = area.Name,
            Structures = [.. area.Structures.Select(structure => ToData(structure, area))],
            AreaPrefab = AreaTemplates.Diorama(area),
            AreaUIVisual = picture,
            AreaUIVisualLocked = picture.Greyed(),
            MapViewData = area.MapView,
        };
    }

    private static StructureDataObject ToData(StructureDesign structure, AreaDesign area)
    {
        var (whileBuilt, whenFinished) = BuildingViews.Frame(structure.Size);
        return new StructureDataObject
        {
            ID = structure.ID,
            Cubes = [.. structure.Drawing.Voxels.Select(ToSlot)],
            VisualDataByValues = [.. ColorsUpToHighestDegree(structure.Colors)],
            TaskData = new TaskData(structure.Name, Portraits.Of(structure.Name, () => structure.Finished))
            {
                PrizeData = structure.Prizes,
            },
            BuiltStructurePrefab = StructureTemplates.Finished(structure),
            AlternativeSilhouette = StructureTemplates.Silhouette(structure, area.Bedrock),
            StructurePositionOffset = whileBuilt,
            StructureRotationOffset = BuildingViews.StructureTurn,
            StructureCompletionPosition = whenFinished,
        };
    }

    /// <summary>
    /// Keeps the drawing's order, from the ground up, in which the cubes are filled. Positions are
    /// cube centres: a drawing 3 wide and 1 deep has its lowest left centre at (-1, 0.5, 0).
    /// </summary>
    private static CubeData ToSlot(Voxel voxel) => new(new SimpleVector3(voxel.Centre), voxel.Degree);

    // The board also holds the degrees on the way to those that are needed; they get colours unlike all the others.
    private static IEnumerable<VisualsByValueData> ColorsUpToHighestDegree(IReadOnlyDictionary<int, Rgba> drawn)
    {
        // A working copy that also collects the colours handed out below, so that two filled-in
        // degrees differ from each other as well as from the drawn ones.
        var taken = drawn.Values.ToList();
        // Drawn degrees 2 and 4 give entries for 1, 2, 3 and 4, with palette colours for 1 and 3.
        // Max needs at least one degree, which VoxelDrawing.Read ensures by refusing a drawing
        // without cubes.
        for (var degree = 1; degree <= drawn.Keys.Max(); degree++)
        {
            // Scores each spare colour by its distance to the nearest one taken, and picks the
            // highest score. A spare at distances 0.2 and 0.9 scores 0.2 and loses to one at 0.4
            // and 0.5.
            if (!drawn.TryGetValue(degree, out var color))
                taken.Add(color = Palette.Cubes.MaxBy(spare => taken.Min(other => Difference(spare, other))));
            yield return new VisualsByValueData(degree, color, color);
        }
    }

    /// <summary>
    /// Straight-line distance between the red, green and blue shares; alpha plays no part.
    /// </summary>
    private static float Difference(Rgba a, Rgba b) => new Vec3(a.R - b.R, a.G - b.G, a.B - b.B).Length();
}
