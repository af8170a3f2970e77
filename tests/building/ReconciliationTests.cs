/*
 * Checks how BuildingLayerDataManager.Prepare fits saved building progress to a design that has
 * changed since, and that cubes lost on the way are refunded. Apart from the test of a blank
 * record, the tests start with BuildHalfOfY, which leaves area b with x finished and y part built.
 * Prepare then gets a design, and Summary, Gifts or the counts show what became of the save.
 * Designs are short strings: bars part the areas, and each digit is the degree of one cube. xUnit
 * makes a new instance, and so a new game, for each case.
 */
using BuildingLayer.BuildingLayerDataManagement;
using BuildingLayer.BuildingLayerDataManagement.Data;
using GameData.MetaData.Prizes;
using Utilities;

namespace Tests.Building;

public sealed class ReconciliationTests : IDisposable
{
    /// <summary>
    /// A cube of degree d is worth 2^(d-1) base cubes: x=2 is worth 2, and the first two cubes of
    /// y, of degrees 3 and 1, are worth 4 + 1 = 5. The refunds expected below follow from this,
    /// such as 2 + 5 = 7 when area b is lost.
    /// </summary>
    private const string Original = "a: p=1 | b: x=2 y=312 z=11 | c: q=1";

    private readonly TestGame game =
        TestGame.OnStage(() => new SceneObject("Progress").Add(new BuildingLayerDataManager()));

    private BuildingLayerDataManager Manager => game.Find<BuildingLayerDataManager>();
    private BuildingLayerData Progress => game.Data.BuildingLayerData;

    private string Summary =>
        $"{Progress.CurrentAreaID}{Progress.CurrentAreaIndex} "
        + $"{Progress.CurrentAreaData!.CurrentStructureID}{Progress.CurrentAreaData.CurrentStructureIndex} "
        + $"placed {Progress.CurrentStructureData?.Cubes.Count} "
        + $"refund {game.Data.MergeLayerInventoryData.MergeItemCount} "
        + $"done {string.Concat(Progress.CompletedAreaIDs)}";

    private IEnumerable<(string, int)> Gifts =>
        Progress.CurrentAreaData!.GiftedStructureInfos.Select(gift => (gift.StructureID, gift.CompletionCost));

    public void Dispose() => game.Dispose();

    /// <summary>
    /// In the last two cases the order of areas decides. When b moves behind c, c counts as done
    /// and b starts afresh with its 7 refunded; when b moves to the front it counts as done itself,
    /// so nothing is refunded.
    /// </summary>
    [Theory]
    [InlineData(Original, "b1 y1 placed 2 refund 0 done a")]
    [InlineData("a: p=1 | b: x=2 y=412 z=11", "b1 y1 placed 1 refund 4 done a")] // a slot needs another degree
    [InlineData("a: p=1 | b: x=2 y=3 z=11", "b1 z2 placed 0 refund 1 done a")] // shrunk until it is full
    [InlineData("a: p=1 | b: z=11 x=2 y=312", "b1 y2 placed 2 refund 0 done a")] // the structure moved
    [InlineData("a: p=1 | b: x=2 z=11", "b1 z1 placed 0 refund 5 done a")] // the structure is gone
    [InlineData("a: p=1 | b: x=2 | c: q=1", "c2 q0 placed 0 refund 5 done ab")] // and was the area's last
    [InlineData("a: p=1 | c: q=1", "c1 q0 placed 0 refund 7 done a")] // the area is gone
    [InlineData("c: q=1 | a: p=1 | b: x=2 y=312", "b2 x0 placed 0 refund 7 done ac")] // it moved later
    [InlineData("b: x=2 y=312 | a: p=1 | c: q=1", "c2 q0 placed 0 refund 0 done ab")] // it moved earlier
    public void A_changed_design_never_costs_the_player_a_cube(string design, string expected)
    {
        BuildHalfOfY();

        Manager.Prepare(Designs.Of(design));

        Assert.Equal(expected, Summary);
    }

    /// <summary>
    /// A negative index is put right from the saved ID. An area index past the last area counts as
    /// everything done instead: all three areas are listed and no structure is current, so the
    /// number after "placed" is blank.
    /// </summary>
    [Theory]
    [InlineData(-1, 1, "b1 y1 placed 2 refund 0 done a")]
    [InlineData(1, -4, "b1 y1 placed 2 refund 0 done a")]
    [InlineData(6, 1, "comingSoon3 0 placed  refund 0 done abc")]
    public void Indexes_out_of_range_are_set_right(int area, int structure, string expected)
    {
        BuildHalfOfY();
        (Progress.CurrentAreaIndex, Progress.CurrentAreaData!.CurrentStructureIndex) = (area, structure);

        Manager.Prepare(Designs.Of(Original));

        Assert.Equal(expected, Summary);
    }

    [Theory]
    [InlineData(Original, 0, "b1 y1 placed 2 refund 0 done a")]
    [InlineData(Original, 32, "b1 y1 placed 2 refund 0 done a")]
    [InlineData("a: p=1 | b: x=2 z=11", 40, "b1 z1 placed 0 refund 5 done a")] // and the structure is gone
    public void A_damaged_save_with_a_cube_of_no_degree_loses_that_cube_and_nothing_else(
        string design, int degree, string expected)
    {
        BuildHalfOfY();
        // Degrees run from 1 to 31, so 0, 32 and 40 have no worth to refund; the two sound cubes
        // still bring 5 when y is gone.
        Progress.CurrentStructureData!.Cubes.Add(new CubeData(new SimpleVector3(Vec3.Right * 2), degree));

        Manager.Prepare(Designs.Of(design));

        Assert.Equal(expected, Summary);
    }

    [Fact]
    public void Refunds_and_prizes_fill_a_count_to_the_top_and_never_wrap_it()
    {
        BuildHalfOfY();
        // This leaves room for 2, while the refund is 7 and the prizes are 400 and 10, so plain
        // int addition would wrap to a negative number.
        game.Data.MergeLayerInventoryData.MergeItemCount = int.MaxValue - 2;
        game.Data.Money = int.MaxValue - 2;

        Manager.Prepare(Designs.Of("a: p=1 | c: q=1"));
        PrizeLedger.Pay(new PrizeData(PrizeType.Coin, 400), 400);
        PrizeLedger.Pay(new PrizeData(PrizeType.Cube, 10), 10);

        Assert.Equal(int.MaxValue, game.Data.MergeLayerInventoryData.MergeItemCount);
        Assert.Equal(int.MaxValue, game.Data.Money);
    }

    // Two placed cubes of the highest degree are worth 2^31 base cubes, one more than a count holds.
    [Fact]
    public void Cubes_worth_more_than_a_count_holds_refund_a_full_count()
    {
        BuildHalfOfY();
        Progress.CurrentStructureData!.Cubes.AddRange(
            [.. new[] { 4, 5 }.Select(x => new CubeData(new SimpleVector3(Vec3.Right * x), 31))]);

        Manager.Prepare(Designs.Of("a: p=1 | b: x=2 z=11"));

        Assert.Equal($"b1 z1 placed 0 refund {int.MaxValue} done a", Summary);
    }

    [Fact]
    public void A_finished_structure_that_vanishes_is_made_up_for_until_it_is_back()
    {
        BuildHalfOfY();

        Manager.Prepare(Designs.Of("a: p=1 | b: y=312 w=33 z=11"));
        // The finished x is gone, so w is given in its place, at its full worth of 4 + 4 = 8; y
        // and z, at 0 and 2, remain to be built.
        Assert.Equal([("w", 8)], Gifts);
        Assert.Equal([0, 2], Manager.GetRemainingStructureIndexes(Progress));

        Manager.Prepare(Designs.Of("a: p=1 | b: z=11 y=312 w=1"));
        // The gift keeps the cost it was given at, although w is now worth 1.
        Assert.Equal([("w", 8)], Gifts);

        Manager.Prepare(Designs.Of(Original));
        Assert.Empty(Gifts);
    }

    [Fact]
    public void A_blank_record_starts_at_the_beginning_and_a_finished_one_goes_on_with_new_areas()
    {
        (Progress.CurrentAreaID, Progress.CurrentAreaData) = ("", new AreaData());
        Manager.Prepare(Designs.Of("a: p=1"));
        Assert.Equal("a0 p0 placed 0 refund 0 done ", Summary);

        Manager.SetCurrentStructureComplete();
        Assert.True(Manager.IsAllAreasComplete(Progress));

        Manager.Prepare(Designs.Of(Original));
        Assert.Equal("b1 x0 placed 0 refund 0 done a", Summary);
    }

    /// <summary>
    /// Completing p ends area a and leads on to b; completing x leads on to y, whose first two of
    /// three slots are then filled. Prepare has to come first, as it sets the current structure
    /// that the later calls work on.
    /// </summary>
    private void BuildHalfOfY()
    {
        var design = Designs.Of(Original);
        Manager.Prepare(design);
        Manager.SetCurrentStructureComplete();
        Place(structure: 0, count: 1);
        Manager.SetCurrentStructureComplete();
        Place(structure: 1, count: 2);
        Assert.Equal(["structure_001", "structure_002"], game.Analytics.Events.Select(sent => sent.Name));

        void Place(int structure, int count) => Progress.CurrentStructureData!.Cubes.AddRange(
            design.Areas[1].Structures[structure].Cubes.Take(count)
                .Select(slot => new CubeData(slot.Position, slot.Value)));
    }
}
