/*
 * Checks the area designs, both those that ship with the game and a small one written here. The
 * shipped areas are tested for rising costs and distinct colours, and the props for a plausible
 * size. The sample is parsed as it stands to check its voxels, then with one mistake at a time to
 * check the reported line.
 */
using BuildingLayer.BuildingLayerDataManagement;
using Content.Areas;
using Content.Data;
using Content.Props;

namespace Tests.Building;

public sealed class AreaFileTests
{
    private const string Sample = """
        id: yard
        name: Yard
        sky: Sky+
        ground: Grass
        bedrock: Soil-
        pan: [1, 1]
        scenery: [tree Green at 1 0 2]
        backdrop: []
        structures:
          - id: hut
            name: Hut
            prizes: { coin: 1 }
            colours: { 1: Red, 3: Blue }
            layers: |
              3. ..
              11 .1
            details: []
            zone: site
            decorations: []
        """;

    [Fact]
    public void Costs_rise_from_a_first_structure_that_no_player_can_get_stuck_on()
    {
        // All areas are joined in order, so costs must also not fall from the end of one area to
        // the start of the next.
        var structures = AreaLibrary.All.Areas.SelectMany(area => area.Structures).ToList();
        var costs = structures.Select(structure => structure.Cubes)
            .Select(StructureDataUtility.CalculateStructureCompletionCost);

        Assert.Equal([2], structures[0].Cubes.Select(slot => slot.Value).Distinct());
        Assert.InRange(costs.First(), 21, 25);
        Assert.Equal(costs.Order(), costs);
        // A structure whose highest degree is 4 needs four different colours, one for each degree.
        Assert.All(structures, structure => Assert.Equal(
            structure.Cubes.Max(slot => slot.Value),
            structure.VisualDataByValues.DistinctBy(visuals => visuals.MergeLayerVisualColor).Count()));
    }

    /// <summary>
    /// Measures the diagonal of the bounding box, which rules out empty and wildly oversized
    /// meshes.
    /// </summary>
    [Fact]
    public void Every_prop_has_a_sound_mesh() => Assert.All(PropLibrary.Names, name =>
        Assert.InRange((PropLibrary.Get(name).Max - PropLibrary.Get(name).Min).Length(), 0.1f, 10f));

    /// <summary>
    /// The last line of the drawing is the bottom layer and each group of marks is a row along x.
    /// In "11 .1" the first group lies at z -0.5 and the second at 0.5; the 3 stands one layer
    /// higher, at y 1.5.
    /// </summary>
    [Fact]
    public void A_drawing_is_centred_and_filled_from_the_ground_up() => Assert.Equal(
        [
            new(new(0.5f, 0.5f, 0.5f), 1),
            new(new(-0.5f, 0.5f, -0.5f), 1),
            new(new(0.5f, 0.5f, -0.5f), 1),
            new(new(-0.5f, 1.5f, -0.5f), 3),
        ],
        Parse(Sample).Structures[0].Drawing.Voxels);

    [Theory]
    [InlineData("tree", "trea", "7: \"trea\" is neither")]
    [InlineData("Green", "Mauve", "7: \"Mauve\" is not a colour")]
    [InlineData("at 1 0 2", "at 1 0", "7: \"at\" cannot take 2")]
    [InlineData("at 1 0 2", "by 1", "7: \"by\" is not a setting")]
    [InlineData("3: Blue", "2: Blue", "13: The field \"3\" is missing")]
    [InlineData("3: Blue", "3: Red", "13: Each degree needs")]
    [InlineData("3. ..", "7. ..", "14: A mark is")]
    [InlineData("3. ..", "3. .", "14: Every row")]
    [InlineData("3. ..\n      11 .1", "..", "14: A structure needs")]
    [InlineData("  - id: hut", "  - &hut\n    id: hut", "11: The area already has", "\n  - *hut")]
    public void Mistakes_are_reported_with_file_and_line(string right, string wrong, string report, string more = "")
    {
        // The mistake replaces the right text, and the extra text goes to the very end, as one
        // more entry of the structures list.
        var error = Assert.Throws<DesignDataException>(() => Parse(Sample.Replace(right, wrong) + more));

        Assert.StartsWith($"yard.yaml:{report}", error.Message);
    }

    private static AreaDesign Parse(string text) => DataFile.Parse("yard.yaml", text, node => new AreaDesign(node));
}
